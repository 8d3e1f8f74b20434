namespace MotoStunt.Engine.Rendering.Raylib;

/// <summary>
/// GLSL 330 for the world: hemisphere ambient, a sun with a soft highlight, up to eight point lights
/// with smooth range fall-off, emission and linear distance fog. Kept small: software GL must run it
/// over a full 720p screen at 60 frames a second.
/// </summary>
internal static class LitShaderSource
{
    public const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        uniform vec4 uvTransform;
        out vec3 fragPosition;
        out vec2 fragTexCoord;
        out vec4 fragColor;
        out vec3 fragNormal;
        void main()
        {
            fragPosition = vec3(matModel * vec4(vertexPosition, 1.0));
            fragTexCoord = vertexTexCoord * uvTransform.xy + uvTransform.zw;
            fragColor = vertexColor;
            fragNormal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    public const string Fragment = """
        #version 330
        in vec3 fragPosition;
        in vec2 fragTexCoord;
        in vec4 fragColor;
        in vec3 fragNormal;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform vec3 viewPos;
        uniform vec3 sunDir;
        uniform vec3 sunColor;
        uniform vec3 ambientSky;
        uniform vec3 ambientGround;
        uniform vec3 fogColor;
        uniform vec2 fogRange;
        uniform vec4 emission;
        uniform vec2 surface;
        uniform int lightCount;
        uniform vec4 lightPos[8];
        uniform vec4 lightColor[8];
        out vec4 finalColor;
        void main()
        {
            vec4 base = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
            vec3 n = normalize(fragNormal);
            if (!gl_FrontFacing) n = -n;
            vec3 toEye = viewPos - fragPosition;
            float eyeDist = length(toEye);
            vec3 v = toEye / eyeDist;
            vec3 l = -sunDir;
            float ndl = max(dot(n, l), 0.0);
            float smoothness = surface.x;
            float shininess = mix(6.0, 90.0, smoothness);
            float spec = pow(max(dot(n, normalize(l + v)), 0.0), shininess) * smoothness * ndl;
            vec3 diffuse = mix(ambientGround, ambientSky, n.y * 0.5 + 0.5) + sunColor * ndl;
            vec3 specular = sunColor * spec;
            for (int i = 0; i < lightCount; i++)
            {
                vec3 d = lightPos[i].xyz - fragPosition;
                float dist = length(d);
                float fall = clamp(1.0 - dist / lightPos[i].w, 0.0, 1.0);
                fall *= fall;
                // Half-wrapped so a lamp also tints surfaces it grazes.
                float wrap = max(dot(n, d / max(dist, 0.0001)) * 0.6 + 0.4, 0.0);
                diffuse += lightColor[i].rgb * wrap * fall;
            }
            vec3 color = base.rgb * diffuse + specular + emission.rgb;
            float fog = clamp((eyeDist - fogRange.x) / (fogRange.y - fogRange.x), 0.0, 1.0) * surface.y;
            color = mix(color, fogColor, fog * fog * (3.0 - 2.0 * fog));
            finalColor = vec4(color, base.a);
        }
        """;
}

namespace MotoStunt.Engine.Rendering.Raylib;

/// <summary>
/// GLSL 330 for the world: hemisphere ambient, a sun with a highlight, up to eight point lights
/// with smooth range fall-off, emission and distance fog. Software GL pays for every pixel, so all
/// lighting that varies smoothly (ambient, sun, point lights, fog) is worked out per vertex; only
/// the texture and, on glossy materials (smoothness 0.3 and up), the sun's highlight are per pixel.
/// Large flat surfaces are therefore built as grids, so the per-vertex terms stay right across them.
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
        uniform vec3 viewPos;
        uniform vec3 sunDir;
        uniform vec3 sunColor;
        uniform vec3 ambientSky;
        uniform vec3 ambientGround;
        uniform vec2 fogRange;
        uniform vec2 surface;
        uniform int lightCount;
        uniform vec4 lightPos[8];
        uniform vec4 lightColor[8];
        out vec3 fragPosition;
        out vec2 fragTexCoord;
        out vec4 fragColor;
        out vec3 fragNormal;
        out vec3 fragLight;
        out float fragFog;
        void main()
        {
            vec4 world = matModel * vec4(vertexPosition, 1.0);
            fragPosition = world.xyz;
            fragTexCoord = vertexTexCoord * uvTransform.xy + uvTransform.zw;
            fragColor = vertexColor;
            vec3 n = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            fragNormal = n;
            vec3 light = mix(ambientGround, ambientSky, n.y * 0.5 + 0.5) + sunColor * max(dot(n, -sunDir), 0.0);
            for (int i = 0; i < lightCount; i++)
            {
                vec3 d = lightPos[i].xyz - world.xyz;
                float dist = length(d);
                float fall = clamp(1.0 - dist / lightPos[i].w, 0.0, 1.0);
                // Half-wrapped so a lamp also tints surfaces it grazes.
                float wrap = max(dot(n, d) / max(dist, 0.0001) * 0.6 + 0.4, 0.0);
                light += lightColor[i].rgb * (wrap * fall * fall);
            }
            fragLight = light;
            float fog = clamp((length(viewPos - world.xyz) - fogRange.x) / (fogRange.y - fogRange.x), 0.0, 1.0);
            fragFog = fog * fog * (3.0 - 2.0 * fog) * surface.y;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    public const string Fragment = """
        #version 330
        in vec3 fragPosition;
        in vec2 fragTexCoord;
        in vec4 fragColor;
        in vec3 fragNormal;
        in vec3 fragLight;
        in float fragFog;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform vec3 viewPos;
        uniform vec3 sunDir;
        uniform vec3 sunColor;
        uniform vec3 fogColor;
        uniform vec4 emission;
        uniform vec2 surface;
        out vec4 finalColor;
        void main()
        {
            vec4 base = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
            vec3 highlight = vec3(0.0);
            if (surface.x >= 0.3)
            {
                // Powers by squaring instead of pow(): a broad and a tight highlight blended by smoothness.
                vec3 n = normalize(gl_FrontFacing ? fragNormal : -fragNormal);
                float h = max(dot(n, normalize(normalize(viewPos - fragPosition) - sunDir)), 0.0);
                float h8 = h * h; h8 *= h8; h8 *= h8;
                float h64 = h8 * h8; h64 *= h64; h64 *= h64;
                highlight = sunColor * (mix(h8, h64 * 2.0, surface.x) * surface.x * step(0.0, -dot(n, sunDir)));
            }
            vec3 color = base.rgb * fragLight + emission.rgb + highlight;
            finalColor = vec4(mix(color, fogColor, fragFog), base.a);
        }
        """;
}

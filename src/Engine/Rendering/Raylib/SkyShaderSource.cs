namespace MotoStunt.Engine.Rendering.Raylib;

/// <summary>
/// GLSL 330 for the sky dome. The gradient (zenith, horizon, ground tint) and the broad sun halo are
/// worked out per vertex; per pixel there is only the sun disc and one cloud texture read, because
/// the sky covers half the screen and software GL pays for every pixel.
/// </summary>
internal static class SkyShaderSource
{
    public const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        uniform mat4 mvp;
        uniform vec3 zenith;
        uniform vec3 horizon;
        uniform vec3 ground;
        uniform vec3 sunDir;
        uniform vec3 sunColor;
        uniform float time;
        out vec3 skyColor;
        out vec3 fragDir;
        out vec2 cloudUV;
        out float cloudFade;
        void main()
        {
            vec3 d = normalize(vertexPosition);
            float h = d.y;
            vec3 color = h > 0.0 ? mix(horizon, zenith, pow(h, 0.55)) : mix(horizon, ground, clamp(-h * 6.0, 0.0, 1.0));
            float s = max(dot(d, -sunDir), 0.0);
            skyColor = color + sunColor * pow(s, 16.0) * 0.3;
            fragDir = d;
            float up = max(h, 0.0);
            cloudUV = d.xz / (up + 0.12) * 0.18 + vec2(time * 0.004, time * 0.0015);
            cloudFade = smoothstep(0.02, 0.25, h);
            // Pinned just inside the far plane, so geometry drawn earlier hides it and its pixels are never shaded.
            vec4 clip = mvp * vec4(vertexPosition, 1.0);
            gl_Position = vec4(clip.xy, clip.w * 0.99999, clip.w);
        }
        """;

    public const string Fragment = """
        #version 330
        in vec3 skyColor;
        in vec3 fragDir;
        in vec2 cloudUV;
        in float cloudFade;
        uniform sampler2D texture0;
        uniform vec3 sunDir;
        uniform vec3 sunColor;
        out vec4 finalColor;
        void main()
        {
            float s = dot(normalize(fragDir), -sunDir);
            vec3 color = skyColor + sunColor * smoothstep(0.9990, 0.9996, s) * 2.0;
            float cloud = smoothstep(0.45, 0.85, texture(texture0, cloudUV).r) * cloudFade;
            color = mix(color, vec3(0.93, 0.95, 0.98), cloud * 0.8);
            finalColor = vec4(color, 1.0);
        }
        """;
}

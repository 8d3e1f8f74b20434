/*
 * Creates the renderer's GPU resources on first use, draws the sky dome and feeds the lit shader
 * its frame and light values. BeginFrame calls EnsureReady before anything else, then
 * SetFrameUniforms. DrawMesh calls SelectLights for each mesh, and DrawSky runs before the first
 * non-opaque mesh or, failing that, from EndFrame. Uniform writes pass through the location cache,
 * and positions and directions are flipped into Raylib's space on the way to the shader.
 */
using System.Numerics;
using MotoStunt.Engine.Rendering.Meshes;
using MotoStunt.Engine.Rendering.Textures;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace MotoStunt.Engine.Rendering.Raylib;

public sealed unsafe partial class RaylibRenderer
{
    /// <summary>
    /// Keyed by shader id as well as name, because both shaders have a "sunDir" whose location may
    /// differ.
    /// </summary>
    private readonly Dictionary<(uint, string), int> _locations = [];

    private void EnsureReady()
    {
        if (_ready) return;
        _lit = Rl.LoadShaderFromMemory(LitShaderSource.Vertex, LitShaderSource.Fragment);
        _sky = Rl.LoadShaderFromMemory(SkyShaderSource.Vertex, SkyShaderSource.Fragment);
        _material = Rl.LoadMaterialDefault();
        _material.Shader = _lit;
        _skyMaterial = Rl.LoadMaterialDefault();
        _skyMaterial.Shader = _sky;
        // Wraps Raylib's built-in default texture; UseMaterial binds it when a material has no
        // MainTexture.
        _white = new Texture2D { Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        _skyDome = Shapes.Sphere(1f, 24, 16);
        _clouds = NoiseTextures.Clouds(256);
        _puff = ParticleSprites.SoftPuff(64);
        _flake = ParticleSprites.Flake(16);
        // Raylib binds the albedo map to texture0, the sampler the sky's fragment shader reads
        // clouds from.
        _skyMaterial.Maps[(int)MaterialMapIndex.Albedo].Texture = RaylibTextures.Resolve(_clouds);
        _mode = MaterialMode.Opaque;
        _ready = true;
    }

    /// <summary>
    /// Needs FarClip to be at least eight times NearClip, otherwise Math.Clamp gets a minimum above
    /// its maximum and throws. With near 0.1 and far 1000 the dome's radius is 50; with far 60 it
    /// shrinks to 30.
    /// </summary>
    private void DrawSky(FrameSetup frame)
    {
        _skyPending = false;
        var eye = _camera.Position;
        SetUniform(_sky, "zenith", frame.Zenith.ToVector3(), ShaderUniformDataType.Vec3);
        SetUniform(_sky, "horizon", frame.Horizon.ToVector3(), ShaderUniformDataType.Vec3);
        SetUniform(_sky, "ground", frame.Ground.ToVector3(), ShaderUniformDataType.Vec3);
        SetUniform(_sky, "sunDir", RaylibSpace.Direction(frame.SunDirection), ShaderUniformDataType.Vec3);
        SetUniform(_sky, "sunColor", (frame.SunColor * frame.SunIntensity).ToVector3(), ShaderUniformDataType.Vec3);
        SetUniform(_sky, "time", frame.Time, ShaderUniformDataType.Float);
        // Drawn after the opaque world, at the far plane: only pixels that show sky are shaded.
        var radius = Math.Clamp(50f, frame.NearClip * 4f, frame.FarClip * 0.5f);
        var gpu = RaylibMeshes.Resolve(_skyDome);
        Rlgl.DisableDepthMask();
        // The camera sits inside the dome and sees the triangles from behind.
        Rlgl.DisableBackfaceCulling();
        // The eye is already in Raylib's space, so only the transpose is needed, not the Z flip of
        // ModelMatrix.
        Rl.DrawMesh(gpu, _skyMaterial, Matrix4x4.Transpose(Matrix4x4.CreateScale(radius) * Matrix4x4.CreateTranslation(eye)));
        // The state was changed behind SetCulling and SetMode, so it is put back to what their
        // fields still record.
        if (!_cullingOff) Rlgl.EnableBackfaceCulling();
        if (_mode == MaterialMode.Opaque) Rlgl.EnableDepthMask();
        _lastMaterial = null;
    }

    private void SetFrameUniforms(FrameSetup f, Vector3 eye)
    {
        SetUniform(_lit, "viewPos", eye, ShaderUniformDataType.Vec3);
        SetUniform(_lit, "sunDir", RaylibSpace.Direction(f.SunDirection), ShaderUniformDataType.Vec3);
        SetUniform(_lit, "sunColor", (f.SunColor * f.SunIntensity).ToVector3(), ShaderUniformDataType.Vec3);
        SetUniform(_lit, "ambientSky", f.AmbientSky.ToVector3(), ShaderUniformDataType.Vec3);
        SetUniform(_lit, "ambientGround", f.AmbientGround.ToVector3(), ShaderUniformDataType.Vec3);
        SetUniform(_lit, "fogColor", f.FogColor.ToVector3(), ShaderUniformDataType.Vec3);
        // Keeps the fog at least one unit deep: start 100 with end 80 is sent as (100, 101).
        SetUniform(_lit, "fogRange", new Vector2(f.FogStart, MathF.Max(f.FogStart + 1f, f.FogEnd)), ShaderUniformDataType.Vec2);
        // No real mask is negative, so the frame's first draw uploads its lights even if the same
        // ones are picked; they may have moved.
        _lightMask = -1;
    }

    /// <summary>
    /// Gives the shader only the lights whose reach touches this draw's bounds: most of the world
    /// (water, hills) then shades with no point lights at all.
    /// </summary>
    private void SelectLights(Mesh mesh, in Matrix4x4 localToWorld)
    {
        var f = _frame!;
        var mask = 0;
        if (f.PointLightCount > 0)
        {
            var centre = Vector3.Transform(mesh.BoundsCenter, localToWorld);
            var scale = MathF.Sqrt(MathF.Max(localToWorld.M11 * localToWorld.M11 + localToWorld.M12 * localToWorld.M12 + localToWorld.M13 * localToWorld.M13,
                localToWorld.M21 * localToWorld.M21 + localToWorld.M22 * localToWorld.M22 + localToWorld.M23 * localToWorld.M23));
            var radius = mesh.BoundsRadius * scale;
            for (var i = 0; i < f.PointLightCount; i++)
            {
                ref readonly var light = ref f.PointLights[i];
                var reach = radius + light.Range;
                // Compared in engine space, squared to avoid a root: radius 3 and range 10 reach
                // 13, so a light 12 away counts (144 < 169).
                if (Vector3.DistanceSquared(centre, light.Position) < reach * reach) mask |= 1 << i;
            }
        }
        // Uniforms persist in the shader between draws, so an unchanged set needs no upload.
        if (mask == _lightMask) return;
        _lightMask = mask;
        var count = 0;
        for (var i = 0; i < f.PointLightCount; i++)
        {
            // Packs the chosen lights to the front: mask 0b101 puts lights 0 and 2 in slots 0 and
            // 1.
            if ((mask & (1 << i)) == 0) continue;
            ref readonly var light = ref f.PointLights[i];
            _lightPos[count] = new Vector4(RaylibSpace.Point(light.Position), light.Range);
            _lightColor[count++] = new Vector4((light.Color * light.Intensity).ToVector3(), 1f);
        }
        SetUniform(_lit, "lightCount", count, ShaderUniformDataType.Int);
        if (count == 0) return;
        Rl.SetShaderValueV(_lit, Location(_lit, "lightPos"), _lightPos, ShaderUniformDataType.Vec4, count);
        Rl.SetShaderValueV(_lit, Location(_lit, "lightColor"), _lightColor, ShaderUniformDataType.Vec4, count);
    }

    /// <summary>
    /// T must match the layout that type names, since Raylib reads the value's raw bytes.
    /// </summary>
    private void SetUniform<T>(Shader shader, string name, T value, ShaderUniformDataType type) where T : unmanaged =>
        Rl.SetShaderValue(shader, Location(shader, name), value, type);

    private int Location(Shader shader, string name)
    {
        if (_locations.TryGetValue((shader.Id, name), out var location)) return location;
        location = Rl.GetShaderLocation(shader, name);
        _locations[(shader.Id, name)] = location;
        return location;
    }
}

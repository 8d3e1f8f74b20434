using System.Numerics;
using MotoStunt.Engine.Rendering.Particles;
using Raylib_cs;
using RlColor = Raylib_cs.Color;
using RlMaterial = Raylib_cs.Material;
using Rl = Raylib_cs.Raylib;

namespace MotoStunt.Engine.Rendering.Raylib;

/// <summary>
/// Draws the world through Raylib with our lit shader, sky dome and particle sprites. Valid only
/// on the main thread between the window's begin and end of drawing; GPU resources are made on the
/// first frame, once the window exists.
/// </summary>
public sealed unsafe partial class RaylibRenderer : IRenderer, IDisposable
{
    private Shader _lit, _sky;
    private RlMaterial _material, _skyMaterial;
    private Camera3D _camera;
    private Mesh _skyDome = null!;
    private Texture _clouds = null!, _puff = null!, _flake = null!;
    private Texture2D _white;
    private bool _ready, _inWorld, _skyPending;
    private FrameSetup? _frame;
    private Material? _lastMaterial;
    private MaterialMode _mode;
    private bool _cullingOff;
    private int _lightMask = -1;
    private int _drawsSinceFlush;
    private readonly Vector4[] _lightPos = new Vector4[RenderSystem.MaxPointLights];
    private readonly Vector4[] _lightColor = new Vector4[RenderSystem.MaxPointLights];

    /// <summary>World draws handed on to the rasteriser at a time (measured best between 16 and 32 on software GL).</summary>
    private const int DrawsPerFlush = 24;

    public int ScreenWidth => Rl.IsWindowReady() ? Rl.GetScreenWidth() : 1280;
    public int ScreenHeight => Rl.IsWindowReady() ? Rl.GetScreenHeight() : 720;

    public void BeginFrame(FrameSetup frame)
    {
        EnsureReady();
        var clear = frame.HasCamera && frame.ClearMode == CameraClear.Sky ? frame.Horizon : frame.Background;
        Rl.ClearBackground(ToRl(clear));
        if (!frame.HasCamera) return;

        var (position, target, up) = RaylibSpace.Camera(frame.CameraPosition, frame.CameraRotation);
        _camera = new Camera3D(position, target, up, frame.FieldOfView, CameraProjection.Perspective);
        Rlgl.SetClipPlanes(frame.NearClip, frame.FarClip);
        Rl.BeginMode3D(_camera);
        Rlgl.DisableColorBlend();
        _inWorld = true;
        _frame = frame;
        _skyPending = frame.ClearMode == CameraClear.Sky;
        SetFrameUniforms(frame, position);
        _lastMaterial = null;
    }

    public void DrawMesh(Mesh mesh, Material material, in Matrix4x4 localToWorld)
    {
        if (!_inWorld || mesh.VertexCount == 0) return;
        if (_skyPending && material.Mode != MaterialMode.Opaque) DrawSky(_frame!);
        var gpu = RaylibMeshes.Resolve(mesh);
        if (!ReferenceEquals(material, _lastMaterial)) UseMaterial(material);
        SelectLights(mesh, localToWorld);
        Rl.DrawMesh(gpu, _material, RaylibSpace.ModelMatrix(localToWorld));
        if (++_drawsSinceFlush < DrawsPerFlush) return;
        _drawsSinceFlush = 0;
        GlFlush.Now();
    }

    public void EndFrame()
    {
        if (!_inWorld) return;
        if (_skyPending) DrawSky(_frame!);
        SetMode(MaterialMode.Opaque);
        SetCulling(true);
        Rl.EndMode3D();
        // The world is rasterised while the interface is laid out and submitted.
        Rlgl.DrawRenderBatchActive();
        GlFlush.Now();
        _drawsSinceFlush = 0;
        // What is drawn after the world (the interface) expects blending on, as Raylib leaves it.
        Rlgl.EnableColorBlend();
        _inWorld = false;
    }

    private void UseMaterial(Material m)
    {
        _lastMaterial = m;
        SetMode(m.Mode);
        SetCulling(!m.DoubleSided);
        _material.Maps[(int)MaterialMapIndex.Albedo].Texture = m.MainTexture is { } texture ? RaylibTextures.Resolve(texture) : _white;
        _material.Maps[(int)MaterialMapIndex.Albedo].Color = ToRl(m.Color);
        SetUniform(_lit, "uvTransform", new Vector4(m.TextureScale, m.TextureOffset.X, m.TextureOffset.Y), ShaderUniformDataType.Vec4);
        SetUniform(_lit, "emission", m.Emission.ToVector4(), ShaderUniformDataType.Vec4);
        SetUniform(_lit, "surface", new Vector2(m.Smoothness, m.Fog ? 1f : 0f), ShaderUniformDataType.Vec2);
    }

    /// <summary>
    /// Blending and depth writes per mode; transparent things test depth but do not write it.
    /// Opaque draws blend nothing: reading back every covered pixel would cost software GL dearly.
    /// </summary>
    private void SetMode(MaterialMode mode)
    {
        if (mode == _mode) return;
        Rlgl.DrawRenderBatchActive();
        if (_mode == MaterialMode.Additive) Rl.EndBlendMode();
        if (mode == MaterialMode.Additive) Rl.BeginBlendMode(BlendMode.Additive);
        if (mode == MaterialMode.Opaque)
        {
            Rlgl.EnableDepthMask();
            Rlgl.DisableColorBlend();
        }
        else
        {
            Rlgl.DisableDepthMask();
            Rlgl.EnableColorBlend();
        }
        _mode = mode;
    }

    private void SetCulling(bool on)
    {
        if (on == !_cullingOff) return;
        if (on) Rlgl.EnableBackfaceCulling();
        else Rlgl.DisableBackfaceCulling();
        _cullingOff = !on;
    }

    private static RlColor ToRl(Color c) => new(Color.ToByte(c.R), Color.ToByte(c.G), Color.ToByte(c.B), Color.ToByte(c.A));

    public void Dispose()
    {
        if (!_ready || !Rl.IsWindowReady()) return;
        Rl.UnloadShader(_lit);
        Rl.UnloadShader(_sky);
        _skyDome.ReleaseGpu();
        _clouds.Dispose();
        _puff.Dispose();
        _flake.Dispose();
        _ready = false;
    }
}

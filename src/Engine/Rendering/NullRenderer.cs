using System.Numerics;
using MotoStunt.Engine.Rendering.Particles;

namespace MotoStunt.Engine.Rendering;

/// <summary>The headless renderer: draws nothing, counts what it was asked to draw.</summary>
public sealed class NullRenderer : IRenderer
{
    public NullRenderer(int screenWidth = 1280, int screenHeight = 720)
    {
        ScreenWidth = screenWidth;
        ScreenHeight = screenHeight;
    }

    public int ScreenWidth { get; }
    public int ScreenHeight { get; }

    /// <summary>Meshes drawn in the last finished frame.</summary>
    public int MeshesDrawn { get; private set; }
    /// <summary>Particles drawn in the last finished frame.</summary>
    public int ParticlesDrawn { get; private set; }
    public int FramesDrawn { get; private set; }
    /// <summary>The view of the last frame begun.</summary>
    public FrameSetup? LastFrame { get; private set; }

    private int _meshes, _particles;

    public void BeginFrame(FrameSetup frame)
    {
        LastFrame = frame;
        _meshes = _particles = 0;
    }

    public void DrawMesh(Mesh mesh, Material material, in Matrix4x4 localToWorld) => _meshes++;

    public void DrawParticles(ReadOnlySpan<Particle> particles, ParticleLook look) => _particles += particles.Length;

    public void EndFrame()
    {
        MeshesDrawn = _meshes;
        ParticlesDrawn = _particles;
        FramesDrawn++;
    }
}

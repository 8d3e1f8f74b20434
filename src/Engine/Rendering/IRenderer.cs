using System.Numerics;
using MotoStunt.Engine.Rendering.Particles;

namespace MotoStunt.Engine.Rendering;

/// <summary>
/// Draws one frame of the 3D world. The render system calls, per frame: <see cref="BeginFrame"/>,
/// any number of draws, then <see cref="EndFrame"/>, all on the main thread. Everything passed in is
/// in the engine's left-handed world; a backend converts at its own boundary.
/// </summary>
public interface IRenderer
{
    /// <summary>Size of the picture in pixels (the aspect ratio of the view).</summary>
    int ScreenWidth { get; }
    int ScreenHeight { get; }

    void BeginFrame(FrameSetup frame);

    /// <summary>Draws mesh with material; localToWorld is the object's row-vector matrix.</summary>
    void DrawMesh(Mesh mesh, Material material, in Matrix4x4 localToWorld);

    /// <summary>Draws particles as camera-facing squares in the emitter's look.</summary>
    void DrawParticles(ReadOnlySpan<Particle> particles, ParticleLook look);

    void EndFrame();
}

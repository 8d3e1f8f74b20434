/*
 * Draws particles as camera-facing squares, blended over what is already on screen, which is why a
 * pending sky is drawn first. Outside the world pass, or with no particles, it does nothing.
 */
using System.Numerics;
using MotoStunt.Engine.Rendering.Particles;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace MotoStunt.Engine.Rendering.Raylib;

public sealed unsafe partial class RaylibRenderer
{
    public void DrawParticles(ReadOnlySpan<Particle> particles, ParticleLook look)
    {
        if (!_inWorld || particles.Length == 0) return;
        if (_skyPending) DrawSky(_frame!);
        SetMode(look.Mode == MaterialMode.Additive ? MaterialMode.Additive : MaterialMode.Transparent);
        SetCulling(false);
        _lastMaterial = null;
        var sprite = RaylibTextures.Resolve(look.Shape == ParticleShape.Soft ? _puff : _flake);
        var source = new Rectangle(0, 0, sprite.Width, sprite.Height);
        var up = _camera.Up;
        foreach (ref readonly var p in particles)
        {
            var size = new Vector2(p.Size, p.Size);
            Rl.DrawBillboardPro(_camera, sprite, source, RaylibSpace.Point(p.Position), up, size, size * 0.5f, p.Rotation, ToRl(p.Color));
        }
        // Billboards are only queued until now; submitting them here draws them under this blend
        // mode and culling.
        Rlgl.DrawRenderBatchActive();
    }
}

using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Rendering;
using MotoStunt.Engine.Rendering.Particles;

namespace MotoStunt.Game.Art;

/// <summary>The game's particle looks (dust, tyre smoke, boost flame, confetti); each sets every setting it relies on, so they can be swapped at run time.</summary>
public static class ParticlePresets
{
    /// <summary>Brown-grey puffs kicked up behind a wheel, rising a little and spreading slowly.</summary>
    public static ParticleEmitter Dust(this ParticleEmitter e)
    {
        e.Look = new ParticleLook(ParticleShape.Soft, MaterialMode.Transparent);
        e.StartColor = new Color(0.62f, 0.54f, 0.42f, 0.55f);
        e.EndColor = new Color(0.85f, 0.8f, 0.72f, 0f);
        e.Palette = null;
        e.StartSize = 0.35f; e.EndSizeScale = 3.2f; e.Variation = 0.5f;
        e.StartSpeed = 1.2f; e.SpreadAngle = 45f; e.Lifetime = 1.4f;
        e.Gravity = new Vector3(0f, 0.25f, 0f); e.Drag = 1.5f; e.MaxSpin = 40f; e.InheritVelocity = 0.1f;
        e.EmissionRate = 25f; e.MaxParticles = 96;
        return e;
    }

    /// <summary>Thick white-grey smoke from a sliding tyre, lingering and billowing.</summary>
    public static ParticleEmitter TyreSmoke(this ParticleEmitter e)
    {
        e.Look = new ParticleLook(ParticleShape.Soft, MaterialMode.Transparent);
        e.StartColor = new Color(0.9f, 0.9f, 0.92f, 0.6f);
        e.EndColor = new Color(1f, 1f, 1f, 0f);
        e.Palette = null;
        e.StartSize = 0.5f; e.EndSizeScale = 4.5f; e.Variation = 0.4f;
        e.StartSpeed = 0.8f; e.SpreadAngle = 60f; e.Lifetime = 2.2f;
        e.Gravity = new Vector3(0f, 0.5f, 0f); e.Drag = 1.2f; e.MaxSpin = 30f; e.InheritVelocity = 0.05f;
        e.EmissionRate = 30f; e.MaxParticles = 128;
        return e;
    }

    /// <summary>A short, hot, additive jet from an exhaust: white-yellow core cooling to orange and red.</summary>
    public static ParticleEmitter BoostFlame(this ParticleEmitter e)
    {
        e.Look = new ParticleLook(ParticleShape.Soft, MaterialMode.Additive);
        e.StartColor = new Color(1f, 0.85f, 0.45f, 0.9f);
        e.EndColor = new Color(0.9f, 0.15f, 0.02f, 0f);
        e.Palette = null;
        e.StartSize = 0.22f; e.EndSizeScale = 0.35f; e.Variation = 0.35f;
        e.StartSpeed = 6f; e.SpreadAngle = 6f; e.Lifetime = 0.16f;
        e.Gravity = Vector3.Zero; e.Drag = 2f; e.MaxSpin = 180f; e.InheritVelocity = 0.9f;
        e.EmissionRate = 120f; e.MaxParticles = 64;
        return e;
    }

    /// <summary>Bright paper flakes bursting up and tumbling down (emit a burst with Emit).</summary>
    public static ParticleEmitter Confetti(this ParticleEmitter e)
    {
        e.Look = new ParticleLook(ParticleShape.Square, MaterialMode.Transparent);
        e.Palette =
        [
            Color.FromHex(0xFF3B3B), Color.FromHex(0xFFD23B), Color.FromHex(0x3BD16F),
            Color.FromHex(0x3BA4FF), Color.FromHex(0xC63BFF), Color.FromHex(0xFFFFFF),
        ];
        e.StartColor = Color.White;
        e.EndColor = new Color(1f, 1f, 1f, 0.6f);
        e.StartSize = 0.12f; e.EndSizeScale = 1f; e.Variation = 0.4f;
        e.StartSpeed = 7f; e.SpreadAngle = 35f; e.Lifetime = 3f;
        e.Gravity = new Vector3(0f, -4f, 0f); e.Drag = 1.4f; e.MaxSpin = 540f; e.InheritVelocity = 0f;
        e.EmissionRate = 0f; e.MaxParticles = 256;
        return e;
    }
}

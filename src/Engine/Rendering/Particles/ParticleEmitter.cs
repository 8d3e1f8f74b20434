using System.Numerics;

namespace MotoStunt.Engine.Rendering.Particles;

/// <summary>
/// Emits particles from its object's position along its +Z (within <see cref="SpreadAngle"/>) and
/// simulates them in world space, so they stay behind when the emitter moves. Particles come from a
/// fixed pool of <see cref="MaxParticles"/>; when it is full, new ones are skipped. Settings may be
/// changed at any time, the rate every step. Simulated once per frame, after late updates.
/// </summary>
public sealed partial class ParticleEmitter : Component
{
    private Particle[] _pool = new Particle[64];
    private int _count;
    private float _emitDebt;
    private uint _seed = 0x9E3779B9u;
    private Vector3 _lastPosition;
    private bool _hasLastPosition;

    /// <summary>Particles per second while playing.</summary>
    public float EmissionRate { get; set; } = 20f;
    /// <summary>Colour at birth; with a palette each particle picks one of those colours instead.</summary>
    public Color StartColor { get; set; } = Color.White;
    public Color[]? Palette { get; set; }
    /// <summary>Colour multiplier reached at the end of life (alpha fades with it).</summary>
    public Color EndColor { get; set; } = Color.White.WithAlpha(0f);
    /// <summary>Edge length in metres at birth, and its multiplier at the end of life.</summary>
    public float StartSize { get; set; } = 0.3f;
    public float EndSizeScale { get; set; } = 2f;
    /// <summary>Random extra fraction (0..1) of size, speed and lifetime.</summary>
    public float Variation { get; set; } = 0.3f;
    /// <summary>Metres per second at birth.</summary>
    public float StartSpeed { get; set; } = 1f;
    /// <summary>Half-angle in degrees of the cone around +Z that particles leave along.</summary>
    public float SpreadAngle { get; set; } = 20f;
    /// <summary>Seconds a particle lives.</summary>
    public float Lifetime { get; set; } = 1f;
    /// <summary>World acceleration in metres per second² (negative Y falls).</summary>
    public Vector3 Gravity { get; set; }
    /// <summary>Fraction of velocity lost per second.</summary>
    public float Drag { get; set; } = 0.5f;
    /// <summary>Largest spin in degrees per second either way.</summary>
    public float MaxSpin { get; set; } = 90f;
    /// <summary>Share (0..1) of the emitter's own velocity that new particles inherit.</summary>
    public float InheritVelocity { get; set; }
    public ParticleLook Look { get; set; } = new(ParticleShape.Soft, MaterialMode.Transparent);
    public bool Playing { get; private set; } = true;

    /// <summary>Pool size; changing it clears live particles.</summary>
    public int MaxParticles
    {
        get => _pool.Length;
        set
        {
            if (value == _pool.Length) return;
            _pool = new Particle[Math.Max(1, value)];
            _count = 0;
        }
    }

    public int ParticleCount => _count;
    public ReadOnlySpan<Particle> Particles => _pool.AsSpan(0, _count);

    /// <summary>Resumes emission at <see cref="EmissionRate"/>.</summary>
    public void Play() => Playing = true;

    /// <summary>Stops emitting; live particles finish their lives.</summary>
    public void Stop()
    {
        Playing = false;
        _emitDebt = 0f;
    }

    /// <summary>Removes every live particle at once.</summary>
    public void Clear() => _count = 0;

    protected internal override void OnEnable() => Host.GetSystem<RenderSystem>()?.Add(this);
    protected internal override void OnDisable() => Host.GetSystem<RenderSystem>()?.Remove(this);
}

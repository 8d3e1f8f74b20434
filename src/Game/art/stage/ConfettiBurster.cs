using MotoStunt.Engine;
using MotoStunt.Engine.Rendering.Particles;

namespace MotoStunt.Game.Art.Stage;

/// <summary>Fires its object's particle emitter in bursts at a steady interval (celebration effects).</summary>
public sealed class ConfettiBurster : Component
{
    public int Count = 80;
    /// <summary>Seconds between bursts.</summary>
    public float Interval = 3.5f;

    private ParticleEmitter? _emitter;

    protected override void Start()
    {
        _emitter = GetComponent<ParticleEmitter>();
        if (_emitter is null) return;
        CallRepeating(Burst, 0.5f, Interval);
    }

    private void Burst() => _emitter!.Emit(Count);
}

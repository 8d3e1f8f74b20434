using System.Numerics;
using MotoStunt.Engine.Rendering;

namespace MotoStunt.Engine.Tweening;

/// <summary>
/// One running tween, attached to a scene object and destroyed with it. Made by the static
/// factories (<see cref="Value(SceneObject, float, float, float)"/>, <see cref="Move"/>, ...) and set
/// up with the chained setters right after creation; the setters are valid until the tween starts.
/// Tween objects are recycled when they end: keep a <see cref="TweenHandle"/> to refer to one later.
/// A lambda whose body fits several update types needs its parameter type: <c>OnUpdate((float _) => n++)</c>.
/// Tweens advance after the frame updates, on game time (held by time scale 0) unless
/// <see cref="UseRealTime"/> is set; they keep running while their object is inactive.
/// </summary>
public sealed partial class Tween
{
    private Action<float>? _onFloat;
    private Action<Vector2>? _onVector2;
    private Action<Vector3>? _onVector3;
    private Action<Vector4>? _onVector4;
    private Action<Color>? _onColor;
    private Action? _onComplete;

    internal Tween() { }

    /// <summary>The object the tween belongs to.</summary>
    public SceneObject Owner { get; private set; } = null!;

    /// <summary>Seconds of one pass from start to end value.</summary>
    public float Duration { get; private set; }

    public float Delay { get; private set; }
    public EaseType EaseType { get; private set; }
    public LoopType LoopType { get; private set; }
    /// <summary>Passes to run (a ping-pong pass is there and back); 0 runs for ever.</summary>
    public int LoopCount { get; private set; }
    public bool RealTime { get; private set; }

    /// <summary>False once the tween has ended, was cancelled or its object destroyed.</summary>
    public bool IsAlive { get; private set; }

    /// <summary>A reference that stays valid after this object is recycled.</summary>
    public TweenHandle Handle => new(this, Version);

    internal int Version { get; private set; }

    public Tween SetEase(EaseType ease) { EaseType = ease; return this; }

    /// <summary>Seconds to wait (on the tween's clock) before it starts and reads its start values.</summary>
    public Tween SetDelay(float seconds) { Delay = MathF.Max(0f, seconds); return this; }

    /// <summary>Loop mode; cycles is the number of passes (ignored by <see cref="LoopType.None"/>), 0 for ever.</summary>
    public Tween SetLoop(LoopType type, int cycles = 0)
    {
        LoopType = type;
        LoopCount = Math.Max(0, cycles);
        return this;
    }

    /// <summary>Advance on real time, so a time scale of 0 does not hold the tween.</summary>
    public Tween UseRealTime(bool realTime = true) { RealTime = realTime; return this; }

    /// <summary>Called after every advance of a float tween with the present value.</summary>
    public Tween OnUpdate(Action<float> onUpdate)
    {
        if (Fits(ValueKind.Float)) _onFloat = onUpdate;
        return this;
    }

    public Tween OnUpdate(Action<Vector2> onUpdate)
    {
        if (Fits(ValueKind.Vector2)) _onVector2 = onUpdate;
        return this;
    }

    /// <summary>For 3-vector value tweens and for moves, scales and rotations (the applied vector).</summary>
    public Tween OnUpdate(Action<Vector3> onUpdate)
    {
        if (Fits(ValueKind.Vector3)) _onVector3 = onUpdate;
        return this;
    }

    /// <summary>For 4-vector value tweens, such as colours (r, g, b, a).</summary>
    public Tween OnUpdate(Action<Vector4> onUpdate)
    {
        if (Fits(ValueKind.Vector4)) _onVector4 = onUpdate;
        return this;
    }

    /// <summary>For colour tweens.</summary>
    public Tween OnUpdate(Action<Color> onUpdate)
    {
        if (Fits(ValueKind.Color)) _onColor = onUpdate;
        return this;
    }

    /// <summary>Called once when the last pass ends (never for an endless loop or a cancelled tween).</summary>
    public Tween OnComplete(Action onComplete) { _onComplete = onComplete; return this; }

    /// <summary>Stops the tween where it is; no completion call.</summary>
    public void Cancel() => IsAlive = false;

    private bool Fits(ValueKind kind)
    {
        if (ValueKindOf(_kind) == kind) return true;
        Log.Warning($"Tween on {Owner}: an update callback of type {kind} does not fit a {_kind} tween; ignored.");
        return false;
    }

    internal void Reset()
    {
        Version++;
        IsAlive = false;
        Owner = null!;
        _onFloat = null;
        _onVector2 = null;
        _onVector3 = null;
        _onVector4 = null;
        _onColor = null;
        _onComplete = null;
    }
}

/// <summary>Refers to one tween; stays safe to use after the tween ended and its object was recycled.</summary>
public readonly struct TweenHandle(Tween? tween, int version)
{
    public bool IsRunning => tween is not null && tween.Version == version && tween.IsAlive;

    public void Cancel()
    {
        if (IsRunning) tween!.Cancel();
    }
}

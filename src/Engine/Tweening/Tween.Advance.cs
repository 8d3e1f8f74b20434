/*
 * Drives a tween from elapsed time to an applied value. Advance waits out the delay, captures the
 * start once, has Progress turn the time into t within the present pass, eases it and hands both
 * to Apply, which calls a value callback or writes the owner's transform. _kind decides how _from
 * and _to are read throughout. The completion callback comes last, after the final value is in
 * place.
 */
using System.Numerics;
using MotoStunt.Engine.Rendering;

namespace MotoStunt.Engine.Tweening;

public sealed partial class Tween
{
    private TweenKind _kind;
    private Vector4 _from;
    /// <summary>
    /// The end value, except for PunchScale and ShakeScale, where it is the size of the offset
    /// added to the start scale.
    /// </summary>
    private Vector4 _to;
    private TweenSpace _space;
    private Axes _axes;
    /// <summary>
    /// Includes the delay, so time beyond it counts toward the first pass: with a delay of 0.5 and
    /// steps of 0.2, the third call starts at 0.1.
    /// </summary>
    private float _elapsed;
    private bool _started;

    /// <summary>Moves the tween on by seconds of its own clock and applies the new value.</summary>
    internal void Advance(float seconds, GameRandom random)
    {
        if (!IsAlive) return;
        _elapsed += seconds;
        if (_elapsed < Delay) return;
        if (!_started)
        {
            _started = true;
            // Captured once, so later loops reuse the same start, and changes made to the
            // transform during the delay are respected.
            CaptureStart();
        }
        var finished = Progress(_elapsed - Delay, out var t);
        Apply(Ease.Evaluate(EaseType, t), t, finished, random);
        // Apply may run callbacks, so IsAlive is read again: a tween ended inside one does not
        // report completion.
        if (!finished || !IsAlive) return;
        // Cleared before the callback, which therefore sees a finished tween and cannot advance it
        // again.
        IsAlive = false;
        _onComplete?.Invoke();
    }

    /// <summary>Progress within the present pass (0..1) and whether the last pass is over.</summary>
    private bool Progress(float active, out float t)
    {
        var pingPong = LoopType == LoopType.PingPong;
        if (Duration <= 0f)
        {
            // A zero duration ends on the first application whatever the loop settings, and avoids
            // dividing by zero below.
            t = pingPong ? 0f : 1f;
            return true;
        }
        // A ping-pong cycle is there and back, so LoopCount counts round trips: duration 1 and
        // count 2 end after 4 seconds, back at the start.
        var cycle = pingPong ? 2f * Duration : Duration;
        var cycles = LoopType == LoopType.None ? 1 : LoopCount;
        if (cycles > 0 && active >= cycle * cycles)
        {
            t = pingPong ? 0f : 1f;
            return true;
        }
        if (LoopType == LoopType.None)
        {
            t = active / Duration;
            return false;
        }
        var within = active % cycle;
        // An endless loop drops whole cycles, so hours of running keep full float precision.
        if (cycles == 0) _elapsed = Delay + within;
        // With duration 0.5 and ping-pong, 1.3 active seconds leave 0.3 within the cycle, so t =
        // 0.6 going out; 0.8 gives 2 - 1.6 = 0.4 coming back.
        t = within <= Duration ? within / Duration : 2f - within / Duration;
        return false;
    }

    /// <summary>Reads the start values of transform tweens when the delay is over.</summary>
    private void CaptureStart()
    {
        var transform = Owner.Transform;
        _from = _kind switch
        {
            TweenKind.Move => new Vector4(_space == TweenSpace.World ? transform.Position : transform.LocalPosition, 0f),
            TweenKind.Scale or TweenKind.PunchScale or TweenKind.ShakeScale => new Vector4(transform.LocalScale, 0f),
            TweenKind.Rotate => new Vector4(_space == TweenSpace.World ? transform.EulerAngles : transform.LocalEulerAngles, 0f),
            _ => _from,
        };
    }

    /// <summary>
    /// The eased fraction is not clamped, so overshooting curves carry values past either end.
    /// </summary>
    private void Apply(float eased, float t, bool finished, GameRandom random)
    {
        var transform = Owner.Transform;
        var from3 = new Vector3(_from.X, _from.Y, _from.Z);
        var to3 = new Vector3(_to.X, _to.Y, _to.Z);
        switch (_kind)
        {
            case TweenKind.Float:
                _onFloat?.Invoke(_from.X + (_to.X - _from.X) * eased);
                break;
            case TweenKind.Vector2:
                _onVector2?.Invoke(new Vector2(_from.X, _from.Y) + (new Vector2(_to.X, _to.Y) - new Vector2(_from.X, _from.Y)) * eased);
                break;
            case TweenKind.Vector3:
                _onVector3?.Invoke(from3 + (to3 - from3) * eased);
                break;
            case TweenKind.Vector4:
                _onVector4?.Invoke(_from + (_to - _from) * eased);
                break;
            case TweenKind.Color:
                var rgba = _from + (_to - _from) * eased;
                _onColor?.Invoke(new Color(rgba.X, rgba.Y, rgba.Z, rgba.W));
                break;
            case TweenKind.Move:
                // The current position is read afresh, so axes outside the mask keep whatever
                // other code has set.
                var position = _space == TweenSpace.World ? transform.Position : transform.LocalPosition;
                position = WithAxes(position, from3 + (to3 - from3) * eased, _axes);
                if (_space == TweenSpace.World) transform.Position = position;
                else transform.LocalPosition = position;
                _onVector3?.Invoke(position);
                break;
            case TweenKind.Scale:
                SetScale(transform, WithAxes(transform.LocalScale, from3 + (to3 - from3) * eased, _axes));
                break;
            case TweenKind.Rotate:
                var angles = new Vector3(
                    from3.X + Mathf.DeltaAngle(from3.X, to3.X) * eased,
                    from3.Y + Mathf.DeltaAngle(from3.Y, to3.Y) * eased,
                    from3.Z + Mathf.DeltaAngle(from3.Z, to3.Z) * eased);
                // Unlike Move and Scale, masked-out axes are written back from the captured start,
                // overriding other changes to them during the tween.
                angles = WithAxes(from3, angles, _axes);
                if (_space == TweenSpace.World) transform.EulerAngles = angles;
                else transform.LocalEulerAngles = angles;
                _onVector3?.Invoke(angles);
                break;
            case TweenKind.PunchScale:
                // Uses raw t, so the tween's own ease has no effect; Punch is 0 at both ends,
                // which restores the start scale.
                SetScale(transform, from3 + to3 * Ease.Evaluate(EaseType.Punch, t));
                break;
            case TweenKind.ShakeScale:
                // Jitter fades as the ease nears 1. The forced 0 restores the start scale even
                // when ping-pong ends at t = 0, where strength would be 1.
                var strength = finished ? 0f : 1f - eased;
                var jitter = new Vector3(random.Range(-1f, 1f), random.Range(-1f, 1f), random.Range(-1f, 1f));
                SetScale(transform, from3 + to3 * jitter * strength);
                break;
        }
    }

    private void SetScale(Transform transform, Vector3 scale)
    {
        transform.LocalScale = scale;
        _onVector3?.Invoke(scale);
    }

    private static Vector3 WithAxes(Vector3 keep, Vector3 change, Axes axes) => new(
        (axes & Axes.X) != 0 ? change.X : keep.X,
        (axes & Axes.Y) != 0 ? change.Y : keep.Y,
        (axes & Axes.Z) != 0 ? change.Z : keep.Z);

    private static ValueKind ValueKindOf(TweenKind kind) => kind switch
    {
        TweenKind.Float => ValueKind.Float,
        TweenKind.Vector2 => ValueKind.Vector2,
        TweenKind.Vector4 => ValueKind.Vector4,
        TweenKind.Color => ValueKind.Color,
        _ => ValueKind.Vector3,
    };
}

/// <summary>
/// The first five kinds only report values; the rest write the transform. A new kind needs a case
/// in Apply, which has no default, and perhaps in CaptureStart and ValueKindOf.
/// </summary>
internal enum TweenKind { Float, Vector2, Vector3, Vector4, Color, Move, Scale, Rotate, PunchScale, ShakeScale }

internal enum ValueKind { Float, Vector2, Vector3, Vector4, Color }

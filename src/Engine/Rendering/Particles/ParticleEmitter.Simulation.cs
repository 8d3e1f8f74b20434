/*
 * Moves an emitter's particles forward and creates new ones in a pool whose first _count entries
 * are live. Simulate updates the live ones, then emits, then records the emitter's position, from
 * which the next step derives its path and speed. Newborns are therefore first aged and moved on
 * the following step.
 */
using System.Numerics;

namespace MotoStunt.Engine.Rendering.Particles;

public sealed partial class ParticleEmitter
{
    /// <summary>Emits count particles now, whether playing or not.</summary>
    public void Emit(int count)
    {
        var position = Transform.Position;
        var rotation = Transform.Rotation;
        var inherited = EmitterVelocity() * InheritVelocity;
        for (var i = 0; i < count && _count < _pool.Length; i++) Spawn(position, rotation, inherited);
    }

    /// <summary>Ages, moves and fades the particles by dt seconds and emits the ones due.</summary>
    internal void Simulate(float dt)
    {
        // A zero step changes nothing, which also protects the division by dt below.
        if (dt <= 0f) return;
        var drag = MathF.Max(0f, 1f - Drag * dt);
        var gravity = Gravity * dt;
        // Runs backwards because a dead particle is overwritten by the last live one, which this
        // loop has already updated. Pool order is not kept.
        for (var i = _count - 1; i >= 0; i--)
        {
            ref var p = ref _pool[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                _pool[i] = _pool[--_count];
                continue;
            }
            p.Velocity = (p.Velocity + gravity) * drag;
            p.Position += p.Velocity * dt;
            p.Rotation += p.Spin * dt;
            var t = p.Age / p.Lifetime;
            p.Size = p.SizeScale * StartSize * Mathf.LerpUnclamped(1f, EndSizeScale, t);
            // A quick fade-in keeps puffs from popping into view.
            var fadeIn = Mathf.Clamp01(t * 8f);
            var c = p.Tint * Color.Lerp(Color.White, EndColor, t);
            p.Color = c with { A = c.A * fadeIn };
        }
        if (Playing && EmissionRate > 0f)
        {
            // Carries the fraction between steps: at 20 per second and dt 0.02 the debt goes 0.4,
            // 0.8, 1.2, then one is born and 0.2 stays. Births skipped by a full pool are not owed
            // later.
            _emitDebt += EmissionRate * dt;
            var due = (int)_emitDebt;
            _emitDebt -= due;
            var start = _lastPosition;
            var end = Transform.Position;
            var rotation = Transform.Rotation;
            var inherited = (_hasLastPosition ? (end - start) / dt : Vector3.Zero) * InheritVelocity;
            // Spread births along the path moved this frame so a fast emitter leaves a trail, not clumps.
            for (var i = 0; i < due && _count < _pool.Length; i++)
                Spawn(_hasLastPosition ? Vector3.Lerp(start, end, (i + 1f) / due) : end, rotation, inherited);
        }
        // Recorded even while stopped, so resuming doesn't draw a trail from where emission ended.
        _lastPosition = Transform.Position;
        _hasLastPosition = true;
    }

    private Vector3 EmitterVelocity()
    {
        var dt = Time.DeltaTime;
        return _hasLastPosition && dt > 0f ? (Transform.Position - _lastPosition) / dt : Vector3.Zero;
    }

    private void Spawn(Vector3 position, Quaternion rotation, Vector3 inherited)
    {
        // Callers must have checked for a free slot.
        ref var p = ref _pool[_count++];
        var spread = SpreadAngle * Mathf.Deg2Rad;
        var cosMax = MathF.Cos(spread);
        // Picking z evenly between 1 and the cone's cosine spreads directions evenly over the cap
        // instead of crowding its centre.
        var z = Mathf.LerpUnclamped(1f, cosMax, Next01());
        var angle = Next01() * MathF.Tau;
        var r = MathF.Sqrt(MathF.Max(0f, 1f - z * z));
        var direction = Vector3.Transform(new Vector3(r * MathF.Cos(angle), r * MathF.Sin(angle), z), rotation);
        var vary = 1f + (Next01() - 0.5f) * Variation;
        p.Position = position;
        p.Velocity = direction * (StartSpeed * vary) + inherited;
        p.Tint = Palette is { Length: > 0 } palette ? palette[(int)(Next01() * palette.Length) % palette.Length] : StartColor;
        // Invisible until the next Simulate starts the fade-in.
        p.Color = p.Tint with { A = 0f };
        p.SizeScale = 1f + (Next01() - 0.5f) * Variation;
        p.Size = StartSize * p.SizeScale;
        p.Age = 0f;
        // The floor keeps Age / Lifetime from dividing by zero.
        p.Lifetime = MathF.Max(0.01f, Lifetime * (1f + (Next01() - 0.5f) * Variation));
        p.Rotation = Next01() * 360f;
        p.Spin = (Next01() * 2f - 1f) * MaxSpin;
    }

    /// <summary>Own xorshift so emitters never touch the game's random sequence.</summary>
    private float Next01()
    {
        _seed ^= _seed << 13;
        _seed ^= _seed >> 17;
        _seed ^= _seed << 5;
        // The low 24 bits fit a float exactly, so the result is at least 0 and below 1.
        return (_seed & 0xFFFFFF) / 16777216f;
    }
}

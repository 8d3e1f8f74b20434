using MotoStunt.Game.Bike;

namespace MotoStunt.Game.Records;

public sealed partial class RecordCounter
{
    // Seconds with both wheels up in the jump under way, and down since it came down.
    private float _air;
    private float _down;
    private float _wheelieSeconds;
    private float _wheelieMetres;

    /// <summary>A jump counts once the landing has held; a crash or a fall before that was no landing.</summary>
    private void CountAir(BikeControl control, float dt)
    {
        if (control.crash)
        {
            _air = _down = 0f;
            return;
        }
        if (!control.wheels[0].collider.IsGrounded && !control.wheels[1].collider.IsGrounded)
        {
            // Bouncing up again while landing is still the same jump.
            _air += dt;
            _down = 0f;
            return;
        }
        if (_air < MinAirSeconds)
        {
            _air = 0f;
            return;
        }
        _down += dt;
        if (_down < LandingSeconds) return;
        Tally.Jumps++;
        Tally.LongestAir = MathF.Max(Tally.LongestAir, _air);
        _air = _down = 0f;
    }

    private void CountWheelie(BikeControl control, float moved, float dt)
    {
        if (!control.crash && control.Wheelie >= MinWheelieAngle && control.wheels[1].collider.IsGrounded)
        {
            _wheelieSeconds += dt;
            _wheelieMetres += moved;
            return;
        }
        KeepWheelieSoFar();
        _wheelieSeconds = _wheelieMetres = 0f;
    }

    private void KeepWheelieSoFar()
    {
        Tally.LongestWheelie = MathF.Max(Tally.LongestWheelie, _wheelieSeconds);
        Tally.FarthestWheelie = MathF.Max(Tally.FarthestWheelie, _wheelieMetres);
    }

    /// <summary>The ride stopped: a jump in the air lands nowhere, a wheelie ends where it is.</summary>
    private void Interrupt()
    {
        _air = _down = 0f;
        KeepWheelieSoFar();
        _wheelieSeconds = _wheelieMetres = 0f;
    }
}

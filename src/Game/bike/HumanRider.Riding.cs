using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Game.Kit;

namespace MotoStunt.Game.Bike;

// What the rider makes of what it sees: how hard to work the throttle and the brake, and which way to tap.
public sealed partial class HumanRider
{
    /// <summary>
    /// Keys tapped as a player feathers them: the throttle held for all of each tap period well under
    /// the wanted speed, for less of it the nearer the speed comes (letting go of it brakes on the
    /// engine); the brake tapped, for more of each period the further over the speed is.
    /// </summary>
    private int SpeedKeys(GuidePath guide, BikeControl bike, float now)
    {
        var wanted = LineAhead.WantedSpeed(guide, _progress, bike.speed, ReactionTime, Braking, SightDistance) * SpeedShare;
        // It sees the speed climbing or falling and allows for the moment its keys take to act.
        var dt = Time.DeltaTime;
        if (dt > 0f && bike.grounded) _speedTrend = Mathf.Lerp(_speedTrend, Mathf.Clamp((bike.speed - _lastSpeed) / dt, -40f, 40f), Mathf.Clamp01(dt * 5f));
        _lastSpeed = bike.speed;
        var speed = bike.speed + _speedTrend * SpeedLead;
        var phase = Mathf.Repeat(now, TapPeriod) / TapPeriod;
        var throttle = phase < Mathf.Clamp01((wanted - speed + 6f) / 10f);
        var brakeShare = Mathf.Clamp01((speed - wanted - 5f) / 20f);
        // Braking into a kicker or in the air spoils the jump; a player learns to leave it.
        var brake = phase < brakeShare && bike.grounded && !LineAhead.KickerAhead(guide, _progress, bike.speed);
        return (throttle ? Throttle : 0) | (brake ? Brake : 0);
    }


    /// <summary>
    /// Steers for a point ahead on the line as a keyboard player does: by taps, each one a short
    /// press whose length is chosen when it starts, to take out part of the heading error seen,
    /// plus a lead for how fast that error is changing (a player sees the bike swinging round and
    /// taps less). No tap while the bike is on the line (within the margin) and heading nearly right,
    /// and a new one only once the last has had time to show.
    /// </summary>
    private int SteerKeys(GuidePath guide, Vector3 position, BikeControl bike, float now)
    {
        var metresPerSecond = bike.speed / BikeControl.SpeedUnit;
        var aim = guide.PointAt(Along + MathF.Max(8f, metresPerSecond * LookAheadSeconds));
        var error = GuideProgress.HeadingError(Transform, aim);
        var dt = Time.DeltaTime;
        if (dt > 0f) _errorTrend = Mathf.Lerp(_errorTrend, Mathf.DeltaAngle(_lastError, error) / dt, Mathf.Clamp01(dt * 10f));
        _lastError = error;
        var onLine = guide.PointAt(Along);
        var tangent = guide.PointAt(Along + 1f) - onLine;
        var right = Vector3.Normalize(new Vector3(tangent.Z, 0f, -tangent.X) + new Vector3(1e-6f, 0f, 0f));
        var off = MathF.Abs(Vector3.Dot(position - onLine, right));
        if (off > _furthestOff) (_furthestOff, _furthestAt) = (off, Along);
        if (now < _tapEnd) return _tapKey;
        if (now < _nextTap) return 0;
        var ask = error + _errorTrend * SteerLead;
        if (off < LineMargin && MathF.Abs(ask) < SteerPress) return 0;
        // A press of d seconds turns the bike by about 2.25 d² of full lock's turn rate (the key's
        // axis rises at 3 per second and falls at 6).
        var length = MathF.Min(MaxTap, MathF.Sqrt(MathF.Abs(ask) * TapShare / (2.25f * FullLockTurnRate)));
        _tapKey = ask > 0f ? Right : Left;
        _tapEnd = now + length;
        _nextTap = now + MathF.Max(TapPeriod, length + 0.1f);
        return _tapKey;
    }
}

using System.Globalization;
using MotoStunt.Engine;
using MotoStunt.Engine.Input;
using MotoStunt.Game.Bike;

namespace MotoStunt.Game.Tests.Bike;

/// <summary>
/// Steering as a keyboard player feels it, measured from the bike's telemetry: one bike on flat
/// ground at 60 frames a second, ridden by held arrow keys through the real input axes, the speed
/// kept by working the throttle key. Headings are the direction of travel, from the rows' positions.
/// </summary>
internal sealed class SteeringProbe : IDisposable
{
    private const float FrameTime = 1f / 60f;
    private readonly ScriptedInputSource _keys = new();
    private readonly BikeTestScene _ride;
    private readonly BikeTelemetry _telemetry;
    private readonly string _folder = Directory.CreateTempSubdirectory("steering-").FullName;
    private float _cruise;

    private SteeringProbe(int bike)
    {
        _ride = new BikeTestScene(bike, touch: false, input: _keys, frameTime: FrameTime);
        _telemetry = _ride.BikeObject.AddComponent(new BikeTelemetry { Path = Path.Combine(_folder, "telemetry.csv") });
    }

    /// <summary>Degrees the bike's travel turns for one press of Right of that many seconds at that speed, once it has settled.</summary>
    public static float Tap(int bike, float speed, float seconds = 0.1f)
    {
        using var probe = new SteeringProbe(bike);
        return probe.TapAt(speed, seconds);
    }

    /// <summary>
    /// Right held for that long at that speed: the turn rate over its last 0.5 s (degrees per
    /// second), how much that rate grew on the 0.5 s before, and the seconds from letting go until
    /// the bike runs straight (turning under 2°/s).
    /// </summary>
    public static (float Rate, float Creep, float Straightening) Hold(int bike, float speed, float seconds = 2f)
    {
        using var probe = new SteeringProbe(bike);
        return probe.HoldAt(speed, seconds);
    }

    private float TapAt(float speed, float seconds)
    {
        CruiseTo(speed);
        var before = Now;
        Press(Key.Right, seconds);
        Ride(1.5f);
        var after = Now;
        var rows = Rows();
        return Mathf.DeltaAngle(HeadingAt(rows, before), HeadingAt(rows, after));
    }

    private (float Rate, float Creep, float Straightening) HoldAt(float speed, float seconds)
    {
        CruiseTo(speed);
        Press(Key.Right, seconds);
        var released = Now;
        Ride(1.5f);
        var end = Now;
        var rows = Rows();
        float Rate(float from, float to) => Mathf.DeltaAngle(HeadingAt(rows, from), HeadingAt(rows, to)) / (to - from);
        var rate = Rate(released - 0.5f, released);
        var creep = rate - Rate(released - 1f, released - 0.5f);
        var straight = end;
        for (var t = end; t > released; t -= 0.02f)
        {
            if (MathF.Abs(Rate(t - 0.1f, t + 0.1f)) >= 2f) break;
            straight = t;
        }
        return (rate, creep, straight - released);
    }

    private float Now => _ride.Game.Host.Clock.FrameTime;

    private void CruiseTo(float speed)
    {
        _cruise = speed;
        for (var t = 0f; t < 30f && _ride.Control.speed < speed - 1f; t += FrameTime) Frame();
        Ride(1.5f);
    }

    private void Press(Key key, float seconds)
    {
        _keys.Hold(key);
        Ride(seconds);
        _keys.Release(key);
    }

    private void Ride(float seconds)
    {
        for (var frames = (int)MathF.Round(seconds / FrameTime); frames > 0; frames--) Frame();
    }

    /// <summary>One frame: the throttle key held below the cruising speed, let go above it.</summary>
    private void Frame()
    {
        if (_ride.Control.speed < _cruise) _keys.Hold(Key.Up);
        else _keys.Release(Key.Up);
        _ride.Steps(1);
    }

    /// <summary>The telemetry so far (the file is closed: one measurement a probe).</summary>
    private (float Time, float X, float Z)[] Rows()
    {
        // Rows enough past the last time asked about for its heading.
        Ride(0.3f);
        _telemetry.Close();
        return File.ReadLines(_telemetry.Path).Skip(1).Select(line => line.Split(','))
            .Select(f => (Parse(f[0]), Parse(f[1]), Parse(f[3]))).ToArray();
    }

    private static float Parse(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>Direction of travel at time t, degrees, over the rows 0.1 s either side.</summary>
    private static float HeadingAt((float Time, float X, float Z)[] rows, float t)
    {
        var from = rows.Last(r => r.Time <= t - 0.1f + 1e-3f);
        var to = rows.First(r => r.Time >= t + 0.1f - 1e-3f);
        return MathF.Atan2(to.X - from.X, to.Z - from.Z) * Mathf.Rad2Deg;
    }

    public void Dispose()
    {
        _ride.Dispose();
        Directory.Delete(_folder, recursive: true);
    }
}

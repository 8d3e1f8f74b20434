/*
 * Checks that the autopilot and the telemetry recorder work within the physics step they belong
 * to, and that a closed recorder can be collected. BikeDevTools.Attach adds them to a bike that
 * already exists, according to the launch options. Telemetry goes to a temporary folder made in
 * the constructor and removed in Dispose; the recorder is closed before its file is read.
 */
using System.Runtime.CompilerServices;
using MotoStunt.Game.Bike;
using MotoStunt.Game.Core;

namespace MotoStunt.Game.Tests.Bike;

/// <summary>The demo rider and the recorder act in the bike's own physics step, whatever order they were added in.</summary>
public sealed class DevToolsTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance per test, so the random name gives each test its own folder.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "motostunt-telemetry-" + Guid.NewGuid().ToString("N"));

    public DevToolsTests() => Directory.CreateDirectory(_folder);

    public void Dispose()
    {
        // A folder that cannot be deleted because of an IOException must not turn a passed test
        // into a failed one.
        try { Directory.Delete(_folder, recursive: true); } catch (IOException) { }
    }

    [Fact]
    public void AutopilotsThrottleActsInTheStepItWasChosen()
    {
        using var ride = new BikeTestScene(touch: false);
        BikeDevTools.Attach(ride.BikeObject, new LaunchOptions { Autopilot = true });
        ride.Steps(1);
        // Just one step has run, so an autopilot acting after the bike would leave accel behind
        // accelFwd.
        Assert.True(ride.Control.accelFwd == 1f && ride.Control.accel == 1f,
            $"after the first step the autopilot asked {ride.Control.accelFwd} and the bike rode with {ride.Control.accel}");
    }

    [Fact]
    public void EachTelemetryRowShowsItsOwnStep()
    {
        var path = Path.Combine(_folder, "ride.csv");
        var seen = new List<string>();
        using (var ride = new BikeTestScene(touch: false))
        {
            BikeDevTools.Attach(ride.BikeObject, new LaunchOptions { Autopilot = true, TelemetryPath = path });
            for (var i = 0; i < 5; i++)
            {
                ride.Steps(1);
                seen.Add($"{ride.Control.speed:F2},{ride.Control.accel:F2}");
            }
            ride.BikeObject.GetComponent<BikeTelemetry>()!.Close();
        }
        // Skips the header row; cells 4 and 9 are compared with the speed and accel noted after
        // each step, so a row written one step late shows up as a shifted list.
        var rows = File.ReadAllLines(path).Skip(1).Select(row => row.Split(','))
            .Select(cells => $"{cells[4]},{cells[9]}").ToList();
        Assert.Equal(seen, rows);
    }

    [Fact]
    public void ClosedRecorderIsNotHeldByTheProcess()
    {
        var recorder = RecordAndClose(Path.Combine(_folder, "closed.csv"));
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(recorder.IsAlive, "the process-exit handler still holds a closed recorder");
    }

    /// <summary>
    /// Kept out of line so that no local in the caller still refers to the recorder when the
    /// collection runs.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference RecordAndClose(string path)
    {
        using var ride = new BikeTestScene(touch: false);
        BikeDevTools.Attach(ride.BikeObject, new LaunchOptions { TelemetryPath = path });
        ride.Steps(2);
        var recorder = ride.BikeObject.GetComponent<BikeTelemetry>()!;
        recorder.Close();
        return new WeakReference(recorder);
    }
}

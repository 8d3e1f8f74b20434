using BenchmarkDotNet.Attributes;
using MotoStunt.Engine;
using MotoStunt.Game.Bike;
using MotoStunt.Game.Core;
using MotoStunt.Game.Dev.TestTrack;

namespace MotoStunt.Bench;

/// <summary>
/// The live bike on the test track, ridden round the loop by the demo rider: one 0.02 s frame is one
/// physics step of the bike controller, wheel colliders, rider pose and IK, skid marks and effects.
/// A steady step must allocate nothing.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class BikeStepBenchmark
{
    private GameHost _host = null!;
    private BikeControl _bike = null!;

    [Params(0, 16)]
    public int Bike;

    [GlobalSetup]
    public void Setup()
    {
        _host = new GameHost();
        SceneObject bike = null!;
        _host.Scenes.Add(new SceneDefinition(TestTrackScene.Name, scene =>
            bike = TestTrackScene.Build(scene, Bike, TestTrackLayout.Start, TestTrackLayout.StartHeading, new LaunchOptions { Autopilot = true })));
        _host.Start(TestTrackScene.Name);
        _bike = bike.GetComponent<BikeControl>()!;
        // Up to speed, every wheel effect made, the first bend behind it.
        _host.RunFrames(1500, 0.02f);
        if (_bike.speed < 50f) throw new InvalidOperationException($"the bike is not riding: speed {_bike.speed:F0}");
    }

    [Benchmark(Description = "Bike physics step on the test track (one 0.02 s frame)")]
    public void Step() => _host.RunFrame(0.02f);

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();
}

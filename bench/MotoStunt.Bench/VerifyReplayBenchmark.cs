using BenchmarkDotNet.Attributes;
using MotoStunt.Engine;
using MotoStunt.Game.Core;
using MotoStunt.Game.Level;
using MotoStunt.Game.Replays;
using MotoStunt.Game.Startup;

namespace MotoStunt.Bench;

/// <summary>
/// Verifying a replay of about a minute headless, as verify-replay does: the demo rider's finish of
/// level 2 (54 s on the first bike) re-ridden from its inputs in a host of its own, scene build
/// included. Reports the replay's size too.
/// </summary>
[MemoryDiagnoser]
public class VerifyReplayBenchmark
{
    private Replay _replay = null!;

    [GlobalSetup]
    public void Setup()
    {
        using var host = new GameHost();
        LaunchOptions.Current = new LaunchOptions { Autopilot = true };
        GameBootstrap.Configure(host);
        StaticVariables.iCurrentLevel = 2;
        StaticVariables.iSelectedBike = 0;
        host.Start(SceneNames.GameScene);
        var recorder = host.FindObjectOfType<ReplayRecorder>()!;
        for (var i = 0; i < 60 * 120 && recorder.Kept is null; i++) host.RunFrame(GameHost.DefaultHeadlessFrameTime);
        _replay = recorder.Kept ?? recorder.KeepNow();
        Console.WriteLine($"// replay: {_replay.Info.Result} in {_replay.Info.Seconds:F2} s, {_replay.Track.Count} steps, {ReplayFile.ToBytes(_replay).Length} bytes");
    }

    [Benchmark]
    public bool VerifyOneMinute() => ReRide.RunAsync(_replay, FileLevelSource.BuiltIn(), GameBootstrap.Configure).GetAwaiter().GetResult().Verified;
}

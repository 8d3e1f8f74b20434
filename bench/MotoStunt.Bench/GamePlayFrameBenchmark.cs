using BenchmarkDotNet.Attributes;
using MotoStunt.Engine;
using MotoStunt.Engine.Rendering;
using MotoStunt.Game.Core;
using MotoStunt.Game.Level;
using MotoStunt.Game.Settings;
using MotoStunt.Game.Startup;

namespace MotoStunt.Bench;

/// <summary>
/// One steady frame of a level run on the null renderer: level 2 with its gates, the bike on its
/// physics step with the rider, the arrow and the gauges, the running clock, the follow rig and
/// the in-game pages, with and without the frames-per-second counter. A steady frame must allocate nothing.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class GamePlayFrameBenchmark
{
    private GameHost _host = null!;

    [Params(false, true)]
    public bool ShowFps { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _host = new GameHost();
        _host.AddSystem(new RenderSystem(new NullRenderer()));
        GameBootstrap.Configure(_host);
        StaticVariables.iCurrentLevel = 2;
        StaticVariables.iSelectedBike = 3;
        _host.Start(SceneNames.GameScene);
        FpsCounter.Shown = ShowFps;
        _host.RunSeconds(5f);
        // A clock long enough for every frame the benchmark runs, within the whole-minute texts it keeps ready.
        TimerHandler._instance!.TimeInSec = 95f * 60f;
        _host.RunSeconds(5f);
    }

    [Benchmark(Description = "one game-play frame, null renderer")]
    public void Frame() => _host.RunFrame(GameHost.DefaultHeadlessFrameTime);

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();
}

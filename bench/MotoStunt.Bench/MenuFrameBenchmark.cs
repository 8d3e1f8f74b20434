using BenchmarkDotNet.Attributes;
using MotoStunt.Engine;
using MotoStunt.Engine.Rendering;
using MotoStunt.Game.Core;
using MotoStunt.Game.Startup;

namespace MotoStunt.Bench;

/// <summary>
/// One steady frame of the menu and of the garage on the null renderer: the pages, the focus ring,
/// the coin label, the overlay at rest, and behind them the menu's circling bike on the track or
/// the garage's spinning turntable. A steady frame must allocate nothing.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class MenuFrameBenchmark
{
    private GameHost _host = null!;

    [Params(SceneNames.MenuScene, SceneNames.UpgradeScene)]
    public string Scene { get; set; } = SceneNames.MenuScene;

    [GlobalSetup]
    public void Setup()
    {
        _host = new GameHost();
        _host.AddSystem(new RenderSystem(new NullRenderer()));
        GameBootstrap.Configure(_host);
        _host.Start(Scene);
        // Let the pages come in, the overlay open and the particle pools fill.
        _host.RunSeconds(20f);
    }

    [Benchmark(Description = "one front-end frame, null renderer")]
    public void Frame() => _host.RunFrame(GameHost.DefaultHeadlessFrameTime);

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();
}

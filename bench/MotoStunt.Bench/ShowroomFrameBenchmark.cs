using BenchmarkDotNet.Attributes;
using MotoStunt.Engine;
using MotoStunt.Engine.Rendering;
using MotoStunt.Game.Dev;
using MotoStunt.Game.Dev.Showroom;
using MotoStunt.Game.Startup;

namespace MotoStunt.Bench;

/// <summary>
/// One frame of the showroom scene on the null renderer: the circling bike and rider, the follow
/// camera, particles, the skid strip rebuild, lights, culling and draw sorting. A steady frame must
/// allocate nothing.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class ShowroomFrameBenchmark
{
    private GameHost _host = null!;

    [GlobalSetup]
    public void Setup()
    {
        _host = new GameHost();
        _host.AddSystem(new RenderSystem(new NullRenderer()));
        GameBootstrap.Configure(_host);
        DevScenes.Register(_host.Scenes);
        _host.Start(ShowroomScene.Name);
        // Fill the particle pools and the skid strip ring so every buffer is at its steady size.
        _host.RunSeconds(20f);
    }

    [Benchmark(Description = "one showroom frame, null renderer")]
    public void Frame() => _host.RunFrame(GameHost.DefaultHeadlessFrameTime);

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();
}

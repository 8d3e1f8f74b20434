using BenchmarkDotNet.Attributes;
using MotoStunt.Engine;

namespace MotoStunt.Bench;

/// <summary>
/// Building a scene of many objects (a root for every eight, the rest children, a tenth of the
/// roots then put under others) and switching away from it. Time per object must not grow with
/// the scene's size: 32,000 objects should take about four times as long as 8,000, not sixteen.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class SceneBuildBenchmark
{
    [Params(8_000, 32_000)]
    public int Objects { get; set; }

    [Benchmark]
    public int BuildAndLeave()
    {
        using var host = new GameHost();
        host.Scenes.Add(new SceneDefinition("Big", Build));
        host.Scenes.Add(new SceneDefinition("Empty", _ => { }));
        host.Start("Big");
        var roots = host.Scenes.Active.RootObjects.Count;
        host.Start("Empty");
        return roots;
    }

    private void Build(Scene scene)
    {
        SceneObject? root = null;
        var roots = new List<SceneObject>();
        for (var i = 0; i < Objects; i++)
        {
            if (i % 8 == 0) roots.Add(root = scene.CreateObject("Root"));
            else scene.CreateObject("Child", root!.Transform);
        }
        for (var i = 10; i < roots.Count; i += 10) roots[i].Transform.SetParent(roots[i - 1].Transform);
    }
}

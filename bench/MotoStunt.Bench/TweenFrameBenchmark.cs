/*
 * Measures a frame of the tween system under a steady load plus constant turnover. Setup creates
 * 50 objects and gives each four looping tweens, then warms up by calling Frame itself. Frame
 * starts eight short tweens on a moving window of those objects and advances the host, which ends
 * them again.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using MotoStunt.Engine;
using MotoStunt.Engine.Tweening;

namespace MotoStunt.Bench;

/// <summary>
/// One headless frame with 200 tweens running for ever (value, move, ping-pong scale, punch) while
/// eight short tweens end and eight new ones start: the pool must keep the frame allocation-free.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class TweenFrameBenchmark
{
    private GameHost _host = null!;
    private SceneObject[] _objects = null!;
    private Action<float> _onValue = null!;
    private float _sink;
    private int _frame;

    [GlobalSetup]
    public void Setup()
    {
        _host = new GameHost();
        _host.Scenes.Add(new SceneDefinition("Bench", scene =>
        {
            _objects = new SceneObject[50];
            for (var i = 0; i < _objects.Length; i++) _objects[i] = scene.CreateObject($"Element{i}");
        }));
        _host.Start("Bench");
        // One stored delegate serves the value tweens, so Frame does not create a new one for each
        // tween it starts.
        _onValue = v => _sink = v;
        foreach (var o in _objects)
        {
            Tween.Value(o, 0f, 1f, 1.3f).SetLoop(LoopType.Loop).SetEase(EaseType.InOutSine).OnUpdate(_onValue);
            Tween.Move(o, new Vector3(5f, 2f, 0f), 2f, TweenSpace.Local, Axes.XY).SetLoop(LoopType.PingPong);
            Tween.Scale(o, new Vector3(1.1f, 1.1f, 1f), 0.7f, Axes.XY).SetLoop(LoopType.PingPong).SetEase(EaseType.OutBack);
            Tween.PunchScale(o, new Vector3(0.1f), 0.5f).SetLoop(LoopType.Loop);
        }
        // Warming up through Frame also brings the short tweens' turnover to its steady state,
        // which running the host alone would not.
        for (var i = 0; i < 120; i++) Frame();
    }

    [Benchmark(Description = "Tween frame: 200 endless tweens, 8 short ones ending and starting")]
    public void Frame()
    {
        _frame++;
        // A life of 0.01 s is shorter than a frame. The window wraps round: at _frame 49 it covers
        // objects 49 and 0 to 6.
        for (var i = 0; i < 8; i++)
            Tween.Value(_objects[(_frame + i) % _objects.Length], 0f, 1f, 0.01f).SetEase(EaseType.OutElastic).OnUpdate(_onValue);
        _host.RunFrame(GameHost.DefaultHeadlessFrameTime);
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();
}

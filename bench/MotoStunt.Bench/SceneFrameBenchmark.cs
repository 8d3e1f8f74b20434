using System.Numerics;
using BenchmarkDotNet.Attributes;
using MotoStunt.Engine;

namespace MotoStunt.Bench;

/// <summary>
/// One frame of a scene of 2,000 objects with 3 components each (fixed step, update, late update,
/// transform work). A steady frame must allocate nothing.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class SceneFrameBenchmark
{
    private GameHost _host = null!;

    private sealed class Spinner : Component
    {
        private float _angle;
        protected override void Update()
        {
            _angle = Mathf.Repeat(_angle + 90f * Time.DeltaTime, 360f);
            Transform.LocalRotation = Euler.ToQuaternion(0f, _angle, 0f);
        }
    }

    private sealed class Mover : Component
    {
        private Vector3 _velocity = new(0.1f, 0f, 0.2f);
        protected override void FixedUpdate() => Transform.LocalPosition += _velocity * Time.DeltaTime;
    }

    private sealed class Follower : Component
    {
        private Vector3 _smoothed;
        private Vector3 _speed;
        protected override void LateUpdate() =>
            _smoothed = VectorMath.SmoothDamp(_smoothed, Transform.Position, ref _speed, 0.2f, Time.DeltaTime);
    }

    [GlobalSetup]
    public void Setup()
    {
        _host = new GameHost();
        _host.Scenes.Add(new SceneDefinition("Bench", Build));
        _host.Start("Bench");
        // Let every Start run and every list reach its steady size.
        _host.RunFrames(120);
    }

    private static void Build(Scene scene)
    {
        for (var i = 0; i < 2000; i++)
        {
            // Groups of ten under a parent, so world transforms have a hierarchy to walk.
            var parent = i % 10 == 0 ? null : scene.RootObjects[^1].Transform;
            var obj = scene.CreateObject($"object {i}", parent);
            obj.Transform.LocalPosition = new Vector3(i % 50, 0f, i / 50);
            obj.AddComponent<Spinner>();
            obj.AddComponent<Mover>();
            obj.AddComponent<Follower>();
        }
    }

    [Benchmark(Description = "one frame, 2,000 objects x 3 components")]
    public void Frame() => _host.RunFrame(GameHost.DefaultHeadlessFrameTime);

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();
}

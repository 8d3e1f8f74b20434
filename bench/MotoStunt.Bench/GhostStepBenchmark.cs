using System.Numerics;
using BenchmarkDotNet.Attributes;
using MotoStunt.Game.Ghost;

namespace MotoStunt.Bench;

/// <summary>
/// One physics step of ghost work: packing the live bike's pose into the run's buffer, and
/// unpacking the stored ghost's frame for the same step; and one drawn frame of playback, the
/// ghost's pose between two stored frames. All must allocate nothing.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class GhostStepBenchmark
{
    private readonly GhostTrack _recording = new();
    private readonly GhostTrack _ghost = new(3000);
    private GhostFrame _pose;
    private int _step;
    private float _along;

    [GlobalSetup]
    public void Setup()
    {
        for (var i = 0; i < _ghost.Capacity; i++)
            _ghost.Append(new GhostFrame { Position = new(i * 0.5f, 9f, 0f), Rotation = Quaternion.CreateFromYawPitchRoll(i * 0.01f, 0f, 0f), BodyRotation = Quaternion.Identity, RiderRotation = Quaternion.Identity });
        _pose = new GhostFrame { Position = new(1f, 9f, 3f), Rotation = Quaternion.CreateFromYawPitchRoll(0.3f, 0.1f, 0.05f), BodyRotation = Quaternion.Identity, RiderRotation = Quaternion.Identity };
    }

    [Benchmark]
    public GhostFrame RecordAndPlayOneStep()
    {
        if (_recording.Count == _recording.Capacity) _recording.Clear();
        _pose.Position.X += 0.02f;
        _recording.Append(_pose);
        _step = (_step + 1) % _ghost.Count;
        return _ghost[_step];
    }

    [Benchmark]
    public GhostFrame PlayOneFrameBetweenSteps()
    {
        _along += 0.3f;
        if (_along >= 1f)
        {
            _along -= 1f;
            _step = (_step + 1) % _ghost.Count;
        }
        return _ghost.Between(_step, _along);
    }
}

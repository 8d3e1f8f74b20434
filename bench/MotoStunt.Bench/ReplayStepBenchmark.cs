using System.Numerics;
using BenchmarkDotNet.Attributes;
using MotoStunt.Game.Bike;
using MotoStunt.Game.Ghost;
using MotoStunt.Game.Replays;

namespace MotoStunt.Bench;

/// <summary>
/// One physics step of replay work: recording the step's pose, inputs and speed into the run's
/// buffers, and reading a recorded step back as a re-ride or the viewer does (inputs, flags,
/// speed, the pose between two steps). Both must allocate nothing.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class ReplayStepBenchmark
{
    private readonly ReplayTrack _recording = new(3000);
    private readonly ReplayTrack _replay = new(3000);
    private GhostFrame _pose;
    private int _step;

    [GlobalSetup]
    public void Setup()
    {
        for (var i = 0; i < _replay.Capacity; i++)
        {
            var pose = new GhostFrame { Position = new(i * 0.5f, 9f, 0f), Rotation = Quaternion.CreateFromYawPitchRoll(i * 0.01f, 0f, 0f), BodyRotation = Quaternion.Identity, RiderRotation = Quaternion.Identity };
            _replay.SetStep(i, pose, new RideInput { Steer = 0.3f, Accel = 1f, Buttons = RideButtons.Boost }, 80f);
            _replay.Mark(i, StepFlags.Counted);
        }
        _pose = new GhostFrame { Position = new(1f, 9f, 3f), Rotation = Quaternion.CreateFromYawPitchRoll(0.3f, 0.1f, 0.05f), BodyRotation = Quaternion.Identity, RiderRotation = Quaternion.Identity };
    }

    [Benchmark]
    public float RecordOneStep()
    {
        _step = (_step + 1) % _recording.Capacity;
        _pose.Position.X += 0.02f;
        _recording.SetStep(_step, _pose, new RideInput { Steer = 0.2f, Accel = 1f }, 75f);
        _recording.Mark(_step, StepFlags.Counted);
        return _pose.Position.X;
    }

    [Benchmark]
    public float PlayOneStep()
    {
        _step = (_step + 1) % _replay.Count;
        var input = _replay.Input(_step);
        var pose = _replay.Poses.Between(_step, 0.4f);
        return input.Steer + pose.Position.X + _replay.Speed(_step) + (float)_replay.Flags(_step);
    }
}

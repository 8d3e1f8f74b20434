namespace MotoStunt.Engine;

/// <summary>What game code may know about time. All values in seconds.</summary>
public interface IGameClock
{
    /// <summary>Game time of this frame (frame time × time scale); the fixed step length inside a fixed step.</summary>
    float DeltaTime { get; }
    /// <summary>Frame time ignoring the time scale.</summary>
    float UnscaledDeltaTime { get; }
    /// <summary>Length of one physics step, 0.02 s.</summary>
    float FixedDeltaTime { get; }
    /// <summary>Game time since the host started (held while the time scale is 0).</summary>
    float Time { get; }
    /// <summary><see cref="Time"/> at full precision: after hours of play a float only resolves steps of milliseconds or more.</summary>
    double TimeAsDouble { get; }
    /// <summary>Real time since the host started.</summary>
    float UnscaledTime { get; }
    /// <summary><see cref="UnscaledTime"/> at full precision.</summary>
    double UnscaledTimeAsDouble { get; }
    /// <summary>Game time since the present scene became live.</summary>
    float TimeSinceSceneLoad { get; }
    /// <summary>Multiplier from real to game time; 0 holds the game.</summary>
    float TimeScale { get; set; }
    /// <summary>Frames completed since the host started.</summary>
    int FrameCount { get; }
    /// <summary>True while fixed steps are running.</summary>
    bool InFixedStep { get; }
    /// <summary>Physics steps begun since the host started (the present one included, inside a step).</summary>
    long FixedStepCount { get; }
}

/// <summary>
/// The host's clock: advanced only by the host with the elapsed time it is given. Running totals
/// are kept in double, so a session of many hours still adds each frame's time exactly enough for
/// millisecond precision; the float values are read from them.
/// </summary>
public sealed class GameClock : IGameClock
{
    /// <summary>Seconds per physics step (50 Hz); the riding model's per-step constants are tuned to it.</summary>
    public const float DefaultFixedStep = 0.02f;
    private float _timeScale = 1f;
    private double _sceneLoadTime;
    private double _fixedTime;
    private double _frameTime;
    private double _unscaledTime;

    public float DeltaTime => InFixedStep ? FixedDeltaTime : FrameDeltaTime;
    /// <summary>This frame's game time in seconds, even inside a fixed step (where DeltaTime is the step).</summary>
    public float FrameDeltaTime { get; private set; }
    public float UnscaledDeltaTime { get; private set; }
    public float FixedDeltaTime { get; set; } = DefaultFixedStep;
    public float Time => (float)TimeAsDouble;
    public double TimeAsDouble => InFixedStep ? _fixedTime : _frameTime;
    /// <summary>Game time in seconds at this frame, even inside a fixed step (where Time is the step's own).</summary>
    public float FrameTime => (float)_frameTime;
    /// <summary><see cref="FrameTime"/> at full precision (timed calls and sequences are due by it).</summary>
    public double FrameTimeAsDouble => _frameTime;
    public float UnscaledTime => (float)_unscaledTime;
    public double UnscaledTimeAsDouble => _unscaledTime;
    public float TimeSinceSceneLoad => (float)(TimeAsDouble - _sceneLoadTime);
    public int FrameCount { get; private set; }
    public bool InFixedStep { get; private set; }
    public long FixedStepCount { get; private set; }

    public float TimeScale
    {
        get => _timeScale;
        set => _timeScale = value < 0f || float.IsNaN(value) ? 0f : value;
    }

    internal void BeginFrame(float unscaledDelta)
    {
        UnscaledDeltaTime = unscaledDelta;
        FrameDeltaTime = unscaledDelta * _timeScale;
        _unscaledTime += unscaledDelta;
        _frameTime += FrameDeltaTime;
    }

    internal void BeginFixedStep()
    {
        InFixedStep = true;
        FixedStepCount++;
        _fixedTime += FixedDeltaTime;
    }

    internal void EndFixedStep() => InFixedStep = false;

    /// <summary>
    /// After the frame's fixed steps: fixed time is frame time less the part of a step still
    /// waiting. Without this, time a long frame dropped (the step cap) would leave fixed time
    /// behind frame time for good.
    /// </summary>
    internal void SyncFixedTime(float leftover) => _fixedTime = _frameTime - leftover;

    internal void EndFrame() => FrameCount++;

    internal void MarkSceneLoaded()
    {
        _sceneLoadTime = _frameTime;
        // The step accumulator starts empty for the new scene.
        _fixedTime = _frameTime;
    }
}

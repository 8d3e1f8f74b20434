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
    /// <summary>Real time since the host started.</summary>
    float UnscaledTime { get; }
    /// <summary>Game time since the present scene became live.</summary>
    float TimeSinceSceneLoad { get; }
    /// <summary>Multiplier from real to game time; 0 holds the game.</summary>
    float TimeScale { get; set; }
    /// <summary>Frames completed since the host started.</summary>
    int FrameCount { get; }
    /// <summary>True while fixed steps are running.</summary>
    bool InFixedStep { get; }
}

/// <summary>The host's clock: advanced only by the host with the elapsed time it is given.</summary>
public sealed class GameClock : IGameClock
{
    /// <summary>Seconds per physics step (50 Hz); the riding model's per-step constants are tuned to it.</summary>
    public const float DefaultFixedStep = 0.02f;
    private float _timeScale = 1f;
    private float _sceneLoadTime;
    private float _fixedTime;

    public float DeltaTime => InFixedStep ? FixedDeltaTime : FrameDeltaTime;
    /// <summary>This frame's game time in seconds, even inside a fixed step (where DeltaTime is the step).</summary>
    public float FrameDeltaTime { get; private set; }
    public float UnscaledDeltaTime { get; private set; }
    public float FixedDeltaTime { get; set; } = DefaultFixedStep;
    public float Time => InFixedStep ? _fixedTime : FrameTime;
    /// <summary>Game time in seconds at this frame, even inside a fixed step (where Time is the step's own).</summary>
    public float FrameTime { get; private set; }
    public float UnscaledTime { get; private set; }
    public float TimeSinceSceneLoad => Time - _sceneLoadTime;
    public int FrameCount { get; private set; }
    public bool InFixedStep { get; private set; }

    public float TimeScale
    {
        get => _timeScale;
        set => _timeScale = value < 0f || float.IsNaN(value) ? 0f : value;
    }

    internal void BeginFrame(float unscaledDelta)
    {
        UnscaledDeltaTime = unscaledDelta;
        FrameDeltaTime = unscaledDelta * _timeScale;
        UnscaledTime += unscaledDelta;
        FrameTime += FrameDeltaTime;
    }

    internal void BeginFixedStep()
    {
        InFixedStep = true;
        _fixedTime += FixedDeltaTime;
    }

    internal void EndFixedStep() => InFixedStep = false;

    /// <summary>
    /// After the frame's fixed steps: fixed time is frame time less the part of a step still
    /// waiting. Without this, time a long frame dropped (the step cap) would leave fixed time
    /// behind frame time for good.
    /// </summary>
    internal void SyncFixedTime(float leftover) => _fixedTime = FrameTime - leftover;

    internal void EndFrame() => FrameCount++;

    internal void MarkSceneLoaded()
    {
        _sceneLoadTime = FrameTime;
        // The step accumulator starts empty for the new scene.
        _fixedTime = FrameTime;
    }
}

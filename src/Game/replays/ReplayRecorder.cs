using MotoStunt.Engine;
using MotoStunt.Game.Bike;
using MotoStunt.Game.Core;
using MotoStunt.Game.Ghost;
using MotoStunt.Game.Level;

namespace MotoStunt.Game.Replays;

/// <summary>
/// Records every physics step of the run, by its number from the scene's first step: through the
/// bikes' input tap the inputs each step acted on, the bike's pose and speed; from its own step
/// (after the run clock's) whether the clock counted the step and where a gate was passed. The run
/// is kept as the level's last replay when it ends (and as its best one after a new best), or when
/// the scene is left half-way. A re-ride gives it a <see cref="Feed"/>, whose inputs replace the bike's.
/// </summary>
public sealed class ReplayRecorder : Component, IRideInputTap
{
    public ReplayTrack Track { get; } = new();
    /// <summary>When set, the bike rides these inputs instead of its own (a re-ride).</summary>
    public IReplayFeed? Feed { get; set; }
    /// <summary>The replay as it was written at the run's end, or null before.</summary>
    public Replay? Kept { get; private set; }

    private readonly int[] _gateSteps = new int[RunClock.MaxSplits];
    private long _firstStep;
    private int _bikeStep = -1;
    private int _clockSteps;
    private int _gates;
    private bool _ended;

    protected override void Start()
    {
        // Started inside a physics step (a first frame long enough for one), that step is the first.
        _firstStep = Time.InFixedStep ? Time.FixedStepCount - 1 : Time.FixedStepCount;
        if (GameManager._instance is not { } game) return;
        foreach (var bike in game.mg_Bikes)
            if (bike.GetComponent<BikeControl>() is { } control) control.InputTap = this;
    }

    /// <summary>Step number of the present physics step, from 0 at the scene's first.</summary>
    public int StepIndex => (int)(Time.FixedStepCount - _firstStep - 1);

    public void OnStep(BikeControl bike, ref RideInput input)
    {
        var index = StepIndex;
        if (_bikeStep < 0) _bikeStep = index;
        Feed?.Replace(index, ref input);
        if (!_ended) Track.SetStep(index, GhostPose.Of(bike.SceneObject, bike), input, bike.speed);
    }

    protected override void FixedUpdate()
    {
        if (_ended || RunClock._instance is not { } clock) return;
        var index = StepIndex;
        if (clock.Steps != _clockSteps)
        {
            _clockSteps = clock.Steps;
            Track.Mark(index, StepFlags.Counted);
        }
        while (_gates < clock.SplitCount && _gates < _gateSteps.Length) _gateSteps[_gates++] = index;
        if (clock.Result is { } finish) End(ReplayResult.Complete, finish.Time, finish.NewBest);
        else if (GameManager._instance?.m_GameState == e_GameState.LF) End(ReplayResult.Failed, clock.Seconds, newBest: false);
    }

    protected override void OnDestroy()
    {
        if (!_ended && _clockSteps > 0 && RunClock._instance is { } clock) End(ReplayResult.Unfinished, clock.Seconds, newBest: false);
    }

    /// <summary>The run as recorded so far, as an unfinished replay (a re-ride that ran past its recording).</summary>
    public Replay KeepNow()
    {
        if (!_ended) End(ReplayResult.Unfinished, RunClock._instance?.Seconds ?? 0f, newBest: false);
        return Kept!;
    }

    private void End(ReplayResult result, float seconds, bool newBest)
    {
        _ended = true;
        var level = StaticVariables.iCurrentLevel;
        var info = new ReplayInfo(level, GameManager._instance?.mi_SelectedBike ?? StaticVariables.iSelectedBike, ReplayNames.LevelName(level),
            Time.FixedDeltaTime, Math.Max(0, _bikeStep), result, (int)MathF.Round(seconds * 1000f), Platform.AdPlatform.Of(Host).WallClock.GetUtcNow().ToUnixTimeMilliseconds(),
            _gateSteps[.._gates]);
        Kept = new Replay(info, Track);
        if (Feed is null) ReplayStore.Of(Host)?.KeepRun(Kept, newBest);
    }
}

/// <summary>Inputs for a re-ride: replaces what the bike read at a step with what was recorded there.</summary>
public interface IReplayFeed
{
    void Replace(int step, ref RideInput input);
}

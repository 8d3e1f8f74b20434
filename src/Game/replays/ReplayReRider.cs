using MotoStunt.Engine;
using MotoStunt.Game.Bike;
using MotoStunt.Game.Level;

namespace MotoStunt.Game.Replays;

/// <summary>
/// Rides a replay again in the real run: at each physics step the bike acts on the inputs recorded
/// for it, and the level clock runs in the steps the recorded clock counted (the player's pages
/// and pauses), all else is the game's own. Level 1's intro is left out, so the recording's steps
/// are matched from the bike's first step. Put on the run's managers before the run clock.
/// </summary>
public sealed class ReplayReRider : Component, IReplayFeed
{
    public Replay? Replay;
    private ReplayRecorder? _recorder;

    /// <summary>Steps the re-ride asked for beyond the end of the recording (it then rides with no input).</summary>
    public int StepsPastEnd { get; private set; }

    protected override void Start()
    {
        _recorder = GetComponent<ReplayRecorder>();
        if (_recorder is not null) _recorder.Feed = this;
    }

    protected override void FixedUpdate()
    {
        if (Replay is null || _recorder is null || TimerHandler._instance is not { } timer) return;
        var recorded = RecordedStep(_recorder.StepIndex);
        if (recorded >= Replay.Track.Count) return;
        timer.TimerCanRun = (Replay.Track.Flags(recorded) & StepFlags.Counted) != 0;
    }

    public void Replace(int step, ref RideInput input)
    {
        var recorded = RecordedStep(step);
        if (Replay is null || recorded >= Replay.Track.Count)
        {
            StepsPastEnd++;
            input = default;
            return;
        }
        input = Replay.Track.Input(recorded);
    }

    private int RecordedStep(int step) => step + Replay!.Info.BikeStep;
}

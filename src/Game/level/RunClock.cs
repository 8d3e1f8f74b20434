using MotoStunt.Engine;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Core;

namespace MotoStunt.Game.Level;

/// <summary>
/// Times the ride itself, in physics steps, while the level clock runs and the game is playing:
/// the time at each checkpoint passed (the splits) and at the finish, where the level's records are
/// updated and the complete page's time lines are filled in. Counting steps keeps the time and a
/// recorded ghost in step with each other, whatever the frame rate.
/// </summary>
public sealed class RunClock : Component
{
    public static RunClock? _instance { get => LiveRunClock.Value; set => LiveRunClock.Value = value; }
    private static readonly HostStatic<RunClock?> LiveRunClock = new();

    /// <summary>More gates than any level has; the splits are kept without allocating during the run.</summary>
    public const int MaxSplits = 64;

    public SplitDisplay? m_SplitDisplay;
    /// <summary>The complete page's "time / best" line and its medal badge.</summary>
    public Text? Text_RunTimes;
    public Text? Text_Medal;

    private readonly float[] _splits = new float[MaxSplits];
    private float[] _bestSplits = [];
    private int _gates;
    private int _level;

    /// <summary>Physics steps ridden so far.</summary>
    public int Steps { get; private set; }
    public float Seconds => Steps * Time.FixedDeltaTime;
    public int SplitCount { get; private set; }
    public ReadOnlySpan<float> Splits => _splits.AsSpan(0, SplitCount);
    /// <summary>Set once the finish was passed.</summary>
    public FinishResult? Result { get; private set; }
    /// <summary>True from the first counted step until the finish.</summary>
    public bool IsRiding { get; private set; }

    protected override void Awake() => _instance = this;

    protected override void Start()
    {
        _level = StaticVariables.iCurrentLevel;
        // A level file is numbered 1 but has no best run of its own to compare with.
        _bestSplits = LevelSources.Current.KeepsRecords ? BestTimes.BestSplits(_level) : [];
    }

    protected override void FixedUpdate()
    {
        if (Result is not null || CheckPointHandler._instance is not { } checkpoints) return;
        var left = checkpoints.CheckpointList.Count;
        // The handler gathers its gates at the level's start; until then there is nothing to time.
        _gates = Math.Max(_gates, left);
        if (_gates == 0) return;
        while (SplitCount < _gates - left && SplitCount < MaxSplits) Passed(SplitCount);
        if (left == 0)
        {
            Finish();
            return;
        }
        IsRiding = GameManager._instance?.m_GameState == e_GameState.GamePlay && TimerHandler._instance is { TimerCanRun: true };
        if (IsRiding) Steps++;
    }

    /// <summary>Time lost by going back to a gate after a fall, counted as ridden: the clock ran on.</summary>
    public void AddPenalty(float seconds)
    {
        if (Result is null && seconds > 0f) Steps += (int)MathF.Round(seconds / Time.FixedDeltaTime);
    }

    /// <summary>The best run's time at checkpoint index, or null when there is no best run to compare with.</summary>
    public float? BestSplit(int index) => index < _bestSplits.Length ? _bestSplits[index] : null;

    private void Passed(int index)
    {
        _splits[index] = Seconds;
        SplitCount = index + 1;
        m_SplitDisplay?.Show(index, Seconds, BestSplit(index) is { } best ? Seconds - best : null, last: SplitCount == _gates);
    }

    private void Finish()
    {
        IsRiding = false;
        var medals = _level >= 1 && _level <= LevelSources.Current.Count ? LevelSources.Current.Info(_level).Medals : null;
        Result = RunCounts.Records ? BestTimes.Record(_level, Seconds, Splits, medals) : BestTimes.Unrecorded(Seconds, medals);
        Log.Info($"---- Finish {RunTimeText.Time(Result.Time)} best {RunTimeText.Time(Result.Best)} {RunTimeText.Medal(Result.Medal)}");
        if (Text_RunTimes is not null)
            Text_RunTimes.Content = $"TIME {RunTimeText.Time(Result.Time)}     BEST {RunTimeText.Time(Result.Best)}{(Result.NewBest && Result.PreviousBest is not null ? "  NEW!" : "")}" +
                (GateRestart._instance is { Restarts: > 0 } gates ? $"     RESTARTS {gates.Restarts}" : "");
        if (Text_Medal is not null)
        {
            Text_Medal.Content = RunTimeText.Medal(Result.Medal);
            Text_Medal.Color = MedalColours.Of(Result.Medal);
        }
    }
}

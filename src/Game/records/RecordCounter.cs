using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Game.Bike;
using MotoStunt.Game.Core;
using MotoStunt.Game.Level;

namespace MotoStunt.Game.Records;

/// <summary>
/// Counts the player's riding records during a run, each physics step, from the live bike: the
/// distance ridden while the clock runs, jumps (both wheels up for <see cref="MinAirSeconds"/> and a
/// landing that holds for <see cref="LandingSeconds"/>, not a crash or a fall), the longest air
/// time, wheelies (the rear wheel down and the front up at least <see cref="MinWheelieAngle"/>) and
/// crashes (the bike's fall, or the run's fail when the bike had not fallen already). The runs of
/// the demo rider (--autopilot) and the test riders (--human-rider, --person-rider) are not the player's and count nothing. The counts go to the stored records when the
/// run stops (pause, its end, the revive offer), when the scene goes (a quick restart, a page
/// button), when the window goes to the background and when the game quits.
/// </summary>
public sealed partial class RecordCounter : Component
{
    public const float MinAirSeconds = 0.3f;
    public const float LandingSeconds = 0.1f;
    /// <summary>Degrees the front is lifted.</summary>
    public const float MinWheelieAngle = 10f;
    /// <summary>A bike that moved further in one step was set back on the track, not ridden there.</summary>
    public const float MaxStepMetres = 3f;

    /// <summary>Counted and not yet stored.</summary>
    public RideTally Tally { get; } = new();

    private e_GameState _state;
    private SceneObject? _bike;
    private BikeControl? _control;
    private Vector3 _lastPosition;
    private bool _hasPosition;
    private bool _fallen;
    // The demo rider and the test rider ride for development; their runs are not the player's.
    private bool _devRider;

    protected override void Awake() => RecordsAtExit.Of(Host).Counter = this;

    protected override void OnDestroy()
    {
        Commit();
        if (Host.GetSystem<RecordsAtExit>() is { } exit && exit.Counter == this) exit.Counter = null;
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused) Commit();
    }

    /// <summary>Stores what was counted (a wheelie under way counts as far as it has come).</summary>
    public void Commit()
    {
        KeepWheelieSoFar();
        RideRecords.Add(Tally);
        Achievements.Check(Today);
    }

    private DateOnly Today => DateOnly.FromDateTime(Platform.AdPlatform.Of(Host).WallClock.GetLocalNow().DateTime);

    protected override void FixedUpdate()
    {
        if (GameManager._instance is not { } game) return;
        var counting = Counting(game, out var control);
        if (!counting) Interrupt();
        if (control is null) return;
        CountFall(game, control);
        var moved = Moved(control.myRigidbody!.Position);
        if (!counting) return;
        var dt = Time.FixedDeltaTime;
        if (!control.crash) Tally.DistanceMetres += moved;
        CountAir(control, dt);
        CountWheelie(control, moved, dt);
    }

    // Each frame, not each step: the pause page stops the steps.
    protected override void Update()
    {
        if (GameManager._instance is not { } game || game.m_GameState == _state) return;
        _state = game.m_GameState;
        if (_state == e_GameState.GamePlay) return;
        Interrupt();
        Commit();
        // A finish of the player's own may earn what only a finish can.
        if (_state == e_GameState.LC && RunClock._instance?.Result is { } result && RunCounts.Records)
            Achievements.Check(Today, new FinishFacts(BeatABest: result.NewBest && result.PreviousBest is not null, WithoutRestart: GateRestart._instance is not { Restarts: > 0 }));
    }

    /// <summary>True while the player rides a run still open; control is the player's bike (null for none, or a development rider's).</summary>
    private bool Counting(GameManager game, out BikeControl? control)
    {
        control = null;
        if (game.mg_SelectedBike is not { } bike) return false;
        if (bike != _bike)
        {
            _bike = bike;
            _control = bike.GetComponent<BikeControl>();
            _hasPosition = false;
            _fallen = _control?.crash ?? false;
            _devRider = bike.GetComponent<BikeAutopilot>() is not null || bike.GetComponent<HumanRider>() is not null || bike.GetComponent<PersonRider>() is not null;
        }
        if (_devRider || PracticeMode.On || _control is not { IsSetUp: true } player) return false;
        control = player;
        // Once the run is decided the finish camera plays; the ride is over.
        return game.m_GameState == e_GameState.GamePlay && !game.mb_IsLC && !game.mb_IsLF && (RunClock._instance?.IsRiding ?? true);
    }

    private void CountFall(GameManager game, BikeControl control)
    {
        var fallen = control.crash || game.mb_IsLF;
        if (fallen && !_fallen && !game.mb_IsLC && game.m_GameState == e_GameState.GamePlay) Tally.Crashes++;
        _fallen = fallen;
    }

    private float Moved(Vector3 position)
    {
        var moved = _hasPosition ? Vector3.Distance(position, _lastPosition) : 0f;
        _lastPosition = position;
        _hasPosition = true;
        return moved > MaxStepMetres ? 0f : moved;
    }
}

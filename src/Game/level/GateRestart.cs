using MotoStunt.Engine;
using MotoStunt.Engine.Input;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Ads;
using MotoStunt.Game.Bike;
using MotoStunt.Game.Core;
using MotoStunt.Game.Level.InGame;
using MotoStunt.Game.Controls;
using MotoStunt.Game.Sound;

namespace MotoStunt.Game.Level;

/// <summary>
/// Back to the last gate passed: the bike is set down there on the level's line, still, upright and
/// facing along it, and rides on with the clock running on: the time lost is the penalty. The key
/// (G unless rebound, the pad's X) does it while riding, after a crash and on the pause page; the
/// fail page after a fall offers it too (its button, or the key), and the time from the fall to the
/// restart is added to the clocks. The run counts its restarts, and a run with restarts still earns
/// its time and medal.
/// </summary>
public sealed class GateRestart : Component
{
    public static GateRestart? _instance { get => LiveGateRestart.Value; set => LiveGateRestart.Value = value; }
    private static readonly HostStatic<GateRestart?> LiveGateRestart = new();

    /// <summary>The fail page's offer, shown only when a fall left a gate to go back to; RIDE AGAIN stands beside it, or alone in the middle.</summary>
    public SceneObject? mg_Offer;
    /// <summary>RIDE AGAIN and its focus frame.</summary>
    public RectTransform[] m_RideAgain = [];
    /// <summary>The note over the riding view while the bike lies crashed and a gate is there to go back to.</summary>
    public SceneObject? mg_CrashHint;
    public Text? Text_CrashHint;

    /// <summary>Restarts from a gate in this run.</summary>
    public int Restarts { get; private set; }
    /// <summary>The last gate passed, metres along the level's line, or null before the first.</summary>
    public float? GateAlong { get; private set; }

    private int _gatesSeen;
    private bool _fell;
    private double _fellAt;
    private InputSystem? _input;

    protected override void Awake() => _instance = this;

    protected override void FixedUpdate()
    {
        if (RunClock._instance is not { } clock || clock.SplitCount == _gatesSeen) return;
        _gatesSeen = clock.SplitCount;
        if (LevelManager._instance?.CurrentLevelRoot?.GuidePath is { SegmentCount: > 0 } line && GameManager._instance?.mg_SelectedBike is { } bike)
            GateAlong = line.DistanceAlong(bike.Transform.Position, line.NearestSegment(bike.Transform.Position));
    }

    protected override void Update()
    {
        var game = GameManager._instance;
        if (game is { mb_IsLF: true } && !_fell)
        {
            _fell = true;
            _fellAt = Time.TimeAsDouble;
        }
        var can = CanRestart;
        var offered = can && game?.m_GameState == e_GameState.LF;
        if (mg_Offer is not null && mg_Offer.ActiveSelf != offered)
            foreach (var rect in m_RideAgain) rect.AnchoredPosition = rect.AnchoredPosition with { X = offered ? -OfferShift : 0f };
        Show(mg_Offer, offered);
        var crashed = can && game?.m_GameState == e_GameState.GamePlay && game.mg_SelectedBike?.GetComponent<BikeControl>() is { crash: true };
        if (crashed && Text_CrashHint is not null && mg_CrashHint is { ActiveSelf: false })
            Text_CrashHint.Content = $"{KeyNames.Label(RidingControls.Bindings[RidingAction.GateRestart].Primary)}  BACK TO GATE {_gatesSeen}";
        Show(mg_CrashHint, crashed);
        if (AdScript.HoldsSceneKeys) return;
        if ((_input ??= RidingInput.Of(Host)).GetButtonDown(RidingInput.GateRestart)) Restart();
    }

    /// <summary>
    /// A gate was passed and the run is still open to a restart: riding, crashed, paused, or failed by
    /// a fall whose fail page is up (not while the fall's camera plays, nor after a finish or a stop).
    /// </summary>
    public bool CanRestart
    {
        get
        {
            if (GateAlong is null || GameManager._instance is not { mb_IsLC: false } game) return false;
            if (game.m_GameState == e_GameState.LF)
                return game.m_FailReason is e_FailReason.FellOff or e_FailReason.CrashedOut;
            return game.m_GameState is e_GameState.GamePlay or e_GameState.Pause && !game.mb_IsLF;
        }
    }

    /// <summary>In practice, a fall: the bike goes straight back to the last gate (the line's start before the first). False when it cannot be set down.</summary>
    public bool CatchFall()
    {
        if (GameManager._instance?.mg_SelectedBike?.GetComponent<BikeControl>() is not { } bike
            || LevelManager._instance?.CurrentLevelRoot?.GuidePath is not { } line
            || line.SetUpPoseAt(GateAlong ?? 0f, bike.myRigidbody) is not { } pose) return false;
        bike.PlaceAt(pose);
        Restarts++;
        Log.Info($"---- Practice: back to gate {_gatesSeen}");
        return true;
    }

    /// <summary>Sets the bike down at the last gate passed and rides on; nothing when there is none to go back to.</summary>
    public void Restart()
    {
        if (!CanRestart || GameManager._instance is not { } game || game.mg_SelectedBike?.GetComponent<BikeControl>() is not { } bike
            || LevelManager._instance?.CurrentLevelRoot?.GuidePath is not { } line
            || line.SetUpPoseAt(GateAlong!.Value, bike.myRigidbody) is not { } pose) return;
        if (game.m_GameState == e_GameState.LF) BackFromTheFall(game, bike);
        else if (game.m_GameState == e_GameState.Pause) InGameUIHandler._instance?.OnBtnClick("Btn_Resume");
        bike.PlaceAt(pose);
        Restarts++;
        Log.Info($"---- Back to gate {_gatesSeen} (restart {Restarts})");
    }

    /// <summary>Undoes the fall's end of the run: the fail page and its camera go, play and both clocks go on, the time since the fall lost.</summary>
    private void BackFromTheFall(GameManager game, BikeControl bike)
    {
        bike.ReturnToPlay();
        game.mb_IsLF = false;
        game.m_FailReason = e_FailReason.None;
        game.m_GameState = e_GameState.GamePlay;
        game.mg_LFCam?.SetActive(false);
        if (InGameUIHandler._instance is { } ui)
        {
            ui.mg_LF?.Call_TweenOut();
            ui.mg_PlayArea?.SetActive(true);
        }
        var lost = (float)(Time.TimeAsDouble - _fellAt);
        RunClock._instance?.AddPenalty(lost);
        if (TimerHandler._instance is { } timer)
        {
            timer.TimeInSec -= lost;
            timer.TimerCanRun = true;
        }
        _fell = false;
        if (Sound_Manager._instance is { IsDestroyed: false } sounds) Sound_Manager.Play(sounds.Sound_PlayBG);
        ExternalInterfaceHandler.Instance.OnAdsRelatedCalls(eADS_STATE.GamePlay, StaticVariables.iCurrentLevel, null);
    }

    /// <summary>How far RIDE AGAIN steps aside for the offer, reference pixels (the page lays the two out so).</summary>
    private const float OfferShift = 165f;

    private static void Show(SceneObject? thing, bool shown)
    {
        if (thing is not null && thing.ActiveSelf != shown) thing.SetActive(shown);
    }
}

using MotoStunt.Engine;
using MotoStunt.Engine.Input;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Core;
using MotoStunt.Game.Pages.Anim;
using MotoStunt.Game.Sound;

namespace MotoStunt.Game.Level.InGame;

/// <summary>
/// The interface of a level run: the help and task pages of level 1, the pause page and the three
/// result pages (complete, fail, revive offer). It handles their buttons by name, moves the run
/// into its end states, unlocks the next level, pays the reward and reports every page to the bridge.
/// </summary>
public sealed partial class InGameUIHandler : Component, IBtnClickHandler
{
    public static InGameUIHandler? _instance { get => LiveInGameUIHandler.Value; set => LiveInGameUIHandler.Value = value; }
    private static readonly HostStatic<InGameUIHandler?> LiveInGameUIHandler = new();
    public SceneObject? mg_Help;
    public SceneObject? mg_Task;
    public SceneObject? mg_Pause;
    /// <summary>The on-screen riding controls and gauges.</summary>
    public SceneObject? mg_PlayArea;
    public PageAnimHandler? mg_LC;
    public PageAnimHandler? mg_LF;
    public PageAnimHandler? mg_Revive;
    /// <summary>The complete page's NEXT LEVEL button, shown only when there is a next level to ride.</summary>
    public SceneObject? mg_NextLevel;
    /// <summary>The fail page's BACK TO GATE button, shown while a gate restart is open to the run.</summary>
    public SceneObject? mg_GateOffer;
    public Text? Text_LevelRewards;
    public Text? Text_TimerRewards;
    public Text? Text_TotalRewards;
    /// <summary>The fail page's lines: why the run failed, and a hint for the next try.</summary>
    public Text? Text_FailReason;
    public Text? Text_FailHint;
    public int _iLevelRewards;
    public int _iTimerRewards;
    public int _iTotalRewards;

    /// <summary>
    /// Development switch: the D key pays a double reward. Off in play, where D steers right and
    /// every steer on a result page would pay.
    /// </summary>
    public bool mb_DevRewardKey;

    private InputSystem? _input;
    private bool _rewardPaid;

    protected override void Awake() => _instance = this;

    protected override void Start()
    {
        if (!LevelManager.PlaysTutorial) mg_PlayArea?.SetActive(true);
    }

    protected override void Update()
    {
        if (!mb_DevRewardKey) return;
        if ((_input ??= InputSystem.Of(Host)).GetKeyDown(Key.D)) Call_DoubleRwardSuccess();
    }

    /// <summary>
    /// Shows the help page and the riding controls (level 1, when its intro ends). Like every page of
    /// the run it holds the bike's input (<see cref="InGamePageKeys"/>): keys held while reading
    /// would ride it off the deck.
    /// </summary>
    public void Show_Help()
    {
        mg_Help?.SetActive(true);
        mg_PlayArea?.SetActive(true);
    }

    private static e_GameState State => GameManager._instance?.m_GameState ?? e_GameState.None;

    private static void SetState(e_GameState state)
    {
        if (GameManager._instance is { } game) game.m_GameState = state;
    }

    /// <summary>Stops every sound of the sound service, then plays the one picked (nothing without a service).</summary>
    private static void StopAllAndPlay(Func<Sound_Manager, SceneObject?> pick)
    {
        if (Sound_Manager._instance is not { IsDestroyed: false } sounds) return;
        sounds.Stop_AllSounds();
        Sound_Manager.Play(pick(sounds));
    }
}

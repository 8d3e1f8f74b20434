using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Audio;
using MotoStunt.Engine.Input;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Ads;
using MotoStunt.Game.Core;
using MotoStunt.Game.Pages;
using MotoStunt.Game.Pages.Anim;
using MotoStunt.Game.Sound;

namespace MotoStunt.Game.Garage;

/// <summary>
/// Runs the garage scene: the vehicle showcase (one of the 20 bikes on a turntable, with next and
/// previous, play, buy and share-to-unlock) and the level selection page shown when play is pressed
/// on an unlocked bike. Browsing changes only the shown vehicle; the stored selection changes on play.
/// </summary>
public partial class UpgradeManager : Component
{
    public enum e_PageState { None = 0, Upgrade = 1, LevelSelection = 3 }

    /// <summary>Where the turntable waits, below the floor, before its first rise.</summary>
    public static readonly Vector3 TurntableRest = new(0f, -6.22f, 0f);

    private static readonly HostStatic<UpgradeManager?> LiveUpgradeManager = new();

    public static UpgradeManager? _instance
    {
        get => LiveUpgradeManager.Value;
        set => LiveUpgradeManager.Value = value;
    }

    public e_PageState m_PageState;
    public SceneObject? mg_Btns;
    public SceneObject? mg_Upgrade;
    public SceneObject? mg_Levelselect;
    public SceneObject? mg_BGLS;
    public SceneObject? mg_VehicleObj;
    public int mi_VehicleID;
    public SceneObject[] mg_Vehicles = [];
    public int[] mi_VehicleCost = VehiclePrices.Default();
    public SceneObject? mg_BtnNext, mg_BtnPrev;
    public SceneObject? mg_BtnYoutube;
    public SceneObject? mg_BtnBuy;
    public SceneObject? mg_BtnPlay;
    public Text? Text_VehicleCost;
    public bool is_Next, is_Prev;

    /// <summary>The name, class and stat bars of the shown bike.</summary>
    public BikeStatsPanel? scr_Stats;
    /// <summary>The play button's caption, which says what the button does for the shown bike.</summary>
    public Text? Text_PlayCaption;
    /// <summary>The message plate over the button row: what buying or sharing did.</summary>
    public MessageLine? scr_Message;
    /// <summary>The keyboard and pad focus of the garage's canvas.</summary>
    public MenuFocus? scr_Focus;

    protected override void Awake() => _instance = this;

    protected override void Start()
    {
        mi_VehicleID = StaticVariables.iSelectedBike;
        Log.Info("---- Selected Vehicle:::: " + mi_VehicleID);
        Call_Page(e_PageState.Upgrade);
        if (Sound_Manager._instance is { IsDestroyed: false } sounds) Sound_Manager.Play(sounds.Sound_LevelSel);
        if (StaticVariables.strUnlockedVehicles != StaticVariables.strUnlockedVehiclesRef)
            AudioSystem.Of(Host).MasterVolume = StaticVariables.iSoundStatus;
        if (AdScript.IsAlive) AdScript._instance!.RunActions(AdScript.myPage.upgrade, 1);
    }

    protected override void Update()
    {
        var input = InputSystem.Of(Host);
        var back = BackKey.Take(Host) || input.GetGamepadButtonDown(GamepadButton.B);
        if (AdScript.HoldsSceneKeys) return;
        if (m_PageState == e_PageState.LevelSelection)
        {
            if (back) OnBtnClick("Btn_LSBack");
            return;
        }
        if (back) OnBtnClick("Btn_UpBack");
        else if (input.GetKeyDown(Key.Right) || input.GetGamepadButtonDown(GamepadButton.DPadRight) || input.GetGamepadButtonDown(GamepadButton.RightBumper))
            OnBtnClick("Btn_NextUpgrade");
        else if (input.GetKeyDown(Key.Left) || input.GetGamepadButtonDown(GamepadButton.DPadLeft) || input.GetGamepadButtonDown(GamepadButton.LeftBumper))
            OnBtnClick("Btn_PrevUpgrade");
    }

    public void Call_Page(e_PageState mstate)
    {
        m_PageState = mstate;
        switch (mstate)
        {
            case e_PageState.Upgrade:
                mg_Upgrade?.GetComponent<PageAnimHandler>()?.Call_TweenIn();
                mg_Levelselect?.SetActive(false);
                if (mg_VehicleObj is not null)
                {
                    mg_VehicleObj.Transform.Position = TurntableRest;
                    mg_VehicleObj.SetActive(true);
                }
                mg_BGLS?.SetActive(false);
                DisplayVehicle();
                mg_Btns?.GetComponent<PageAnimHandler>()?.Call_TweenOut();
                break;
            case e_PageState.LevelSelection:
                mg_Upgrade?.GetComponent<PageAnimHandler>()?.Call_TweenOut();
                mg_Btns?.GetComponent<PageAnimHandler>()?.Call_TweenOut();
                mg_BGLS?.SetActive(true);
                mg_VehicleObj?.SetActive(false);
                mg_Levelselect?.SetActive(true);
                LevelSelectionHandler._instance?.Set_ScrollOnPosition();
                ExternalInterfaceHandler.Instance.OnAdsRelatedCalls(eADS_STATE.LevelSelection, StaticVariables.iCurrentLevel, null);
                break;
        }
        FocusPage(mstate == e_PageState.LevelSelection);
    }

    /// <summary>
    /// The focus stays on the page shown (the other slides away but stays active). Left and Right step
    /// through the bikes on the showcase and move between levels on the list.
    /// </summary>
    private void FocusPage(bool levels)
    {
        if (scr_Focus is null) return;
        scr_Focus.UseLeftRight = levels;
        scr_Focus.Scope = levels ? mg_Levelselect?.GetComponent<RectTransform>() : null;
        if (levels) LevelSelectionHandler._instance?.FocusFrontier();
    }

    /// <summary>True when the character of vehicle index in the stored string is '1'.</summary>
    public static bool IsUnlocked(int index) => StaticVariables.IsVehicleUnlocked(index);
}

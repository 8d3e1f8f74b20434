using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Audio;
using MotoStunt.Engine.Input;
using MotoStunt.Game.Ads;
using MotoStunt.Game.Core;
using MotoStunt.Game.Pages.Anim;
using MotoStunt.Game.Sound;

namespace MotoStunt.Game.Menu;

/// <summary>
/// Runs the menu scene: the main page (0) with the play button and the settings page (1). A page
/// switch hides every page, swaps the backgrounds and shows the chosen page while the transition
/// overlay closes over the screen and opens again. Hidden pages stay active at scale zero.
/// </summary>
public partial class MenuHandler : Component
{
    public const int MainPage = 0;
    public const int SettingsPage = 1;
    private const float SwapWait = 0.2f;
    private const float ShowWait = 0.15f;
    private const float SignInCheckDelay = 0.5f;

    private static readonly HostStatic<MenuHandler?> LiveMenuHandler = new();

    public static MenuHandler? _instance
    {
        get => LiveMenuHandler.Value;
        set => LiveMenuHandler.Value = value;
    }

    public SceneObject[] mg_UIObjs = [];
    public int mi_PageID;
    public SceneObject? mg_BGMenu;
    public SceneObject? mg_BGSet;
    public SceneObject? mg_Biker;
    public SceneObject? Text_SoundOn;
    public SceneObject? Text_SoundOff;
    public SceneObject? Btn_Rate;
    public SceneObject? spr_SignIn;
    public SceneObject? spr_SignOut;

    /// <summary>Asked before quitting when the back key reaches the main page.</summary>
    public IExitPage? m_ExitPage;

    /// <summary>The page last asked for; the back key steps back from it.</summary>
    public int WantedPage { get; private set; }

    protected override void Awake() => _instance = this;

    protected override void Start()
    {
        StaticVariables.isShowLevelsPage = true;
        StartSequence(Enable_UIObj(MainPage));
        AudioSystem.Of(Host).MasterVolume = StaticVariables.iSoundStatus;
        checkForSoundButtons();
        SetSocialButtonVisibility();
        CallLater(CheckSignInState, SignInCheckDelay);
        if (Sound_Manager._instance is { IsDestroyed: false } sounds) Sound_Manager.Play(sounds.Sound_Menu);
        ExternalInterfaceHandler.Instance.OnAdsRelatedCalls(eADS_STATE.Menu, StaticVariables.iCurrentLevel, null);
    }

    protected override void Update()
    {
        var input = InputSystem.Of(Host);
        if (BackKey.Take(Host) || (input.GetGamepadButtonDown(GamepadButton.B) && !AdScript.HoldsSceneKeys)) OnBackKey();
    }

    /// <summary>One step back: an open exit page closes, the settings page goes to the main page, an added page to its own back page, the main page asks to quit.</summary>
    public void OnBackKey()
    {
        if (m_ExitPage is { IsOpen: true } open) open.Close();
        else if (WantedPage == SettingsPage) OnBtnClick("Btn_SetBack");
        else if (WantedPage != MainPage) SwitchPage(BackPageOf(WantedPage));
        else m_ExitPage?.Open();
    }

    /// <summary>Shows page ID after the overlay has closed: hide every page, swap backgrounds, show the one.</summary>
    public IEnumerator<Wait> Enable_UIObj(int ID)
    {
        WantedPage = ID;
        yield return Wait.ForSeconds(SwapWait);
        foreach (var page in mg_UIObjs)
        {
            page.GetComponent<PageAnimHandler>()?.Call_TweenOut();
            page.Transform.LocalScale = Vector3.Zero;
        }
        yield return Wait.ForSeconds(ShowWait);
        var main = ID == MainPage;
        mg_Biker?.SetActive(main);
        mg_BGSet?.SetActive(!main);
        mg_BGMenu?.SetActive(main);
        if (ID < 0 || ID >= mg_UIObjs.Length) yield break;
        mg_UIObjs[ID].Transform.LocalScale = Vector3.One;
        mg_UIObjs[ID].GetComponent<PageAnimHandler>()?.Call_TweenIn();
    }

    public void checkForSoundButtons()
    {
        var on = StaticVariables.iSoundStatus == 1;
        Text_SoundOff?.SetActive(!on);
        Text_SoundOn?.SetActive(on);
    }

    public void SetSocialButtonVisibility()
    {
        if (ExternalInterfaceHandler.Instance.getSocialButtonStatus(eBUTTON_CALL_STATE.Rate)) Btn_Rate?.SetActive(false);
    }

    public void CheckSignInState()
    {
        if (ExternalInterfaceHandler.Instance.getSocialButtonStatus(eBUTTON_CALL_STATE.SignIn)) OnSignedInResponse();
        else OnSignedOutResponse();
    }

    public void OnSignedInResponse()
    {
        Log.Info("---- Sign OUT");
        spr_SignIn?.SetActive(false);
        spr_SignOut?.SetActive(true);
    }

    public void OnSignedOutResponse()
    {
        Log.Info("---- Sign IN");
        spr_SignIn?.SetActive(true);
        spr_SignOut?.SetActive(false);
    }

    public void AddCoinsDummy() => StaticVariables.AddCoins(1000);
}

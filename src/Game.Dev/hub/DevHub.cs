using MotoStunt.Engine;
using MotoStunt.Engine.Audio;
using MotoStunt.Engine.Input;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Core;
using MotoStunt.Game.Sound;

namespace MotoStunt.Game.Dev.Hub;

/// <summary>
/// The development hub's page handler: a button named after a development scene opens it through
/// the loading page, "Btn_Sound" flips the sound switch, "Btn_Quit" ends the game. Up/Down (or
/// Left/Right, or the pad's d-pad) choose a button, Enter, Space or the pad's A press it; the mouse
/// chooses by pointing. Plays the menu music while it shows.
/// </summary>
public class DevHub : Component, IBtnClickHandler
{
    public const string SoundButton = "Btn_Sound";
    public const string QuitButton = "Btn_Quit";

    /// <summary>In choosing order: the scene buttons, then the sound and quit buttons.</summary>
    public List<HubButton> Buttons = [];
    public HubSelector? Selector;
    public Text? SoundCaption;
    public Sound_Manager? Sounds;

    public int Chosen { get; private set; }

    protected override void Start()
    {
        // The gallery's own player may still be playing its music; the hub has the menu's.
        if (SoundsHandler.Instance is { IsDestroyed: false } player && player.Host == Host) player.OnChangeBGSound(eBGSoundSource.NOSound);
        AudioSystem.Of(Host).MasterVolume = StaticVariables.iSoundStatus;
        Sound_Manager.Play(Sounds?.Sound_Menu);
        ShowSoundState();
        if (Buttons.Count > 0) Choose(0, jump: true);
    }

    protected override void Update()
    {
        var input = InputSystem.Of(Host);
        if (input.GetKeyDown(Key.Down) || input.GetKeyDown(Key.Right) || input.GetGamepadButtonDown(GamepadButton.DPadDown) || input.GetGamepadButtonDown(GamepadButton.DPadRight))
            Step(1);
        if (input.GetKeyDown(Key.Up) || input.GetKeyDown(Key.Left) || input.GetGamepadButtonDown(GamepadButton.DPadUp) || input.GetGamepadButtonDown(GamepadButton.DPadLeft))
            Step(-1);
        if (input.GetKeyDown(Key.Enter) || input.GetKeyDown(Key.Space) || input.GetGamepadButtonDown(GamepadButton.A) || input.GetGamepadButtonDown(GamepadButton.Start))
            if (Buttons.Count > 0) Buttons[Chosen].Button?.Press();
    }

    public void Select(HubButton button)
    {
        var index = Buttons.IndexOf(button);
        if (index >= 0 && index != Chosen) Choose(index);
    }

    public void OnBtnClick(string buttonName)
    {
        Sound_Manager.PlayButtonClick();
        switch (buttonName)
        {
            case SoundButton:
                Sounds?.ChangeSoundState();
                ShowSoundState();
                break;
            case QuitButton:
                Host.RequestQuit();
                break;
            default:
                if (DevScenes.HubScenes.Contains(buttonName)) OpenThroughLoading(Host, buttonName);
                break;
        }
    }

    /// <summary>Every scene change after the start-up goes through the loading page.</summary>
    public static void OpenThroughLoading(GameHost host, string sceneName)
    {
        StaticVariables.str_SceneToLoad = sceneName;
        host.Scenes.Load(SceneNames.LoadingScene);
    }

    private void Step(int direction)
    {
        if (Buttons.Count == 0) return;
        Sound_Manager.PlayButtonClick();
        Choose((Chosen + direction + Buttons.Count) % Buttons.Count);
    }

    private void Choose(int index, bool jump = false)
    {
        Chosen = index;
        for (var i = 0; i < Buttons.Count; i++) Buttons[i].ShowChosen(i == index);
        if (Buttons[index].Rect is { } rect) Selector?.Follow(rect, jump);
    }

    private void ShowSoundState()
    {
        if (SoundCaption is not null) SoundCaption.Content = StaticVariables.iSoundStatus == 1 ? "SOUND  ON" : "SOUND  OFF";
    }
}

using MotoStunt.Engine;
using MotoStunt.Engine.Audio;
using MotoStunt.Engine.UI;

namespace MotoStunt.Game.Sound;

/// <summary>
/// A sound toggle button: switches the master volume between 1 and 0 and swaps its picture. The
/// choice lasts while the game runs; the stored switch is applied again by the menu and game starts.
/// </summary>
public class Sound_Pref : Component
{
    public Image? Sound_Btn;
    public Sprite? Sound_Off;
    public Sprite? Sound_On;

    /// <summary>The sound switch of this run (on at every start).</summary>
    public static bool Sound { get => SoundSwitch.Value; set => SoundSwitch.Value = value; }
    private static readonly HostStatic<bool> SoundSwitch = new(true);

    protected override void Start() => Show(Sound);

    /// <summary>Bound to the toggle button.</summary>
    public void Btn_SoundClick()
    {
        Sound_Manager.PlayButtonClick();
        var showingOn = Sound_Btn is not null && Sound_Btn.Sprite == Sound_On;
        Log.Info(showingOn ? "----Sound Off" : "----Sound On");
        Sound = !showingOn;
        Show(Sound);
    }

    private void Show(bool on)
    {
        AudioSystem.Of(Host).MasterVolume = on ? 1f : 0f;
        if (Sound_Btn is not null) Sound_Btn.Sprite = on ? Sound_On : Sound_Off;
    }
}

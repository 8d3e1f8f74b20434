using MotoStunt.Engine;
using MotoStunt.Engine.Input;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Pages.Anim;
using MotoStunt.Game.Sound;

namespace MotoStunt.Game.Dev.Gallery;

/// <summary>
/// Plays the UI gallery: the page comes in once the overlay has opened, then every 5 s it goes out
/// and comes back in with a page switch under the overlay, until a key is pressed. Space tweens the
/// page in or out, T runs a page switch, M moves the music to the next track (each fades in over
/// 3 s), S presses the sound toggle. Every key plays the button click, as the game's buttons do.
/// </summary>
public class UiGalleryDriver : Component
{
    private const float FirstEntrance = 1f;
    private const float CycleTime = 5f;
    private const float FirstExit = 3.5f;
    private const float FirstSwitch = 4.5f;
    /// <summary>When the overlay is closed over the screen during a switch.</summary>
    private const float SwapDelay = 0.35f;

    public PageAnimHandler? Page;
    public PageEntryAnimation? Overlay;
    public Sound_Pref? SoundToggle;
    public Text? PageLabel;
    public SoundsHandler? Music;

    private bool _pageIn;
    private bool _manual;
    private bool _onPageB;

    protected override void Start()
    {
        Music?.OnChangeBGSound(eBGSoundSource.Menu);
        CallLater(PageIn, FirstEntrance);
        CallRepeating(PageOut, FirstExit, CycleTime);
        CallRepeating(PageSwitch, FirstSwitch, CycleTime);
    }

    protected override void Update()
    {
        var input = InputSystem.Of(Host);
        if (input.GetKeyDown(Key.S)) SoundToggle?.Btn_SoundClick();
        var pageKey = input.GetKeyDown(Key.Space);
        var switchKey = input.GetKeyDown(Key.T);
        var musicKey = input.GetKeyDown(Key.M);
        if (!pageKey && !switchKey && !musicKey) return;
        Sound_Manager.PlayButtonClick();
        if (pageKey) TakeOver(_pageIn ? PageOut : PageIn);
        if (switchKey) TakeOver(PageSwitch);
        if (musicKey) NextTrack();
    }

    /// <summary>The first key press stops the automatic cycle.</summary>
    private void TakeOver(Action action)
    {
        if (!_manual) CancelCalls();
        _manual = true;
        action();
    }

    private void PageIn()
    {
        _pageIn = true;
        Page?.Call_TweenIn();
    }

    private void PageOut()
    {
        _pageIn = false;
        Page?.Call_TweenOut();
    }

    /// <summary>Closes the overlay, swaps the page behind it, and brings a hidden page in as it reopens.</summary>
    private void PageSwitch()
    {
        Overlay?.Call_PageEntryAnim(0.1f);
        CallLater(SwapPage, SwapDelay);
    }

    /// <summary>Menu, game-play, garage music, silence, and round again.</summary>
    private void NextTrack()
    {
        if (Music is null) return;
        Music.OnChangeBGSound((eBGSoundSource)(((int)Music.mState + 1) % 4));
    }

    private void SwapPage()
    {
        _onPageB = !_onPageB;
        if (PageLabel is not null) PageLabel.Content = _onPageB ? "Page B" : "Page A";
        if (!_pageIn) PageIn();
    }
}

using MotoStunt.Engine;
using MotoStunt.Engine.Input;
using MotoStunt.Engine.UI;

namespace MotoStunt.Game;

/// <summary>
/// Plays the UI gallery: the page comes in once the overlay has opened, then every 5 s it goes out
/// and comes back in with a page switch under the overlay, until a key is pressed. Space tweens the
/// page in or out, T runs a page switch, S presses the sound toggle.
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

    private bool _pageIn;
    private bool _manual;
    private bool _onPageB;

    protected override void Start()
    {
        CallLater(PageIn, FirstEntrance);
        CallRepeating(PageOut, FirstExit, CycleTime);
        CallRepeating(PageSwitch, FirstSwitch, CycleTime);
    }

    protected override void Update()
    {
        var input = InputSystem.Of(Host);
        if (input.GetKeyDown(Key.Space)) TakeOver(_pageIn ? PageOut : PageIn);
        if (input.GetKeyDown(Key.T)) TakeOver(PageSwitch);
        if (input.GetKeyDown(Key.S)) SoundToggle?.Btn_SoundClick();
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

    private void SwapPage()
    {
        _onPageB = !_onPageB;
        if (PageLabel is not null) PageLabel.Content = _onPageB ? "Page B" : "Page A";
        if (!_pageIn) PageIn();
    }
}

using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Input;
using MotoStunt.Engine.Rendering;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Core;
using MotoStunt.Game.Pages;

namespace MotoStunt.Game.Platform;

/// <summary>
/// The full-screen page a simulated ad network shows. It says plainly that it is a simulated
/// advertisement. An interstitial offers its close button after a few seconds; a rewarded video
/// counts down, can be skipped at any time, and pays once the countdown ends. Escape or the pad's B
/// closes or skips, like the button on screen. It counts real time, so a paused game does not hold it.
/// </summary>
public sealed class SimulatedAdPage : Component, IBtnClickHandler
{
    public const string CloseButton = "Btn_AdClose";
    public const string SkipButton = "Btn_AdSkip";
    public const string Heading = "SIMULATED ADVERTISEMENT";

    private static readonly HostStatic<int> ShownPages = new(0);

    /// <summary>True while any simulated ad page is shown (it lies over every other page).</summary>
    public static bool AnyShown => ShownPages.Value > 0;

    private Action<ShowResult>? _done;
    private float _shownFor;

    public bool Rewarded { get; private set; }
    public float CloseAfter { get; private set; }
    public float VideoSeconds { get; private set; }
    public Text? Countdown { get; private set; }
    public SceneObject? Close { get; private set; }
    public SceneObject? Skip { get; private set; }

    /// <summary>Opens a page over every scene; done hears how it ended once it is closed.</summary>
    public static SimulatedAdPage Open(AdPlatform platform, string network, bool rewarded, Action<ShowResult> done)
    {
        var scene = platform.Host.Scenes.Survivors;
        var root = scene.CreateObject("SimulatedAdPage", active: false);
        var page = root.AddComponent<SimulatedAdPage>();
        page._done = done;
        page.Rewarded = rewarded;
        page.CloseAfter = platform.Settings.CloseAfterSeconds;
        page.VideoSeconds = platform.Settings.VideoSeconds;
        page.Build(network);
        root.SetActive(true);
        Log.Info($"{network} :: simulated {(rewarded ? "rewarded video" : "interstitial")} shown");
        return page;
    }

    private void Build(string network)
    {
        var canvas = AddComponent<Canvas>();
        canvas.SortOrder = 500;
        var backdrop = UiBuild.Element(canvas.Transform, "Backdrop").Stretch().AddComponent<Image>();
        backdrop.Sprite = UiArt.VerticalGradient(Color.FromHex(0x1B2B1B), Color.FromHex(0x0B120B));
        var frame = UiBuild.Element(canvas.Transform, "Frame", Vector2.Zero, new(900, 420));
        UiBuild.Panel(frame, Color.FromHex(0x2E4A2E)).RaycastTarget = false;
        UiBuild.Label(frame.Transform, "Heading", new(0, 130), new(880, 70), Heading, 54f, Color.FromHex(0xFFE066)).Style = FontStyle.Bold;
        UiBuild.Label(frame.Transform, "Network", new(0, 60), new(880, 40), network, 30f, Color.White);
        UiBuild.Label(frame.Transform, "Notice", new(0, 10), new(880, 34),
            "Not a real ad: the desktop build stands in for the ad networks.", 24f, Color.White.WithAlpha(0.8f));
        Countdown = UiBuild.Label(frame.Transform, "Countdown", new(0, -60), new(880, 40), "", 30f, Color.FromHex(0xFFE066));
        Close = TextButton(canvas.Transform, CloseButton, "CLOSE  X", new(520, 300));
        Skip = TextButton(canvas.Transform, SkipButton, "SKIP", new(520, 300));
        Close.SetActive(false);
        Skip.SetActive(Rewarded);
        BackKey.AddOverlay(this, OnBack);
    }

    private static SceneObject TextButton(Transform parent, string name, string caption, Vector2 position)
    {
        var rect = UiBuild.Element(parent, name, position, new(200, 64));
        UiBuild.Panel(rect, Color.Black.WithAlpha(0.6f));
        rect.AddComponent<Button>();
        UiBuild.Label(rect.Transform, "Caption", Vector2.Zero, new(200, 64), caption, 28f, Color.White);
        return rect.SceneObject;
    }

    private int _shownFrame;

    protected override void OnEnable()
    {
        ShownPages.Value++;
        _shownFrame = Host.Clock.FrameCount;
    }

    protected override void OnDisable() => ShownPages.Value--;

    protected override void Update()
    {
        Keys();
        _shownFor += Time.UnscaledDeltaTime;
        if (Rewarded)
        {
            var left = VideoSeconds - _shownFor;
            if (left > 0f) Countdown!.Content = $"Reward in {MathF.Ceiling(left):0} s";
            else if (!Close!.ActiveSelf)
            {
                Countdown!.Content = "Reward earned";
                Skip!.SetActive(false);
                Close.SetActive(true);
            }
        }
        else if (_shownFor >= CloseAfter)
        {
            if (Close!.ActiveSelf) return;
            // The close button says it all now; a count-down left standing would read "Close in 1 s".
            Countdown!.Content = "";
            Close.SetActive(true);
        }
        else Countdown!.Content = $"Close in {MathF.Ceiling(CloseAfter - _shownFor):0} s";
    }

    public void OnBtnClick(string buttonName)
    {
        if (buttonName == CloseButton && Close!.ActiveSelf) Finish(ShowResult.Finished);
        else if (buttonName == SkipButton && Skip!.ActiveSelf) Finish(ShowResult.Skipped);
    }

    /// <summary>
    /// The pad's B is Escape; Enter, Space and the pad's A close once the close button shows, but never
    /// skip a reward. The press that opened the page does nothing here.
    /// </summary>
    private void Keys()
    {
        if (Host.Clock.FrameCount == _shownFrame) return;
        var input = InputSystem.Of(Host);
        if (input.GetGamepadButtonDown(GamepadButton.B)) OnBack();
        else if (input.GetKeyDown(Key.Enter) || input.GetKeyDown(Key.Space) || input.GetGamepadButtonDown(GamepadButton.A)) OnBtnClick(CloseButton);
    }

    /// <summary>Escape does what the visible button does; until one shows, it is swallowed.</summary>
    private bool OnBack()
    {
        if (Close!.ActiveSelf) OnBtnClick(CloseButton);
        else if (Skip!.ActiveSelf) OnBtnClick(SkipButton);
        return true;
    }

    private void Finish(ShowResult result)
    {
        var done = _done;
        _done = null;
        BackKey.RemoveOverlay(this);
        SceneObject.Destroy();
        Log.Info("Simulated ad page closed: " + result);
        done?.Invoke(result);
    }
}

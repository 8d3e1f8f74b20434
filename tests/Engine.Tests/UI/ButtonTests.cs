/*
 * A small page is built with a button inside a panel inside a main page, and simulated mouse or
 * touch input is sent to it frame by frame. Both the panel and the page record the clicks offered
 * to them, so a test can read from their lists how far up a click travelled. Pointer tests look at
 * the button's held state, tint and events instead. Input set on the test host takes effect only
 * when a frame runs, so presses and releases made by hand are each followed by Frames.
 */
using System.Numerics;
using MotoStunt.Engine.UI;

namespace MotoStunt.Engine.Tests.UI;

/// <summary>Buttons hand their clicks to the nearest handler above them; held controls see down, then up.</summary>
public class ButtonTests
{
    private sealed class Page : Component, IButtonHandler
    {
        public readonly List<string> Calls = [];
        /// <summary>
        /// The answer given to the button: true ends the click's way up, false passes it on to the
        /// next handler above.
        /// </summary>
        public bool Takes = true;

        public bool OnButtonClicked(Button button)
        {
            // Recorded before the answer is given, so a handler that declines still shows up in
            // the list.
            Calls.Add($"{Name}({button.ButtonName})");
            return Takes;
        }
    }

    /// <summary>
    /// Sits beside a Button on the same object and logs pointer events with their pointer id, which
    /// shows that both components receive them.
    /// </summary>
    private sealed class HeldControl : Component, IPointerDownHandler, IPointerUpHandler
    {
        public readonly List<string> Events = [];
        public void OnPointerDown(PointerEventData data) => Events.Add($"down {data.PointerId}");
        public void OnPointerUp(PointerEventData data) => Events.Add($"up {data.PointerId}");
    }

    private static (UiTestHost Ui, Page Page, Button Button) PageWithButton(string name) => PageWithButton(name, out _);

    /// <summary>A page "MainPage" holding a panel "Panel" (a handler too) holding the button.</summary>
    private static (UiTestHost Ui, Page Page, Button Button) PageWithButton(string name, out Page panelHandler)
    {
        // The host runs the build callback inside its constructor, so these locals are filled by
        // the time it returns. They also stand in for the out parameter, which a lambda may not
        // capture.
        Page page = null!, panelPage = null!;
        Button button = null!;
        var ui = new UiTestHost(canvas =>
        {
            var pageRect = UiTestHost.Element(canvas.Transform, "MainPage", new(0.5f, 0.5f), Vector2.Zero, new(1280, 720));
            page = pageRect.AddComponent<Page>();
            var panel = UiTestHost.Element(pageRect.Transform, "Panel", new(0.5f, 0.5f), Vector2.Zero, new(600, 400));
            panelPage = panel.AddComponent<Page>();
            var rect = UiTestHost.Element(panel.Transform, name, new(0.5f, 0.5f), new(100, -50), new(160, 60));
            rect.AddComponent<Image>();
            button = rect.AddComponent<Button>();
        });
        panelHandler = panelPage;
        // The panel declines by default, so tests that look only at the main page still see the
        // click arrive there.
        panelPage.Takes = false;
        return (ui, page, button);
    }

    public static TheoryData<bool, bool, string[]> Handlers => new()
    {
        // panel handler takes it / panel handler switched off -> calls seen, nearest first
        { true, false, ["Panel(Btn_Play)"] },
        { false, false, ["Panel(Btn_Play)", "MainPage(Btn_Play)"] },
        { true, true, ["MainPage(Btn_Play)"] },
    };

    [Theory]
    [MemberData(nameof(Handlers))]
    public void ClickGoesToTheNearestHandlerThatTakesIt(bool panelTakes, bool panelOff, string[] expected)
    {
        var (ui, page, button) = PageWithButton("Btn_Play", out var panel);
        using var _ = ui;
        panel.Takes = panelTakes;
        // In the third row the panel would accept, but being switched off it is not asked at all:
        // its list stays empty and the page gets the click.
        panel.Enabled = !panelOff;
        ui.Click(button.GetComponent<RectTransform>()!.ScreenCenter);
        Assert.Equal(expected, panel.Calls.Concat(page.Calls));
    }

    [Fact]
    public void ButtonThatSendsToNoHandlerOnlyRaisesClicked()
    {
        var (ui, page, button) = PageWithButton("Btn_Sound", out var panel);
        using var _ = ui;
        var clicks = 0;
        // Turning this off cuts only the way to the handlers; the Clicked event is still raised
        // once.
        button.SendsToHandler = false;
        button.Clicked += () => clicks++;
        ui.Click(button.GetComponent<RectTransform>()!.ScreenCenter);
        Assert.Equal((0, 1), (panel.Calls.Count + page.Calls.Count, clicks));
    }

    [Fact]
    public void PressReleasedOutsideOrOnAnInactiveButtonDoesNothing()
    {
        var (ui, page, button) = PageWithButton("Btn_Play");
        using var _ = ui;
        var centre = button.GetComponent<RectTransform>()!.ScreenCenter;
        ui.Input.SetMouse(centre, true);
        ui.Frames(1);
        Assert.True(button.IsHeld);
        // The button is 160 wide, so a release 300 to the right of its centre is well outside. The
        // press began on the button, yet no click may follow.
        ui.Input.SetMouse(centre + new Vector2(300, 0), false);
        ui.Frames(1);
        Assert.Empty(page.Calls);

        // The main page would take this click if the button sent it, so its empty list shows that
        // the button stayed silent. The tint must change to the disabled one as well.
        button.Interactable = false;
        ui.Click(centre);
        Assert.Empty(page.Calls);
        Assert.Equal(button.DisabledTint, button.TargetGraphic!.Tint);
    }

    [Fact]
    public void ConfiguredNameWinsOverTheObjectName()
    {
        var (ui, page, button) = PageWithButton("Image");
        using var _ = ui;
        // The object is called "Image", so a handler given the object's name would record that
        // instead.
        button.ButtonName = "Btn_Next";
        ui.Click(button.GetComponent<RectTransform>()!.ScreenCenter);
        Assert.Equal(["MainPage(Btn_Next)"], page.Calls);
    }

    [Fact]
    public void HeldTouchControlReportsDownThenUpAndShowsPressedWhileHeld()
    {
        HeldControl held = null!;
        Button button = null!;
        using var ui = new UiTestHost(canvas =>
        {
            var rect = UiTestHost.Element(canvas.Transform, "Btn_Accel", new(1, 0), new(-40, 40), new(150, 150));
            rect.AddComponent<Image>();
            button = rect.AddComponent<Button>();
            held = rect.AddComponent<HeldControl>();
        });
        var downs = 0;
        var ups = 0;
        button.PointerDown += () => downs++;
        button.PointerUp += () => ups++;
        // Without a mouse, the touch is the only pointer in play.
        ui.Input.HasMouse = false;
        var at = held.GetComponent<RectTransform>()!.ScreenCenter;

        ui.Input.Touch(3, at);
        ui.Frames(30);
        // The control is 150 wide and high, so 30 units off centre is still inside. A finger that
        // slides within the control for many frames must not cause a second down or an early up.
        ui.Input.Touch(3, at + new Vector2(30, 30));
        ui.Frames(30);
        Assert.Equal(["down 3"], held.Events);
        Assert.True(button.IsHeld && downs == 1 && ups == 0, $"held {button.IsHeld}, downs {downs}, ups {ups}");
        Assert.Equal(button.PressedTint, button.TargetGraphic!.Tint);

        ui.Input.Lift(3);
        ui.Frames(1);
        Assert.Equal(["down 3", "up 3"], held.Events);
        Assert.True(!button.IsHeld && ups == 1, $"held {button.IsHeld}, ups {ups}");
    }

    [Fact]
    public void HidingAHeldButtonLetsGo()
    {
        var (ui, _, button) = PageWithButton("Btn_Brake");
        using var __ = ui;
        var ups = 0;
        button.PointerUp += () => ups++;
        ui.Input.SetMouse(button.GetComponent<RectTransform>()!.ScreenCenter, true);
        ui.Frames(2);
        // The mouse button is still pressed and no frame runs before the assert, so deactivating
        // the object must itself raise the up event. Without it a held control would stay on after
        // being hidden.
        button.SceneObject.SetActive(false);
        Assert.Equal(1, ups);
    }
}

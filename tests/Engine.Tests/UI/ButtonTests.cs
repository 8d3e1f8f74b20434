using System.Numerics;
using MotoStunt.Engine.UI;

namespace MotoStunt.Engine.Tests.UI;

/// <summary>Buttons pass their own name to their page's handler; held controls see down, then up.</summary>
public class ButtonTests
{
    private sealed class Page : Component, IBtnClickHandler, IButtonClickHandler, IGiftsHandler
    {
        public readonly List<string> Calls = [];
        public void OnBtnClick(string buttonName) => Calls.Add($"OnBtnClick({buttonName})");
        public void OnButtonClick(string buttonName) => Calls.Add($"OnButtonClick({buttonName})");
        public void Gifts(string buttonName) => Calls.Add($"Gifts({buttonName})");
    }

    private sealed class HeldControl : Component, IPointerDownHandler, IPointerUpHandler
    {
        public readonly List<string> Events = [];
        public void OnPointerDown(PointerEventData data) => Events.Add($"down {data.PointerId}");
        public void OnPointerUp(PointerEventData data) => Events.Add($"up {data.PointerId}");
    }

    private static (UiTestHost Ui, Page Page, Button Button) PageWithButton(string name, ButtonRoute route = ButtonRoute.Auto)
    {
        Page page = null!;
        Button button = null!;
        var ui = new UiTestHost(canvas =>
        {
            var pageRect = UiTestHost.Element(canvas.Transform, "MainPage", new(0.5f, 0.5f), Vector2.Zero, new(1280, 720));
            page = pageRect.AddComponent<Page>();
            var panel = UiTestHost.Element(pageRect.Transform, "Panel", new(0.5f, 0.5f), Vector2.Zero, new(600, 400));
            var rect = UiTestHost.Element(panel.Transform, name, new(0.5f, 0.5f), new(100, -50), new(160, 60));
            rect.AddComponent<Image>();
            button = rect.AddComponent<Button>();
            button.Route = route;
        });
        return (ui, page, button);
    }

    [Theory]
    [InlineData("Btn_Play", ButtonRoute.Auto, "OnBtnClick(Btn_Play)")]
    [InlineData("Btn_Home", ButtonRoute.BtnClick, "OnBtnClick(Btn_Home)")]
    [InlineData("Btn_More", ButtonRoute.ButtonClick, "OnButtonClick(Btn_More)")]
    [InlineData("Btn_Gift1", ButtonRoute.Gifts, "Gifts(Btn_Gift1)")]
    public void ClickPassesTheButtonsExactNameToItsPageHandler(string name, ButtonRoute route, string expected)
    {
        var (ui, page, button) = PageWithButton(name, route);
        using var _ = ui;
        ui.Click(button.GetComponent<RectTransform>()!.ScreenCenter);
        Assert.Equal([expected], page.Calls);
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
        ui.Input.SetMouse(centre + new Vector2(300, 0), false);
        ui.Frames(1);
        Assert.Empty(page.Calls);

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
        button.ButtonName = "Btn_Next";
        ui.Click(button.GetComponent<RectTransform>()!.ScreenCenter);
        Assert.Equal(["OnBtnClick(Btn_Next)"], page.Calls);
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
        ui.Input.HasMouse = false;
        var at = held.GetComponent<RectTransform>()!.ScreenCenter;

        ui.Input.Touch(3, at);
        ui.Frames(30);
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
        button.SceneObject.SetActive(false);
        Assert.Equal(1, ups);
    }
}

/*
 * Logs pointer enter and exit on a button while one scripted finger touches and lifts. The scene
 * is built with the log on the button's own object, so both receive the same pointer.
 */
using System.Numerics;
using MotoStunt.Engine.UI;

namespace MotoStunt.Engine.Tests.UI;

/// <summary>A finger hovers only while it touches: lifting it leaves whatever it was over.</summary>
public class TouchHoverTests
{
    private sealed class HoverLog : Component, IPointerEnterHandler, IPointerExitHandler
    {
        public readonly List<string> Events = [];
        public void OnPointerEnter(PointerEventData data) => Events.Add($"enter {data.PointerId}");
        public void OnPointerExit(PointerEventData data) => Events.Add($"exit {data.PointerId}");
    }

    [Fact]
    public void Lifting_a_finger_clears_its_hover_and_the_button_stops_looking_highlighted()
    {
        HoverLog log = null!;
        Button button = null!;
        using var ui = new UiTestHost(canvas =>
        {
            var rect = UiTestHost.Element(canvas.Transform, "Btn_Play", new(0.5f, 0.5f), Vector2.Zero, new(200, 80));
            rect.AddComponent<Image>();
            button = rect.AddComponent<Button>();
            log = rect.AddComponent<HoverLog>();
        });
        // The log is compared as an exact list, so a mouse pointer must not be there to add
        // entries.
        ui.Input.HasMouse = false;
        var at = button.GetComponent<RectTransform>()!.ScreenCenter;

        ui.Input.Touch(5, at);
        // Three frames of a still finger must give a single enter, not one per frame.
        ui.Frames(3);
        Assert.Equal(["enter 5"], log.Events);

        ui.Input.Lift(5);
        ui.Frames(10);
        Assert.Equal(["enter 5", "exit 5"], log.Events);
        // The exit event alone does not prove the look changed, so the drawn tint is compared too,
        // ten frames after the lift.
        Assert.Equal(button.NormalTint, button.TargetGraphic!.Tint);
    }
}

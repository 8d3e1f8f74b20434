/*
 * Checks how far a horizontal scroll view's content moves under a drag, after release and when the
 * drag begins on a button. LevelList builds the scene, Drag plays the mouse gesture frame by
 * frame, and each test then compares the content's anchored x with the travel the sizes allow.
 * Frames last 1/60 s, so frame counts stand for time.
 */
using System.Numerics;
using MotoStunt.Engine.UI;

namespace MotoStunt.Engine.Tests.UI;

/// <summary>A scroll view follows the finger, glides, and never shows past the ends of its content.</summary>
public class ScrollRectTests
{
    private static (UiTestHost Ui, ScrollRect Scroll, RectTransform Content, Button Item) LevelList(ScrollMovement movement)
    {
        // The locals are filled by the build callback, which runs inside the UiTestHost
        // constructor, so they are set before the tuple is returned.
        ScrollRect scroll = null!;
        RectTransform content = null!;
        Button item = null!;
        var ui = new UiTestHost(canvas =>
        {
            var view = UiTestHost.Element(canvas.Transform, "Scroll View", new(0.5f, 0.5f), Vector2.Zero, new(600, 200));
            view.AddComponent<Image>();
            view.AddComponent<RectMask>();
            scroll = view.AddComponent<ScrollRect>();
            // Element reuses the anchor as pivot, so x = 0 puts the content's left edge on the
            // view's. With 2000 units in a 600 wide view, x runs from 0 down to 600 - 2000 =
            // -1400.
            content = UiTestHost.Element(view.Transform, "Content", new(0, 0.5f), Vector2.Zero, new(2000, 200));
            var button = UiTestHost.Element(content.Transform, "Level5", new(0, 0.5f), new(400, 0), new(100, 100));
            button.AddComponent<Image>();
            item = button.AddComponent<Button>();
            scroll.Content = content;
            scroll.Vertical = false;
            scroll.MovementType = movement;
        });
        return (ui, scroll, content, item);
    }

    private static void Drag(UiTestHost ui, Vector2 from, Vector2 to, int steps)
    {
        ui.Input.SetMouse(from, true);
        ui.Frames(1);
        // Starts at 1 because the press frame already stood at from; the last step lands exactly
        // on to, and the release gets a frame of its own.
        for (var i = 1; i <= steps; i++)
        {
            ui.Input.SetMouse(Vector2.Lerp(from, to, i / (float)steps), true);
            ui.Frames(1);
        }
        ui.Input.SetMouse(to, false);
        ui.Frames(1);
    }

    [Theory]
    [InlineData(ScrollMovement.Clamped, 500f, 0f)]
    [InlineData(ScrollMovement.Clamped, -3000f, -1400f)]
    [InlineData(ScrollMovement.Elastic, 500f, 0f)]
    [InlineData(ScrollMovement.Elastic, -3000f, -1400f)]
    public void ContentIsClampedToTheViewportEnds(ScrollMovement movement, float dragX, float restingX)
    {
        var (ui, _, content, _) = LevelList(movement);
        using var _ = ui;
        var start = new Vector2(640, 360);
        Drag(ui, start, start + new Vector2(dragX, 0), 10);
        // Only Clamped must be at its end straight away; Elastic gets the 180 frames (3 s) below
        // to come back.
        if (movement == ScrollMovement.Clamped)
            Assert.True(MathF.Abs(content.AnchoredPosition.X - restingX) < 0.01f, $"{movement} right after the drag: x = {content.AnchoredPosition.X}");
        ui.Frames(180);
        Assert.True(MathF.Abs(content.AnchoredPosition.X - restingX) < 0.5f, $"{movement} after settling: x = {content.AnchoredPosition.X}, expected {restingX}");
    }

    [Fact]
    public void ReleasedFlickKeepsGlidingThenStops()
    {
        var (ui, scroll, content, _) = LevelList(ScrollMovement.Clamped);
        using var _ = ui;
        Drag(ui, new(900, 360), new(600, 360), 5);
        var atRelease = content.AnchoredPosition.X;
        ui.Frames(10);
        var gliding = content.AnchoredPosition.X;
        ui.Frames(400);
        Assert.True(gliding < atRelease - 10f, $"no inertia: {atRelease} -> {gliding}");
        Assert.Equal(Vector2.Zero, scroll.Velocity);
    }

    [Fact]
    public void DraggingFromAButtonScrollsInsteadOfClicking()
    {
        var (ui, _, content, item) = LevelList(ScrollMovement.Clamped);
        using var _ = ui;
        var clicks = 0;
        item.Clicked += () => clicks++;
        var at = item.GetComponent<RectTransform>()!.ScreenCenter;
        Drag(ui, at, at - new Vector2(200, 0), 8);
        Assert.Equal(0, clicks);
        Assert.True(content.AnchoredPosition.X < -150f, $"content x {content.AnchoredPosition.X}");
        // The centre is read again because the scroll moved the button. This click also proves the
        // button works, so the zero above is not from a dead one.
        ui.Click(item.GetComponent<RectTransform>()!.ScreenCenter);
        Assert.Equal(1, clicks);
    }
}

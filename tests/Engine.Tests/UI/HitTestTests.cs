/*
 * Elements are laid out on a canvas and points in window pixels are sent through Raycast, which
 * returns the topmost graphic there or null. Window pixels start at the top left with y pointing
 * down, while anchors and offsets count y upwards. Probe points lie just inside or outside an
 * edge, so a small layout error changes which graphic is returned. Some tests also read the draw
 * list, since being drawn and being hit are separate matters.
 */
using System.Numerics;
using MotoStunt.Engine.UI;

namespace MotoStunt.Engine.Tests.UI;

/// <summary>Anchored elements land where a player sees them at any window size, and taps find them.</summary>
public class HitTestTests
{
    public static TheoryData<int, int> Resolutions => new() { { 1280, 720 }, { 1920, 1080 }, { 800, 600 } };

    [Theory]
    [MemberData(nameof(Resolutions))]
    public void AnchoredElementsAreHitInsideTheirScaledRectanglesOnly(int width, int height)
    {
        Image topLeft = null!, centre = null!, bottomRight = null!, background = null!;
        using var ui = new UiTestHost(canvas =>
        {
            // Made first and stretched over the whole canvas, it lies beneath the others. A probe
            // that misses them must return it, which shows that the miss was not a failed raycast.
            background = canvas.SceneObject.Scene.CreateObject("Background", canvas.Transform).AddComponent<Image>();
            background.RectTransform.Stretch();
            topLeft = UiTestHost.Element(canvas.Transform, "TopLeft", new(0, 1), new(20, -20), new(200, 80)).AddComponent<Image>();
            centre = UiTestHost.Element(canvas.Transform, "Centre", new(0.5f, 0.5f), Vector2.Zero, new(300, 100)).AddComponent<Image>();
            bottomRight = UiTestHost.Element(canvas.Transform, "BottomRight", new(1, 0), new(-10, 10), new(100, 50)).AddComponent<Image>();
        }, width, height);

        // The canvas is scaled by the smaller of the two ratios to 1280×720: 1.5 at 1920×1080, and
        // 0.625 at 800×600, where the width decides. Anchors still follow the real window edges,
        // so the probes start from w and h and scale only the offsets.
        var s = MathF.Min(width / 1280f, height / 720f);
        var w = width;
        var h = height;
        (Vector2 Point, Graphic Expected)[] probes =
        [
            (new(21 * s, 21 * s), topLeft),
            (new(219 * s, 99 * s), topLeft),
            (new(221 * s, 50 * s), background),
            (new(w / 2f - 149 * s, h / 2f + 49 * s), centre),
            (new(w / 2f + 151 * s, h / 2f), background),
            (new(w - 11 * s, h - 11 * s), bottomRight),
            (new(w - 109 * s, h - 59 * s), bottomRight),
            (new(w - 5 * s, h - 5 * s), background),
        ];
        // The probes sit one unit from the edges. The top-left element covers x 20 to 220 and y 20
        // to 100, so 219, 99 is in and 221, 50 is out. The bottom-right one reaches from 110 to 10
        // units off the right edge, so 109 hits it and 5 finds the background.
        foreach (var (point, expected) in probes)
        {
            var hit = ui.Ui.Raycast(point);
            Assert.True(hit == expected, $"{width}x{height}: point {point} hit '{hit?.Name}', expected '{expected.Name}' (scale {s})");
        }
        var bounds = bottomRight.RectTransform.ScreenBounds;
        Assert.True(MathF.Abs(bounds.XMax - (w - 10 * s)) < 0.01f && MathF.Abs(bounds.YMax - (h - 10 * s)) < 0.01f,
            $"{width}x{height}: bottom-right bounds {bounds}");
    }

    /// <summary>
    /// A zero depth scale makes the full 3D matrix impossible to invert, yet the panel still covers
    /// an area on screen and must be hit. Zero on x or y leaves no area, so nothing may be found.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 0f, true)]     // grown in on x and y only: depth left at 0
    [InlineData(0.5f, 0.5f, 0f, true)]
    [InlineData(0f, 1f, 1f, false)]    // flat across the screen
    [InlineData(1f, 0f, 0f, false)]
    public void An_element_with_no_depth_scale_is_still_hit_but_one_flat_on_screen_is_not(float x, float y, float z, bool hit)
    {
        Image panel = null!;
        using var ui = new UiTestHost(canvas =>
        {
            panel = UiTestHost.Element(canvas.Transform, "Panel", new(0.5f, 0.5f), Vector2.Zero, new(300, 200)).AddComponent<Image>();
            panel.Transform.LocalScale = new Vector3(x, y, z);
        });
        ui.Host.RunFrame(1f / 60f);
        // The point is 60 right of and 40 above the centre. At scale 0.5 the 300×200 panel reaches
        // 75 and 50 from its centre, so the point is inside in both rows that expect a hit.
        var found = ui.Ui.Raycast(new Vector2(640 + 60, 360 - 40));
        Assert.True(hit == (found == panel), $"scale ({x}, {y}, {z}): hit '{found?.Name}'");
    }

    [Fact]
    public void DisabledImageIsNeitherDrawnNorHit()
    {
        Image under = null!, over = null!;
        using var ui = new UiTestHost(canvas =>
        {
            under = UiTestHost.Element(canvas.Transform, "Under", new(0.5f, 0.5f), Vector2.Zero, new(200, 200)).AddComponent<Image>();
            over = UiTestHost.Element(canvas.Transform, "Over", new(0.5f, 0.5f), Vector2.Zero, new(100, 100)).AddComponent<Image>();
        });
        var centre = new Vector2(640, 360);
        // Both images cover the centre and the later sibling lies on top, so it is the one found.
        Assert.Same(over, ui.Ui.Raycast(centre));
        Assert.True(ui.Ui.WasDrawn(over));

        over.Enabled = false;
        ui.Frames(1);
        Assert.Same(under, ui.Ui.Raycast(centre));
        Assert.False(ui.Ui.WasDrawn(over), "a disabled image must not be drawn");
        // Six vertices are the single quad of the lower image; the disabled one adds nothing to
        // the list.
        Assert.Equal(6, ui.Ui.DrawList.Vertices.Count);

        over.Enabled = true;
        // Switching off hits must only let the point fall through to the image beneath, without
        // taking the upper one out of the drawing.
        over.RaycastTarget = false;
        ui.Frames(1);
        Assert.Same(under, ui.Ui.Raycast(centre));
        Assert.True(ui.Ui.WasDrawn(over), "a graphic that ignores hits is still drawn");
    }

    [Fact]
    public void ScrollViewClipsHitsToItsViewport()
    {
        Image item = null!;
        using var ui = new UiTestHost(canvas =>
        {
            var view = UiTestHost.Element(canvas.Transform, "View", new(0.5f, 0.5f), Vector2.Zero, new(200, 100));
            view.AddComponent<RectMask>();
            item = UiTestHost.Element(view.Transform, "Item", new(0.5f, 0.5f), new(100, 0), new(100, 100)).AddComponent<Image>();
        });
        // The view spans x 540 to 740 and the item 690 to 790. The point at 720 is in both, while
        // 760 is on the item but outside the view, so the mask must hide it from taps too.
        Assert.Same(item, ui.Ui.Raycast(new(640 + 80, 360)));
        Assert.Null(ui.Ui.Raycast(new(640 + 120, 360)));
        var batch = ui.Ui.DrawList.Batches[0];
        // The clip rectangle is the view in window pixels: 640 - 100, 360 - 50, then its width and
        // height.
        Assert.True(batch.Clipped && batch.ClipPixels == new Rect(540, 310, 200, 100), $"clip {batch.ClipPixels}");
    }
}

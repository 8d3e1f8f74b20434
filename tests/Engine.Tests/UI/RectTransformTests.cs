/*
 * Rectangles are placed on a test canvas and their size, position and corners are compared with
 * values worked out by hand. World space has its origin at the canvas centre, so a 1280×720 canvas
 * begins at -640 and -360 with y pointing up. Raycasts in the last test use window pixels instead,
 * with y pointing down.
 */
using System.Numerics;
using MotoStunt.Engine.UI;

namespace MotoStunt.Engine.Tests.UI;

/// <summary>Layout rectangles: anchors and pivots, world/local conversion, and moves made through the Transform.</summary>
public class RectTransformTests
{
    [Theory]
    [InlineData(0f, 0f, 1f, 1f, 0f, 0f, 400f, 200f)]        // stretched over the parent
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0f, 0f, 100f, 50f)] // fixed size, centred
    [InlineData(0f, 0f, 0.5f, 1f, 25f, 10f, 225f, 210f)]    // left half, plus size delta
    public void SizeIsTheAnchorSpanPlusTheSizeDelta(float minX, float minY, float maxX, float maxY, float deltaX, float deltaY, float width, float height)
    {
        RectTransform child = null!;
        using var ui = new UiTestHost(canvas =>
        {
            var parent = UiTestHost.Element(canvas.Transform, "Parent", new(0.5f, 0.5f), Vector2.Zero, new(400, 200));
            child = UiTestHost.Element(parent.Transform, "Child", new(0.5f, 0.5f), Vector2.Zero, new(100, 50));
            child.SetAnchors(new(minX, minY), new(maxX, maxY));
            // Only the stretched rows set a delta, replacing the one left from the 100×50 size;
            // the centred row keeps it. In the last row the size is 0.5 × 400 + 25 = 225 by 200 +
            // 10 = 210.
            if (minX != maxX) child.SizeDelta = new(deltaX, deltaY);
        });
        Assert.True(child.Size == new Vector2(width, height), $"size {child.Size}");
    }

    [Fact]
    public void MovingTheTransformMovesTheAnchoredPosition()
    {
        RectTransform panel = null!;
        using var ui = new UiTestHost(canvas =>
            panel = UiTestHost.Element(canvas.Transform, "Panel", new(0.5f, 0.5f), new(10, 20), new(100, 100)));
        // A tween moving the local position, as the move tweens and cloud drift do.
        panel.Transform.LocalPosition += new Vector3(-1500f, 0f, 0f);
        // The anchored position is read after this canvas update, and the move must have carried
        // over: 10 - 1500 = -1490. In the other direction, setting the anchored position must show
        // in the local position with no update between.
        Canvas.ForceUpdateCanvases(ui.Host);
        Assert.Equal(new Vector2(-1490, 20), panel.AnchoredPosition);
        panel.AnchoredPosition = new(0, 300);
        Assert.Equal(new Vector3(0, 300, 0), panel.Transform.LocalPosition);
    }

    [Fact]
    public void WorldPositionsConvertIntoAnotherElementsSpace()
    {
        RectTransform view = null!, content = null!;
        using var ui = new UiTestHost(canvas =>
        {
            view = UiTestHost.Element(canvas.Transform, "View", new(0, 0), new(100, 100), new(600, 200), new(0, 0));
            content = UiTestHost.Element(view.Transform, "Content", new(0, 0.5f), new(-250, 0), new(2000, 200), new(0, 0.5f));
        });
        // The content hangs from the middle of the view's left edge, and the view's origin is its
        // lower left corner. That puts the content's origin at -250 and half of 200, which is 100.
        var inView = view.Transform.InverseTransformPoint(content.Transform.Position);
        Assert.True(new Vector2(inView.X, inView.Y) == new Vector2(-250, 100), $"content origin in view space {inView}");
        // Takes the four corners; index 0 has the left x and index 2 the top y. The left is -640 +
        // 100 - 250 = -790, and the top is -360 + 100 + 200 = -60.
        var corners = new Vector3[4];
        content.GetWorldCorners(corners);
        Assert.True(corners[0].X == -640 + 100 - 250 && corners[2].Y == -360 + 300, $"corners {corners[0]} {corners[2]}");
    }

    [Fact]
    public void RotatedAndScaledElementsAreHitWhereTheyAreDrawn()
    {
        Image needle = null!;
        using var ui = new UiTestHost(canvas =>
            needle = UiTestHost.Element(canvas.Transform, "Needle", new(0.5f, 0.5f), Vector2.Zero, new(200, 20)).AddComponent<Image>());
        // A quarter turn makes the 200×20 needle 20 wide and 200 high. A point 90 above the centre
        // now hits, and one 90 to the right, which the unturned needle would cover, does not.
        needle.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2f);
        ui.Frames(1);
        Assert.Same(needle, ui.Ui.Raycast(new(640, 360 - 90)));
        Assert.Null(ui.Ui.Raycast(new(640 + 90, 360)));
        // Scaled to nothing, it has no area left, so even its own centre must miss.
        needle.Transform.LocalScale = Vector3.Zero;
        ui.Frames(1);
        Assert.Null(ui.Ui.Raycast(new(640, 360)));
    }
}

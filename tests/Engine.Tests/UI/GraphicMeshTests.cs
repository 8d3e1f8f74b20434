/*
 * Graphics are placed on a test canvas and judged by the triangles they produce. Fill tests call
 * GetMesh directly and measure the result with Extent, in the element's own space with its centre
 * at 0 and y pointing up. The modifier test runs a frame and reads the shared draw list, where
 * positions are screen pixels with y pointing down. The last tests look at fade values and at the
 * line count and sizes that text layout leaves behind.
 */
using System.Numerics;
using MotoStunt.Engine.Rendering;
using MotoStunt.Engine.UI;

namespace MotoStunt.Engine.Tests.UI;

/// <summary>What a graphic draws: fill amounts, mesh modifiers, cross-fades and text layout.</summary>
public class GraphicMeshTests
{
    /// <summary>
    /// Colours vertices by height so that the effect of a modifier can be recognised in the draw
    /// list. Calls goes up even while the effect is inactive, which keeps "not called" apart from
    /// "called but did nothing".
    /// </summary>
    private sealed class PaintTop : BaseMeshEffect
    {
        public int Calls;
        public override void ModifyMesh(List<UIVertex> vertices)
        {
            Calls++;
            if (!IsActive()) return;
            for (var i = 0; i < vertices.Count; i++)
            {
                var v = vertices[i];
                v.Color = v.Position.Y > 0 ? new Color32(255, 0, 0, 255) : new Color32(0, 0, 255, 255);
                // The changed vertex is written back by index so that the list itself holds the
                // new colour.
                vertices[i] = v;
            }
        }
    }

    private static UiTestHost WithImage(out Image image, Vector2 size)
    {
        // A lambda may not capture an out parameter, so the image goes through a local that the
        // host's constructor fills before it returns.
        Image made = null!;
        var ui = new UiTestHost(canvas =>
            made = UiTestHost.Element(canvas.Transform, "Bar", new(0.5f, 0.5f), Vector2.Zero, size).AddComponent<Image>());
        image = made;
        return ui;
    }

    /// <summary>
    /// Measures a triangle list, three vertices to a triangle, without regard to winding.
    /// Overlapping triangles count twice in the area, so comparing area with the box also reveals
    /// doubled or missing pieces. An empty mesh gives area 0 and leaves min above max.
    /// </summary>
    private static (Vector2 Min, Vector2 Max, float Area) Extent(IReadOnlyList<UIVertex> mesh)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        var area = 0f;
        for (var i = 0; i < mesh.Count; i += 3)
        {
            Vector2 a = mesh[i].Position, b = mesh[i + 1].Position, c = mesh[i + 2].Position;
            // Half the absolute cross product of two edges is the area of the triangle.
            area += MathF.Abs((b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y)) * 0.5f;
        }
        foreach (var v in mesh)
        {
            min = Vector2.Min(min, v.Position);
            max = Vector2.Max(max, v.Position);
        }
        return (min, max, area);
    }

    /// <summary>
    /// Origin 0 is left or bottom, origin 1 right or top. On the 400×100 image, 0.6 from the left
    /// ends at -200 + 240 = 40, and 0.1 from the top starts at 50 - 10 = 40.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, 0, 0.6f, -200f, -50f, 40f, 50f)]
    [InlineData(FillMethod.Horizontal, 1, 0.25f, 100f, -50f, 200f, 50f)]
    [InlineData(FillMethod.Vertical, 0, 0.5f, -200f, -50f, 200f, 0f)]
    [InlineData(FillMethod.Vertical, 1, 0.1f, -200f, 40f, 200f, 50f)]
    public void LinearFillShowsTheFractionFromItsOrigin(FillMethod method, int origin, float fill, float minX, float minY, float maxX, float maxY)
    {
        using var ui = WithImage(out var image, new(400, 100));
        image.FillMethod = method;
        image.FillOrigin = origin;
        image.FillAmount = fill;
        var (min, max, _) = Extent(image.GetMesh());
        Assert.True(Vector2.Distance(min, new(minX, minY)) < 1e-3f && Vector2.Distance(max, new(maxX, maxY)) < 1e-3f,
            $"{method} origin {origin} fill {fill}: {min}..{max}");
    }

    // The sweep is by angle: on a 200×200 square a sweep of a past the edge's middle adds 0.5 × 100 × 100 tan(a).
    [Theory]
    [InlineData(0.25f, 10000f)]
    [InlineData(0.5f, 20000f)]
    [InlineData(0.6f, 23632.7f)]
    [InlineData(0.99f, 39685.4f)]
    public void RadialFillSweepsItsAngleFromTheBottom(float fill, float expectedArea)
    {
        using var ui = WithImage(out var image, new(200, 200));
        image.FillMethod = FillMethod.Radial360;
        image.FillAmount = fill;
        var mesh = image.GetMesh();
        var (_, _, area) = Extent(mesh);
        // A fill of 0.6 is 216 degrees, which is 36 past the half: 20000 + 5000 × tan 36° =
        // 23632.7. A fill of 0.99 leaves 3.6 degrees open: 40000 - 5000 × tan 3.6° = 39685.4.
        Assert.True(MathF.Abs(area - expectedArea) < 1f, $"fill {fill}: area {area}, expected {expectedArea}");
        // Clockwise from the bottom: a quarter covers the lower-left quadrant only.
        if (fill == 0.25f)
            foreach (var v in mesh) Assert.True(v.Position.X <= 1e-3f && v.Position.Y <= 1e-3f, $"vertex {v.Position}");
    }

    [Fact]
    public void SlicedBarFillsFromTheLeftAndKeepsItsCorners()
    {
        using var ui = WithImage(out var image, new(400, 40));
        image.Sprite = Sprite.Create(new Texture(64, 64, new byte[64 * 64 * 4]), border: new Vector4(16));
        image.Type = ImageType.Sliced;
        image.FillAmount = 0.5f;
        var mesh = image.GetMesh();
        // Half of 400 ends at x = 0, a box of 200 × 40 = 8000. The summed triangles must match it,
        // so a slice lost or drawn twice at the cut would show.
        var (min, max, area) = Extent(mesh);
        Assert.True(min == new Vector2(-200, -20) && max == new Vector2(0, 20) && MathF.Abs(area - 8000f) < 0.01f, $"{min}..{max}, area {area}");
        // The left corner keeps the sprite's corner texels: 16 units map to 16 of 64 texels.
        foreach (var v in mesh)
            if (v.Position.X == -184f) Assert.True(MathF.Abs(v.Uv.X - 0.25f) < 1e-4f, $"corner edge uv {v.Uv}");
    }

    [Fact]
    public void FillAmountIsClampedAndEmptyDrawsNothing()
    {
        using var ui = WithImage(out var image, new(100, 10));
        image.FillAmount = 1.7f;
        // Too large a value reads back as 1, while a negative one must leave no triangles at all
        // rather than a mirrored or zero-width quad.
        Assert.Equal(1f, image.FillAmount);
        image.FillAmount = -1f;
        Assert.Empty(image.GetMesh());
    }

    [Fact]
    public void MeshModifierRecoloursTheDrawnVertices()
    {
        using var ui = WithImage(out var image, new(100, 100));
        var effect = image.AddComponent<PaintTop>();
        ui.Frames(1);
        var drawn = ui.Ui.DrawList.Vertices;
        Assert.True(effect.Calls > 0, "the modifier was never called");
        // One plain image is a quad of two triangles, so six vertices; the modifier changes
        // colours and adds none.
        Assert.Equal(6, drawn.Count);
        foreach (var v in drawn)
        {
            // The effect painted y > 0 red with y pointing up. On screen y points down and the
            // image is centred at 360, so the red vertices are those below 360 in value.
            var expected = v.Position.Y < 360 ? new Color32(255, 0, 0, 255) : new Color32(0, 0, 255, 255);
            Assert.True(v.Color == expected, $"vertex at {v.Position} is {v.Color}");
        }
    }

    [Theory]
    [InlineData(true, 0.5f)]
    [InlineData(false, 1f)]
    public void CrossFadeRunsOnRealTimeOnlyWhenAsked(bool ignoreTimeScale, float expectedAfterHalfSecond)
    {
        using var ui = WithImage(out var image, new(100, 100));
        ui.Host.Clock.TimeScale = 0f;
        image.CrossFadeAlpha(0f, 1f, ignoreTimeScale);
        // Thirty frames make half a second, half of the 1 s fade to 0. With game time stopped,
        // only the fade that ignores the time scale moves. The tolerance of 0.02 allows for about
        // one frame.
        ui.Host.RunFrames(30, 1f / 60f);
        Assert.True(MathF.Abs(image.CrossFadeValue - expectedAfterHalfSecond) < 0.02f,
            $"ignoreTimeScale {ignoreTimeScale}: value {image.CrossFadeValue}");
        // The fade is kept apart from the graphic's own alpha, which must not change.
        Assert.Equal(1f, image.Alpha);
    }

    [Fact]
    public void TextWrapsAtTheRectangleWidthAndBestFitShrinksToFit()
    {
        Text text = null!;
        using var ui = new UiTestHost(canvas =>
            text = UiTestHost.Element(canvas.Transform, "Label", new(0.5f, 0.5f), Vector2.Zero, new(300, 100)).AddComponent<Text>());
        // Fallback metrics: advance 0.6 × size, line height 1.15 × size.
        text.FontSize = 20f;
        // At size 20 a character is 12 wide, so 25 fit into 300. This text has 26 characters, 312
        // wide, and must break into two lines.
        text.Content = "Loading the next level now";
        text.GetMesh();
        Assert.True(text.LineCount == 2 && text.PreferredWidth <= 300f, $"{text.LineCount} lines, widest {text.PreferredWidth}");

        // Five characters are 3 × size wide and one line is 1.15 × size high, so the 300×100 box
        // would allow about 86. The maximum of 80 therefore sets the limit, at a width of 240.
        text.BestFit = true;
        text.MaxSize = 80f;
        text.Content = "100 %";
        text.GetMesh();
        Assert.True(text.AppliedFontSize is > 40f and <= 80f && text.PreferredWidth <= 300f,
            $"best fit size {text.AppliedFontSize}, width {text.PreferredWidth}");
    }
}

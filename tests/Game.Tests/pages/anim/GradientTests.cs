/*
 * Checks the vertex colours that the Gradient component gives an image's mesh. ImageWithGradient
 * builds a canvas with one image, adds the effect and lets the test set it up; the test then calls
 * GetMesh and compares each vertex with the colour expected for its edge.
 */
using System.Numerics;
using MotoStunt.Engine.Rendering;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Pages.Anim;

namespace MotoStunt.Game.Tests.Pages.Anim;

/// <summary>The gradient mesh effect, on a real image's mesh.</summary>
public class GradientTests
{
    private static (TestGame Game, Image Image, Gradient Effect) ImageWithGradient(Vector2 size, Action<Gradient> setUp)
    {
        Image image = null!;
        Gradient effect = null!;
        var game = new TestGame(scene =>
        {
            var rect = Ui.Element(Ui.Canvas(scene).Transform, "Banner", Vector2.Zero, size);
            image = Ui.ImageOn(rect);
            effect = rect.SceneObject.AddComponent<Gradient>();
            setUp(effect);
        });
        return (game, image, effect);
    }

    [Fact]
    public void HorizontalWithHalfOffsetGivesLeftEndColourAndRightHalfway()
    {
        // The banner is centred on its origin, so the sign of a vertex's X tells the left edge
        // from the right.
        var (game, image, _) = ImageWithGradient(new Vector2(200f, 50f), g =>
        {
            g.GradientType = Gradient.Type.Horizontal;
            g.Offset = 0.5f;
            g.StartColor = new Color32(255, 255, 255, 255);
            g.EndColor = new Color32(0, 0, 0, 255);
        });
        using var _ = game;

        var mesh = image.GetMesh();

        // Two triangles of three vertices each.
        Assert.Equal(6, mesh.Count);
        foreach (var vertex in mesh)
        {
            // The offset holds the left edge at the end colour and lets the right edge get halfway
            // to the start colour: 255 * 0.5 = 127.5, cut to 127.
            var expected = vertex.Position.X < 0f ? new Color32(0, 0, 0, 255) : new Color32(127, 127, 127, 255);
            Assert.True(expected == vertex.Color, $"vertex at {vertex.Position}: {vertex.Color}, wanted {expected}");
        }
    }

    [Fact]
    public void VerticalDefaultRunsFromBlackAtTheBottomToWhiteAtTheTop()
    {
        var (game, image, _) = ImageWithGradient(new Vector2(100f, 100f), _ => { });
        using var _ = game;

        foreach (var vertex in image.GetMesh())
        {
            var expected = vertex.Position.Y > 0f ? new Color32(255, 255, 255, 255) : new Color32(0, 0, 0, 255);
            Assert.True(expected == vertex.Color, $"vertex at {vertex.Position}: {vertex.Color}");
        }
    }

    [Fact]
    public void FlatMeshTakesTheEndColour()
    {
        // With no height there is no span to place a vertex in, and the end colour applies
        // throughout.
        var (game, image, _) = ImageWithGradient(new Vector2(100f, 0f), g => g.EndColor = new Color32(10, 20, 30, 40));
        using var _ = game;

        var mesh = image.GetMesh();

        // Assert.All passes on an empty collection, so the mesh must first be shown to have
        // vertices.
        Assert.NotEmpty(mesh);
        Assert.All(mesh, v => Assert.Equal(new Color32(10, 20, 30, 40), v.Color));
    }

    [Fact]
    public void SwitchedOffEffectLeavesTheImageColour()
    {
        var (game, image, effect) = ImageWithGradient(new Vector2(100f, 100f), _ => { });
        using var _ = game;
        // Switched off before the mesh is asked for, so the image's own white must come through.
        effect.Enabled = false;

        Assert.All(image.GetMesh(), v => Assert.Equal(new Color32(255, 255, 255, 255), v.Color));
    }
}

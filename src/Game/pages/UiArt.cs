using System.Collections.Concurrent;
using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Rendering;
using MotoStunt.Engine.UI;

namespace MotoStunt.Game.Pages;

/// <summary>
/// Interface pictures made in code: gradients, rounded panels and icons, shared by every page and
/// every host of the process (hosts may run on several threads at once, as tests do).
/// </summary>
public static class UiArt
{
    private static readonly Lazy<Sprite> Rounded = new(() => MakeRounded(64, 24f));
    // Scenes are rebuilt on every visit; sharing each gradient keeps every visit from leaving a texture behind.
    private static readonly ConcurrentDictionary<(Color Top, Color Bottom, int Height), Lazy<Sprite>> Gradients = new();
    private static readonly ConcurrentDictionary<string, Lazy<Sprite>> Icons = new();

    /// <summary>A white rounded rectangle with soft edges, sliced so corners keep their radius at any size.</summary>
    public static Sprite RoundedPanel => Rounded.Value;

    /// <summary>A tall strip fading from top to bottom; stretch it over a page for a backdrop. Made once per colour pair.</summary>
    public static Sprite VerticalGradient(Color top, Color bottom, int height = 256) =>
        Gradients.GetOrAdd((top, bottom, height), key => new Lazy<Sprite>(() => MakeGradient(key.Top, key.Bottom, key.Height))).Value;

    /// <summary>
    /// A white icon on transparency, drawn once per name and kept for the run; inside gets p in −1..1
    /// with y up and says whether that point is part of the shape. Tint it through the image colour.
    /// </summary>
    public static Sprite Icon(string name, Func<Vector2, bool> inside) =>
        Icons.GetOrAdd(name, _ => new Lazy<Sprite>(() => MakeIcon(name, inside))).Value;

    private static Sprite MakeIcon(string name, Func<Vector2, bool> inside)
    {
        const int size = 96;
        var texture = new Texture(size, size, new byte[size * size * 4], name) { Filter = TextureFilter.Bilinear, Wrap = TextureWrap.Clamp };
        for (var y = 0; y < size; y++)
        for (var x = 0; x < size; x++)
        {
            var p = new Vector2((x + 0.5f) / size * 2f - 1f, 1f - (y + 0.5f) / size * 2f);
            texture.SetPixel(x, y, inside(p) ? Color.White : Color.Clear);
        }
        return Sprite.Create(texture.KeepForRun());
    }

    private static Sprite MakeGradient(Color top, Color bottom, int height)
    {
        var texture = new Texture(1, height, new byte[height * 4], "Gradient") { Filter = TextureFilter.Bilinear, Wrap = TextureWrap.Clamp };
        for (var y = 0; y < height; y++) texture.SetPixel(0, y, Color.Lerp(top, bottom, y / (height - 1f)));
        return Sprite.Create(texture.KeepForRun());
    }

    private static Sprite MakeRounded(int size, float radius)
    {
        var texture = new Texture(size, size, new byte[size * size * 4], "RoundedPanel") { Filter = TextureFilter.Bilinear, Wrap = TextureWrap.Clamp };
        var half = size * 0.5f;
        for (var y = 0; y < size; y++)
        for (var x = 0; x < size; x++)
        {
            // Distance outside a rounded box, through the pixel centre; one pixel of fade for smooth edges.
            var q = new Vector2(MathF.Abs(x + 0.5f - half), MathF.Abs(y + 0.5f - half)) - new Vector2(half - radius);
            var outside = Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - radius;
            texture.SetPixel(x, y, Color.White.WithAlpha(Mathf.Clamp01(0.5f - outside)));
        }
        return Sprite.Create(texture.KeepForRun(), border: new Vector4(radius + 2f));
    }
}

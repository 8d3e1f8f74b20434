using System.Numerics;
using MotoStunt.Engine.Rendering;

namespace MotoStunt.Engine.UI;

/// <summary>
/// A picture for images: a region of a texture (pixels, from the texture's top-left), a pivot
/// (fractions of the region) and, for sliced images, a border (pixels: left, bottom, right, top)
/// that keeps its size while the middle stretches. One texture pixel is one canvas unit when sliced.
/// </summary>
public sealed class Sprite
{
    public Sprite(Texture texture, Rect region, Vector2 pivot, Vector4 border = default)
    {
        Texture = texture;
        Region = region;
        Pivot = pivot;
        Border = border;
    }

    public Texture Texture { get; }
    public Rect Region { get; }
    public Vector2 Pivot { get; }
    public Vector4 Border { get; }

    /// <summary>A picture covering the whole texture, with its pivot at the given point (default centre).</summary>
    public static Sprite Create(Texture texture, Vector2? pivot = null, Vector4 border = default) =>
        new(texture, new Rect(0f, 0f, texture.Width, texture.Height), pivot ?? new Vector2(0.5f, 0.5f), border);

    /// <summary>Texture coordinates of the region: (u min, v min) at the top-left, (u max, v max) at the bottom-right.</summary>
    public (Vector2 TopLeft, Vector2 BottomRight) UvBounds
    {
        get
        {
            var size = new Vector2(Texture.Width, Texture.Height);
            return (Region.Min / size, Region.Max / size);
        }
    }
}

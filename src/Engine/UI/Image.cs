using System.Numerics;
using MotoStunt.Engine.Rendering;

namespace MotoStunt.Engine.UI;

public enum ImageType { Simple, Sliced }

public enum FillMethod { Horizontal, Vertical, Radial360 }

/// <summary>
/// Draws a picture (or plain colour without one) over its rectangle. A simple image shows only the
/// part given by <see cref="FillAmount"/>: horizontal fill grows from the left (origin 0) or right (1),
/// vertical from the bottom (0) or top (1), radial 360 sweeps from the bottom (0), right (1), top (2)
/// or left (3), clockwise unless <see cref="FillClockwise"/> is cleared. Sliced images take the
/// linear fills (a rounded bar keeps its caps) and ignore the radial one.
/// </summary>
public sealed partial class Image : Graphic
{
    private float _fillAmount = 1f;

    public Sprite? Sprite { get; set; }
    public ImageType Type { get; set; } = ImageType.Simple;
    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;
    public int FillOrigin { get; set; }
    public bool FillClockwise { get; set; } = true;
    /// <summary>Keep the picture's aspect ratio, centred in the rectangle (simple images).</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Shown fraction of the picture, clamped to 0..1.</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = Mathf.Clamp01(value);
    }

    public override object? MainTexture => Sprite?.Texture;

    protected override void PopulateMesh(List<UIVertex> vertices)
    {
        var rect = RectTransform.Rect;
        var color = Color32.From(Color);
        var uv = SpriteUv();
        if (Type == ImageType.Sliced && Sprite is { } sliced && sliced.Border != Vector4.Zero)
        {
            AddSliced(vertices, rect, sliced, uv, color, LinearFillArea(rect));
            return;
        }
        if (PreserveAspect && Sprite is { } s) rect = FitAspect(rect, s.Region.Width / s.Region.Height);
        if (_fillAmount <= 0f) return;
        if (_fillAmount >= 1f) AddQuad(vertices, rect, uv, color);
        else if (FillMethod == FillMethod.Radial360) AddRadial(vertices, rect, uv, color);
        else AddClipped(vertices, rect, uv, color, LinearFillArea(rect));
    }

    /// <summary>The part of the rectangle a linear fill shows (all of it when full or radial).</summary>
    private Rect LinearFillArea(Rect rect)
    {
        var f = _fillAmount;
        if (f >= 1f || FillMethod == FillMethod.Radial360) return rect;
        if (FillMethod == FillMethod.Horizontal)
            return FillOrigin == 1 ? new Rect(rect.XMax - rect.Width * f, rect.Y, rect.Width * f, rect.Height)
                                   : new Rect(rect.X, rect.Y, rect.Width * f, rect.Height);
        return FillOrigin == 1 ? new Rect(rect.X, rect.YMax - rect.Height * f, rect.Width, rect.Height * f)
                               : new Rect(rect.X, rect.Y, rect.Width, rect.Height * f);
    }

    /// <summary>Adds the part of a quad inside clip, with texture coordinates cut to match.</summary>
    private static void AddClipped(List<UIVertex> vertices, Rect area, Rect uv, Color32 color, Rect clip)
    {
        var shown = area.Intersect(clip);
        if (shown.Width <= 0f || shown.Height <= 0f) return;
        var t0 = (shown.Min - area.Min) / area.Size;
        var t1 = (shown.Max - area.Min) / area.Size;
        // uv.Y is the top row: the area's bottom maps to uv.YMax.
        var part = Rect.FromMinMax(new Vector2(uv.X + uv.Width * t0.X, uv.YMax - uv.Height * t1.Y),
                                   new Vector2(uv.X + uv.Width * t1.X, uv.YMax - uv.Height * t0.Y));
        AddQuad(vertices, shown, part, color);
    }

    /// <summary>The sprite's texture region as a uv rectangle (Y = top v); the whole texture without one.</summary>
    private Rect SpriteUv()
    {
        if (Sprite is null) return new Rect(0f, 0f, 1f, 1f);
        var (topLeft, bottomRight) = Sprite.UvBounds;
        return Rect.FromMinMax(topLeft, bottomRight);
    }

    private static Rect FitAspect(Rect rect, float aspect)
    {
        if (rect.Width / rect.Height > aspect)
        {
            var width = rect.Height * aspect;
            return new Rect(rect.X + (rect.Width - width) * 0.5f, rect.Y, width, rect.Height);
        }
        var height = rect.Width / aspect;
        return new Rect(rect.X, rect.Y + (rect.Height - height) * 0.5f, rect.Width, height);
    }

    private static void AddSliced(List<UIVertex> vertices, Rect rect, Sprite sprite, Rect uv, Color32 color, Rect clip)
    {
        var b = sprite.Border; // left, bottom, right, top, in texture pixels = canvas units
        var shrink = MathF.Min(1f, MathF.Min(rect.Width / MathF.Max(1e-4f, b.X + b.Z), rect.Height / MathF.Max(1e-4f, b.Y + b.W)));
        Span<float> xs = [rect.X, rect.X + b.X * shrink, rect.XMax - b.Z * shrink, rect.XMax];
        Span<float> ys = [rect.Y, rect.Y + b.Y * shrink, rect.YMax - b.W * shrink, rect.YMax];
        var texel = new Vector2(uv.Width / sprite.Region.Width, uv.Height / sprite.Region.Height);
        Span<float> us = [uv.X, uv.X + b.X * texel.X, uv.XMax - b.Z * texel.X, uv.XMax];
        // v runs downwards: bottom edge at uv.YMax.
        Span<float> vs = [uv.YMax, uv.YMax - b.Y * texel.Y, uv.Y + b.W * texel.Y, uv.Y];
        for (var row = 0; row < 3; row++)
        for (var col = 0; col < 3; col++)
        {
            var area = new Rect(xs[col], ys[row], xs[col + 1] - xs[col], ys[row + 1] - ys[row]);
            if (area.Width <= 0f || area.Height <= 0f) continue;
            var part = new Rect(us[col], vs[row + 1], us[col + 1] - us[col], vs[row] - vs[row + 1]);
            AddClipped(vertices, area, part, color, clip);
        }
    }
}

using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Rendering;
using MotoStunt.Engine.UI;

namespace MotoStunt.Game.Dev.Gallery;

/// <summary>Pictures the UI gallery draws in code: a spoked wheel and the two speaker icons.</summary>
internal static class GalleryArt
{
    private const int Size = 96;

    public static Sprite Wheel() => Draw("Wheel", p =>
    {
        var r = p.Length();
        var angle = MathF.Atan2(p.Y, p.X);
        var spoke = MathF.Abs(MathF.Sin(angle * 3f)) * r < 0.06f && r < 0.8f;
        return r is > 0.78f and < 0.98f || r < 0.16f || spoke;
    });

    public static Sprite SpeakerOn() => Draw("SpeakerOn", p => Speaker(p) || Waves(p));

    public static Sprite SpeakerOff() => Draw("SpeakerOff", p => Speaker(p) || Cross(p));

    /// <summary>A box and a cone facing right, in the left half of the icon.</summary>
    private static bool Speaker(Vector2 p) =>
        p.X is > -0.75f and < -0.4f && MathF.Abs(p.Y) < 0.22f
        || p.X is >= -0.4f and < 0.05f && MathF.Abs(p.Y) < 0.22f + (p.X + 0.4f) * 1.2f;

    private static bool Waves(Vector2 p)
    {
        if (p.X < 0.15f) return false;
        var r = new Vector2(p.X + 0.1f, p.Y).Length();
        return MathF.Abs(p.Y) < p.X * 1.1f && (r is > 0.38f and < 0.5f || r is > 0.64f and < 0.76f);
    }

    private static bool Cross(Vector2 p) =>
        p.X is > 0.2f and < 0.85f && p.Y is > -0.32f and < 0.32f
        && (MathF.Abs(p.Y - (p.X - 0.525f)) < 0.09f || MathF.Abs(p.Y + (p.X - 0.525f)) < 0.09f);

    /// <summary>A white shape on transparency; inside gets p in −1..1 with y up.</summary>
    private static Sprite Draw(string name, Func<Vector2, bool> inside)
    {
        var texture = new Texture(Size, Size, new byte[Size * Size * 4], name) { Filter = TextureFilter.Bilinear, Wrap = TextureWrap.Clamp };
        for (var y = 0; y < Size; y++)
        for (var x = 0; x < Size; x++)
        {
            var p = new Vector2((x + 0.5f) / Size * 2f - 1f, 1f - (y + 0.5f) / Size * 2f);
            texture.SetPixel(x, y, inside(p) ? Color.White : Color.Clear);
        }
        return Sprite.Create(texture);
    }
}

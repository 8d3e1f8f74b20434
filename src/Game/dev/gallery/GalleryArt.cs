using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Rendering;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Content;

namespace MotoStunt.Game.Dev.Gallery;

/// <summary>Pictures the UI gallery draws in code: a spoked wheel and the two speaker icons, each made once.</summary>
internal static class GalleryArt
{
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

    private static Sprite Draw(string name, Func<Vector2, bool> inside) => UiArt.Icon(name, inside);
}

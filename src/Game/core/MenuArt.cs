using System.Numerics;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Pages;

namespace MotoStunt.Game.Core;

/// <summary>The front end's icons, drawn in code once per run: coin, lock, arrows, gear, gift, star, play and the speakers.</summary>
public static class MenuArt
{
    /// <summary>A coin seen face on: a disc with a raised rim and a bar across its face.</summary>
    public static Sprite Coin => UiArt.Icon("Coin", p =>
    {
        var r = p.Length();
        return r < 0.95f && !(r is > 0.66f and < 0.76f) && !(r < 0.66f && MathF.Abs(p.X) < 0.12f && MathF.Abs(p.Y) < 0.4f);
    });

    /// <summary>A padlock: a shackle arch over a body with a keyhole.</summary>
    public static Sprite Lock => UiArt.Icon("Lock", p =>
    {
        var body = MathF.Abs(p.X) < 0.62f && p.Y is > -0.85f and < 0.05f;
        var keyhole = new Vector2(p.X, p.Y + 0.32f).Length() < 0.13f || MathF.Abs(p.X) < 0.05f && p.Y is > -0.62f and < -0.32f;
        var r = new Vector2(p.X, p.Y - 0.1f).Length();
        var shackle = p.Y > 0.05f && r is > 0.3f and < 0.46f;
        return body && !keyhole || shackle;
    });

    /// <summary>A chevron pointing right.</summary>
    public static Sprite ArrowRight => UiArt.Icon("ArrowRight", p => Chevron(p));

    /// <summary>A chevron pointing left.</summary>
    public static Sprite ArrowLeft => UiArt.Icon("ArrowLeft", p => Chevron(new Vector2(-p.X, p.Y)));

    /// <summary>A triangle pointing right.</summary>
    public static Sprite Play => UiArt.Icon("PlayArrow", p => p.X > -0.5f && MathF.Abs(p.Y) < (0.7f - p.X) * 0.75f);

    /// <summary>A cog with eight teeth and a hole.</summary>
    public static Sprite Gear => UiArt.Icon("Gear", p =>
    {
        var r = p.Length();
        var teeth = MathF.Cos(MathF.Atan2(p.Y, p.X) * 8f) > 0.1f;
        return r > 0.28f && (r < 0.66f || teeth && r < 0.9f);
    });

    /// <summary>A wrapped box with a bow.</summary>
    public static Sprite Gift => UiArt.Icon("Gift", p =>
    {
        var box = MathF.Abs(p.X) < 0.75f && p.Y is > -0.85f and < 0.25f;
        var ribbonGap = MathF.Abs(p.X) is > 0.1f and < 0.16f || p.Y is > -0.08f and < -0.02f;
        var bow = new Vector2(MathF.Abs(p.X) - 0.28f, p.Y - 0.48f).Length() < 0.2f;
        return box && !ribbonGap || bow;
    });

    /// <summary>A five-pointed star.</summary>
    public static Sprite Star => UiArt.Icon("Star", p =>
    {
        var angle = MathF.Atan2(p.X, p.Y);
        var edge = 0.42f + 0.5f * MathF.Pow(MathF.Abs(MathF.Cos(angle * 2.5f)), 3f);
        return p.Length() < edge;
    });

    /// <summary>A speaker with sound waves.</summary>
    public static Sprite SpeakerOn() => UiArt.Icon("SpeakerOn", p => Speaker(p) || Waves(p));

    /// <summary>A speaker crossed out.</summary>
    public static Sprite SpeakerOff() => UiArt.Icon("SpeakerOff", p => Speaker(p) || Cross(p));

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

    private static bool Chevron(Vector2 p) =>
        MathF.Abs(p.Y) < 0.75f && MathF.Abs(p.X - (0.35f - MathF.Abs(p.Y) * 0.75f)) < 0.2f;
}

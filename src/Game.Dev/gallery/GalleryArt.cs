using System.Numerics;
using MotoStunt.Engine.Rendering;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Core;
using MotoStunt.Game.Pages;

namespace MotoStunt.Game.Dev.Gallery;

/// <summary>Pictures the UI gallery draws in code, each made once: a spoked wheel, and the front end's two speaker icons.</summary>
internal static class GalleryArt
{
    public static Sprite Wheel() => Draw("Wheel", p =>
    {
        var r = p.Length();
        var angle = MathF.Atan2(p.Y, p.X);
        var spoke = MathF.Abs(MathF.Sin(angle * 3f)) * r < 0.06f && r < 0.8f;
        return r is > 0.78f and < 0.98f || r < 0.16f || spoke;
    });

    public static Sprite SpeakerOn() => MenuArt.SpeakerOn();

    public static Sprite SpeakerOff() => MenuArt.SpeakerOff();

    private static Sprite Draw(string name, Func<Vector2, bool> inside) => UiArt.Icon(name, inside);
}

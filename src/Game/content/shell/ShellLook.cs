using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Rendering;
using MotoStunt.Engine.UI;
using MotoStunt.Game.UiAnim;
using static MotoStunt.Game.Content.UiBuild;

namespace MotoStunt.Game.Content.Shell;

/// <summary>
/// The front end's shared look: a night-to-dusk backdrop with drifting racing stripes, the game's
/// title with a drop shadow and an accent underline, and labels in its ink colour.
/// The title screen and the development hub both use it, so moving between them feels like one game.
/// </summary>
public static class ShellLook
{
    public static readonly Color Accent = Color.FromHex(0xFF8A1F);
    public static readonly Color Ink = new(0.9f, 0.93f, 0.98f);
    public static readonly Color Muted = new(0.62f, 0.68f, 0.8f);
    public static readonly Color Night = Color.FromHex(0x0E1A33);
    public static readonly Color Dusk = Color.FromHex(0x3A1A3A);

    /// <summary>The full-screen gradient and the stripes, behind everything else on the canvas.</summary>
    public static void Backdrop(Transform canvas)
    {
        var background = Element(canvas, "Background").Stretch().AddComponent<Image>();
        background.Sprite = UiArt.VerticalGradient(Night, Dusk);
        background.RaycastTarget = false;
        var glow = Element(canvas, "HorizonGlow").Set(new(0f, 0f), new(1f, 0f), new(0, 110), new(0, 220));
        var glowImage = glow.AddComponent<Image>();
        glowImage.Sprite = UiArt.VerticalGradient(Accent.WithAlpha(0f), Accent.WithAlpha(0.22f));
        glowImage.RaycastTarget = false;
        AddStripes(canvas);
    }

    /// <summary>Three long slanted bands in the accent colour, faint, drifting slowly to the right.</summary>
    private static void AddStripes(Transform canvas)
    {
        (float X, float Width, float Alpha, float Speed)[] stripes = [(150f, 48f, 0.10f, 34f), (260f, 28f, 0.08f, 46f), (-560f, 16f, 0.07f, 58f)];
        for (var i = 0; i < stripes.Length; i++)
        {
            var (x, width, alpha, speed) = stripes[i];
            var stripe = Element(canvas, $"Stripe{i}", new(x, 0), new(width, 1600));
            stripe.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -35f * Mathf.Deg2Rad);
            var image = stripe.AddComponent<Image>();
            image.Color = Accent.WithAlpha(alpha);
            image.RaycastTarget = false;
            stripe.AddComponent<DriftingStripe>().Speed = speed;
        }
    }

    /// <summary>"MOTO STUNT" in bold with its shadow and underline, centred at y; returns the title's holder.</summary>
    public static RectTransform Title(Transform parent, float y, float fontSize)
    {
        var holder = Element(parent, "TitleBlock", new(0, y), new(1200, fontSize * 1.3f));
        var offset = fontSize / 24f;
        var shadow = Label(holder.Transform, "TitleShadow", new(offset, -offset), new(1200, fontSize * 1.3f), "MOTO STUNT", fontSize);
        shadow.Color = Color.Black.WithAlpha(0.5f);
        shadow.Style = FontStyle.Bold;
        var title = Label(holder.Transform, "Title", Vector2.Zero, new(1200, fontSize * 1.3f), "MOTO STUNT", fontSize);
        title.Style = FontStyle.Bold;
        // White at the top warming to the accent at the foot, like a sunset on chrome.
        var ramp = title.AddComponent<Gradient>();
        ramp.StartColor = new Color32(255, 255, 255, 255);
        ramp.EndColor = new Color32(255, 178, 92, 255);
        var underline = Element(holder.Transform, "TitleUnderline", new(0, -fontSize * 0.62f), new(fontSize * 3.4f, fontSize / 14f));
        Panel(underline, Accent).RaycastTarget = false;
        return holder;
    }

    /// <summary>A single line of text in the shell's ink colour that lets pointers through.</summary>
    public static Text Label(Transform parent, string name, Vector2 position, Vector2 size, string content, float fontSize,
        TextAnchor alignment = TextAnchor.MiddleCenter) =>
        UiBuild.Label(parent, name, position, size, content, fontSize, Ink, alignment);
}

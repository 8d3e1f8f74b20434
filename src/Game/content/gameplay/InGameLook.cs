using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Rendering;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Content.Shell;
using static MotoStunt.Game.Content.UiBuild;

namespace MotoStunt.Game.Content.Gameplay;

/// <summary>The look of the in-game pages: a dimmed screen, a card, titles, body text and named buttons.</summary>
internal static class InGameLook
{
    public static readonly Color Card = new(0.06f, 0.09f, 0.17f, 0.94f);
    public static readonly Color Dim = new(0f, 0f, 0f, 0.55f);
    public static readonly Color Gold = Color.FromHex(0xFFC93C);
    public static readonly Color Good = Color.FromHex(0x4CD97B);
    public static readonly Color Bad = Color.FromHex(0xFF5A4A);
    public static readonly Color ButtonFace = ShellLook.Accent;
    public static readonly Color QuietButtonFace = new(0.24f, 0.3f, 0.42f);

    /// <summary>Name ending of the frame shown round a button chosen with the keys or the pad.</summary>
    public const string FocusSuffix = "_Focus";

    /// <summary>A full-screen element under parent (a page).</summary>
    public static RectTransform Page(Transform parent, string name, bool active)
    {
        var page = Element(parent, name).Stretch();
        page.SceneObject.SetActive(active);
        return page;
    }

    /// <summary>A dark veil over the whole page that stops clicks reaching the riding controls.</summary>
    public static Image Veil(RectTransform page)
    {
        var veil = Element(page.Transform, "Veil").Stretch().AddComponent<Image>();
        veil.Color = Dim;
        return veil;
    }

    public static RectTransform CardAt(RectTransform page, string name, Vector2 position, Vector2 size)
    {
        var card = Element(page.Transform, name, position, size);
        Panel(card, Card);
        return card;
    }

    public static Text Title(Transform parent, string content, float y, Color color, float size = 46f)
    {
        var title = Label(parent, "Title", new Vector2(0f, y), new Vector2(700f, 60f), content, size, color);
        title.Style = FontStyle.Bold;
        return title;
    }

    public static Text Body(Transform parent, string name, Vector2 position, Vector2 size, string content, float fontSize = 24f)
    {
        var text = Label(parent, name, position, size, content, fontSize, ShellLook.Ink);
        text.Wrap = true;
        return text;
    }

    /// <summary>A rounded button passing name to the page handler above it, with a focus frame for keys and pad.</summary>
    public static Button NamedButton(Transform parent, string name, string caption, Vector2 position, Vector2 size, bool quiet = false,
        Vector2? anchor = null)
    {
        var at = anchor ?? new Vector2(0.5f, 0.5f);
        // The focus frame is the button's elder sibling, so it is drawn behind the face.
        var frame = Element(parent, name + FocusSuffix).Set(at, at, position, size + new Vector2(14f, 14f));
        Panel(frame, Color.White).RaycastTarget = false;
        frame.SceneObject.SetActive(false);
        var rect = Element(parent, name).Set(at, at, position, size);
        Panel(rect, quiet ? QuietButtonFace : ButtonFace);
        var button = rect.AddComponent<Button>();
        button.ButtonName = name;
        var label = Label(rect.Transform, "Label", Vector2.Zero, size, caption, size.Y * 0.42f, Color.White);
        label.Style = FontStyle.Bold;
        return button;
    }
}

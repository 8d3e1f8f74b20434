using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Rendering;
using MotoStunt.Engine.UI;

namespace MotoStunt.Game.Pages;

/// <summary>
/// The few interface builders every scene builder needs: an element, one centred on its parent,
/// a rounded panel and a single-line label. Positions and sizes are canvas units.
/// </summary>
public static class UiBuild
{
    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    /// <summary>An empty element under parent, with the layout's default anchors.</summary>
    public static RectTransform Element(Transform parent, string name) =>
        parent.SceneObject.Scene.CreateObject(name, parent).AddComponent<RectTransform>();

    /// <summary>An element anchored and pivoted at its parent's centre, offset by position.</summary>
    public static RectTransform Element(Transform parent, string name, Vector2 position, Vector2 size) =>
        Element(parent, name).Set(Centre, Centre, position, size);

    /// <summary>A rounded panel in one colour on the element.</summary>
    public static Image Panel(RectTransform rect, Color color)
    {
        var image = rect.AddComponent<Image>();
        image.Sprite = UiArt.RoundedPanel;
        image.Type = ImageType.Sliced;
        image.Color = color;
        return image;
    }

    /// <summary>A single line of text, centred on its parent, that lets pointers through.</summary>
    public static Text Label(Transform parent, string name, Vector2 position, Vector2 size, string content, float fontSize,
        Color color, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var text = Element(parent, name, position, size).AddComponent<Text>();
        text.Content = content;
        text.FontSize = fontSize;
        text.Alignment = alignment;
        text.Wrap = false;
        text.RaycastTarget = false;
        text.Color = color;
        return text;
    }
}

using System.Numerics;
using MotoStunt.Engine.Rendering;
using MotoStunt.Engine.Tweening;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Core;
using MotoStunt.Game.Pages;
using MotoStunt.Game.Pages.Anim;

namespace MotoStunt.Game.Level.InGame;

/// <summary>The look of the in-game pages as element definitions: a veil, a card, titles, body text and named buttons.</summary>
internal static class InGameLook
{
    public static readonly Color Card = new(0.06f, 0.09f, 0.17f, 0.94f);
    public static readonly Color Dim = new(0f, 0f, 0f, 0.55f);
    public static readonly Color Gold = Color.FromHex(0xFFC93C);
    public static readonly Color Good = Color.FromHex(0x4CD97B);
    public static readonly Color Bad = Color.FromHex(0xFF5A4A);
    private static readonly Color QuietFace = new(0.24f, 0.3f, 0.42f);

    /// <summary>Name ending of the frame shown round a button chosen with the keys or the pad.</summary>
    public const string FocusSuffix = "_Focus";

    /// <summary>A dark veil over the whole page that also keeps clicks off the riding controls.</summary>
    public static ElementDefinition Veil => ElementDefinition.Filling("Veil") with { Image = new ImageLook(Dim) { RaycastTarget = true } };

    /// <summary>A result page's veil: it fades in, and is off while the page is out.</summary>
    public static ElementDefinition FadingVeil => Veil with
    {
        Tween = new TweenSettings(TweenHandler.e_EffectType.AlphaFade, 0.35f) { Alpha = Dim.A, IsBackground = true },
    };

    public static ElementDefinition CardOf(Vector2 size, IReadOnlyList<ElementDefinition> children) =>
        ElementDefinition.At("Card", Vector2.Zero, size) with { Image = ImageLook.Panel(Card), Children = children };

    /// <summary>A result page's card: it grows in from nothing.</summary>
    public static ElementDefinition GrowingCard(Vector2 size, IReadOnlyList<ElementDefinition> children) => CardOf(size, children) with
    {
        Tween = new TweenSettings(TweenHandler.e_EffectType.Scale, 0.45f) { Delay = 0.1f, Ease = EaseType.OutBack },
    };

    public static ElementDefinition Title(string content, float y, Color color, float size = 46f) =>
        ElementDefinition.At("Title", new(0f, y), new(700f, 60f)) with { Text = ShellLook.Text(content, size, color) with { Style = FontStyle.Bold } };

    public static ElementDefinition Body(string name, Vector2 position, Vector2 size, string content, float fontSize = 26f) =>
        ElementDefinition.At(name, position, size) with { Text = ShellLook.Text(content, fontSize, ShellLook.Ink) with { Wrap = true } };

    public static ElementDefinition Label(string name, Vector2 position, Vector2 size, string content, float fontSize, Color color,
        TextAnchor alignment = TextAnchor.MiddleCenter, bool bold = false) =>
        ElementDefinition.At(name, position, size) with
        {
            Text = ShellLook.Text(content, fontSize, color, alignment) with { Style = bold ? FontStyle.Bold : FontStyle.Normal },
        };

    /// <summary>
    /// A rounded button passing its name to the page handler, after its focus frame: the frame is
    /// the button's elder sibling, so it is drawn behind the face, and shown only while chosen.
    /// </summary>
    public static IEnumerable<ElementDefinition> NamedButton(string name, string caption, Vector2 position, Vector2 size, bool quiet = false,
        Vector2? anchor = null)
    {
        var at = anchor ?? new Vector2(0.5f, 0.5f);
        yield return ElementDefinition.At(name + FocusSuffix, position, size + new Vector2(14f, 14f)) with
        {
            AnchorMin = at, AnchorMax = at, Active = false, Image = ImageLook.Panel(Color.White),
        };
        yield return ElementDefinition.At(name, position, size) with
        {
            AnchorMin = at,
            AnchorMax = at,
            Button = name,
            ClickEffect = true,
            Image = ImageLook.Panel(quiet ? QuietFace : ShellLook.Accent),
            Children = [Label("Label", Vector2.Zero, size, caption, size.Y * 0.42f, Color.White, bold: true)],
        };
    }
}

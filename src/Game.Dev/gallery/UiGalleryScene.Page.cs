/*
 * Builds the page that UiGalleryDriver tweens in and out. Tile places a coloured square in the
 * row, Animate gives an element a TweenHandler with common defaults, and BuildDemoPage then
 * overrides the settings that make each effect different. The PageAnimHandler on the shared parent
 * is returned, and the driver starts both directions through its Call_TweenIn and Call_TweenOut.
 */
using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Rendering;
using MotoStunt.Engine.Tweening;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Pages.Anim;
using static MotoStunt.Game.Pages.UiBuild;

namespace MotoStunt.Game.Dev.Gallery;

public static partial class UiGalleryScene
{
    private const float TileRowY = 130f;
    private static readonly Vector2 TileSize = new(160f, 160f);

    /// <summary>The animated page: a background panel and six tiles, one per entrance effect.</summary>
    private static PageAnimHandler BuildDemoPage(Transform canvas)
    {
        var page = Element(canvas, "DemoPage").Stretch();

        // The board is centred at y 120 and 250 high, so it reaches from -5 to 245 and backs both
        // the tiles (50 to 210) and their captions (10 to 40).
        var board = Element(page.Transform, "Board", new(0, TileRowY - 10f), new(1180, 250));
        Panel(board, new Color(0.05f, 0.08f, 0.16f, 0.75f)).RaycastTarget = false;
        var boardFade = Animate(board, TweenHandler.e_EffectType.AlphaFade, 0.5f);
        boardFade.mb_isBG = true;
        // Matches the alpha of the panel's own colour and replaces the 1 set by Animate; the two
        // values should change together.
        boardFade.mf_AlphaVal = 0.75f;

        var slide = Animate(Tile(page, "Slide", 0, Color.FromHex(0x3FA7FF)), TweenHandler.e_EffectType.Slide, 0.7f);
        slide.m_SlideFrom = TweenHandler.e_SlideFrom.Left;
        slide.effectType = EaseType.OutBack;

        Animate(Tile(page, "Scale", 1, Color.FromHex(0x4CD97B)), TweenHandler.e_EffectType.Scale, 0.6f).effectType = EaseType.OutBack;

        var fade = Animate(Tile(page, "AlphaFade", 2, Color.FromHex(0xFFC93C)), TweenHandler.e_EffectType.AlphaFade, 0.9f);
        fade.mf_Delay = 0.2f;

        // The text stands in slot 3 without a panel, so it is built by hand instead of through
        // Tile, and mb_IsText marks it for the fade.
        var textRect = Element(page.Transform, "TextFade", TilePosition(3), TileSize);
        var text = textRect.AddComponent<Text>();
        text.Content = "Aa";
        text.FontSize = 96f;
        text.Style = FontStyle.Bold;
        text.Alignment = TextAnchor.MiddleCenter;
        text.Color = Color.FromHex(0xFF6FB5);
        var textFade = Animate(textRect, TweenHandler.e_EffectType.AlphaFade, 0.9f);
        textFade.mb_IsText = true;

        var fill = Tile(page, "ImageFill", 4, Color.FromHex(0xB58CFF));
        fill.Type = ImageType.Simple;
        fill.FillMethod = FillMethod.Radial360;
        var fillAnim = Animate(fill.RectTransform, TweenHandler.e_EffectType.ImageFill, 1f);
        fillAnim.mf_FillVal = 1f;
        fillAnim.effectType = EaseType.InOutSine;

        var slideFade = Animate(Tile(page, "SlideAndFade", 5, Accent), TweenHandler.e_EffectType.Slide, 0.7f);
        slideFade.m_SlideFrom = TweenHandler.e_SlideFrom.Up;
        slideFade.mb_WithAlphaFade = true;
        slideFade.effectType = EaseType.OutCubic;

        // Captions are children of the canvas, not of the page, and have no TweenHandler, so they
        // stay readable while the tiles are out. Their order must follow the tile indexes.
        string[] captions = ["Slide", "Scale", "Alpha fade", "Text fade", "Image fill", "Slide + fade"];
        for (var i = 0; i < captions.Length; i++)
            Label(canvas, $"Caption{i}", TilePosition(i) - new Vector2(0, 105), new(180, 30), captions[i]);

        return page.AddComponent<PageAnimHandler>();
    }

    /// <summary>
    /// Same columns as EffectPosition, so the two rows line up; a spacing of 190 leaves 30 between
    /// tiles 160 wide.
    /// </summary>
    private static Vector2 TilePosition(int index) => new(-475f + index * 190f, TileRowY);

    private static Image Tile(RectTransform page, string name, int index, Color color) =>
        Panel(Element(page.Transform, name, TilePosition(index), TileSize), color);

    private static TweenHandler Animate(Component element, TweenHandler.e_EffectType effect, float time)
    {
        var handler = element.AddComponent<TweenHandler>();
        handler.m_EffectType = effect;
        handler.mf_Time = time;
        // Full opacity is the default end value; an element meant to stay translucent must
        // override it after this call, as the board does.
        handler.mf_AlphaVal = 1f;
        return handler;
    }
}

/*
 * Builds the complete, fail and revive pages directly as scene objects under a given root. Each
 * page method gets an animated veil and card from ResultPage, fills the card with texts and
 * buttons, then returns the page's animation handler and passes the buttons out in an array. No
 * click is wired here; that is left to the caller. The complete page also stores its three counter
 * texts in the UI handler.
 */
using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Rendering;
using MotoStunt.Engine.Tweening;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Level;
using MotoStunt.Game.UiAnim;
using MotoStunt.Game.Content.Shell;
using static MotoStunt.Game.Content.Gameplay.InGameLook;
using static MotoStunt.Game.Content.UiBuild;

namespace MotoStunt.Game.Content.Gameplay;

internal static partial class InGamePages
{
    /// <summary>Level complete: the three reward counters, home, next and the share and more-games buttons.</summary>
    private static PageAnimHandler CompletePage(Transform root, InGameUIHandler ui, out Button[] buttons)
    {
        var (page, card) = ResultPage(root, "mg_LC", new(820f, 520f));
        Title(card.Transform, "LEVEL COMPLETE", 200f, Good, 50f);
        // The handler keeps the value text itself, so the rewards can be written later without a
        // lookup by name.
        ui.Text_LevelRewards = Counter(card.Transform, "Text_LevelRewards", "Level reward", 100f);
        ui.Text_TimerRewards = Counter(card.Transform, "Text_TimerRewards", "Time bonus", 40f);
        ui.Text_TotalRewards = Counter(card.Transform, "Text_TotalRewards", "Total", -30f, Gold);
        // The array follows reading order: next, menu, share, more games. A caller that picks
        // buttons by index depends on it.
        buttons =
        [
            NamedButton(card.Transform, "Btn_Next", "NEXT", new(-130f, -130f), new(230f, 70f)),
            NamedButton(card.Transform, "Btn_Home", "MENU", new(130f, -130f), new(230f, 70f), quiet: true),
            NamedButton(card.Transform, "Btn_FBShare", "SHARE", new(-130f, -215f), new(230f, 56f), quiet: true),
            NamedButton(card.Transform, "Btn_MG", "MORE GAMES", new(130f, -215f), new(230f, 56f), quiet: true),
        ];
        return page;
    }

    /// <summary>
    /// Needs no UI handler, since nothing on this page changes after it is built.
    /// </summary>
    private static PageAnimHandler FailPage(Transform root, out Button[] buttons)
    {
        var (page, card) = ResultPage(root, "mg_LF", new(760f, 400f));
        Title(card.Transform, "LEVEL FAILED", 130f, Bad, 50f);
        Body(card.Transform, "Hint", new(0f, 40f), new(640f, 80f), "Keep to the deck and make every gate in order.", 26f);
        buttons =
        [
            NamedButton(card.Transform, "Btn_LFRetry", "RETRY", new(-130f, -70f), new(230f, 70f)),
            NamedButton(card.Transform, "Btn_Home", "MENU", new(130f, -70f), new(230f, 70f), quiet: true),
            NamedButton(card.Transform, "Btn_MG", "MORE GAMES", new(0f, -150f), new(230f, 56f), quiet: true),
        ];
        return page;
    }

    private static PageAnimHandler RevivePage(Transform root, out Button[] buttons)
    {
        var (page, card) = ResultPage(root, "mg_Revive", new(760f, 400f));
        Title(card.Transform, "TIME'S UP!", 130f, Gold, 50f);
        Body(card.Transform, "Offer", new(0f, 40f), new(640f, 80f), "Watch a video and ride on with 15 more seconds.", 26f);
        // Accepting comes first and declining second; the smaller, quiet button is the refusal.
        buttons =
        [
            NamedButton(card.Transform, "Btn_WatchtoResume", "WATCH  +15 s", new(0f, -60f), new(320f, 76f)),
            NamedButton(card.Transform, "Btn_CancelRevive", "NO, THANKS", new(0f, -150f), new(240f, 56f), quiet: true),
        ];
        return page;
    }

    /// <summary>
    /// A result page: a veil that fades in (and is off while the page is out) and a card that grows
    /// in from nothing. The page object stays active; its animator shows and hides it.
    /// </summary>
    private static (PageAnimHandler Page, RectTransform Card) ResultPage(Transform root, string name, Vector2 size)
    {
        var page = Page(root, name, active: true);
        var veil = Veil(page);
        var fade = veil.AddComponent<TweenHandler>();
        fade.m_EffectType = TweenHandler.e_EffectType.AlphaFade;
        fade.mb_isBG = true;
        fade.mf_Time = 0.35f;
        // The fade uses the veil colour's own alpha, 0.55, so the scene stays visible behind the
        // page instead of going black.
        fade.mf_AlphaVal = Dim.A;
        var card = CardAt(page, "Card", Vector2.Zero, size);
        var grow = card.AddComponent<TweenHandler>();
        grow.m_EffectType = TweenHandler.e_EffectType.Scale;
        grow.mf_Time = 0.45f;
        // If both tweens start together, the veil is done at 0.35 s and the card at 0.1 + 0.45 =
        // 0.55 s, so the card lands on a screen already dimmed.
        grow.mf_Delay = 0.1f;
        // OutBack overshoots the full size a little before settling.
        grow.effectType = EaseType.OutBack;
        // The animation handler is added last, when both tweens already have their settings; no
        // reference to them is passed to it here.
        return (page.AddComponent<PageAnimHandler>(), card);
    }

    /// <summary>
    /// Leaving the colour out gives the normal ink, as for the level reward and time bonus; the
    /// total passes gold to stand out.
    /// </summary>
    private static Text Counter(Transform card, string name, string caption, float y, Color? color = null)
    {
        Label(card, name + "Caption", new(-120f, y), new(300f, 50f), caption, 30f, ShellLook.Muted, TextAnchor.MiddleLeft);
        // Starts at "0", so the counter reads sensibly before a reward is written. Right alignment
        // keeps the last digit in place as the number grows.
        var value = Label(card, name, new(170f, y), new(220f, 50f), "0", 38f, color ?? ShellLook.Ink, TextAnchor.MiddleRight);
        value.Style = FontStyle.Bold;
        return value;
    }
}

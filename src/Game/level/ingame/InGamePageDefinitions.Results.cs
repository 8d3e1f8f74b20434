/*
 * Describes, as data, the pages for a completed level, a failed level and a run out of time. Each
 * lists a veil and then a card, whose children are placed by offsets from its centre, with y
 * growing upward. InGamePages builds them, finds the elements by "Card/" plus their name and hands
 * them to the handler and the key navigation. InGameUIHandler.OnBtnClick then acts on the same
 * button names, so a rename here must be carried through to both. Reward numbers start at "0" and
 * the fail texts start empty.
 */
using System.Numerics;
using MotoStunt.Engine.Rendering;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Core;
using MotoStunt.Game.Pages;
using static MotoStunt.Game.Level.InGame.InGameLook;

namespace MotoStunt.Game.Level.InGame;

internal static partial class InGamePageDefinitions
{
    /// <summary>
    /// Level complete: the three reward counters ("Card/Text_LevelRewards", ...); ride again and
    /// the next level at once; the garage (by its level list), menu, share and more games.
    /// </summary>
    public static PageDefinition Complete { get; } = new("mg_LC",
    [
        FadingVeil,
        GrowingCard(new(820f, 520f),
        [
            Title("LEVEL COMPLETE", 200f, Good, 50f),
            .. Counter("Text_LevelRewards", "Level reward", 100f, ShellLook.Ink),
            .. Counter("Text_TimerRewards", "Time bonus", 40f, ShellLook.Ink),
            .. Counter("Text_TotalRewards", "Total", -30f, Gold),
            .. NamedButton(RideAgainButton, "RIDE AGAIN", new(-135f, -125f), new(250f, 70f)),
            .. NamedButton(NextLevelButton, "NEXT LEVEL", new(135f, -125f), new(250f, 70f)),
            .. NamedButton("Btn_Next", "GARAGE", new(-291f, -212f), new(180f, 56f), quiet: true),
            .. NamedButton("Btn_Home", "MENU", new(-97f, -212f), new(180f, 56f), quiet: true),
            .. NamedButton("Btn_FBShare", "SHARE", new(97f, -212f), new(180f, 56f), quiet: true),
            .. NamedButton("Btn_MG", "MORE GAMES", new(291f, -212f), new(180f, 56f), quiet: true),
        ]),
    ]) { PageAnimation = true };

    /// <summary>Level failed: why ("Card/Text_FailReason") with a hint; ride again at once; the garage, menu and more games.</summary>
    public static PageDefinition Fail { get; } = new("mg_LF",
    [
        FadingVeil,
        GrowingCard(new(760f, 480f),
        [
            Title("LEVEL FAILED", 175f, Bad, 50f),
            Label("Text_FailReason", new(0f, 108f), new(680f, 46f), "", 34f, ShellLook.Ink, bold: true),
            Label("Text_FailHint", new(0f, 64f), new(680f, 40f), "", 24f, ShellLook.Muted),
            .. NamedButton(RideAgainButton, "RIDE AGAIN", new(-165f, -70f), new(300f, 70f)),
            .. NamedButton(InGameUIHandler.GateRestartButton, "BACK TO GATE", new(165f, -70f), new(300f, 70f)),
            .. NamedButton("Btn_LFRetry", "GARAGE", new(-220f, -165f), new(200f, 56f), quiet: true),
            .. NamedButton("Btn_Home", "MENU", new(0f, -165f), new(200f, 56f), quiet: true),
            .. NamedButton("Btn_MG", "MORE GAMES", new(220f, -165f), new(200f, 56f), quiet: true),
        ]),
    ]) { PageAnimation = true };

    /// <summary>
    /// Offered when a counting-down clock reaches zero. The watch button only requests the video,
    /// and the run resumes on the bridge's answer; the other button ends the run as TimeRanOut. The
    /// 15 seconds are wording only, written in both the offer and the caption, so both must be kept
    /// equal to what resuming really adds.
    /// </summary>
    public static PageDefinition Revive { get; } = new("mg_Revive",
    [
        FadingVeil,
        GrowingCard(new(760f, 400f),
        [
            Title("TIME'S UP!", 130f, Gold, 50f),
            Body("Offer", new(0f, 40f), new(640f, 80f), "Watch a video and ride on with 15 more seconds."),
            .. NamedButton("Btn_WatchtoResume", "WATCH  +15 s", new(0f, -60f), new(320f, 76f)),
            .. NamedButton("Btn_CancelRevive", "NO, THANKS", new(0f, -150f), new(240f, 56f), quiet: true),
        ]),
    ]) { PageAnimation = true };

    /// <summary>On the complete and the fail page: the same level again at once.</summary>
    public const string RideAgainButton = "Btn_RideAgain";
    /// <summary>On the complete page: the next level at once.</summary>
    public const string NextLevelButton = "Btn_NextLevel";

    /// <summary>
    /// Gives one row of the reward table as two sibling labels, which the caller spreads into the
    /// card's children. The number takes the plain name, because that is the path InGamePages looks
    /// up.
    /// </summary>
    private static IEnumerable<ElementDefinition> Counter(string name, string caption, float y, Color color)
    {
        // Centred at -120 and 300 wide, the caption spans -270 to 30, which leaves a gap of 30
        // before the number's box.
        yield return Label(name + "Caption", new(-120f, y), new(300f, 50f), caption, 30f, ShellLook.Muted, TextAnchor.MiddleLeft);
        // Centred at 170 and 220 wide, this spans 60 to 280; right alignment makes the digits of
        // the three rows end at the same edge.
        yield return Label(name, new(170f, y), new(220f, 50f), "0", 38f, color, TextAnchor.MiddleRight, bold: true);
    }
}

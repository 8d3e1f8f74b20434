using System.Numerics;
using MotoStunt.Engine.Rendering;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Core;
using MotoStunt.Game.Pages;
using static MotoStunt.Game.Level.InGame.InGameLook;

namespace MotoStunt.Game.Level.InGame;

internal static partial class InGamePageDefinitions
{
    /// <summary>Level complete: the three reward counters ("Card/Text_LevelRewards", ...), next, menu, share and more games.</summary>
    public static PageDefinition Complete { get; } = new("mg_LC",
    [
        FadingVeil,
        GrowingCard(new(820f, 520f),
        [
            Title("LEVEL COMPLETE", 200f, Good, 50f),
            .. Counter("Text_LevelRewards", "Level reward", 100f, ShellLook.Ink),
            .. Counter("Text_TimerRewards", "Time bonus", 40f, ShellLook.Ink),
            .. Counter("Text_TotalRewards", "Total", -30f, Gold),
            .. NamedButton("Btn_Next", "NEXT", new(-130f, -130f), new(230f, 70f)),
            .. NamedButton("Btn_Home", "MENU", new(130f, -130f), new(230f, 70f), quiet: true),
            .. NamedButton("Btn_FBShare", "SHARE", new(-130f, -215f), new(230f, 56f), quiet: true),
            .. NamedButton("Btn_MG", "MORE GAMES", new(130f, -215f), new(230f, 56f), quiet: true),
        ]),
    ]) { PageAnimation = true };

    /// <summary>Level failed: why ("Card/Text_FailReason") with a hint, retry, menu and more games.</summary>
    public static PageDefinition Fail { get; } = new("mg_LF",
    [
        FadingVeil,
        GrowingCard(new(760f, 400f),
        [
            Title("LEVEL FAILED", 130f, Bad, 50f),
            Label("Text_FailReason", new(0f, 66f), new(680f, 46f), "", 34f, ShellLook.Ink, bold: true),
            Label("Text_FailHint", new(0f, 20f), new(680f, 40f), "", 24f, ShellLook.Muted),
            .. NamedButton("Btn_LFRetry", "RETRY", new(-130f, -70f), new(230f, 70f)),
            .. NamedButton("Btn_Home", "MENU", new(130f, -70f), new(230f, 70f), quiet: true),
            .. NamedButton("Btn_MG", "MORE GAMES", new(0f, -150f), new(230f, 56f), quiet: true),
        ]),
    ]) { PageAnimation = true };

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

    private static IEnumerable<ElementDefinition> Counter(string name, string caption, float y, Color color)
    {
        yield return Label(name + "Caption", new(-120f, y), new(300f, 50f), caption, 30f, ShellLook.Muted, TextAnchor.MiddleLeft);
        yield return Label(name, new(170f, y), new(220f, 50f), "0", 38f, color, TextAnchor.MiddleRight, bold: true);
    }
}

using System.Numerics;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Core;
using MotoStunt.Game.Pages;
using static MotoStunt.Game.Level.InGame.InGameLook;

namespace MotoStunt.Game.Level.InGame;

/// <summary>The run's own times on screen: the split line under the clock and the complete page's time line and medal.</summary>
internal static class RunTimesElements
{
    /// <summary>Under the clock, hidden until a checkpoint is passed: "SplitPanel/Text_Split" and "SplitPanel/Text_Difference".</summary>
    public static ElementDefinition SplitPanel { get; } = ElementDefinition.At("SplitPanel", new(0f, -118f), new(380f, 50f)) with
    {
        AnchorMin = new(0.5f, 1f),
        AnchorMax = new(0.5f, 1f),
        Active = false,
        Image = ImageLook.Panel(Card),
        Children =
        [
            Label("Text_Split", new(-50f, 0f), new(260f, 50f), "", 28f, ShellLook.Ink, TextAnchor.MiddleLeft, bold: true),
            Label("Text_Difference", new(120f, 0f), new(120f, 50f), "", 30f, ShellLook.Ink, TextAnchor.MiddleRight, bold: true),
        ],
    };

    /// <summary>Left of the clock (the right holds the reset, lights and camera buttons): the time to beat for the
    /// next medal, "MedalTarget/Text_MedalTarget".</summary>
    public static ElementDefinition MedalTargetPanel { get; } = ElementDefinition.At("MedalTarget", new(-250f, -44f), new(280f, 52f)) with
    {
        AnchorMin = new(0.5f, 1f),
        AnchorMax = new(0.5f, 1f),
        Image = ImageLook.Panel(Card),
        Children = [Label("Text_MedalTarget", Vector2.Zero, new(280f, 52f), "", 28f, Gold, bold: true)],
    };

    /// <summary>On the fail page's card, under the reason: how far the run came, "Text_FailStats".</summary>
    public static ElementDefinition FailStats { get; } = Label("Text_FailStats", new(0f, 16f), new(720f, 40f), "", 24f, ShellLook.Ink, bold: true);

    /// <summary>At the foot of the screen, hidden until an achievement is earned: "AchievementNote/Text_Note".</summary>
    public static ElementDefinition AchievementNote { get; } = ElementDefinition.At("AchievementNote", new(0f, 70f), new(820f, 54f)) with
    {
        AnchorMin = new(0.5f, 0f),
        AnchorMax = new(0.5f, 0f),
        Active = false,
        Image = ImageLook.Panel(Card),
        Children = [Label("Text_Note", Vector2.Zero, new(800f, 54f), "", 24f, Gold, bold: true)],
    };

    /// <summary>Over the riding view while the bike lies crashed: the key back to the last gate, "GateHint/Text_GateHint".</summary>
    public static ElementDefinition GateHint { get; } = ElementDefinition.At("GateHint", new(0f, 150f), new(520f, 56f)) with
    {
        AnchorMin = new(0.5f, 0f),
        AnchorMax = new(0.5f, 0f),
        Active = false,
        Image = ImageLook.Panel(Card),
        Children = [Label("Text_GateHint", Vector2.Zero, new(500f, 56f), "", 28f, Gold, bold: true)],
    };

    /// <summary>The start count in the middle of the screen, hidden until the level starts: "CountPanel/Text_Count".</summary>
    public static ElementDefinition CountPanel { get; } = ElementDefinition.At("CountPanel", new(0f, 90f), new(360f, 200f)) with
    {
        Active = false,
        Children = [Label("Text_Count", Vector2.Zero, new(360f, 200f), "", 150f, Gold, bold: true)],
    };

    /// <summary>On the complete page's card, under its title: "Text_RunTimes", and the medal badge "MedalBadge/Text_Medal".</summary>
    public static IReadOnlyList<ElementDefinition> CompleteCard { get; } =
    [
        Label("Text_RunTimes", new(0f, 150f), new(760f, 40f), "", 28f, ShellLook.Ink, bold: true),
        ElementDefinition.At("MedalBadge", new(318f, 228f), new(150f, 46f)) with
        {
            Image = ImageLook.Panel(new MotoStunt.Engine.Rendering.Color(0f, 0f, 0f, 0.45f)),
            Children = [Label("Text_Medal", Vector2.Zero, new(150f, 46f), "", 28f, Gold, bold: true)],
        },
    ];
}

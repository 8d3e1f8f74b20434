using System.Numerics;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Controls;
using MotoStunt.Game.Core;
using MotoStunt.Game.Pages;
using static MotoStunt.Game.Level.InGame.InGameLook;

namespace MotoStunt.Game.Level.InGame;

/// <summary>
/// The run's pages as data: the clock and pause button over play, the help and task pages of
/// level 1 and the pause page (shown by switching them on), and the three result pages (shown by
/// their page animation). Every button carries the name the in-game handler acts on.
/// </summary>
internal static partial class InGamePageDefinitions
{
    /// <summary>The clock at the top ("Clock/Text_Timer") and "Btn_Pause" in the top left corner.</summary>
    public static PageDefinition Hud { get; } = new("Hud",
    [
        ElementDefinition.At("Clock", new(0f, -44f), new(200f, 64f)) with
        {
            AnchorMin = new(0.5f, 1f),
            AnchorMax = new(0.5f, 1f),
            Image = ImageLook.Panel(Card),
            Children = [Label("Text_Timer", Vector2.Zero, new(200f, 64f), "", 40f, Gold, bold: true)],
        },
        .. NamedButton("Btn_Pause", "||", new(56f, -56f), new(72f, 72f), anchor: new(0f, 1f)),
    ]);

    public static PageDefinition Help { get; } = new("mg_Help",
    [
        Veil,
        CardOf(new(900f, 470f),
        [
            Title("HOW TO RIDE", 180f, Gold),
            Controls(new(0f, 10f)),
            .. NamedButton("Btn_ShowTask", "NEXT", new(0f, -175f), new(240f, 70f)),
        ]),
    ]) { Active = false };

    public static PageDefinition Task { get; } = new("mg_Task",
    [
        Veil,
        CardOf(new(820f, 420f),
        [
            Title("YOUR TASK", 150f, Gold),
            Body("Task", new(0f, 20f), new(700f, 190f),
                "Ride through every gate in order and pass the finish before the clock runs out.\n" +
                "The green gate is the next one; the arrow over your bike points at it.\nFall off the track and the level is lost."),
            .. NamedButton("Btn_CloseTask", "START", new(0f, -150f), new(240f, 70f)),
        ]),
    ]) { Active = false };

    public static PageDefinition Pause { get; } = new("mg_Pause",
    [
        Veil,
        CardOf(new(900f, 500f),
        [
            Title("PAUSED", 195f, ShellLook.Ink),
            Controls(new(0f, 40f)),
            .. NamedButton("Btn_Resume", "RESUME", new(-260f, -180f), new(230f, 70f)),
            .. NamedButton("Btn_PauseRetry", "RETRY", new(0f, -180f), new(230f, 70f), quiet: true),
            .. NamedButton("Btn_PauseHome", "LEVELS", new(260f, -180f), new(230f, 70f), quiet: true),
        ]),
    ]) { Active = false };

    /// <summary>Path of the riding controls' text on the help and pause pages.</summary>
    public const string ControlsPath = "Card/Text_Controls";

    private static ElementDefinition Controls(Vector2 position) =>
        Body("Text_Controls", position, new(840f, 200f), ControlsHelpText.KeyboardText(KeyBindings.Defaults), 24f);
}

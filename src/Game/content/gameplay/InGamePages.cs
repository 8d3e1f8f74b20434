/*
 * Assembles the run's interface in code and wires it to its handler. Build makes the riding
 * controls first, then a second canvas holding the handler, the key navigation and the pages. Each
 * page method returns its root object for the handler and passes its buttons out for the key
 * navigation, so both work on the same objects. The help, task and pause pages start hidden.
 */
using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Bike;
using MotoStunt.Game.Content.Bikes;
using MotoStunt.Game.Level;
using MotoStunt.Game.Content.Shell;
using static MotoStunt.Game.Content.Gameplay.InGameLook;
using static MotoStunt.Game.Content.UiBuild;

namespace MotoStunt.Game.Content.Gameplay;

/// <summary>
/// The run's interface: the riding controls and gauges (the play area), the clock and the pause
/// button, the help and task pages of level 1, the pause page and the three result pages. Every
/// button passes its name to the <see cref="InGameUIHandler"/> on the interface's canvas.
/// </summary>
internal static partial class InGamePages
{
    /// <summary>
    /// The timer's TimeInSec must be set before this call, because the clock's first text is made
    /// from it. The touch flag affects only the riding controls.
    /// </summary>
    public static InGameUIHandler Build(Scene scene, BikeCamera controls, TimerHandler timer, bool touch)
    {
        RidingHudBuilder.Build(scene, controls, touch);
        // Found by name, so this must follow the builder call that creates the canvas. It is then
        // switched off and left to the handler through mg_PlayArea.
        var playArea = scene.Find("RidingCanvas")!;
        playArea.SetActive(false);

        var canvas = scene.CreateObject("InGameUI").AddComponent<Canvas>();
        canvas.SortOrder = 10;
        var root = canvas.Transform;
        // Sits on the canvas because buttons report to a handler above them; pages must therefore
        // be built under root.
        var ui = canvas.AddComponent<InGameUIHandler>();
        ui.mg_PlayArea = playArea;
        canvas.AddComponent<InputInUse>();
        var keys = canvas.AddComponent<InGamePageKeys>();
        keys.handler = ui;
        keys.FocusSuffix = FocusSuffix;

        keys.PauseButton = Hud(root, timer);
        ui.mg_Help = HelpPage(root, out keys.HelpButtons);
        ui.mg_Task = TaskPage(root, out keys.TaskButtons);
        ui.mg_LC = CompletePage(root, ui, out keys.LCButtons);
        ui.mg_LF = FailPage(root, out keys.LFButtons);
        ui.mg_Revive = RevivePage(root, out keys.ReviveButtons);
        ui.mg_Pause = PausePage(root, out keys.PauseButtons);
        // Relies on RESUME being the first button in PausePage's array; reordering that array
        // would make another button the resume one.
        keys.ResumeButton = keys.PauseButtons[0];
        return ui;
    }

    /// <summary>The clock at the top and the pause button in the top left corner.</summary>
    private static Button Hud(Transform root, TimerHandler timer)
    {
        var hud = Element(root, "Hud").Stretch();
        var clock = Element(hud.Transform, "Clock").Set(new(0.5f, 1f), new(0.5f, 1f), new(0f, -44f), new(200f, 64f));
        Panel(clock, Card).RaycastTarget = false;
        var time = Label(clock.Transform, "Text_Timer", Vector2.Zero, new(200f, 64f), "", 40f, Gold);
        time.Style = FontStyle.Bold;
        // The timer keeps this label, so the running clock writes to the text made here.
        timer.Text_Timer = time;
        // Before the clock first runs it shows the level's whole time.
        timer.SetParts(timer.TimeInSec);
        // Format takes no time of its own, so SetParts has to come first.
        time.Content = timer.Format();
        return NamedButton(hud.Transform, "Btn_Pause", "||", new(56f, -56f), new(72f, 72f), anchor: new(0f, 1f));
    }

    private static SceneObject HelpPage(Transform root, out Button[] buttons)
    {
        var page = Page(root, "mg_Help", active: false);
        // Made before the card, since later siblings are drawn in front; the other way round the
        // veil would darken the card too.
        Veil(page);
        var card = CardAt(page, "Card", Vector2.Zero, new(900f, 470f));
        Title(card.Transform, "HOW TO RIDE", 180f, Gold);
        Controls(card.Transform, new Vector2(0f, 10f));
        // The name is what the handler receives when the button is pressed, so renaming it here
        // alone would break the link. The caption can change freely.
        buttons = [NamedButton(card.Transform, "Btn_ShowTask", "NEXT", new(0f, -175f), new(240f, 70f))];
        return page.SceneObject;
    }

    private static SceneObject TaskPage(Transform root, out Button[] buttons)
    {
        var page = Page(root, "mg_Task", active: false);
        Veil(page);
        var card = CardAt(page, "Card", Vector2.Zero, new(820f, 420f));
        Title(card.Transform, "YOUR TASK", 150f, Gold);
        Body(card.Transform, "Task", new(0f, 20f), new(700f, 190f),
            "Ride through every gate in order and pass the finish before the clock runs out.\n" +
            "The green gate is the next one; the arrow over your bike points at it.\nFall into the water and the level is lost.", 26f);
        buttons = [NamedButton(card.Transform, "Btn_CloseTask", "START", new(0f, -150f), new(240f, 70f))];
        return page.SceneObject;
    }

    private static SceneObject PausePage(Transform root, out Button[] buttons)
    {
        var page = Page(root, "mg_Pause", active: false);
        Veil(page);
        var card = CardAt(page, "Card", Vector2.Zero, new(900f, 500f));
        Title(card.Transform, "PAUSED", 195f, ShellLook.Ink);
        Controls(card.Transform, new Vector2(0f, 40f));
        // Centres 260 apart with a width of 230 leave gaps of 30. The quiet face on the other two
        // makes RESUME stand out.
        buttons =
        [
            NamedButton(card.Transform, "Btn_Resume", "RESUME", new(-260f, -180f), new(230f, 70f)),
            NamedButton(card.Transform, "Btn_PauseRetry", "RETRY", new(0f, -180f), new(230f, 70f), quiet: true),
            NamedButton(card.Transform, "Btn_PauseHome", "LEVELS", new(260f, -180f), new(230f, 70f), quiet: true),
        ];
        return page.SceneObject;
    }

    /// <summary>The riding controls of the input in use.</summary>
    private static void Controls(Transform card, Vector2 position)
    {
        // Starts with the keyboard text; the component added below holds the label and can replace
        // it to suit the input in use.
        var text = Body(card, "Text_Controls", position, new(840f, 200f), ControlsHelpText.KeyboardControls, 24f);
        text.LineSpacing = 1.25f;
        text.AddComponent<ControlsHelpText>().Text_Controls = text;
    }
}

/*
 * Puts the development hub together when its scene is built. Build makes the canvas and backdrop,
 * then a page whose DevHub component holds the buttons, the selector and the sound caption.
 * AddButton makes a button, registers it with the hub and returns it, so Build can add what only
 * some buttons have. The rows follow SceneCatalog.HubScenes in order, with a half-width pair for
 * sound and quit below them.
 */
using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Rendering;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Content;
using MotoStunt.Game.Content.Shell;
using MotoStunt.Game.UiAnim;

namespace MotoStunt.Game.Dev.Hub;

/// <summary>
/// Builds the development hub ("--scene hub"): the title, one large button per development scene
/// (so new ones appear by themselves), the sound switch and quit, and a line of key hints, on the
/// title screen's backdrop.
/// </summary>
public static class DevHubScene
{
    public const string Name = "hub";

    /// <summary>
    /// Centre height of the first row; down to ListBottom this leaves 342 units to share between
    /// the rows.
    /// </summary>
    private const float ListTop = 92f;
    private const float ListBottom = -250f;
    private const float ButtonWidth = 600f;
    private static readonly Color ButtonPanel = Color.FromHex(0x0B111E).WithAlpha(0.82f);

    public static void Build(Scene scene)
    {
        var canvas = scene.CreateObject("Canvas").AddComponent<Canvas>();
        ShellLook.Backdrop(canvas.Transform);
        ShellLook.Title(canvas.Transform, 258f, 92f);
        ShellLook.Label(canvas.Transform, "Subtitle", new(0, 176), new(800, 36), "D E V E L O P M E N T   H U B", 24f).Color = ShellLook.Accent;

        var page = UiBuild.Element(canvas.Transform, "HubPage").Stretch();
        var hub = page.AddComponent<DevHub>();
        hub.Sounds = SoundRig.SharedSoundManager(scene);
        var selector = UiBuild.Element(page.Transform, "Selector", new(0, ListTop), new(ButtonWidth, 60));
        UiBuild.Panel(selector, ShellLook.Accent).RaycastTarget = false;
        hub.Selector = selector.AddComponent<HubSelector>();

        var scenes = SceneCatalog.HubScenes;
        // The extra one counts the sound and quit row. Up to two scenes keep the full step of 86;
        // four give 342 / 5 = 68.4, so rows are 52.4 high with 16 between them.
        var step = MathF.Min(86f, (ListTop - ListBottom) / (scenes.Count + 1));
        var height = step - 16f;
        for (var i = 0; i < scenes.Count; i++)
        {
            var button = AddButton(hub, page.Transform, scenes[i], new(0, ListTop - i * step), new(ButtonWidth, height), Pretty(scenes[i]));
            button.Detail = ShellLook.Label(button.Transform, "Detail", new(ButtonWidth / 2 - 150, 0), new(240, 30), $"--scene {scenes[i]}", 18f, TextAnchor.MiddleRight);
        }
        var lastRow = ListTop - scenes.Count * step - 12f;
        // Two halves of 290 with a gap of 20: centres at -155 and 155 make the pair span -300 to
        // 300, flush with the rows above.
        var half = (ButtonWidth - 20f) / 2f;
        hub.SoundCaption = AddButton(hub, page.Transform, DevHub.SoundButton, new(-half / 2 - 10, lastRow), new(half, height), "SOUND").Caption;
        AddButton(hub, page.Transform, DevHub.QuitButton, new(half / 2 + 10, lastRow), new(half, height), "QUIT");
        // Waits until the buttons are registered and captioned, so they all start in the unchosen
        // look.
        foreach (var button in hub.Buttons) button.ShowChosen(false);

        ShellLook.Label(canvas.Transform, "Hints", new(0, -292), new(1200, 30),
            "UP / DOWN  choose        ENTER  open        ESC  back to the hub", 21f).Color = ShellLook.Muted;
        ShellLook.Label(canvas.Transform, "Credits", new(0, -326), new(1200, 26), StartupScene.Credits, 17f).Color = ShellLook.Muted.WithAlpha(0.6f);
    }

    private static HubButton AddButton(DevHub hub, Transform page, string name, Vector2 position, Vector2 size, string caption)
    {
        var rect = UiBuild.Element(page, name, position, size);
        UiBuild.Panel(rect, ButtonPanel);
        rect.AddComponent<Button>();
        rect.AddComponent<ButtonClickEffect>();
        var button = rect.AddComponent<HubButton>();
        button.Hub = hub;
        // Width alone tells the two kinds apart: anything narrower than ButtonWidth gets a centred
        // caption and no accent mark.
        var narrow = size.X < ButtonWidth;
        if (!narrow)
        {
            var mark = UiBuild.Element(rect.Transform, "AccentMark", new(-size.X / 2 + 16, 0), new(6, size.Y - 26));
            UiBuild.Panel(mark, ShellLook.Accent).RaycastTarget = false;
        }
        button.Caption = ShellLook.Label(rect.Transform, "Caption", narrow ? Vector2.Zero : new(-size.X / 2 + 190, 0), new(narrow ? size.X : 320, size.Y),
            caption, 30f, narrow ? TextAnchor.MiddleCenter : TextAnchor.MiddleLeft);
        button.Caption.Style = FontStyle.Bold;
        // The list keeps the order of the calls: scenes first, then sound, then quit.
        hub.Buttons.Add(button);
        return button;
    }

    /// <summary>"test-track" reads as "TEST TRACK".</summary>
    private static string Pretty(string sceneName) => sceneName.Replace('-', ' ').ToUpperInvariant();
}

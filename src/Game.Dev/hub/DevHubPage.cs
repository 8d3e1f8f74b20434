/*
 * Describes the hub as element definitions, which DevHubScene passes to PageBuilder in the order
 * Heading, Page, Footer. Page works out the row spacing from the number of scenes and builds the
 * buttons through SceneButton and SmallButton, which share Button and Caption. Names tie the
 * layout to behaviour: DevHubScene looks up "Selector", each button and its "Caption" and "Detail"
 * children by name, and DevHub.OnBtnClick receives the button name and opens the scene called
 * that.
 */
using System.Numerics;
using MotoStunt.Engine.Rendering;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Core;
using MotoStunt.Game.Pages;

namespace MotoStunt.Game.Dev.Hub;

/// <summary>The development hub's layout: heading, the list of scene buttons with sound and quit below, and the key hints.</summary>
public static class DevHubPage
{
    /// <summary>
    /// Centre of the first row, not its upper edge.
    /// </summary>
    private const float ListTop = 92f;
    private const float ListBottom = -250f;
    private const float ButtonWidth = 600f;
    private static readonly Color ButtonPanel = Color.FromHex(0x0B111E).WithAlpha(0.82f);

    /// <summary>Backdrop, title and subtitle, behind the page.</summary>
    public static IReadOnlyList<ElementDefinition> Heading { get; } =
    [
        .. ShellLook.BackdropElements,
        ShellLook.TitleBlock(258f, 92f),
        ElementDefinition.At("Subtitle", new(0, 176), new(800, 36)) with { Text = ShellLook.Text("D E V E L O P M E N T   H U B", 24f, ShellLook.Accent) },
    ];

    /// <summary>Key hints and credits, in front of the page.</summary>
    public static IReadOnlyList<ElementDefinition> Footer { get; } =
    [
        ElementDefinition.At("Hints", new(0, -292), new(1200, 30)) with
        {
            Text = ShellLook.Text("UP / DOWN  choose        ENTER  open        ESC  back to the hub", 21f, ShellLook.Muted),
        },
        ElementDefinition.At("Credits", new(0, -326), new(1200, 26)) with
        {
            Text = ShellLook.Text(ShellLook.Credits, 17f, ShellLook.Muted.WithAlpha(0.6f)),
        },
    ];

    /// <summary>The page "HubPage": the selector, one button per scene (named after it), then "Btn_Sound" and "Btn_Quit" side by side.</summary>
    public static PageDefinition Page(IReadOnlyList<string> scenes)
    {
        // The extra row is the one for sound and quit. Rows are 86 apart until they no longer fit:
        // two scenes give 342 / 3 = 114, capped to 86, while five give 342 / 6 = 57 and buttons 41
        // high. An empty list still yields the sound and quit row.
        var step = MathF.Min(86f, (ListTop - ListBottom) / (scenes.Count + 1));
        var height = step - 16f;
        var elements = new List<ElementDefinition>
        {
            ElementDefinition.At("Selector", new(0, ListTop), new(ButtonWidth, 60)) with { Image = ImageLook.Panel(ShellLook.Accent) },
        };
        for (var i = 0; i < scenes.Count; i++)
            elements.Add(SceneButton(scenes[i], new(0, ListTop - i * step), new(ButtonWidth, height)));
        // The further 12 units set sound and quit apart from the scene list.
        var lastRow = ListTop - scenes.Count * step - 12f;
        // Two buttons of 290 with a gap of 20 fill the 600 width: their centres at -155 and 155
        // span -300 to -10 and 10 to 300.
        var half = (ButtonWidth - 20f) / 2f;
        elements.Add(SmallButton(DevHub.SoundButton, new(-half / 2 - 10, lastRow), new(half, height), "SOUND"));
        elements.Add(SmallButton(DevHub.QuitButton, new(half / 2 + 10, lastRow), new(half, height), "QUIT"));
        return new PageDefinition("HubPage", elements);
    }

    /// <summary>
    /// For a width of 600 the caption box runs from -270 to 50 and the detail box from 30 to 270.
    /// They overlap by 20, so a long name and a long detail can meet. The detail is placed from
    /// ButtonWidth, which equals size.X as Page calls this.
    /// </summary>
    private static ElementDefinition SceneButton(string scene, Vector2 position, Vector2 size) => Button(scene, position, size) with
    {
        Children =
        [
            ElementDefinition.At("AccentMark", new(-size.X / 2 + 16, 0), new(6, size.Y - 26)) with { Image = ImageLook.Panel(ShellLook.Accent) },
            Caption(new(-size.X / 2 + 190, 0), new(320, size.Y), Pretty(scene), TextAnchor.MiddleLeft),
            ElementDefinition.At("Detail", new(ButtonWidth / 2 - 150, 0), new(240, 30)) with
            {
                Text = ShellLook.Text($"--scene {scene}", 18f, alignment: TextAnchor.MiddleRight),
            },
        ],
    };

    private static ElementDefinition SmallButton(string name, Vector2 position, Vector2 size, string caption) => Button(name, position, size) with
    {
        Children = [Caption(Vector2.Zero, size, caption, TextAnchor.MiddleCenter)],
    };

    /// <summary>
    /// The name serves as both element name and click name, so renaming one without the other would
    /// break the lookup or the click.
    /// </summary>
    private static ElementDefinition Button(string name, Vector2 position, Vector2 size) =>
        ElementDefinition.At(name, position, size) with { Button = name, ClickEffect = true, Image = ImageLook.Panel(ButtonPanel) };

    private static ElementDefinition Caption(Vector2 position, Vector2 size, string caption, TextAnchor alignment) =>
        ElementDefinition.At("Caption", position, size) with { Text = ShellLook.Text(caption, 30f, alignment: alignment) with { Style = FontStyle.Bold } };

    /// <summary>"test-track" reads as "TEST TRACK".</summary>
    private static string Pretty(string sceneName) => sceneName.Replace('-', ' ').ToUpperInvariant();
}

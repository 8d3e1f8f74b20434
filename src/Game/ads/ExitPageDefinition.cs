using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Rendering;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Core;
using MotoStunt.Game.Pages;

namespace MotoStunt.Game.Ads;

/// <summary>
/// The exit page as data: the scene dimmed under a plate with the question, the configured picture
/// in a frame, rate and more-games links, and keep riding / quit. Nothing on it moves: it is shown
/// while the game's time stands still.
/// </summary>
public static class ExitPageDefinition
{
    private static readonly Color Frame = ShellLook.Accent.WithAlpha(0.85f);

    public static PageDefinition Page { get; } = new("ExitPopUp",
    [
        ElementDefinition.Filling("Dim") with { Image = new ImageLook(Color.Black.WithAlpha(0.72f)) { RaycastTarget = true } },
        ElementDefinition.At("Plate", new(0, 20), new(860, 600)) with
        {
            Image = ImageLook.Panel(AdPageLook.Plate),
            Children =
            [
                MenuLook.Label("Question", new(0, 250), new(800, 60), "LEAVING ALREADY?", 42f),
                ElementDefinition.At("PictureFrame", new(0, 70), new(608, 308)) with { Image = ImageLook.Panel(Frame) },
                ElementDefinition.At("ExitAdImage", new(0, 70), new(600, 300)) with
                {
                    Image = new ImageLook(Color.White) { RaycastTarget = true },
                    Button = ExitPage.PictureButton,
                },
                ElementDefinition.At("PictureHint", new(0, -103), new(800, 30)) with
                {
                    Text = ShellLook.Text("OUR OTHER GAMES: CLICK THE PICTURE", 20f, ShellLook.Muted),
                },
                Link(ExitPage.RateButton, -150f, "RATE US", () => MenuArt.Star),
                Link(ExitPage.MoreGamesButton, 150f, "MORE GAMES", () => MenuArt.Gift),
                Choice(ExitPage.NoButton, -150f, "KEEP RIDING", ShellLook.Accent),
                Choice(ExitPage.YesButton, 150f, "QUIT", MenuLook.Plate),
            ],
        },
        AdPageLook.KeyHintsEscape("keep riding"),
    ]) { Active = false };

    private static ElementDefinition Link(string name, float x, string caption, Func<Sprite> icon) =>
        MenuLook.Button(name, new(x, -160), new(260, 58), caption, 22f, MenuLook.Plate, icon) with { ClickEffect = false };

    private static ElementDefinition Choice(string name, float x, string caption, Color fill) =>
        MenuLook.Button(name, new(x, -240), new(260, 72), caption, 28f, fill) with { ClickEffect = false };

    /// <summary>Builds the page, hidden, with its handler; picture is where the configured exit picture goes.</summary>
    public static SceneObject Build(Transform canvas, out Image picture)
    {
        var built = PageBuilder.Build(canvas, Page);
        built.Root.SceneObject.AddComponent<ExitPage>();
        built["Plate/" + ExitPage.RateButton].AddComponent<CheckRateButton>();
        picture = built.Get<Image>("Plate/ExitAdImage");
        return built.Root.SceneObject;
    }
}

using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Rendering;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Core;
using MotoStunt.Game.Pages;

namespace MotoStunt.Game.Ads;

/// <summary>
/// The share pop-up as data: the scene dimmed, and a panel with the invitation, the configured
/// description, a note on what sharing does on this computer, and later / share.
/// </summary>
public static class SharePageDefinition
{
    public static PageDefinition Page { get; } = new("SharePopup",
    [
        ElementDefinition.Filling("Bg") with { Image = new ImageLook(Color.Black.WithAlpha(0.72f)) { RaycastTarget = true } },
        ElementDefinition.At("Popup", Vector2.Zero, new(740, 420)) with
        {
            Image = ImageLook.Panel(AdPageLook.Plate),
            Children =
            [
                MenuLook.Icon("Icon", new(0, 150), 54f, () => MenuArt.Star, MenuLook.Gold),
                MenuLook.Label("Heading", new(0, 92), new(680, 56), "SHOW YOUR FRIENDS", 40f),
                ElementDefinition.At("Underline", new(0, 60), new(150, 4)) with { Image = ImageLook.Panel(ShellLook.Accent) },
                ElementDefinition.At("Description", new(0, 10), new(640, 76)) with
                {
                    Text = ShellLook.Text("", 26f) with { Wrap = true },
                },
                ElementDefinition.At("ClipboardNote", new(0, -52), new(660, 30)) with
                {
                    Text = ShellLook.Text("SHARING PUTS A LINK TO THE GAME ON YOUR CLIPBOARD", 18f, ShellLook.Muted),
                },
                MenuLook.Button(SharePopUp.CloseButton, new(-150, -140), new(260, 70), "LATER", 28f, MenuLook.Plate),
                MenuLook.Button(SharePopUp.YesButton, new(150, -140), new(260, 70), "SHARE", 28f, ShellLook.Accent, () => MenuArt.ArrowRight),
            ],
        },
        AdPageLook.KeyHintsEscape("later"),
    ]) { Active = false };

    /// <summary>Builds the pop-up, hidden, with its handler wired to the background, panel and description.</summary>
    public static SceneObject Build(Transform canvas)
    {
        var built = PageBuilder.Build(canvas, Page);
        var share = built.Root.SceneObject.AddComponent<SharePopUp>();
        share.Bg = built.Get<Image>("Bg");
        share.popup = built["Popup"].SceneObject;
        share.shareDescription = built.Get<Text>("Popup/Description");
        return built.Root.SceneObject;
    }
}

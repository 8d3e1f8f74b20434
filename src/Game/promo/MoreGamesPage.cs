using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Core;
using MotoStunt.Game.Pages;

namespace MotoStunt.Game.Promo;

/// <summary>The more-games pop-up: on the dim sheet, a card with a heading, two configured pictures each with its play button, and close.</summary>
public static class MoreGamesPage
{
    private static readonly Vector2 PictureSize = new(480, 240);

    public static PageDefinition Definition { get; } = PromoLook.Page("MoreGamesPopup", new(1140, 540),
    [
        MenuLook.Label("Heading", new(0, 214), new(900, 64), "MORE GAMES", 50f),
        PromoLook.Kicker("FREE RIDES FROM OUR GARAGE", 168f, 800f),
        PromoLook.Picture("MoreGamesImg1", "MoreGamesBtn1", new(-262, 16), PictureSize),
        PromoLook.Picture("MoreGamesImg2", "MoreGamesBtn2", new(262, 16), PictureSize),
        MenuLook.Button("MoreGamesBtn1", new(-262, -150), new(240, 62), "PLAY", 28f, ShellLook.Accent, () => MenuArt.Play) with { Name = "PlayBtn1" },
        MenuLook.Button("MoreGamesBtn2", new(262, -150), new(240, 62), "PLAY", 28f, ShellLook.Accent, () => MenuArt.Play) with { Name = "PlayBtn2" },
        MenuLook.Button("CloseBtn", new(0, -228), new(220, 58), "CLOSE", 26f, MenuLook.PlateLight),
    ]);

    /// <summary>Builds the pop-up under the ad canvas with its handler; returns it and the two pictures the configuration fills.</summary>
    public static (SceneObject Page, Image First, Image Second) Build(Transform canvas)
    {
        var page = PageBuilder.Build(canvas, Definition);
        page.Root.SceneObject.AddComponent<MoreGamesPopUP>().popup = page["Popup"].SceneObject;
        return (page.Root.SceneObject, page.Get<Image>("Popup/MoreGamesImg1Frame/MoreGamesImg1"), page.Get<Image>("Popup/MoreGamesImg2Frame/MoreGamesImg2"));
    }
}

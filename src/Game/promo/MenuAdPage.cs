using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Core;
using MotoStunt.Game.Pages;

namespace MotoStunt.Game.Promo;

/// <summary>The menu ad: on the dim sheet, a card with a heading, the configured picture, a play button and the round close button.</summary>
public static class MenuAdPage
{
    public static PageDefinition Definition { get; } = PromoLook.Page("MenuAd", new(900, 600),
    [
        PromoLook.Kicker("NEW FROM THE MOTO STUNT TEAM", 266f, 800f),
        PromoLook.Picture("Picture", "Btn_MenuAdImage", new(0, 24), new(820, 410), [PromoLook.Ribbon("NEW")]),
        MenuLook.Button("Btn_MenuAdPlay", new(0, -240), new(340, 76), "TAKE A LOOK", 32f, ShellLook.Accent, () => MenuArt.Play),
        PromoLook.CloseButton("Btn_CloseMenuAd", new(440, 266)),
    ]);

    /// <summary>Builds the page under the ad canvas with its handler; returns the page and the picture the ad layer fills.</summary>
    public static (SceneObject Page, Image Picture) Build(Transform canvas)
    {
        var page = PageBuilder.Build(canvas, Definition);
        page.Root.SceneObject.AddComponent<MenuAdHandler>();
        return (page.Root.SceneObject, page.Get<Image>("Popup/PictureFrame/Picture"));
    }
}

using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Rendering;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Core;
using MotoStunt.Game.Pages;

namespace MotoStunt.Game.Promo;

/// <summary>
/// The internal ad: on the dim sheet, a card with the team's heading, the game's picture with its
/// title on a shaded band and a ribbon, the slogan, a play button and the round close button.
/// </summary>
public static class InternalAdPage
{
    private static readonly Vector2 PictureSize = new(800, 400);

    public static PageDefinition Definition { get; } = PromoLook.Page("InternalAdPopup", new(880, 640),
    [
        PromoLook.Kicker("MORE RIDES FROM THE MOTO STUNT TEAM", 286f, 800f),
        PromoLook.Picture("Picture", "Btn_InternalAdImage", new(0, 50), PictureSize,
        [
            new ElementDefinition("TitleBand")
            {
                AnchorMin = new(0, 1), AnchorMax = Vector2.One, Pivot = new(0.5f, 1f), Size = new(0, 130),
                Image = ImageLook.Gradient(Color.Black.WithAlpha(0.62f), Color.Black.WithAlpha(0f)),
            },
            Title("TitleShadow", new(4, -60), Color.Black.WithAlpha(0.55f), ramp: false),
            Title("Title", new(0, -56), ShellLook.Ink, ramp: true),
            PromoLook.Ribbon("FREE"),
        ]),
        ElementDefinition.At("Slogan", new(0, -190), new(800, 44)) with
        {
            Text = ShellLook.Text("", 28f, ShellLook.Ink),
        },
        MenuLook.Button("Btn_InternalAdPlay", new(0, -260), new(340, 76), "PLAY FREE", 34f, ShellLook.Accent, () => MenuArt.Play),
        PromoLook.CloseButton("Btn_CloseInternalAd", new(430, 284)),
    ]);

    private static ElementDefinition Title(string name, Vector2 position, Color color, bool ramp) => new(name)
    {
        AnchorMin = new(0.5f, 1f), AnchorMax = new(0.5f, 1f), Position = position, Size = new(780, 80),
        Text = new TextLook("", 62f, color) { Style = FontStyle.Bold },
        Ramp = ramp ? new ColourRamp(new Color32(255, 255, 255, 255), new Color32(255, 178, 92, 255)) : null,
    };

    /// <summary>Builds the page under the ad canvas with its handler, the team's titles and slogans, and the pictures to come at its first opening.</summary>
    public static SceneObject Build(Transform canvas)
    {
        var page = PageBuilder.Build(canvas, Definition);
        page.Root.SceneObject.AddComponent<SiblingGamePictures>();
        var ad = page.Root.SceneObject.AddComponent<InternalAdHandler>();
        ad.currentGameIndex = SiblingGames.ThisGame;
        ad.motivationsTextStr = [.. SiblingGames.Slogans];
        ad.gameTitleStr = [.. SiblingGames.Titles];
        ad.bg = page["Bg"].SceneObject;
        ad.popup = page["Popup"].SceneObject;
        ad.internalAd = page.Get<Image>("Popup/PictureFrame/Picture");
        ad.gameTitle = page.Get<Text>("Popup/PictureFrame/Picture/Title");
        ad.gameTitleShadow = page.Get<Text>("Popup/PictureFrame/Picture/TitleShadow");
        ad.motivationalText = page.Get<Text>("Popup/Slogan");
        ad.closeBtn = page["Popup/Btn_CloseInternalAd"].SceneObject;
        return page.Root.SceneObject;
    }
}

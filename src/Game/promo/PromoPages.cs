using MotoStunt.Game.Ads;

namespace MotoStunt.Game.Promo;

/// <summary>The promotion layer's pages for the ad layer: the menu ad, the more-games pop-up and the internal ad.</summary>
public static class PromoPages
{
    public static PromoPageBuilders Builders { get; } = new(MenuAdPage.Build, MoreGamesPage.Build, InternalAdPage.Build);
}

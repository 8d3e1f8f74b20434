using MotoStunt.Engine;
using MotoStunt.Engine.UI;

namespace MotoStunt.Game.Ads;

/// <summary>The promotion pages the ad layer shows, built by the promotion layer in their place among the ad layer's own pages.</summary>
public sealed record PromoPageBuilders(
    Func<Transform, (SceneObject Page, Image Picture)> MenuAd,
    Func<Transform, (SceneObject Page, Image First, Image Second)> MoreGames,
    Func<Transform, SceneObject> InternalAd);

using MotoStunt.Engine;

namespace MotoStunt.Game.Promo;

/// <summary>
/// Hands the internal ad its pictures when the page first opens, not when the ad layer is built:
/// painting all twelve takes a moment, which the start-up should not wait for. It sits before the
/// handler on the page, so the pictures are there when the handler makes its first choice.
/// </summary>
public class SiblingGamePictures : Component
{
    protected override void Awake()
    {
        if (GetComponent<InternalAdHandler>() is { internalAdSprites.Count: 0 } ad) ad.internalAdSprites = SiblingGames.Pictures();
    }
}

using MotoStunt.Engine;

namespace MotoStunt.Game.Ads;

/// <summary>
/// Takes a rate button away once the player has rated, the next time its page comes up. Pages are
/// either switched on (the ad layer's) or grown back from scale zero (the menus'); both count.
/// </summary>
public class CheckRateButton : Component
{
    private bool _wasOnScreen;

    protected override void OnEnable()
    {
        _wasOnScreen = OnScreen();
        HideIfRated();
    }

    protected override void LateUpdate()
    {
        var onScreen = OnScreen();
        if (onScreen && !_wasOnScreen) HideIfRated();
        _wasOnScreen = onScreen;
    }

    private void HideIfRated()
    {
        if (GameEnumsData.isRadeDone == 1) SceneObject.SetActive(false);
    }

    /// <summary>False while the button or a page above it rests at scale zero.</summary>
    private bool OnScreen()
    {
        for (var t = Transform; t is not null; t = t.Parent)
            if (t.LocalScale.X == 0f || t.LocalScale.Y == 0f) return false;
        return true;
    }
}

using MotoStunt.Engine;
using MotoStunt.Engine.Input;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Pages;

namespace MotoStunt.Game.Ads;

/// <summary>
/// The keyboard and pad on the ad layer's pages: the layer's focus follows the topmost open page
/// (arrows or d-pad choose among its buttons only, Enter or A press), and the pad's B steps back as
/// Escape does. Each page comes up with its way out chosen that loses the player nothing.
/// </summary>
public class AdPageKeys : Component
{
    /// <summary>Buttons chosen first when their page comes up, by name.</summary>
    public static readonly string[] FirstChoices =
        [ExitPage.NoButton, SharePopUp.YesButton, "Btn_Accept", "CloseBtn", "Btn_CloseMenuAd", "Btn_CloseInternalAd", "Btn_CloseMoreGamesPopup"];

    public MenuFocus? focus;

    private SceneObject? _page;
    private readonly List<Button> _buttons = [];

    protected override void Update()
    {
        if (focus is null || GetComponent<AdScript>() is not { } ads) return;
        ads.HoldsKeys();
        var top = ads.TopPage();
        if (top != _page) FollowPage(top);
        if (top is not null && InputSystem.Of(Host).GetGamepadButtonDown(GamepadButton.B)) ads.CloseTopPage();
    }

    private void FollowPage(SceneObject? top)
    {
        _page = top;
        var focus = this.focus!;
        focus.Release();
        focus.Preferred.Clear();
        focus.Scope = top?.GetComponent<RectTransform>();
        focus.Enabled = top is not null;
        if (focus.Ring is { } ring && top is null) ring.SceneObject.SetActive(false);
        if (top is null) return;
        _buttons.Clear();
        top.GetComponentsInChildren(_buttons, includeInactive: true);
        foreach (var button in _buttons)
            if (Array.IndexOf(FirstChoices, button.ButtonName) >= 0) focus.Preferred.Add(button);
    }
}

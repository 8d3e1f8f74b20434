using MotoStunt.Engine;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Ads;

namespace MotoStunt.Game.Promo;

/// <summary>The small number on a more-games button, drawn anew by the bridge each time the badge is shown.</summary>
public class UpdateMoregamesCount : Component
{
    /// <summary>The badge's text; when not set, the text on the badge's own object.</summary>
    public Text? _CountText;

    protected override void OnEnable()
    {
        _CountText ??= GetComponent<Text>();
        if (_CountText is not null) _CountText.Content = ExternalInterfaceHandler.Instance.getStringForPopUps(eBUTTON_CALL_STATE.MoreGames) ?? "";
    }
}

using MotoStunt.Engine;
using MotoStunt.Engine.UI;

namespace MotoStunt.Game.Core;

/// <summary>
/// Keeps a text label equal to the stored coin balance. The shown value starts at −1, so the first
/// frame always writes the label; after that it writes only when the balance changes.
/// </summary>
public class UpdateCoinCount : Component
{
    public Text? _CoinText;
    public int currentCoinVal = -1;

    protected override void Update() => Refresh();

    /// <summary>Entry point for interface bindings: takes the label on this object and shows the balance at once.</summary>
    public void OnAwake()
    {
        _CoinText = GetComponent<Text>();
        Refresh();
    }

    private void Refresh()
    {
        var coins = StaticVariables.iTotalCoins;
        if (currentCoinVal == coins) return;
        currentCoinVal = coins;
        // Only on a change, so a steady frame makes no string.
        if (_CoinText is not null) _CoinText.Content = coins.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}

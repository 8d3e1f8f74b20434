using MotoStunt.Engine;
using MotoStunt.Engine.Input;
using MotoStunt.Game.Ads;
using MotoStunt.Game.Core;

namespace MotoStunt.Game.Dev.AdSetup;

/// <summary>
/// Buttons of the ad set-up scene that open the promotion pages by hand, whatever the network and
/// configuration say; the keys 1, 2 and 3 press them.
/// </summary>
public class PromoPageButtons : Component, IBtnClickHandler
{
    public static readonly (string Button, string Caption)[] Buttons =
    [
        ("Btn_InternalAd", "1  INTERNAL AD"), ("Btn_MenuAd", "2  MENU AD"), ("Btn_MoreGames", "3  MORE GAMES"),
    ];

    private static readonly Key[] Keys = [Key.Digit1, Key.Digit2, Key.Digit3];

    protected override void Update()
    {
        var input = InputSystem.Of(Host);
        for (var i = 0; i < Keys.Length; i++)
            if (input.GetKeyDown(Keys[i])) OnBtnClick(Buttons[i].Button);
    }

    public void OnBtnClick(string buttonName)
    {
        if (!AdScript.IsAlive) return;
        var ads = AdScript._instance!;
        switch (buttonName)
        {
            case "Btn_InternalAd": ads.StartSequence(ads.ShowInternalAd(0f)); break;
            case "Btn_MenuAd": ads.ShowMenuAd(); break;
            case "Btn_MoreGames": ads.moreGamesPopup?.SetActive(true); break;
        }
    }
}

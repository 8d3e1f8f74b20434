/*
 * Switches between six dummy pages and runs the ad actions that belong to each. A click arrives in
 * OnBtnClick by button name, and the page methods it picks go through Open, which hides the pages,
 * shows one and then calls the ad component with levelnum. Page fields left null are skipped. With
 * no live ad component the pages still switch and only the ad calls drop out.
 */
using MotoStunt.Engine;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Core;

namespace MotoStunt.Game.Ads;

/// <summary>Diagnostic buttons of the ad set-up scene: dummy pages that run the ad component's page actions.</summary>
public class AdsetupDummyUI : Component, IBtnClickHandler
{
    public SceneObject? AdsCanvas;
    public SceneObject? menu, upgrade, levelselection, ingame, levelcomplete, levelfail;
    public int levelnum;

    private static AdScript? Ads => AdScript.IsAlive ? AdScript._instance : null;

    public void CloseAllPages()
    {
        foreach (var page in (ReadOnlySpan<SceneObject?>)[menu, upgrade, levelselection, ingame, levelcomplete, levelfail]) page?.SetActive(false);
        AdsCanvas?.SetActive(false);
    }

    public void OpenMenuPage() => Open(menu, AdScript.myPage.menu);
    public void OpenUpgradePage() => Open(upgrade, AdScript.myPage.upgrade);
    public void OpenLevelSelectionPage() => Open(levelselection, AdScript.myPage.levelSelection);
    public void OpenInGame() => Open(ingame, AdScript.myPage.inGame);

    public void ShowLevelCompletePage()
    {
        // Raised before Open so the actions see the new number: from 0, the first completion
        // passes 1, and a fail page opened next passes 1 too.
        levelnum++;
        Open(levelcomplete, AdScript.myPage.levelComplete);
    }

    public void ShowLevelFailPage() => Open(levelfail, AdScript.myPage.levelFail);

    public void RateClicked() => Ads?.ShowRatePopup();

    private void Open(SceneObject? page, AdScript.myPage action)
    {
        // Closing comes first, or it would hide the page just shown; it also precedes RunActions,
        // so it cannot hide what those actions bring up.
        CloseAllPages();
        page?.SetActive(true);
        Ads?.RunActions(action, levelnum);
    }

    public void OnBtnClick(string buttonName)
    {
        switch (buttonName)
        {
            case "Btn_Menu": OpenMenuPage(); break;
            case "Btn_Upgrade": OpenUpgradePage(); break;
            case "Btn_LevelSelection": OpenLevelSelectionPage(); break;
            case "Btn_InGame": OpenInGame(); break;
            case "Btn_LevelComplete": ShowLevelCompletePage(); break;
            case "Btn_LevelFail": ShowLevelFailPage(); break;
            case "Btn_Rate": RateClicked(); break;
            case "Btn_FreeGift": Ads?.ShowFreeGiftPopUp(); break;
        }
    }
}

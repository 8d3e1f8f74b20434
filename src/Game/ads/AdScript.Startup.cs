using MotoStunt.Engine;
using MotoStunt.Game.Config;
using MotoStunt.Game.Core;

namespace MotoStunt.Game.Ads;

public partial class AdScript
{
    /// <summary>Seconds from the reader's hand-over to the menu ad check.</summary>
    public const float MenuAdCheckDelay = 1f;
    /// <summary>Seconds the menu picture gets to arrive once the check found none.</summary>
    public const float MenuPictureWait = 8f;

    /// <summary>Opens the menu now when the menu picture is there, else gives it 8 more seconds.</summary>
    public void CheckMenuAd()
    {
        if (MenuAdImage?.Sprite is not null) LoadNextScene();
        else
        {
            Log.Info("Menu ad picture not here yet: waiting " + MenuPictureWait + " s");
            CallLater(LoadNextScene, MenuPictureWait);
        }
    }

    public void LoadNextScene()
    {
        OpenMenuScene();
        CallLater(ShowMenuAd, menuAdDelay);
    }

    /// <summary>Hides the loading page and opens the menu scene by its build position.</summary>
    public void OpenMenuScene()
    {
        loadingPage?.SetActive(false);
        Host.Scenes.Load(SceneNames.MenuBuildIndex);
    }

    /// <summary>
    /// Shows the menu ad, with the built-in picture when the downloaded one never came. It keeps the
    /// start-up's timing on a fresh install too: an unanswered privacy notice lies over it (built after
    /// it, first in the layer's key order) and keeps the keys until it is answered.
    /// </summary>
    public void ShowMenuAd()
    {
        if (Platform.Settings.PagesOff)
        {
            Log.Info("Ad pages are off: no menu ad");
            return;
        }
        if (MenuAdImage is { Sprite: null }) MenuAdImage.Sprite = dummyMenuAd;
        MenuAd?.SetActive(true);
    }

    /// <summary>
    /// The exit page, when the configuration has the menu ad on and the network is there; its
    /// built-in picture when the downloaded one never came. False when it stays shut.
    /// </summary>
    public bool TryShowExitPage()
    {
        if (QuorvelXMLReader.mee?.MenuAdActive != 1 || !InternetRechability()) return false;
        if (ExitAdImage is { Sprite: null }) ExitAdImage.Sprite = dummyExitAd;
        ShowExitPage();
        return true;
    }

    /// <summary>
    /// The ad layer's pages lie over every scene, also one that does not ask for the back key: a
    /// press nobody took this frame still reaches them (and does nothing when none is open).
    /// </summary>
    protected override void LateUpdate() => BackKey.Take(Host);

    /// <summary>Shows the exit page; the page itself holds the game's time while it is open.</summary>
    public void ShowExitPage() => exitPopUp?.SetActive(true);

    public void CloseExitPage()
    {
        if (exitPopUp is { ActiveSelf: true }) exitPopUp.SetActive(false);
    }
}

using MotoStunt.Engine.UI;
using MotoStunt.Game.Ads;
using MotoStunt.Game.Core;
using MotoStunt.Game.Pages.Anim;
using MotoStunt.Game.Records;
using MotoStunt.Game.Sound;

namespace MotoStunt.Game.Menu;

public partial class MenuHandler : IBtnClickHandler
{
    private const float SoundLabelDelay = 0.1f;
    private const float FreeCashDelay = 10f;
    private const float RateCheckDelay = 1.5f;
    private const float OverlayDelay = 0.1f;

    /// <summary>The desktop's quit button on the main page; it asks first, like the back key.</summary>
    public const string QuitButton = "Btn_Quit";

    /// <summary>Every menu button passes its own name here; names compare exactly, case included.</summary>
    public void OnBtnClick(string _str)
    {
        Sound_Manager.PlayButtonClick();
        var bridge = ExternalInterfaceHandler.Instance;
        switch (_str)
        {
            case "Btn_Play":
                StaticVariables.str_SceneToLoad = SceneNames.UpgradeScene;
                Host.Scenes.Load(SceneNames.LoadingScene);
                break;
            case "Btn_Settings":
                CheckSignInState();
                SwitchPage(SettingsPage);
                break;
            case "Btn_SetBack":
                SwitchPage(MainPage);
                break;
            case "Btn_Sound":
                Sound_Manager._instance?.ChangeSoundState();
                CallLater(checkForSoundButtons, SoundLabelDelay);
                break;
            case "Btn_FreeCash":
                if (AdScript.IsAlive) AdScript._instance!.ShowRewardedVideo();
                // The coins come whether or not a video was shown; the ad layer pays its own video reward on top.
                CallLater(AddCoinsDummy, FreeCashDelay);
                break;
            case "Btn_FreeGift":
                bridge.OnExternalCallFromGame(eBUTTON_CALL_STATE.GiftBox, null);
                break;
            case "Btn_MG":
                bridge.OnExternalCallFromGame(eBUTTON_CALL_STATE.MoreGames, null);
                break;
            case "Btn_Promo":
                bridge.OnExternalCallFromGame(eBUTTON_CALL_STATE.PromoCode, null);
                break;
            case "Btn_Rate":
                bridge.OnExternalCallFromGame(eBUTTON_CALL_STATE.Rate, null);
                CallLater(SetSocialButtonVisibility, RateCheckDelay);
                break;
            case "Btn_SignIn":
                bridge.OnPGSRelatedCalls(eBUTTON_CALL_STATE.SignIn, 0);
                break;
            case "Btn_LB":
                bridge.OnPGSRelatedCalls(eBUTTON_CALL_STATE.ShowLeaderboard, 0);
                // No games service on the desktop: the leaderboard is the records page's table of best times.
                OpenAddedPage(RecordsButton);
                break;
            case "Btn_Ach":
                bridge.OnPGSRelatedCalls(eBUTTON_CALL_STATE.ShowAchievement, 0);
                OpenAddedPage(AchievementsButton);
                break;
            case AchievementsPage.BackButton:
                SwitchPage(SettingsPage);
                break;
            case QuitButton:
                m_ExitPage?.Open();
                break;
            case RecordsPages.BackButton:
                SwitchPage(MainPage);
                break;
            default:
                OpenAddedPage(_str);
                break;
        }
    }

    /// <summary>The overlay closes and reopens while the pages are swapped behind it.</summary>
    private void SwitchPage(int id)
    {
        PageEntryAnimation._instance?.Call_PageEntryAnim(OverlayDelay);
        StartSequence(Enable_UIObj(id));
    }
}

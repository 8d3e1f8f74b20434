using MotoStunt.Engine;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Ads;
using MotoStunt.Game.Core;
using MotoStunt.Game.Pages.Anim;
using MotoStunt.Game.Sound;

namespace MotoStunt.Game.Garage;

public partial class UpgradeManager : IBtnClickHandler
{
    public const float ShareUnlockDelay = 1f;
    public const string PurchaseMessage = "Congratulations !, Selected Vehicle Unlocked..!!";
    public const string ShareMessage = "Congratulations !, Selected Bike Unlocked..!!";

    /// <summary>Every garage button passes its own name here; names compare exactly, case included.</summary>
    public void OnBtnClick(string _str)
    {
        Sound_Manager.PlayButtonClick();
        switch (_str)
        {
            case "Btn_NextUpgrade" when mi_VehicleID <= StaticVariables.iTotalVehicles - 2:
                Step(next: true);
                break;
            case "Btn_PrevUpgrade" when mi_VehicleID != 0:
                Step(next: false);
                break;
            case "Btn_Play":
                Play();
                break;
            case "Bnt_Buy":
                PurchaseCheck();
                break;
            case "Btn_Youtube":
                AskToShare(eBUTTON_CALL_STATE.YouTubeSubscribe);
                break;
            case "Btn_FreeCash":
                ExternalInterfaceHandler.Instance.OnExternalCallFromGame(eBUTTON_CALL_STATE.CoinVideoAds, null);
                break;
            case "Btn_MG":
                ExternalInterfaceHandler.Instance.OnExternalCallFromGame(eBUTTON_CALL_STATE.MoreGames, null);
                break;
            case "Btn_LSBack":
                Call_Page(e_PageState.Upgrade);
                break;
            case "Btn_UpBack":
                mg_VehicleObj?.SetActive(false);
                StaticVariables.str_SceneToLoad = SceneNames.MenuScene;
                Host.Scenes.Load(SceneNames.LoadingScene);
                break;
        }
    }

    /// <summary>Seconds a garage message stays on the screen.</summary>
    public const float MessageSeconds = 3f;

    /// <summary>What the garage says when the coins fall short of a price.</summary>
    public static string CoinsMissingMessage(int missing) =>
        $"You need {missing.ToString(System.Globalization.CultureInfo.InvariantCulture)} more {(missing == 1 ? "coin" : "coins")} for this bike.";

    /// <summary>Buys the shown bike with coins; with too few, says how many are missing and changes nothing.</summary>
    public void PurchaseCheck()
    {
        var price = mi_VehicleCost[mi_VehicleID];
        var missing = price - StaticVariables.iTotalCoins;
        if (missing > 0)
        {
            Log.Info($"---- Purchase needs {missing} more coins");
            scr_Message?.Show(CoinsMissingMessage(missing));
            return;
        }
        Log.Info("---- Purchase  Success");
        StaticVariables.BuyVehicle(mi_VehicleID, price);
        Tell(PurchaseMessage);
        Check_Proprties();
    }

    /// <summary>Unlocks vehicle 1, whichever vehicle is shown, and refreshes the panel of the shown one.</summary>
    public void OnShareSuccess()
    {
        StaticVariables.UnlockVehicle(1);
        Tell(ShareMessage);
        Check_Proprties();
    }

    /// <summary>The bridge's toast (the log on the desktop), and the same words on the garage's own plate.</summary>
    private void Tell(string message)
    {
        ExternalInterfaceHandler.Instance.ShowToastMsg(message);
        scr_Message?.Show(message);
    }

    private void Step(bool next)
    {
        is_Next = next;
        is_Prev = !next;
        mg_Btns?.GetComponent<PageAnimHandler>()?.Call_TweenOut();
        mi_VehicleID += next ? 1 : -1;
        DisplayVehicle();
    }

    private void Play()
    {
        if (IsUnlocked(mi_VehicleID))
        {
            Call_Page(e_PageState.LevelSelection);
            StaticVariables.iSelectedBike = mi_VehicleID;
            Log.Info("---- Play ");
        }
        else if (mi_VehicleID != 1) PurchaseCheck();
        else AskToShare(eBUTTON_CALL_STATE.FBShare);
    }

    /// <summary>The unlock does not wait for the bridge: it comes a second later whatever the bridge does.</summary>
    private void AskToShare(eBUTTON_CALL_STATE request)
    {
        ExternalInterfaceHandler.Instance.OnExternalCallFromGame(request, OnShareAnswer);
        CallLater(OnShareSuccess, ShareUnlockDelay);
    }

    private void OnShareAnswer(eBUTTON_CALL_STATE state)
    {
        // The callback may arrive after the garage has gone.
        if (state == eBUTTON_CALL_STATE.SubscribeToUnlock && !IsDestroyed) OnShareSuccess();
    }
}

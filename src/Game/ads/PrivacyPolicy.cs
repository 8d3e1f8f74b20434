using MotoStunt.Engine;
using MotoStunt.Engine.Device;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Core;
using MotoStunt.Game.Platform;

namespace MotoStunt.Game.Ads;

/// <summary>The privacy notice of the first start: accepting stores it for good, declining quits (it comes back next start).</summary>
public class PrivacyPolicy : Component, IBtnClickHandler
{
    private const string FirstTimeKey = "firstTime";

    /// <summary>1 once the notice was accepted; 0 on a fresh install.</summary>
    public static int firstTime
    {
        get => GameSettings.Store.GetInt(FirstTimeKey, 0);
        set => GameSettings.Store.SetInt(FirstTimeKey, value);
    }

    public void CloseMe()
    {
        SceneObject.SetActive(false);
        firstTime = 1;
    }

    public void CloseApp()
    {
        DeviceServices.Of(Host).Quit();
        AdPlatform.Of(Host).Analytics.NewProgressionEvent(ProgressionStatus.Start, "PrivacyPolicy", "Closed");
    }

    public void OnBtnClick(string buttonName)
    {
        if (buttonName == "Btn_Accept") CloseMe();
        else if (buttonName == "Btn_Decline") CloseApp();
    }
}

using MotoStunt.Game.Pages;

namespace MotoStunt.Game.Ads;

public partial class AdScript
{
    /// <summary>Seconds of real time a toast stays up.</summary>
    public const float ToastSeconds = 2f;

    /// <summary>The short message line above the pages.</summary>
    public MessageLine? toast;

    /// <summary>Shows a short message; a newer one replaces it and restarts its time.</summary>
    public void ShowToast(string message) => toast?.Show(message);
}

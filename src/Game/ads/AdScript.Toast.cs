using MotoStunt.Engine.UI;

namespace MotoStunt.Game.Ads;

public partial class AdScript
{
    /// <summary>Seconds of real time a toast stays up.</summary>
    public const float ToastSeconds = 2f;

    /// <summary>The short message line above the pages; its parent object is shown while it is up.</summary>
    public Text? toast;
    private int _toastShown;

    /// <summary>Shows a short message; a newer one replaces it and restarts its time.</summary>
    public void ShowToast(string message)
    {
        if (toast is null) return;
        toast.Content = message;
        toast.Transform.Parent!.SceneObject.SetActive(true);
        var shown = ++_toastShown;
        StartSequence(HideToastLater(shown));
    }

    private IEnumerator<MotoStunt.Engine.Wait> HideToastLater(int shown)
    {
        yield return MotoStunt.Engine.Wait.ForRealSeconds(ToastSeconds);
        if (shown == _toastShown) toast?.Transform.Parent!.SceneObject.SetActive(false);
    }
}

/*
 * Button names arrive in OnButtonClick, which sends the picture and the play button down one path
 * (link, analytics event, hide) and the close button straight to the hide.
 */
using MotoStunt.Engine;
using MotoStunt.Engine.Device;
using MotoStunt.Game.Config;
using MotoStunt.Game.Core;
using MotoStunt.Game.Platform;

namespace MotoStunt.Game.Promo;

/// <summary>The menu ad shown once after the menu opens: its picture opens the configured link, and either way the page closes.</summary>
public class MenuAdHandler : Component, IButtonClickHandler
{
    public static MenuAdHandler? _instance { get => Live.Value; set => Live.Value = value; }
    private static readonly HostStatic<MenuAdHandler?> Live = new();

    protected override void Awake() => _instance = this;

    public void MenuAdImageClick()
    {
        // Read at the moment of the click, so the link is the configuration's current one; with no
        // configuration, null is passed on.
        PromoLinks.Open(Host, QuorvelXMLReader.mee?.MenuAdImageLink);
        AdPlatform.Of(Host).Analytics.NewProgressionEvent(ProgressionStatus.Start, "MenuAdClicked");
        CloseMenuAd();
    }

    /// <summary>
    /// Deactivates the page without destroying it, so _instance still points to a live object.
    /// </summary>
    public void CloseMenuAd() => SceneObject.SetActive(false);

    public void OnButtonClick(string buttonName)
    {
        switch (buttonName)
        {
            case "Btn_MenuAdImage":
            case "Btn_MenuAdPlay":
                MenuAdImageClick();
                break;
            case "Btn_CloseMenuAd":
                CloseMenuAd();
                break;
        }
    }
}

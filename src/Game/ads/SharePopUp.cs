using MotoStunt.Engine.UI;
using MotoStunt.Game.Config;
using MotoStunt.Game.Core;

namespace MotoStunt.Game.Ads;

/// <summary>
/// The share panel shown after configured levels: share goes at once (the player is off to paste
/// the link), later shrinks the panel away first.
/// </summary>
public class SharePopUp : AdPopUp, IBtnClickHandler
{
    public const string YesButton = "Btn_ShareNow";
    public const string CloseButton = "Btn_CloseSharePopup";

    public Text? shareDescription;

    protected override void Start()
    {
        if (shareDescription is not null) shareDescription.Content = (QuorvelXMLReader.mee?.ShareDescriptionText ?? "") + " ";
    }

    public void ShareYes()
    {
        if (AdScript.IsAlive) AdScript._instance!.Share();
        CloseMe();
    }

    public void ShareClose() => ShrinkAndClose();

    public void OnBtnClick(string buttonName)
    {
        switch (buttonName)
        {
            case YesButton: ShareYes(); break;
            case CloseButton: ShareClose(); break;
        }
    }
}

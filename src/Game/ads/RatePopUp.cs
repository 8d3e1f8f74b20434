using MotoStunt.Engine;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Config;
using MotoStunt.Game.Core;

namespace MotoStunt.Game.Ads;

/// <summary>
/// The five-star rating panel: four or five stars offer the store page, fewer only a way to go on.
/// Stars light up to the one clicked; higher stars already lit stay lit.
/// </summary>
public class RatePopUp : AdPopUp, IBtnClickHandler
{
    public Text? rateDescription;
    /// <summary>The lit stars, first star at position 0.</summary>
    public List<SceneObject> stars = [];
    public SceneObject? tapToContinueBtn, rateBtn;

    protected override void Start()
    {
        if (rateDescription is not null) rateDescription.Content = (QuorvelXMLReader.mee?.RateDescriptionText ?? "") + " ";
        tapToContinueBtn?.SetActive(false);
        rateBtn?.SetActive(false);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        foreach (var star in stars) star.SetActive(false);
    }

    public void StarClicked(int _index)
    {
        tapToContinueBtn?.SetActive(_index <= 3);
        rateBtn?.SetActive(_index >= 4);
        for (var i = 0; i < _index && i < stars.Count; i++) stars[i].SetActive(true);
    }

    public void RateYes()
    {
        if (AdScript.IsAlive) AdScript._instance!.RateApp();
        RateClose();
    }

    public void RateClose() => ShrinkAndClose();

    public void OnBtnClick(string buttonName)
    {
        switch (buttonName)
        {
            case "Btn_RateNow": RateYes(); break;
            case "Btn_TapToContinue": RateClose(); break;
            default:
                if (buttonName.StartsWith("Btn_Star", StringComparison.Ordinal) && int.TryParse(buttonName.AsSpan(8), out var n)) StarClicked(n);
                break;
        }
    }
}

using MotoStunt.Engine;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Core;

namespace MotoStunt.Game.Replays;

/// <summary>The pause page's ghost button: each press steps the stored ghost choice on; the next run races it.</summary>
public sealed class GhostChoiceButton : Component, IBtnClickHandler
{
    public const string ButtonName = "Btn_Ghost";

    public Text? Text_Label;

    protected override void Start() => Show();

    public void OnBtnClick(string buttonName)
    {
        if (buttonName != ButtonName) return;
        GhostChoice.Current = GhostChoice.Next(GhostChoice.Current, GhostChoice.FilePath.Length > 0);
        Show();
    }

    private void Show()
    {
        if (Text_Label is not null) Text_Label.Content = GhostChoice.Label(GhostChoice.Current);
    }
}

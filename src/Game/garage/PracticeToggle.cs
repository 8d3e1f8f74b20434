using MotoStunt.Engine;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Level;
using MotoStunt.Game.Sound;

namespace MotoStunt.Game.Garage;

/// <summary>The level list's PRACTICE switch: every open level is then ridden as practice, until it is switched off.</summary>
public sealed class PracticeToggle : Component
{
    public Text? Text_Caption;

    protected override void Awake()
    {
        if (GetComponent<Button>() is { } button)
        {
            button.SendsToHandler = false;
            button.Clicked += Toggle;
        }
    }

    protected override void OnEnable() => Show();

    public void Toggle()
    {
        Sound_Manager.PlayButtonClick();
        PracticeMode.On = !PracticeMode.On;
        Log.Info($"---- Practice {(PracticeMode.On ? "on" : "off")}");
        Show();
    }

    private void Show()
    {
        if (Text_Caption is not null) Text_Caption.Content = PracticeMode.On ? "PRACTICE: ON" : "PRACTICE: OFF";
    }
}

using MotoStunt.Engine;
using MotoStunt.Engine.UI;

namespace MotoStunt.Game.Level.InGame;

/// <summary>
/// With the demo rider (--autopilot): closes the help and task pages of level 1 by their buttons,
/// a moment after each appears, as a player would.
/// </summary>
public sealed class AutopilotPages : Component
{
    /// <summary>Seconds a page stays up before its button is pressed.</summary>
    public float ReadSeconds = 0.8f;

    private SceneObject? _shown;
    private float _since;

    protected override void Update()
    {
        var ui = InGameUIHandler._instance;
        if (ui is null) return;
        var page = ui.mg_Task is { ActiveSelf: true } ? ui.mg_Task : ui.mg_Help is { ActiveSelf: true } ? ui.mg_Help : null;
        if (page != _shown)
        {
            _shown = page;
            _since = 0f;
        }
        if (page is null) return;
        _since += Time.DeltaTime;
        if (_since < ReadSeconds) return;
        var buttonName = page == ui.mg_Task ? "Btn_CloseTask" : "Btn_ShowTask";
        FindButton(page, buttonName)?.Press();
    }

    private static Button? FindButton(SceneObject page, string name)
    {
        var buttons = page.GetComponentsInChildren<Button>();
        foreach (var button in buttons)
            if (button.ButtonName == name) return button;
        return null;
    }
}

using MotoStunt.Engine;
using MotoStunt.Engine.Input;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Core;
using MotoStunt.Game.Pages;
using MotoStunt.Game.Sound;

namespace MotoStunt.Game.Settings;

/// <summary>
/// Runs the game settings page of the menu: a click on a row steps it to its next value, its arrows
/// and Left/Right (keyboard or d-pad, on the focused row) step it either way; every step is stored
/// and applied at once. While the page is shown it takes Left/Right from the menu focus.
/// </summary>
public sealed class GameSettingsHandler : Component, IBtnClickHandler
{
    public const string ControlsButton = "Btn_Controls";
    public const string BackButton = "Btn_GameSetBack";

    public List<SettingRow> Rows = [];
    /// <summary>Each row's value label, by row name.</summary>
    public Dictionary<string, Text> ValueLabels = new(StringComparer.Ordinal);
    public MenuFocus? Focus;
    /// <summary>This page's number among the menu's pages (for pages opened from here to come back to).</summary>
    public int PageId = -1;
    /// <summary>Opens the controls page (key bindings and the pad); nothing until that page is built.</summary>
    public Action? OpenControls;
    /// <summary>One page back (the menu's settings page).</summary>
    public Action? Back;

    private bool _shown;
    private bool _tookLeftRight;

    public void OnBtnClick(string buttonName)
    {
        Sound_Manager.PlayButtonClick();
        switch (buttonName)
        {
            case ControlsButton:
                OpenControls?.Invoke();
                break;
            case BackButton:
                Back?.Invoke();
                break;
            default:
                if (Row(buttonName) is { } row) Step(row, 1, wrap: true);
                break;
        }
    }

    /// <summary>Steps a row by its name (the arrows call this).</summary>
    public void StepRow(string rowName, int direction)
    {
        if (Row(rowName) is not { } row) return;
        Sound_Manager.PlayButtonClick();
        Step(row, direction, wrap: false);
    }

    protected override void Update()
    {
        var shown = IsShown();
        if (shown && !_shown) Refresh();
        _shown = shown;
        TakeLeftRight(shown);
        if (!shown || Focus?.Focused is not { } focused || Row(focused.ButtonName) is not { } row) return;
        var input = InputSystem.Of(Host);
        if (input.GetKeyDown(Key.Left) || input.GetGamepadButtonDown(GamepadButton.DPadLeft)) StepRow(row.Name, -1);
        if (input.GetKeyDown(Key.Right) || input.GetGamepadButtonDown(GamepadButton.DPadRight)) StepRow(row.Name, 1);
    }

    /// <summary>Shows every row's value as it is in effect now.</summary>
    public void Refresh()
    {
        foreach (var row in Rows)
            if (ValueLabels.TryGetValue(row.Name, out var label)) label.Content = row.Value;
    }

    private void Step(SettingRow row, int direction, bool wrap)
    {
        row.Step(direction, wrap);
        Refresh();
    }

    private SettingRow? Row(string name)
    {
        foreach (var row in Rows)
            if (row.Name == name) return row;
        return null;
    }

    /// <summary>Shown when this page and every parent stand at a scale above zero (hidden pages rest at zero).</summary>
    private bool IsShown()
    {
        for (var t = Transform; t is not null; t = t.Parent)
            if (t.LocalScale.X == 0f) return false;
        return SceneObject.ActiveInHierarchy;
    }

    private void TakeLeftRight(bool shown)
    {
        if (Focus is null) return;
        if (shown && Focus.UseLeftRight)
        {
            Focus.UseLeftRight = false;
            _tookLeftRight = true;
        }
        else if (!shown && _tookLeftRight)
        {
            Focus.UseLeftRight = true;
            _tookLeftRight = false;
        }
    }
}

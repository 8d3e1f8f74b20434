using MotoStunt.Engine;
using MotoStunt.Engine.UI;

namespace MotoStunt.Game.Settings;

/// <summary>A row's small arrow: a click steps the row one value down or up. Not a button, so the keyboard focus passes it by.</summary>
public sealed class StepArrow : Component, IPointerClickHandler
{
    public GameSettingsHandler? Handler;
    public string RowName = "";
    /// <summary>-1 for the left arrow, +1 for the right.</summary>
    public int Direction = 1;

    public void OnPointerClick(PointerEventData data) => Handler?.StepRow(RowName, Direction);
}

using MotoStunt.Engine;
using MotoStunt.Engine.UI;

namespace MotoStunt.Game.Settings;

/// <summary>
/// An arrow at an end of the dead zone slider: pressing it steps the slider. Not a button, so the
/// keyboard focus passes it by; it takes the press itself, so the slider under it does not shrink
/// away from the pointer as a pressed button does.
/// </summary>
public sealed class DeadZoneArrow : Component, IPointerDownHandler
{
    public ControlsHandler? Handler;
    /// <summary>-1 for the left arrow, +1 for the right.</summary>
    public int Direction = 1;

    public void OnPointerDown(PointerEventData data) => Handler?.StepDeadZone(Direction);
}

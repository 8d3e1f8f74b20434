using MotoStunt.Engine;
using MotoStunt.Engine.UI;

namespace MotoStunt.Game.Bike;

/// <summary>What an on-screen riding control does while it is held.</summary>
public enum BikeTouchAction { Throttle, Back, Left, Right, HandBrake, Boost }

/// <summary>
/// A held on-screen riding control: pressing passes its full amount to the bike controls of
/// <see cref="BikeCamera"/> and releasing passes 0 (throttle 1, back −1, steering −1 or 1, switches true).
/// </summary>
public sealed class BikeTouchButton : Component, IPointerDownHandler, IPointerUpHandler
{
    public BikeTouchAction Action;

    public void OnPointerDown(PointerEventData data) => Send(true);
    public void OnPointerUp(PointerEventData data) => Send(false);

    private void Send(bool held)
    {
        var controls = BikeCamera._instance;
        if (controls is null) return;
        switch (Action)
        {
            case BikeTouchAction.Throttle: controls.BikeAccelForward(held ? 1f : 0f); break;
            case BikeTouchAction.Back: controls.BikeAccelBack(held ? -1f : 0f); break;
            case BikeTouchAction.Left: controls.BikeSteer(held ? -1f : 0f); break;
            case BikeTouchAction.Right: controls.BikeSteer(held ? 1f : 0f); break;
            case BikeTouchAction.HandBrake: controls.BikeHandBrake(held); break;
            case BikeTouchAction.Boost: controls.BikeShift(held); break;
        }
    }
}

using MotoStunt.Engine;
using MotoStunt.Engine.Input;
using MotoStunt.Game.Controls;
using MotoStunt.Game.Kit;

namespace MotoStunt.Game.Bike;

/// <summary>
/// Desktop keys for the riding buttons: the camera key (C unless rebound) changes the view, L the
/// police lights, R sets the bike back up. None of them acts under a page of the run.
/// </summary>
public sealed class RidingKeys : Component
{
    private InputSystem? _input;

    protected override void Update()
    {
        var controls = BikeCamera._instance;
        if (controls is null || LevelPlayHooks.RidingHeld) return;
        var input = _input ??= RidingInput.Of(Host);
        if (input.GetButtonDown(RidingInput.Camera)) controls.CameraSwitch();
        if (input.GetKeyDown(Key.L)) controls.PoliceLightSwitch();
        if (input.GetKeyDown(Key.R)) controls.RestBike();
    }
}

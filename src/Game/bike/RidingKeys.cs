using MotoStunt.Engine;
using MotoStunt.Engine.Input;

namespace MotoStunt.Game.Bike;

/// <summary>Desktop keys for the riding buttons: C changes the view, L the police lights, R sets the bike back up.</summary>
public sealed class RidingKeys : Component
{
    private InputSystem? _input;

    protected override void Update()
    {
        var controls = BikeCamera._instance;
        if (controls is null) return;
        var input = _input ??= InputSystem.Of(Host);
        if (input.GetKeyDown(Key.C)) controls.CameraSwitch();
        if (input.GetKeyDown(Key.L)) controls.PoliceLightSwitch();
        if (input.GetKeyDown(Key.R)) controls.RestBike();
    }
}

using MotoStunt.Game.Bike;
using MotoStunt.Game.Kit;

namespace MotoStunt.Game.Cameras;

public sealed partial class AutoCam
{
    /// <summary>
    /// Points the rig and the bike controls at the run's selected bike (from level play, when it has
    /// chosen one), then lets the controls pick up that bike's controller and views.
    /// </summary>
    public void Set_Bike()
    {
        var bike = LevelPlayHooks.SelectedBike?.Invoke();
        if (bike is null) return;
        SetTarget(bike.Transform);
        var controls = BikeCamera._instance;
        if (controls is null) return;
        controls.target = bike.Transform;
        controls.Start_Camera();
    }
}

/*
 * Hands riding over to one bike of the list in a single pass: the other bikes' controls go
 * inactive, and the chosen one becomes the camera's target and takes input.
 */
using MotoStunt.Engine;

namespace MotoStunt.Game.Bike;

/// <summary>Makes one of several bikes the driven one and points the bike controls at it.</summary>
public sealed class BikeSwitch : Component
{
    public Transform[] Bikes = [];
    public Transform? MyCamera;

    /// <summary>
    /// The index is compared, not used for lookup, so one outside the array, such as -1, throws
    /// nothing: every bike's control goes inactive and the camera keeps its target.
    /// </summary>
    public void CurrentBikeActive(int current)
    {
        for (var i = 0; i < Bikes.Length; i++)
        {
            var control = Bikes[i].SceneObject.GetComponent<BikeControl>();
            if (i != current)
            {
                if (control is not null) control.activeControl = false;
                continue;
            }
            var camera = MyCamera?.SceneObject.GetComponent<BikeCamera>();
            if (camera is not null)
            {
                camera.target = Bikes[i];
                camera.Switch = 0;
                if (control is not null)
                {
                    camera.cameraSwitchView = control.bikeSetting.cameraSwitchView;
                    camera.BikerMan = control.bikeSetting.bikerMan;
                }
            }
            if (control is not null) control.activeControl = true;
        }
    }
}

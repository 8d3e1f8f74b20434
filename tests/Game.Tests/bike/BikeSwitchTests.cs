/*
 * Puts two bikes and one camera in a scene, hands control to the second bike through BikeSwitch,
 * and checks that the first is switched off and that the camera's target, views and rider now come
 * from the second.
 */
using MotoStunt.Engine;
using MotoStunt.Game.Bike;

namespace MotoStunt.Game.Tests.Bike;

/// <summary>Switching the driven bike among several.</summary>
public class BikeSwitchTests
{
    [Fact]
    public void CurrentBikeActiveDrivesOneBikeAndPointsTheControlsAtIt()
    {
        SceneObject second = null!;
        using var ride = new BikeTestScene(extra: scene => second = BikeBuilder.Build(scene, BikeCatalog.All[5], new System.Numerics.Vector3(6f, 0f, 0f), 0f));
        var camera = ride.BikeObject.Scene.CreateObject("Camera");
        var controls = camera.AddComponent<BikeCamera>();
        var switcher = camera.AddComponent(new BikeSwitch { Bikes = [ride.BikeObject.Transform, second.Transform], MyCamera = camera.Transform });
        // Starts on a view other than 0, so the assertion below can tell that switching resets it.
        controls.Switch = 2;
        switcher.CurrentBikeActive(1);
        var first = ride.Control;
        var other = second.GetComponent<BikeControl>()!;
        Assert.Equal((false, true), (first.activeControl, other.activeControl));
        Assert.Same(second.Transform, controls.target);
        Assert.Equal(0, controls.Switch);
        Assert.Same(other.bikeSetting.cameraSwitchView, controls.cameraSwitchView);
        Assert.Same(other.bikeSetting.bikerMan, controls.BikerMan);
    }
}

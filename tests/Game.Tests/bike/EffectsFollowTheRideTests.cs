/*
 * Rides a bike and checks that sounds, skid marks and police lights match what it is doing. Extra
 * scenery, such as the dirt or the skid mark holder, is passed to BikeTestScene as a callback that
 * receives the scene. Each test then brings the bike into a known state, changes one thing (the
 * surface, the activation or the light switch) and looks at the resulting clip, marks or lamps.
 */
using System.Numerics;
using MotoStunt.Engine.Audio;
using MotoStunt.Engine.Physics;
using MotoStunt.Engine.Rendering;
using MotoStunt.Game.Bike;
using MotoStunt.Game.Kit;

namespace MotoStunt.Game.Tests.Bike;

/// <summary>What the player hears and sees follows the ride: surface sounds, skid marks, the police lights' switch.</summary>
public class EffectsFollowTheRideTests
{
    private const float DirtFromZ = 60f;

    private static void DirtAhead(Engine.Scene scene)
    {
        // Loose ground over the street from z = 60 on, its top a finger above the road.
        var dirt = scene.CreateObject("Dirt");
        dirt.Tag = SurfaceTags.Dirt;
        // The box is 2000 long, so a centre at 1060 makes it start at z 60. Its top is at -0.49 +
        // 0.5 = 0.01, just high enough for the wheels to meet it instead of the street.
        dirt.Transform.Position = new Vector3(0f, -0.49f, DirtFromZ + 1000f);
        dirt.AddComponent<BoxCollider>().Size = new Vector3(400f, 1f, 2000f);
    }

    [Fact]
    public void AWheelThatSkiddedOnTheStreetPlaysTheDirtSoundOnDirt()
    {
        using var ride = new BikeTestScene(extra: DirtAhead);
        ride.Seconds(1f);
        ride.ThrottleTo(45f);
        ride.Hold(handBrake: true);
        ride.Seconds(0.5f);
        var rear = ride.Control.Particle[1]!.GetComponent<AudioSource>()!;
        // Confirms that the squeal is really playing first; otherwise the gravel check at the end
        // would not prove that the same source changed its clip.
        Assert.Same(BikeSoundKit.TyreSqueal, rear.PlayingClip);
        while (ride.BikeObject.Transform.Position.Z < DirtFromZ + 5f && ride.Now < 30f)
        {
            // Leaves the hand brake out, which releases it, and holds the speed around 40 until
            // the bike is 5 past the edge of the dirt.
            ride.Hold(throttle: ride.Control.speed < 40f ? 1f : 0f);
            ride.Steps(1);
        }
        ride.Hold(throttle: 0.4f);
        ride.Seconds(5f);
        Assert.True(ride.BikeObject.Transform.Position.Z > DirtFromZ, $"on the dirt: z {ride.BikeObject.Transform.Position.Z:F0}");
        Assert.Same(BikeSoundKit.Gravel, rear.PlayingClip);
    }

    [Fact]
    public void ABikeActivatedLaterPaintsSkidMarks()
    {
        // Filled in by the scene callback below, which is why it can start as null and still be
        // read after the ride.
        Skidmarks marks = null!;
        using var ride = new BikeTestScene(extra: scene =>
        {
            var holder = scene.CreateObject("Skidmarks");
            holder.AddComponent<MeshRenderer>();
            marks = holder.AddComponent<Skidmarks>();
        });
        // Level play keeps the bike off through the intro and lets it go afterwards.
        ride.BikeObject.SetActive(false);
        // Time passes while the bike is inactive, so whatever its wheels need for painting has to
        // be set up after activation, not only when the scene starts.
        ride.Seconds(1f);
        ride.BikeObject.SetActive(true);
        ride.Seconds(1f);
        ride.ThrottleTo(60f);
        for (var i = 0; i < 100; i++)
        {
            // Full steering against a locked rear wheel under throttle makes the tyre slide, and
            // sliding is what leaves marks.
            ride.Hold(throttle: 1f, steer: 1f, handBrake: true);
            ride.Steps(1);
        }
        Assert.NotNull(ride.Control.wheels[1].collider.SceneObject.GetComponent<WheelSkidmarks>());
        Assert.True(marks.numMarks > 10, $"a sliding late bike painted {marks.numMarks} sections");
    }

    [Fact]
    public void PoliceLightsStartOffSoTheFirstPressTurnsThemOn()
    {
        using var ride = new BikeTestScene(bikeIndex: 11);
        ride.Seconds(0.5f);
        var lights = ride.BikeObject.GetComponent<PoliceLights>()!;
        // The lamps are checked as well as the switch, because a lamp lit while the switch reads
        // off would make the first press look wrong to the player.
        var anyLit = lights.RedLights.Concat(lights.BlueLights).Any(l => l.Enabled);
        Assert.False(lights.activeLight || anyLit, $"at spawn: switched {(lights.activeLight ? "on" : "off")}, a lamp lit: {anyLit}");
        Assert.True(lights.policeAudioSource!.Mute, "the siren is silent at spawn");
        var controls = ride.BikeObject.Scene.CreateObject("Controls").AddComponent<BikeCamera>();
        // The target comes before Start_Camera, and both before the press, because the switch
        // reaches the lights through this control object.
        controls.target = ride.BikeObject.Transform;
        controls.Start_Camera();
        controls.PoliceLightSwitch();
        ride.Seconds(0.2f);
        Assert.True(lights.activeLight && !lights.policeAudioSource.Mute, "the first press switches lights and siren on");
    }
}

/*
 * Checks the flasher in two ways: frame by frame on a bare object with one lamp per colour, and
 * through the camera controls on a complete bike. The first test builds its component by hand and
 * picks a frame time that equals one flash step, so the counter and lamps can be written down as
 * text and compared with the whole expected sequence. The second looks only at the switch, without
 * letting time pass between presses.
 */
using MotoStunt.Engine.Audio;
using MotoStunt.Engine.Rendering;
using MotoStunt.Engine.Testing;
using MotoStunt.Game.Bike;

namespace MotoStunt.Game.Tests.Bike;

/// <summary>The police flashers' 12-step pattern and the siren switch.</summary>
public class PoliceLightsTests
{
    [Fact]
    public void RedFlashesTwiceThenBlueTwiceThenAFourStepPause()
    {
        PoliceLights lights = null!;
        // These are filled in by the scene callback below, so they can be used only once the game
        // has been built.
        PointLight red = null!, blue = null!;
        // 0.05 s frames: one flash step per frame at 20 steps per second.
        using var game = HeadlessGame.With(scene =>
        {
            var bike = scene.CreateObject("Bike");
            red = scene.CreateObject("Red", bike.Transform).AddComponent<PointLight>();
            blue = scene.CreateObject("Blue", bike.Transform).AddComponent<PointLight>();
            var siren = bike.AddComponent<AudioSource>();
            lights = bike.AddComponent(new PoliceLights
            {
                activeLight = true,
                policeAudioSource = siren,
                policeAudioClips = [new AudioClip("siren", new float[4410])],
                RedLights = [red],
                BlueLights = [blue],
            });
        }, 0.05f);
        var pattern = new List<string>();
        // 24 frames cover two full rounds, which also proves the wrap from 12 back to 1. An entry
        // such as 3R means the counter stood at 3 with only red lit after that frame.
        for (var i = 0; i < 24; i++)
        {
            game.Frames(1);
            pattern.Add($"{lights.lightNum}{(red.Enabled ? "R" : "")}{(blue.Enabled ? "B" : "")}");
        }
        Assert.Equal(
            ["1R", "2", "3R", "4", "5B", "6", "7B", "8", "9", "10", "11", "12",
             "1R", "2", "3R", "4", "5B", "6", "7B", "8", "9", "10", "11", "12"], pattern);

        lights.activeLight = false;
        // Clearing the flag is followed by one frame, in which the component gets to darken the
        // lamps and mute the siren.
        game.Frames(1);
        Assert.False(red.Enabled || blue.Enabled, "both groups dark when switched off");
        Assert.True(lights.policeAudioSource!.Mute, "siren muted");
    }

    [Fact]
    public void LightSwitchTogglesOnOffOnWithEachPress()
    {
        using var ride = new BikeTestScene(bikeIndex: 11);
        ride.Steps(1);
        // Reuses a camera already in the scene and creates one only if none is found.
        var controls = ride.Game.Host.FindObjectOfType<BikeCamera>() ?? ride.BikeObject.Scene.CreateObject("Camera").AddComponent<BikeCamera>();
        controls.target = ride.BikeObject.Transform;
        controls.Start_Camera();
        var lights = ride.BikeObject.GetComponent<PoliceLights>()!;
        var seen = new List<bool>();
        for (var press = 0; press < 3; press++)
        {
            controls.PoliceLightSwitch();
            // No step runs between presses, so the press itself must flip the flag. The first
            // value being true also shows that the lights began switched off.
            seen.Add(lights.activeLight);
        }
        Assert.Equal([true, false, true], seen);
    }
}

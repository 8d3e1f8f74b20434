/*
 * Tests Sound_Manager on a hand-built scene, with quiet constant tones in place of the real clips.
 * The service becomes reachable through its static _instance only after the game has run, so tests
 * that depend on it call Run first, while the others call the service object directly.
 */
using MotoStunt.Engine;
using MotoStunt.Engine.Audio;
using MotoStunt.Game.Sound;

namespace MotoStunt.Game.Tests.Sound;

/// <summary>The game flow's sound service.</summary>
public class Sound_ManagerTests
{
    /// <summary>
    /// Each sound is a child object with its own source, placed under the service so that it
    /// belongs to the same object tree. The fields are filled by hand, before the first frame runs.
    /// </summary>
    private static Sound_Manager BuildService(Scene scene)
    {
        var service = scene.CreateObject("Sound_Manager").AddComponent<Sound_Manager>();
        SceneObject Source(string name)
        {
            var holder = scene.CreateObject(name, service.Transform);
            var source = holder.AddComponent<AudioSource>();
            source.Clip = ListeningOutput.Tone(name, 0.1f);
            return holder;
        }
        service.Sound_Menu = Source("Menu");
        service.Sound_LevelSel = Source("LevelSel");
        service.Sound_PlayBG = Source("PlayBG");
        service.Sound_LeveFail = Source("LevelFail");
        service.Sound_Levelcomplete = Source("LevelComplete");
        service.Sound_Button = Source("Button");
        return service;
    }

    [Fact]
    public void ServicePublishesItselfWhenItStartsAndSurvivesSceneLoads()
    {
        Sound_Manager service = null!;
        using var game = new TestGame(scene => service = BuildService(scene));
        // The scene is built but no frame has run, so the service has not yet published itself.
        Assert.Null(Sound_Manager._instance);

        game.Run(0.02f);
        // The object must come through the scene change alive and still be the published instance,
        // not be replaced by another.
        game.Load("Second");

        Assert.Same(service, Sound_Manager._instance);
        Assert.False(service.IsDestroyed, "the service lives on in the next scene");
    }

    [Fact]
    public void StopAllSoundsStopsEverySource()
    {
        Sound_Manager service = null!;
        using var game = new TestGame(scene => service = BuildService(scene));
        SceneObject?[] all = [service.Sound_Menu, service.Sound_LevelSel, service.Sound_PlayBG, service.Sound_LeveFail, service.Sound_Levelcomplete, service.Sound_Button];
        // Play takes the sound object and is static, so the sources can be started without running
        // a frame first.
        foreach (var sound in all) Sound_Manager.Play(sound);

        service.Stop_AllSounds();

        Assert.All(all, sound => Assert.False(sound!.GetComponent<AudioSource>()!.IsPlaying, $"{sound.Name} still plays"));
    }

    [Fact]
    public void ChangeSoundStateTwiceStoresOffThenOnAndSetsTheMasterVolume()
    {
        Sound_Manager service = null!;
        using var game = new TestGame(scene => service = BuildService(scene));

        service.ChangeSoundState();
        // The first call turns the sound off, so a fresh game starts with it on. The fallback of
        // -1 shows that 0 was really stored, not just missing.
        Assert.Equal((0, 0f), (game.Settings.GetInt("SC_Sound", -1), AudioSystem.Of(game.Host).MasterVolume));
        service.ChangeSoundState();
        Assert.Equal((1, 1f), (game.Settings.GetInt("SC_Sound", -1), AudioSystem.Of(game.Host).MasterVolume));
    }

    [Fact]
    public void ButtonClickNeedsAService()
    {
        Sound_Manager service = null!;
        using var game = new TestGame(scene => service = BuildService(scene));
        // With no published service the static call must pass quietly, without throwing or
        // starting the click.
        Sound_Manager.PlayButtonClick();
        Assert.False(service.Sound_Button!.GetComponent<AudioSource>()!.IsPlaying, "no click before the service started");

        game.Run(0.02f);
        Sound_Manager.PlayButtonClick();
        Assert.True(service.Sound_Button.GetComponent<AudioSource>()!.IsPlaying, "click once the service runs");
    }
}

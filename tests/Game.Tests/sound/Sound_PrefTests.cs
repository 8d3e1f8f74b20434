/*
 * Tests the sound button of a page: a press changes the master volume, the button's picture and
 * the static Sound_Pref.Sound together. The choice lives in memory for the run, so it reaches a
 * toggle built in a later scene, while the stored SC_Sound key stays unwritten. Both tests run a
 * short frame after building, so that the toggle has started before it is read or pressed.
 */
using System.Numerics;
using MotoStunt.Engine;
using MotoStunt.Engine.Audio;
using MotoStunt.Engine.Rendering;
using MotoStunt.Engine.UI;
using MotoStunt.Game.Core;
using MotoStunt.Game.Sound;

namespace MotoStunt.Game.Tests.Sound;

/// <summary>The sound toggle button of an interface page.</summary>
public class Sound_PrefTests
{
    /// <summary>
    /// The two pictures are distinct sprites shared by the tests, so comparing sprites tells which
    /// state the button shows.
    /// </summary>
    private static readonly Sprite On = Sprite.Create(Texture.Solid(Color.Green, "On"));
    private static readonly Sprite Off = Sprite.Create(Texture.Solid(Color.Red, "Off"));

    private static Sound_Pref BuildToggle(Scene scene)
    {
        var button = scene.CreateObject("Btn_Sound", scene.CreateObject("Canvas").AddComponent<Canvas>().Transform);
        var toggle = button.AddComponent<Sound_Pref>();
        toggle.Sound_Btn = button.AddComponent<Image>();
        toggle.Sound_On = On;
        toggle.Sound_Off = Off;
        return toggle;
    }

    /// <summary>
    /// Hands the running game to the caller, who must dispose it.
    /// </summary>
    private static (TestGame Game, Sound_Pref Toggle) ToggleGame()
    {
        Sound_Pref toggle = null!;
        var game = new TestGame(scene => toggle = BuildToggle(scene));
        game.Run(0.02f);
        return (game, toggle);
    }

    [Fact]
    public void PressesSwitchTheMasterVolumeAndPictureBackAndForth()
    {
        var (game, toggle) = ToggleGame();
        using var _ = game;
        // Opened after the first frame, so the log holds only what the presses write.
        using var log = new LogCapture();
        var audio = AudioSystem.Of(game.Host);
        Assert.Equal((1f, On), (audio.MasterVolume, toggle.Sound_Btn!.Sprite));

        toggle.Btn_SoundClick();
        Assert.Equal((0f, Off, false), (audio.MasterVolume, toggle.Sound_Btn.Sprite, Sound_Pref.Sound));
        toggle.Btn_SoundClick();
        Assert.Equal((1f, On, true), (audio.MasterVolume, toggle.Sound_Btn.Sprite, Sound_Pref.Sound));

        Assert.Equal(["----Sound Off", "----Sound On"], log.Lines.Select(l => l.Message));
        Assert.Equal(1, StaticVariables.iSoundStatus);
    }

    [Fact]
    public void ChoiceCarriesToTheNextSceneOfTheRunButIsNotStored()
    {
        Sound_Pref later = null!;
        // The second builder makes the scene that is loaded later, and its toggle is kept apart
        // from the first one.
        using var game = new TestGame(
            scene => BuildToggle(scene),
            scene => later = BuildToggle(scene));
        game.Run(0.02f);
        game.Scene.FindObjectOfType<Sound_Pref>()!.Btn_SoundClick();

        game.Load("Second");
        game.Run(0.02f);

        // The new toggle was never pressed, so its off picture can come only from the choice made
        // in the first scene.
        Assert.Equal((Off, 0f), (later.Sound_Btn!.Sprite, AudioSystem.Of(game.Host).MasterVolume));
        Assert.False(game.Settings.HasKey("SC_Sound"), "the toggle leaves the stored switch alone");
    }
}

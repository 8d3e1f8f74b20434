/*
 * Builds both sound services with SoundRig, the same builder the volume tests use, and checks how
 * their sources are wired. The first test reads clips and loop flags straight after the build; the
 * second starts a track and runs the game until its fade is over.
 */
using MotoStunt.Engine;
using MotoStunt.Engine.Audio;
using MotoStunt.Game.Sound;

namespace MotoStunt.Game.Tests.Sound;

/// <summary>The sound services as the scenes build them, with the synthesized clips.</summary>
public class SoundRigTests
{
    [Fact]
    public void MusicLoopsWhileJinglesAndTheClickPlayOnce()
    {
        Sound_Manager service = null!;
        using var game = new TestGame(scene => service = SoundRig.BuildSoundManager(scene));

        (SceneObject? Sound, bool Loops)[] expected =
        [
            (service.Sound_Menu, true), (service.Sound_LevelSel, true), (service.Sound_PlayBG, true),
            (service.Sound_LeveFail, false), (service.Sound_Levelcomplete, false), (service.Sound_Button, false),
        ];
        // Each sound object must carry its own AudioSource with a clip; the message names the
        // sound, as one loop checks all six.
        foreach (var (sound, loops) in expected)
        {
            var source = sound!.GetComponent<AudioSource>()!;
            Assert.NotNull(source.Clip);
            Assert.True(loops == source.Loop, $"{sound.Name} ({source.Clip}) loop {source.Loop}, wanted {loops}");
        }
    }

    [Fact]
    public void SoundsHandlerHasATrackForEachBackgroundAndFadesTheMenuTrackIn()
    {
        SoundsHandler handler = null!;
        using var game = new TestGame(scene => handler = SoundRig.BuildSoundsHandler(scene));
        Assert.Equal(3, handler._BGSounds.Length);
        Assert.All(handler._BGSounds, Assert.NotNull);

        handler.OnChangeBGSound(eBGSoundSource.Menu);
        // The fade lasts three seconds, and the extra hundredth keeps frame rounding from leaving
        // it just short of its end.
        game.Run(3.01f);

        Assert.True(handler._BGSoundsource!.IsPlaying && handler._BGSoundsource.Loop, "the menu track plays on a looping source");
        Assert.Equal(0.5f, handler._BGSoundsource.Volume, 4);
    }
}

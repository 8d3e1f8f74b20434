/*
 * Tests SoundsHandler, which plays background tracks on one source and one-shot effects on
 * another. GameWith builds the handler with both sources and three tracks, and Rig keeps the
 * references that the scene callback creates. Music tests run the game for a set time and read the
 * source's volume, as the fade advances with the frames. Tests that must know which clip sounded
 * give each clip its own level and read it from a ListeningOutput.
 */
using MotoStunt.Engine;
using MotoStunt.Engine.Audio;
using MotoStunt.Game.Core;
using MotoStunt.Game.Sound;

namespace MotoStunt.Game.Tests.Sound;

/// <summary>The self-contained music and effects player.</summary>
public class SoundsHandlerTests
{
    /// <summary>
    /// Filled while the scene is being built, so the fields are usable only after GameWith has
    /// returned.
    /// </summary>
    private sealed class Rig
    {
        public SoundsHandler Handler = null!;
        public AudioSource Music = null!;
        public AudioSource Effects = null!;
    }

    /// <summary>
    /// setUp runs last in the scene callback, after the handler has its sources and tracks, so it
    /// can add or replace clips. The audio system is supplied here only when the test passes an
    /// output to listen to.
    /// </summary>
    private static TestGame GameWith(Rig rig, ListeningOutput? output = null, Action<SoundsHandler>? setUp = null) => new(
        scene =>
        {
            var root = scene.CreateObject("Sounds");
            rig.Music = scene.CreateObject("Music", root.Transform).AddComponent<AudioSource>();
            rig.Music.Loop = true;
            rig.Effects = scene.CreateObject("Effects", root.Transform).AddComponent<AudioSource>();
            rig.Handler = root.AddComponent<SoundsHandler>();
            rig.Handler._BGSoundsource = rig.Music;
            rig.Handler._EffectsSoundssource = rig.Effects;
            // The order matters: a track's eBGSoundSource value is its index in this array.
            rig.Handler._BGSounds = [ListeningOutput.Tone("menu", 0.2f), ListeningOutput.Tone("game", 0.2f), ListeningOutput.Tone("garage", 0.2f)];
            setUp?.Invoke(rig.Handler);
        },
        configure: host => { if (output is not null) host.AddSystem(new AudioSystem(output)); });

    [Fact]
    public void FreshInstallPlaysEffectsAtFullAndMusicAtHalfVolume()
    {
        var rig = new Rig();
        using var game = GameWith(rig);

        // No frame has been run at this point, so these values are in place as soon as the game is
        // built.
        Assert.Equal(1, StaticVariables.iSoundStatus);
        Assert.Equal(1f, rig.Effects.Volume);
        Assert.Equal(0.5f, rig.Music.Volume);
        Assert.Same(rig.Handler, SoundsHandler.Instance);
    }

    [Theory]
    [InlineData(1, eBGSoundSource.GamePlay, 0.25f)]
    [InlineData(1, eBGSoundSource.Menu, 0.5f)]
    [InlineData(1, eBGSoundSource.Upgrade, 0.5f)]
    [InlineData(0, eBGSoundSource.GamePlay, 0f)]
    public void NewTrackStartsSilentAndFadesInOverThreeSeconds(int soundStatus, eBGSoundSource track, float level)
    {
        var rig = new Rig();
        using var game = GameWith(rig);
        // Set after the game is built, because building it sets the status to 1 on a fresh
        // install.
        StaticVariables.iSoundStatus = soundStatus;

        rig.Handler.OnChangeBGSound(track);
        Assert.Equal(0f, rig.Music.Volume);
        // The clip changes in the call itself, while the volume starts at 0 and rises only as
        // frames run.
        Assert.Same(rig.Handler._BGSounds[(int)track], rig.Music.Clip);

        game.Run(1.5f);
        // Halfway through the three seconds the volume should be half the target: for game play
        // 0.25 * 0.5 = 0.125, give or take 0.01.
        Assert.InRange(rig.Music.Volume, level * 0.5f - 0.01f, level * 0.5f + 0.01f);
        game.Run(1.5f);
        Assert.True(Math.Abs(rig.Music.Volume - level) < 1e-4f, $"music at {rig.Music.Volume} after 3 s, wanted {level}");
        Assert.True(rig.Music.IsPlaying, "the track plays even when it fades to silence");
    }

    [Fact]
    public void SameTrackAgainChangesNothingAndNoSoundStopsAtOnce()
    {
        var rig = new Rig();
        using var game = GameWith(rig);
        rig.Handler.OnChangeBGSound(eBGSoundSource.GamePlay);
        // Runs past the three-second fade, so a second call that restarted it would show as a drop
        // in volume.
        game.Run(3.2f);
        var playedFor = rig.Music.PlaybackTime;

        rig.Handler.OnChangeBGSound(eBGSoundSource.GamePlay);
        Assert.Equal(0.25f, rig.Music.Volume, 4);
        // An unchanged playback position shows that the track was not started again.
        Assert.Equal(playedFor, rig.Music.PlaybackTime);

        rig.Handler.OnChangeBGSound(eBGSoundSource.NOSound);
        Assert.False(rig.Music.IsPlaying, "NOSound stops the music in the same call");
    }

    [Fact]
    public void ChangeSoundStateTwiceStoresOffThenOnWithMusicAtFullVolume()
    {
        var rig = new Rig();
        using var game = GameWith(rig);
        var audio = AudioSystem.Of(game.Host);

        rig.Handler.ChangeSoundState();
        Assert.Equal(0, game.Settings.GetInt("SC_Sound", -1));
        Assert.Equal((0f, 0f, 0f), (rig.Music.Volume, rig.Effects.Volume, audio.MasterVolume));

        rig.Handler.ChangeSoundState();
        Assert.Equal(1, game.Settings.GetInt("SC_Sound", -1));
        // Switching back on gives the music volume 1, not the 0.5 of a fresh install.
        Assert.Equal((1f, 1f, 1f), (rig.Music.Volume, rig.Effects.Volume, audio.MasterVolume));
    }

    [Theory]
    [InlineData(true, 0.1f)]
    [InlineData(false, 0.3f)]
    public void LevelFailResumeEffectPlaysTheLevelFailClipButTheDirectCallPlaysTheResumeClip(bool byEffectKind, float heard)
    {
        // The two clips differ only in level, so 0.1 or 0.3 at the output tells which one was
        // played.
        var rig = new Rig();
        var output = new ListeningOutput();
        using var game = GameWith(rig, output, handler =>
        {
            handler._LFSound = ListeningOutput.Tone("level fail", 0.1f);
            handler._LF_RESUMESound = ListeningOutput.Tone("resume", 0.3f);
        });

        if (byEffectKind) rig.Handler.OnPlayEffect(eEffectSoundSource.LevelFailResume);
        else rig.Handler.PlayLevelFailResume();
        game.Run(0.05f);

        Assert.True(Math.Abs(output.LastLeft - heard) < 1e-3f, $"heard {output.LastLeft}, wanted {heard}");
    }

    [Fact]
    public void ArrowHitWithoutVariantsDoesNothingAndWithVariantsPlaysOne()
    {
        var rig = new Rig();
        using var game = GameWith(rig);

        rig.Handler.PlayArrowHit();
        // With no variants set, the call must start nothing and must not throw.
        Assert.Equal(0, rig.Effects.OneShotCount);

        rig.Handler._ArrowHit = [ListeningOutput.Tone("hit a", 0.1f), ListeningOutput.Tone("hit b", 0.2f)];
        rig.Handler.OnPlayEffect(eEffectSoundSource.ArrowHit);
        rig.Handler.OnPlayEffect(eEffectSoundSource.ArrowHit);
        // No frame runs between the calls, so both hits still count; the variant chosen is left
        // open.
        Assert.Equal(2, rig.Effects.OneShotCount);
    }

    [Fact]
    public void OneShotsOverlap()
    {
        var rig = new Rig();
        var output = new ListeningOutput();
        using var game = GameWith(rig, output, handler =>
        {
            handler._ButtonSound = ListeningOutput.Tone("click", 0.1f);
            handler._LCSound = ListeningOutput.Tone("level complete", 0.3f);
        });

        rig.Handler.OnPlayEffect(eEffectSoundSource.LevelComplete);
        game.Run(0.05f);
        rig.Handler.OnPlayEffect(eEffectSoundSource.Button);
        game.Run(0.05f);

        // The clips are mixed by adding, 0.3 + 0.1 = 0.4; had the click cut off the first sound,
        // only 0.1 would be heard.
        Assert.True(Math.Abs(output.LastLeft - 0.4f) < 1e-3f, $"heard {output.LastLeft}: both clips should sound together");
    }
}

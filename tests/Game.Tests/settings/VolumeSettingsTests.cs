/*
 * Measures stored volumes by listening: constant tones replace the sound clips, and the level that
 * reaches the output shows which volumes were applied. The constructor prepares the store, builds
 * the game on it and swaps the clips; the tests then play one sound at a time through Heard. With
 * a tone of 0.5, the heard value is 0.5 times the channel's volume, or 0 when the sound switch is
 * off.
 */
using MotoStunt.Engine;
using MotoStunt.Engine.Audio;
using MotoStunt.Engine.Storage;
using MotoStunt.Game.Core;
using MotoStunt.Game.Settings;
using MotoStunt.Game.Sound;
using MotoStunt.Game.Startup;
using MotoStunt.Game.Tests.Sound;

namespace MotoStunt.Game.Tests.Settings;

/// <summary>The music and effects volumes reach what is heard: each scales its own sources, under the sound switch as master.</summary>
public sealed class VolumeSettingsTests : IDisposable
{
    private const float Level = 0.5f;
    private readonly ListeningOutput _output = new();
    private readonly MemorySettingsStore _store = new();
    private readonly TestGame _game;
    private Sound_Manager _sounds = null!;

    /// <summary>
    /// The volumes are written before the game is built, and the store is put in place before
    /// GameBootstrap.Configure runs, so the start-up code finds 50 and 20 already there.
    /// </summary>
    public VolumeSettingsTests()
    {
        _store.SetInt(DesktopSettings.MusicVolumeKey, 50);
        _store.SetInt(DesktopSettings.EffectsVolumeKey, 20);
        _game = new TestGame(scene => _sounds = SoundRig.BuildSoundManager(scene), configure: host =>
        {
            GameSettings.Store = _store;
            host.AddSystem(new AudioSystem(_output));
            GameBootstrap.Configure(host);
        });
        foreach (var source in _sounds.GetComponentsInChildren<AudioSource>()) source.Clip = ListeningOutput.Tone(source.Name, Level);
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Stopping everything first leaves a single source in the mix, so the last left sample is that
    /// sound's level alone.
    /// </summary>
    private float Heard(SceneObject? soundObject)
    {
        _sounds.Stop_AllSounds();
        Sound_Manager.Play(soundObject);
        _game.Run(0.1f);
        return _output.LastLeft;
    }

    [Fact]
    public void StoredVolumesScaleTheMusicAndTheEffectsEachOnItsOwn()
    {
        // Music at 50 percent gives 0.5 * 0.5 = 0.25, and effects at 20 percent give 0.5 * 0.2 =
        // 0.1.
        Assert.Equal(Level * 0.5f, Heard(_sounds.Sound_Menu), 3);
        Assert.Equal(Level * 0.5f, Heard(_sounds.Sound_PlayBG), 3);
        Assert.Equal(Level * 0.2f, Heard(_sounds.Sound_Button), 3);
        Assert.Equal(Level * 0.2f, Heard(_sounds.Sound_Levelcomplete), 3);
    }

    [Fact]
    public void AStepOnThePageIsHeardAtOnceAndTheSoundSwitchStaysTheMaster()
    {
        var rows = DesktopSettingRows.For(_game.Host);
        rows.Single(r => r.Name == DesktopSettingRows.MusicVolume).Step(1, wrap: false);
        rows.Single(r => r.Name == DesktopSettingRows.EffectsVolume).Step(-1, wrap: false);
        // One step is ten points, so music goes from 50 to 60 and effects from 20 to 10.
        Assert.Equal((60, 10), (_store.GetInt(DesktopSettings.MusicVolumeKey), _store.GetInt(DesktopSettings.EffectsVolumeKey)));
        Assert.Equal(Level * 0.6f, Heard(_sounds.Sound_LevelSel), 3);
        Assert.Equal(Level * 0.1f, Heard(_sounds.Sound_LeveFail), 3);

        // Both volumes are still above zero here, so the silence can come only from the switch.
        _sounds.ChangeSoundState();
        Assert.Equal((0f, 0f), (Heard(_sounds.Sound_Menu), Heard(_sounds.Sound_Button)));
    }

    [Fact]
    public void TheSelfContainedPlayersMusicSourceIsOnTheMusicChannel()
    {
        var player = SoundRig.BuildSoundsHandler(_game.Scene);
        Assert.Equal((AudioChannel.Music, AudioChannel.Effects), (player._BGSoundsource!.Channel, player._EffectsSoundssource!.Channel));
    }
}

/*
 * Follows an audio source through what its properties and the system's voice count report, without
 * looking at samples. Each test builds its own rig, changes the source and advances the host in
 * frames of 0.1 s, so expected end times are whole numbers of frames. Some checks come straight
 * after a call with no frame between, which pins down that the state changes at once. The last
 * class covers the static listener, which forwards to the audio system of the current host.
 */
using MotoStunt.Engine.Audio;

namespace MotoStunt.Engine.Tests.Audio;

/// <summary>What game code can see of a source on the silent output: playing state follows clip length and pitch.</summary>
public class AudioSourceStateTests
{
    /// <summary>
    /// A clip of 1 s lasts 1 / pitch seconds: 10 frames at pitch 1, 5 at pitch 2 and 20 at pitch
    /// 0.5. Each pair of rows checks the frame before the end and the end itself. The looping row
    /// runs 3.5 s, well past the clip's length.
    /// </summary>
    [Theory]
    [InlineData(1f, false, 9, true)]
    [InlineData(1f, false, 10, false)]
    [InlineData(2f, false, 4, true)]
    [InlineData(2f, false, 5, false)]
    [InlineData(0.5f, false, 19, true)]
    [InlineData(0.5f, false, 20, false)]
    [InlineData(1f, true, 35, true)]
    public void PlayingStateFollowsClipLengthAndPitch(float pitch, bool loop, int frames, bool playing)
    {
        var rig = new AudioRig();
        rig.Source.Clip = AudioRig.Sine(1f);
        rig.Source.Pitch = pitch;
        rig.Source.Loop = loop;
        rig.Source.Play();

        rig.Run(frames);

        Assert.True(rig.Source.IsPlaying == playing, $"pitch {pitch}, loop {loop}: playing {rig.Source.IsPlaying} after {frames * AudioRig.Frame:0.0} s");
    }

    [Fact]
    public void LoopingClipTimeWrapsAndPlayRestartsFromTheStart()
    {
        var rig = new AudioRig();
        rig.Source.Clip = AudioRig.Sine(1f);
        rig.Source.Loop = true;
        rig.Source.Play();
        rig.Run(13);
        // After 13 frames, 1.3 s have passed and the 1 s clip has wrapped once, leaving 0.3 s. The
        // tolerance absorbs float rounding.
        Assert.True(Math.Abs(rig.Source.PlaybackTime - 0.3f) < 1e-3f, $"time {rig.Source.PlaybackTime} after 1.3 s of a 1 s loop");

        // Play on a playing source rewinds at once and keeps to one voice; a second voice would
        // make the count 2.
        rig.Source.Play();
        Assert.Equal(0f, rig.Source.PlaybackTime);
        Assert.Equal(1, rig.System.PlayingVoices);
    }

    private sealed class PlaysOnWake : Component
    {
        /// <summary>
        /// Must be set before the object wakes, since Awake uses it without a null check.
        /// </summary>
        public AudioSource? Speaker;
        protected internal override void Awake() => Speaker!.Play();
    }

    [Fact]
    public void AComponentWokenFirstCanPlayASourceThatWakesAfterIt()
    {
        var rig = new AudioRig();
        // Created inactive so that nothing wakes until the speaker, its clip and the loop flag are
        // all set. The player is added before the source, so its Awake calls Play on a source that
        // has not woken yet.
        var siren = rig.Host.Scenes.Active.CreateObject("Siren", active: false);
        var player = siren.AddComponent<PlaysOnWake>();
        player.Speaker = siren.AddComponent<AudioSource>();
        player.Speaker.Clip = AudioRig.Sine(1f);
        player.Speaker.Loop = true;

        siren.SetActive(true);
        rig.Run(2);

        Assert.True(player.Speaker.IsPlaying, "the siren should be playing");
    }

    [Fact]
    public void OneShotsOverlapAreCountedAndEndOnTheirOwn()
    {
        var rig = new AudioRig();
        var click = AudioRig.Sine(0.2f);
        for (var i = 0; i < 3; i++) rig.Source.PlayOneShot(click);
        // The click lasts 0.2 s, or two frames: after one frame all three copies still sound,
        // after the second they have ended.
        rig.Run(1);
        Assert.True(rig.System.PlayingVoices == 3 && rig.Source.IsPlaying, $"{rig.System.PlayingVoices} voices playing");

        rig.Run(1);
        // The count stays at 3 after the sounds have ended, so it tells how many were started, not
        // how many are playing.
        Assert.Equal(3, rig.Source.OneShotCount);
        Assert.False(rig.Source.IsPlaying);
        Assert.Equal(0, rig.System.PlayingVoices);
    }

    [Fact]
    public void SoundRunsOnRealTimeAndMuteKeepsItRunning()
    {
        var rig = new AudioRig();
        // Stops game time. The clip can then only run out if the ten frames of 0.1 s reach it as
        // real time.
        rig.Host.Clock.TimeScale = 0f;
        rig.Source.Clip = AudioRig.Sine(1f);
        rig.Source.Mute = true;
        rig.Source.Play();
        rig.Run(10);
        Assert.False(rig.Source.IsPlaying, "a muted clip at time scale 0 should still have run out");
    }

    [Fact]
    public void StopEndsTheMainClipAndEveryOneShot()
    {
        var rig = new AudioRig();
        rig.Source.Clip = AudioRig.Sine(1f);
        rig.Source.Play();
        rig.Source.PlayOneShot(AudioRig.Sine(1f));
        rig.Run(1);
        rig.Source.Stop();
        Assert.False(rig.Source.IsPlaying);
        rig.Source.PlayOneShot(AudioRig.Sine(0.5f));
        // IsPlaying drops as soon as Stop is called, but the voices are counted after another
        // frame. By then both stopped voices are gone and only the new one-shot remains.
        rig.Run(1);
        Assert.True(rig.Source.IsPlaying && rig.System.PlayingVoices == 1, $"voices {rig.System.PlayingVoices} after stop and a new one-shot");
    }

    [Fact]
    public void DisabledOrDestroyedSourcesFallSilentAndAnInactiveOneWillNotStart()
    {
        var rig = new AudioRig();
        using var log = new LogCapture();
        rig.Source.Clip = AudioRig.Sine(1f);
        rig.Source.Play();
        rig.Source.SceneObject.SetActive(false);
        Assert.False(rig.Source.IsPlaying);

        // The source's object is inactive here, so Play leaves it silent and logs a warning.
        rig.Source.Play();
        Assert.False(rig.Source.IsPlaying);
        Assert.True(log.Contains("Can not play a disabled audio source", LogLevel.Warning));

        rig.Source.SceneObject.SetActive(true);
        rig.Source.Play();
        rig.Source.SceneObject.Destroy();
        // Destroy takes effect at the end of a frame, so frames must run before the voice count is
        // read.
        rig.Run(2);
        Assert.Equal(0, rig.System.PlayingVoices);
    }
}

/// <summary>The static master volume reaches the newest host, so it must not race other tests' hosts.</summary>
[Collection(nameof(Core.CurrentHostTests))]
public class AudioListenerTests
{
    [Fact]
    public void MasterVolumeIsClampedAndReachableWithoutAComponent()
    {
        var rig = new AudioRig();
        // Writes through the static and reads from the system, then the other way round. The 3 is
        // clamped to 1 by the system's own setter or getter, not just by the static.
        AudioListener.Volume = 0f;
        Assert.Equal(0f, rig.System.MasterVolume);
        rig.System.MasterVolume = 3f;
        Assert.Equal(1f, AudioListener.Volume);
    }
}

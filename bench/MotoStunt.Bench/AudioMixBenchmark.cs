/*
 * Times one host frame with the audio system attached and eight looping sources playing. Setup
 * must come first: it makes the host, and the scene callback fills the two source lists while the
 * scene is built. Each Frame call then shifts the pitch of the engine sources and runs the host
 * once, and Cleanup disposes the host.
 */
using BenchmarkDotNet.Attributes;
using MotoStunt.Engine;
using MotoStunt.Engine.Audio;
using MotoStunt.Game.Sound;

namespace MotoStunt.Bench;

/// <summary>
/// One frame of riding sound: three engine layers whose pitch changes every frame, boost, squeal,
/// gravel, a siren and the music, mixed for a device that takes a 60th of a second each frame.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class AudioMixBenchmark
{
    private GameHost _host = null!;
    private readonly List<AudioSource> _engine = [];
    private readonly List<AudioSource> _all = [];
    private int _frame;

    private sealed class DeviceStandIn : IAudioOutput
    {
        private readonly NullAudioOutput _clock = new();
        public int SampleRate => AudioClip.DefaultSampleRate;
        /// <summary>
        /// True although Submit drops the samples, so the mixing is part of the measured frame and
        /// no device write is.
        /// </summary>
        public bool RendersSamples => true;
        public int FramesWanted(float realSeconds) => _clock.FramesWanted(realSeconds);
        public void Submit(ReadOnlySpan<float> stereo) { }
        public void Dispose() { }
    }

    [GlobalSetup]
    public void Setup()
    {
        _host = new GameHost();
        _host.AddSystem(new AudioSystem(new DeviceStandIn()));
        _host.Scenes.Add(new SceneDefinition("Bench", scene =>
        {
            foreach (var name in new[] { SoundLibrary.EngineIdle, SoundLibrary.EngineLow, SoundLibrary.EngineHigh, SoundLibrary.Boost,
                         SoundLibrary.TyreSqueal, SoundLibrary.GravelRoll, SoundLibrary.SirenWail, SoundLibrary.MusicGame })
            {
                var source = scene.CreateObject(name).AddComponent<AudioSource>();
                source.Clip = SoundLibrary.Get(name);
                source.Loop = true;
                source.Volume = 0.5f;
                _all.Add(source);
                // The match is case-sensitive; only sources listed here have their pitch moved by
                // Frame.
                if (name.StartsWith("engine", StringComparison.Ordinal)) _engine.Add(source);
            }
        }));
        _host.Start("Bench");
        foreach (var source in _all) source.Play();
        _host.RunFrames(120);
        // A silent or dropped voice would make the timing look better than it is, so setup fails
        // instead.
        if (AudioSystem.Of(_host).PlayingVoices != _all.Count) throw new InvalidOperationException("not every voice is playing");
    }

    [Benchmark(Description = "Audio frame: 8 looping voices mixed, engine pitch moving")]
    public void Frame()
    {
        _frame++;
        // Swings between 0.4 and 2.0 and repeats about every 126 frames (2π / 0.05); frame 1 gives
        // about 1.24.
        var pitch = 1.2f + 0.8f * MathF.Sin(_frame * 0.05f);
        foreach (var source in _engine) source.Pitch = pitch;
        _host.RunFrame(GameHost.DefaultHeadlessFrameTime);
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();
}

using Raylib_cs;
using static Raylib_cs.Raylib;

namespace MotoStunt.Engine.Audio.Raylib;

/// <summary>
/// Sound through raylib's audio device: one float stereo stream that the mixer refills whenever
/// raylib has played a buffer. <see cref="TryOpen"/> never throws; without a device it returns null.
/// </summary>
public sealed unsafe class RaylibAudioOutput : IAudioOutput
{
    /// <summary>Frames per stream buffer: about 46 ms, so a 20 fps hitch does not starve the device.</summary>
    private const int BufferFrames = 2048;
    private AudioStream _stream;
    private bool _open;

    private RaylibAudioOutput(AudioStream stream)
    {
        _stream = stream;
        _open = true;
    }

    public int SampleRate => AudioClip.DefaultSampleRate;
    public bool RendersSamples => _open;

    /// <summary>Opens the default sound device, or logs why not and returns null.</summary>
    public static RaylibAudioOutput? TryOpen()
    {
        try
        {
            InitAudioDevice();
            if (!IsAudioDeviceReady())
            {
                Log.Warning("Audio: no sound device; running without sound");
                return null;
            }
            SetAudioStreamBufferSizeDefault(BufferFrames);
            var stream = LoadAudioStream((uint)AudioClip.DefaultSampleRate, 32, 2);
            if (!IsAudioStreamValid(stream))
            {
                CloseAudioDevice();
                Log.Warning("Audio: the sound device refused a stream; running without sound");
                return null;
            }
            PlayAudioStream(stream);
            return new RaylibAudioOutput(stream);
        }
        catch (Exception ex)
        {
            Log.Warning($"Audio: sound device unavailable ({LogText.Reason(ex)}); running without sound");
            return null;
        }
    }

    public int FramesWanted(float realSeconds) => _open && IsAudioStreamProcessed(_stream) ? BufferFrames : 0;

    public void Submit(ReadOnlySpan<float> stereo)
    {
        if (!_open) return;
        fixed (float* data = stereo) UpdateAudioStream(_stream, data, stereo.Length / 2);
    }

    public void Dispose()
    {
        if (!_open) return;
        _open = false;
        UnloadAudioStream(_stream);
        CloseAudioDevice();
    }
}

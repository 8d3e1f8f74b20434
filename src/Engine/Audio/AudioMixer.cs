namespace MotoStunt.Engine.Audio;

/// <summary>
/// Mixes every playing voice into interleaved stereo, resampling for pitch (linear) and ramping
/// gain and pitch changes across each chunk, so volume fades and engine revs glide without zipper noise. When the output hears nothing it only advances positions, so
/// playing state is the same with or without a device.
/// </summary>
internal sealed partial class AudioMixer(int outputRate)
{
    private readonly List<Voice> _voices = [];
    private readonly Stack<Voice> _pool = new();

    public int OutputRate { get; } = outputRate;

    /// <summary>Volume of each <see cref="AudioChannel"/>, by its value.</summary>
    public float[] ChannelVolumes { get; } = [1f, 1f];
    /// <summary>Voices still heard or counted (not stopped, not ended).</summary>
    public int VoiceCount
    {
        get
        {
            var count = 0;
            foreach (var voice in _voices)
                if (!voice.Stopped && !voice.Ended) count++;
            return count;
        }
    }

    public Voice Start(AudioSource source, AudioClip clip, bool oneShot, float volumeScale)
    {
        var voice = _pool.Count > 0 ? _pool.Pop() : new Voice();
        voice.Reset();
        voice.Source = source;
        voice.Clip = clip;
        voice.IsOneShot = oneShot;
        voice.VolumeScale = volumeScale;
        _voices.Add(voice);
        return voice;
    }

    /// <summary>Stops a voice; with fade it rings down over the next chunk, else it ends at once.</summary>
    public void Stop(Voice voice, bool fade)
    {
        voice.Stopped = true;
        if (fade && voice.HasMixed && voice.LastGain > 0f) voice.Releasing = true;
        else voice.Ended = true;
    }

    /// <summary>Stops every voice of a source (destroyed or disabled) at once.</summary>
    public void StopAll(AudioSource source, bool fade)
    {
        foreach (var voice in _voices)
            if (voice.Source == source) Stop(voice, fade);
    }

    /// <summary>Advances every voice by frames output frames, adding their sound to output when it is not empty.</summary>
    public void Mix(int frames, Span<float> output, float master)
    {
        if (frames <= 0) return;
        output.Clear();
        for (var i = 0; i < _voices.Count; i++)
        {
            var voice = _voices[i];
            if (voice.Ended) continue;
            if (output.IsEmpty) Skip(voice, frames);
            else Render(voice, frames, output, master);
        }
        if (!output.IsEmpty) Limit(output);
        Recycle();
    }

    private double Step(Voice voice) => Math.Max(0f, voice.Source.Pitch) * voice.Clip.SampleRate / OutputRate;

    private void Skip(Voice voice, int frames)
    {
        if (voice.Releasing) { voice.Ended = true; return; }
        var length = voice.Clip.FrameCount;
        // The same pitch glide as rendering, summed, so both outputs keep the same position.
        var targetStep = Step(voice);
        var startStep = voice.HasMixed ? voice.LastStep : targetStep;
        voice.Position += startStep * frames + (targetStep - startStep) * (frames + 1) / 2.0;
        voice.LastStep = targetStep;
        voice.HasMixed = true;
        if (voice.Position < length) return;
        if (voice.Loops && length > 0) voice.Position %= length;
        else voice.Ended = true;
    }

    private void Recycle()
    {
        var kept = 0;
        for (var i = 0; i < _voices.Count; i++)
        {
            var voice = _voices[i];
            if (!voice.Ended)
            {
                _voices[kept++] = voice;
                continue;
            }
            voice.Source.OnVoiceEnded(voice);
            voice.Reset();
            _pool.Push(voice);
        }
        _voices.RemoveRange(kept, _voices.Count - kept);
    }

    /// <summary>Soft knee above 0.8 so a loud pile-up of sounds bends instead of clipping hard.</summary>
    private static void Limit(Span<float> output)
    {
        const float knee = 0.8f, room = 1f - knee;
        for (var i = 0; i < output.Length; i++)
        {
            var s = output[i];
            var a = MathF.Abs(s);
            if (a <= knee) continue;
            output[i] = MathF.CopySign(knee + room * MathF.Tanh((a - knee) / room), s);
        }
    }
}

/*
 * Resamples one voice with linear interpolation and adds it to the stereo buffer that Mix clears
 * first and limits afterwards. Position, gain and step stay in the voice for the next chunk; an
 * ended voice is only flagged here, and Recycle pools it.
 */
namespace MotoStunt.Engine.Audio;

internal sealed partial class AudioMixer
{
    private void Render(Voice voice, int frames, Span<float> output, float master)
    {
        var clip = voice.Clip;
        var samples = clip.Samples;
        var length = clip.FrameCount;
        var stereo = clip.Channels == 2;
        var loops = voice.Loops;
        var targetStep = Step(voice);
        // A new voice has no previous step or gain, so it starts at its targets instead of
        // gliding.
        var startStep = voice.HasMixed ? voice.LastStep : targetStep;
        var target = voice.TargetGain * master * ChannelVolumes[(int)voice.Source.Channel];
        var start = voice.HasMixed ? voice.LastGain : target;
        var position = voice.Position;
        var rendered = frames;
        for (var i = 0; i < frames; i++)
        {
            if (position >= length)
            {
                if (!loops || length == 0) { voice.Ended = true; rendered = i; break; }
                // Keeps the overshoot: 10.5 in a 10-frame loop continues at 0.5.
                position %= length;
            }
            var index = (int)position;
            var frac = (float)(position - index);
            // The last frame blends into frame 0 when looping, otherwise into itself, avoiding a
            // read past the end.
            var next = index + 1 < length ? index + 1 : loops ? 0 : index;
            var ramp = (i + 1f) / frames;
            var gain = start + (target - start) * ramp;
            float left, right;
            if (stereo)
            {
                left = samples[2 * index] + (samples[2 * next] - samples[2 * index]) * frac;
                right = samples[2 * index + 1] + (samples[2 * next + 1] - samples[2 * index + 1]) * frac;
            }
            else
            {
                left = right = samples[index] + (samples[next] - samples[index]) * frac;
            }
            output[2 * i] += left * gain;
            output[2 * i + 1] += right * gain;
            // Skip sums these same steps in closed form; change both together.
            position += startStep + (targetStep - startStep) * ramp;
        }
        voice.Position = position;
        voice.LastGain = rendered == frames ? target : 0f;
        voice.LastStep = targetStep;
        voice.HasMixed = true;
        if (voice.Releasing) voice.Ended = true;
    }
}

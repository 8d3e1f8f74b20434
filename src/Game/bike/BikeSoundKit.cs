/*
 * Looks clips up in the sound library on each read and stores none itself; a single clip may come
 * back null, so callers must allow for a missing sound.
 */
using MotoStunt.Engine.Audio;
using MotoStunt.Game.Sound;

namespace MotoStunt.Game.Bike;

/// <summary>The synthesized clips a bike plays, from the sound library.</summary>
internal static class BikeSoundKit
{
    public static AudioClip? EngineIdle => SoundLibrary.Get(SoundLibrary.EngineIdle);
    public static AudioClip? EngineLow => SoundLibrary.Get(SoundLibrary.EngineLow);
    public static AudioClip? EngineHigh => SoundLibrary.Get(SoundLibrary.EngineHigh);
    public static AudioClip? Crash => SoundLibrary.Get(SoundLibrary.Crash);
    public static AudioClip? GearClick => SoundLibrary.Get(SoundLibrary.GearShift);
    public static AudioClip? Boost => SoundLibrary.Get(SoundLibrary.Boost);
    public static AudioClip? TyreSqueal => SoundLibrary.Get(SoundLibrary.TyreSqueal);
    public static AudioClip? Gravel => SoundLibrary.Get(SoundLibrary.GravelRoll);

    /// <summary>
    /// Builds a new array on each read, so keep the result instead of reading this in a loop; it is
    /// empty when no siren clip is found.
    /// </summary>
    public static AudioClip[] Sirens
    {
        get
        {
            var clips = new List<AudioClip>();
            // Missing clips are skipped, so positions can shift: if the second of three names has
            // none, the third lands at index 1.
            foreach (var name in SoundLibrary.Sirens)
                if (SoundLibrary.Get(name) is { } clip) clips.Add(clip);
            return [.. clips];
        }
    }
}

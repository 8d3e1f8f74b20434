/*
 * Builds a loopable clip by handing note strings and drum patterns to a Song, which places each
 * part and renders the mix. Chords, bass and melody each fill the same 128 sixteenths, so they
 * change bar together. Every part draws on the song's one seeded generator, so reordering the
 * calls changes the timing and loudness of the notes.
 */
using MotoStunt.Engine.Audio;

namespace MotoStunt.Game.Sound.Music;

/// <summary>The garage tune: a laid-back E dorian groove with a shuffle, 96 bpm, eight bars.</summary>
internal static class GarageTheme
{
    // Em9 A13 Em9 A13 Cmaj7 Bm7 Am7 B7, comped on the offbeats.
    private static readonly string[] Voicings =
        ["G3+B3+D4+F#4", "G3+C#4+F#4+B4", "G3+B3+D4+F#4", "G3+C#4+F#4+B4", "G3+B3+C4+E4", "F#3+A3+B3+D4", "G3+A3+C4+E4", "F#3+A3+B3+D#4"];

    /// <summary>
    /// Each bar's lengths must add up to 16, here 3+1+2+2+2+2+2+2; a miscount shifts everything
    /// after it against the other parts.
    /// </summary>
    private const string Bass =
        "E2:3 E2:1 -:2 E3:2 -:2 D3:2 B2:2 G2:2  A2:3 A2:1 -:2 A3:2 -:2 G3:2 E3:2 C#3:2 " +
        "E2:3 E2:1 -:2 E3:2 -:2 D3:2 B2:2 G2:2  A2:3 A2:1 -:2 A3:2 -:2 G3:2 E3:2 C#3:2 " +
        "C3:3 C3:1 -:2 C4:2 -:2 B2:2 G2:2 E2:2  B2:3 B2:1 -:2 B3:2 -:2 A3:2 F#3:2 D3:2 " +
        "A2:3 A2:1 -:2 A3:2 -:2 G3:2 E3:2 C3:2  B2:3 B2:1 -:2 B3:2 -:2 A3:2 F#3:2 D#3:2";

    private const string Melody =
        "-:4 B4:2 D5:2 E5:4 -:4  F#5:2 E5:2 C#5:4 -:8  -:4 B4:2 D5:2 E5:2 G5:2 F#5:4  E5:4 C#5:2 A4:2 -:8 " +
        "-:2 G5:2 E5:2 C5:2 B4:4 G4:4  F#4:2 A4:2 B4:2 D5:2 F#5:8  E5:2 C5:2 A4:4 -:2 G4:2 A4:4  B4:4 D#5:4 F#5:4 A5:4";

    public static AudioClip Build()
    {
        // A step lasts 60/96/4 = 0.156 s, so the swing delays odd steps by about 0.034 s.
        var song = new Song(bpm: 96f, bars: 8, seed: 202, swing: 0.22f);
        var r = song.Random;
        song.Notes(Comping(), Instruments.Keys, gain: 0.2f, pan: -0.2f, reverb: 0.3f);
        song.Notes(Bass, (hz, s) => Instruments.Bass(hz, s, 0.9f), gain: 0.45f, reverb: 0f);
        song.Notes(Melody, Instruments.Bell, gain: 0.26f, pan: 0.3f, reverb: 0.4f, echo: 0.25f);
        song.Drum("x......x..x.....", () => Drums.Kick(r), gain: 0.5f);
        song.Drum("....x..o....x..o", () => Drums.Snare(r), gain: 0.28f, reverb: 0.2f);
        song.Drum("xoxoxoxoxoxoxoxo", () => Drums.HiHat(r), gain: 0.18f, pan: 0.3f);
        song.Drum("..............x.", () => Drums.HiHat(r, open: true), gain: 0.14f, pan: 0.3f);
        return song.Render(SoundLibrary.MusicGarage);
    }

    /// <summary>
    /// 3+3+2+2+4+2 fills one bar, striking the chord at steps 0, 6 and 10.
    /// </summary>
    private static string Comping() =>
        string.Join(' ', Voicings.Select(chord => $"{chord}:3 -:3 {chord}:2 -:2 {chord}:4 -:2"));
}

/*
 * Builds a loopable clip from four written parts and three one-bar drum patterns, mixed and
 * rendered by a Song. Each written part totals 128 sixteenths, so all stay on the same chord. The
 * gains set the balance only, since rendering scales the finished mix to a fixed peak.
 */
using MotoStunt.Engine.Audio;

namespace MotoStunt.Game.Sound.Music;

/// <summary>The menu tune: easy-going A minor pop, 104 bpm, eight bars (Am F C G Am F G E).</summary>
internal static class MenuTheme
{
    private const string Melody =
        "E5:4 A5:2 G5:2 E5:4 C5:4  F5:4 E5:2 C5:2 A4:8  G4:2 C5:2 E5:4 G5:4 E5:4  D5:6 B4:2 G4:8 " +
        "E5:4 A5:2 B5:2 C6:4 B5:2 A5:2  A5:4 G5:2 F5:2 E5:4 C5:4  D5:2 E5:2 F5:2 G5:2 B4:4 D5:4  E5:8 G#4:4 B4:4";

    private const string Chords =
        "A3+C4+E4:16 A3+C4+F4:16 G3+C4+E4:16 G3+B3+D4:16 A3+C4+E4:16 A3+C4+F4:16 G3+B3+D4:16 G#3+B3+E4:16";

    /// <summary>
    /// The space ending each piece keeps tokens apart: without it "A3:2C4:2" would reach the parser
    /// as one token and throw.
    /// </summary>
    private const string Arpeggio =
        "A3:2 C4:2 E4:2 A4:2 E4:2 C4:2 A3:2 C4:2  F3:2 A3:2 C4:2 F4:2 C4:2 A3:2 F3:2 A3:2 " +
        "C4:2 E4:2 G4:2 C5:2 G4:2 E4:2 C4:2 E4:2  G3:2 B3:2 D4:2 G4:2 D4:2 B3:2 G3:2 B3:2 " +
        "A3:2 C4:2 E4:2 A4:2 E4:2 C4:2 A3:2 C4:2  F3:2 A3:2 C4:2 F4:2 C4:2 A3:2 F3:2 A3:2 " +
        "G3:2 B3:2 D4:2 G4:2 D4:2 B3:2 G3:2 B3:2  E3:2 G#3:2 B3:2 E4:2 B3:2 G#3:2 E3:2 G#3:2";

    private const string Bass =
        "A2:4 A2:2 A3:2 A2:4 E2:2 G2:2  F2:4 F2:2 F3:2 F2:4 C3:2 F2:2  C3:4 C3:2 C4:2 C3:4 G2:2 C3:2  G2:4 G2:2 G3:2 G2:4 D3:2 B2:2 " +
        "A2:4 A2:2 A3:2 A2:4 E2:2 G2:2  F2:4 F2:2 F3:2 F2:4 C3:2 F2:2  G2:4 G2:2 G3:2 G2:4 B2:2 D3:2  E2:4 E2:2 E3:2 E2:4 G#2:2 B2:2";

    public static AudioClip Build()
    {
        var song = new Song(bpm: 104f, bars: 8, seed: 101);
        var r = song.Random;
        song.Notes(Chords, (hz, s) => Instruments.Pad(hz, s, 1100f), gain: 0.16f, reverb: 0.35f);
        // Each plucked note also fills its string with noise from the shared generator, so editing
        // the arpeggio alters the random draws of every later part.
        song.Notes(Arpeggio, (hz, s) => Instruments.Pluck(hz, s, r, 0.35f), gain: 0.28f, pan: 0.35f, reverb: 0.25f);
        song.Notes(Bass, (hz, s) => Instruments.Bass(hz, s, 0.6f), gain: 0.42f, reverb: 0f);
        // The echo repeats each note 3 and 6 steps later at gains 0.06 and 0.024, panned to -0.25
        // and 0.25.
        song.Notes(Melody, (hz, s) => Instruments.Lead(hz, s, 2200f), gain: 0.2f, pan: -0.15f, reverb: 0.3f, echo: 0.3f);
        song.Drum("x.......x..x....", () => Drums.Kick(r), gain: 0.55f);
        song.Drum("....x.......x...", () => Drums.Snare(r), gain: 0.3f, reverb: 0.2f);
        song.Drum("x.o.x.o.x.o.x.o.", () => Drums.HiHat(r), gain: 0.22f, pan: 0.25f);
        return song.Render(SoundLibrary.MusicMenu);
    }
}

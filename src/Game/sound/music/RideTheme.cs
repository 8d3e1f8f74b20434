using MotoStunt.Engine.Audio;

namespace MotoStunt.Game.Sound.Music;

/// <summary>
/// The riding tune: driving D minor synth rock, 140 bpm, sixteen bars. A theme over Dm Bb F C,
/// then a climbing second half over Bb C Dm Gm A, so a long ride does not hear the same bars too often.
/// </summary>
internal static class RideTheme
{
    private static readonly string[] Chords =
    [
        "D4+F4+A4", "D4+F4+Bb4", "C4+F4+A4", "C4+E4+G4", "D4+F4+A4", "D4+F4+Bb4", "C4+E4+G4", "C#4+E4+A4",
        "D4+F4+Bb4", "C4+E4+G4", "D4+F4+A4", "D4+F4+A4", "D4+G4+Bb4", "C4+E4+G4", "C#4+E4+A4", "C#4+E4+A4",
    ];
    private static readonly string[] Roots = ["D2", "Bb1", "F2", "C2", "D2", "Bb1", "C2", "A1", "Bb1", "C2", "D2", "D2", "G1", "C2", "A1", "A1"];
    private static readonly string[] Octaves = ["D3", "Bb2", "F3", "C3", "D3", "Bb2", "C3", "A2", "Bb2", "C3", "D3", "D3", "G2", "C3", "A2", "A2"];

    private const string Theme =
        "D5:2 F5:2 A5:4 G5:2 F5:2 E5:2 F5:2  D5:6 -:2 Bb4:2 C5:2 D5:4  C5:2 F5:2 A5:4 C6:4 A5:4  G5:6 F5:2 E5:4 C5:4 " +
        "D5:2 F5:2 A5:4 D6:4 C6:2 A5:2  Bb5:4 A5:2 G5:2 F5:4 D5:4  E5:2 F5:2 G5:2 A5:2 G5:4 E5:4  C#5:4 E5:4 A5:6 -:2 ";

    private const string Climb =
        "F5:4 Bb5:4 A5:4 F5:4  G5:4 E5:4 C5:8  D5:2 E5:2 F5:2 A5:2 D6:8  C6:2 A5:2 F5:2 D5:2 A5:8 " +
        "Bb5:4 D6:4 C6:4 Bb5:4  A5:4 G5:4 E5:4 C5:4  E5:2 A5:2 C#6:4 B5:2 A5:2 G5:2 E5:2  A5:8 -:4 E5:2 C#5:2";

    public static AudioClip Build()
    {
        var song = new Song(bpm: 140f, bars: 16, seed: 303);
        var r = song.Random;
        var stabs = string.Join(' ', Chords.Select(c => $"{c}:3 {c}:3 {c}:4 {c}:3 {c}:3"));
        var bass = string.Join(' ', Roots.Select((root, bar) => $"{root}:2 {root}:2 {Octaves[bar]}:2 {root}:2 {root}:2 {root}:2 {Octaves[bar]}:2 {root}:2"));
        song.Notes(stabs, (hz, s) => Instruments.Pad(hz, s * 0.6f, 2200f), gain: 0.14f, pan: 0.2f, reverb: 0.25f);
        song.Notes(bass, (hz, s) => Instruments.Bass(hz, s, 1f), gain: 0.42f, reverb: 0f);
        song.Notes(Theme + Climb, (hz, s) => Instruments.Lead(hz, s, 3200f, saw: true), gain: 0.17f, pan: -0.2f, reverb: 0.25f, echo: 0.3f);
        song.Drum("x...x...x...x...", () => Drums.Kick(r), gain: 0.6f);
        // Backbeat, with a short lift into the second half and a roll back into the top of the loop.
        var backbeat = string.Concat(Enumerable.Repeat("....x.......x...", 7));
        song.Drum(backbeat + "....x.......x.xx" + backbeat + "....x.......xoxx", () => Drums.Snare(r), gain: 0.32f, reverb: 0.15f);
        song.Drum(".o.o.o.o.o.o.o.o", () => Drums.HiHat(r), gain: 0.16f, pan: 0.3f);
        song.Drum("..x...x...x...x.", () => Drums.HiHat(r, open: true), gain: 0.14f, pan: -0.3f);
        return song.Render(SoundLibrary.MusicGame);
    }
}

using MotoStunt.Engine.Audio;

namespace MotoStunt.Game.Sound.Music;

/// <summary>The result jingles: a bright fanfare for a completed level, a sad trombone for a failed one.</summary>
internal static class Jingles
{
    /// <summary>Rising brass triplets to a held C major chord, with bells and a cymbal.</summary>
    public static AudioClip LevelComplete()
    {
        var song = new Song(bpm: 150f, bars: 2, seed: 401, tailSeconds: 1.2f);
        var r = song.Random;
        song.Notes("G4:1 C5:1 E5:1 G5:5 -:2 E5:1 G5:14", (hz, s) => Instruments.Brass(hz, s), gain: 0.32f, reverb: 0.3f);
        song.Notes("-:10 C4+E4+G4:14", (hz, s) => Instruments.Brass(hz, s), gain: 0.16f, pan: 0.2f, reverb: 0.3f);
        song.Notes("-:10 C3:14", (hz, s) => Instruments.Bass(hz, s, 0.4f), gain: 0.35f, reverb: 0f);
        song.Notes("-:10 C6:1 E6:1 G6:1 C7:1 G6:1 E6:1 G6:1 C7:8", Instruments.Bell, gain: 0.18f, pan: -0.3f, reverb: 0.4f);
        song.Drum("x.....oooox......................", () => Drums.Kick(r), gain: 0.45f);
        song.Drum("..........x.....................", () => Drums.Cymbal(r), gain: 0.35f, reverb: 0.2f);
        return song.Render(SoundLibrary.LevelComplete, peak: 0.8f);
    }

    /// <summary>Four falling trombone notes, the last one long and wobbling, over a low minor chord.</summary>
    public static AudioClip LevelFail()
    {
        var song = new Song(bpm: 100f, bars: 2, seed: 402, tailSeconds: 0.8f);
        var r = song.Random;
        song.Notes("G4:3 F#4:3 F4:3 E4:12", (hz, s) => Instruments.Brass(hz * 0.5f, s, s > 1f ? 0.02f : 0.004f), gain: 0.4f, reverb: 0.25f);
        song.Notes("-:9 A2+E3+C4:12", (hz, s) => Instruments.Pad(hz, s, 700f), gain: 0.18f, reverb: 0.3f);
        song.Drum("x..x..x..x......................", () => Drums.Kick(r), gain: 0.3f);
        return song.Render(SoundLibrary.LevelFail, peak: 0.75f);
    }

    /// <summary>A quick hopeful lift for a run that goes on: a rising E major arpeggio on keys and bells.</summary>
    public static AudioClip LevelFailResume()
    {
        var song = new Song(bpm: 132f, bars: 1, seed: 403, tailSeconds: 1f);
        song.Notes("E4:1 G#4:1 B4:1 E5:1 G#5:1 B5:7", Instruments.Keys, gain: 0.35f, reverb: 0.3f);
        song.Notes("-:5 E6:1 B6:6", Instruments.Bell, gain: 0.2f, pan: 0.3f, reverb: 0.4f);
        song.Notes("-:5 E3+B3+E4+G#4:7", (hz, s) => Instruments.Pad(hz, s, 1200f), gain: 0.14f, reverb: 0.3f);
        return song.Render(SoundLibrary.LevelFailResume, peak: 0.75f);
    }
}

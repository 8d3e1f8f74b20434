namespace MotoStunt.Game.Sound.Music;

/// <summary>One note of a score: where it starts and how long it is held, in sixteenth steps.</summary>
internal readonly record struct ScoreNote(int Step, int Steps, float Midi);

/// <summary>
/// Reads the compact note writing used by the tunes: tokens such as "E5:4" (note and length in
/// sixteenths), "A3+C4+E4:16" (a chord) and "-:2" (a rest), one after another.
/// </summary>
internal static class Score
{
    private static readonly Dictionary<char, int> Letters = new() { ['C'] = 0, ['D'] = 2, ['E'] = 4, ['F'] = 5, ['G'] = 7, ['A'] = 9, ['B'] = 11 };

    public static List<ScoreNote> Parse(string score)
    {
        var notes = new List<ScoreNote>();
        var step = 0;
        foreach (var token in score.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var colon = token.LastIndexOf(':');
            if (colon < 0) throw new FormatException($"'{token}' has no length");
            var steps = int.Parse(token[(colon + 1)..], System.Globalization.CultureInfo.InvariantCulture);
            var pitches = token[..colon];
            if (pitches != "-")
                foreach (var pitch in pitches.Split('+')) notes.Add(new ScoreNote(step, steps, Midi(pitch)));
            step += steps;
        }
        return notes;
    }

    /// <summary>Note name to MIDI number: "C4" is 60, "F#3" 54, "Bb2" 46.</summary>
    public static float Midi(string name)
    {
        if (name.Length < 2 || !Letters.TryGetValue(name[0], out var semitone)) throw new FormatException($"'{name}' is not a note");
        var i = 1;
        if (name[i] == '#') { semitone++; i++; }
        else if (name[i] == 'b') { semitone--; i++; }
        var octave = int.Parse(name[i..], System.Globalization.CultureInfo.InvariantCulture);
        return 12 * (octave + 1) + semitone;
    }
}

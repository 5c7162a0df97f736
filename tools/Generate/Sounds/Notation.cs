/*
 * Collects the notes of one track while its words are read in playing order. Read gives every word
 * except a bar line one step of time and splits it into shares, ReadShare turns a share into new
 * notes, a rest or a longer hold, and ReadNote works out pitch and marks. The step count is the
 * only clock, so an instance serves a single track.
 */
namespace Varnholt.Generate.Sounds;

/// <summary>Turns the words of numbered notation into notes. The key is the MIDI number of degree 1.</summary>
internal sealed class Notation(double key, double secondsPerBeat, int stepsPerBeat)
{
    private const int BeatsPerBar = 4;
    private const double StrumSeconds = 0.018;

    /// <summary>
    /// Semitones above the key for degrees 1 to 7.
    /// </summary>
    private static readonly int[] Scale = [0, 2, 4, 5, 7, 9, 11];

    private int steps;

    /// <summary>Where the notes that a dash would lengthen begin in <see cref="Notes"/>.</summary>
    private int firstHeld;

    public List<Note> Notes { get; } = [];

    public double Seconds => steps * secondsPerBeat / stepsPerBeat;

    public void Read(string word)
    {
        if (word == "|")
        {
            if (steps % (stepsPerBeat * BeatsPerBar) != 0)
                throw new FormatException($"The bar line after step {steps} is not at the end of a bar.");
            return;
        }

        string[] shares = word.Split('_');
        // At 0.5 seconds per beat and 2 steps per beat a step lasts 0.25 seconds, so each half of
        // "1_2" gets 0.125.
        double length = secondsPerBeat / stepsPerBeat / shares.Length;
        for (int i = 0; i < shares.Length; i++)
            ReadShare(shares[i], Seconds + i * length, length);
        steps++;
    }

    private void ReadShare(string share, double start, double length)
    {
        if (share == "-")
        {
            for (int i = firstHeld; i < Notes.Count; i++)
                Notes[i] = Notes[i] with { Length = Notes[i].Length + length };
            return;
        }

        // Moves for a rest too: "0" adds no note, so a dash after it finds nothing to lengthen and
        // only lets time pass.
        firstHeld = Notes.Count;
        if (share != "0")
            Notes.AddRange(share.Split('+').Select((text, order) => ReadNote(text, start + order * StrumSeconds, length)));
    }

    private Note ReadNote(string text, double start, double length)
    {
        if (text is not [>= '1' and <= '7' and char degree, .. string marks])
            throw new FormatException($"'{text}' is not a note.");

        // With key 67, degree 2 is MIDI number 69 and gives 440 Hz. Marks then apply from left to
        // right, and repeated ones add up: two commas lower the note by two octaves.
        var note = new Note(start, length, 440 * Math.Pow(2, (key + Scale[degree - '1'] - 69) / 12), 1, Ornaments.None);
        return marks.Aggregate(note, Mark);
    }

    private static Note Mark(Note note, char mark) => mark switch
    {
        '\'' => note with { Pitch = note.Pitch * 2 },
        ',' => note with { Pitch = note.Pitch / 2 },
        '!' => note with { Strength = note.Strength * 1.35 },
        '?' => note with { Strength = note.Strength * 0.6 },
        '/' => note with { Ornaments = note.Ornaments | Ornaments.SlideUp },
        '~' => note with { Ornaments = note.Ornaments | Ornaments.Vibrato },
        '%' => note with { Ornaments = note.Ornaments | Ornaments.Tremolo },
        _ => throw new FormatException($"'{mark}' is not a mark."),
    };
}

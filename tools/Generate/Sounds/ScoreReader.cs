/*
 * Turns the text of a score file into a Score. Read strips comments, cuts the text into statements
 * and passes each one's words to ReadStatement, which fills the shared score, phrase table, tempo
 * and key. Order matters: a heading must come before the tracks, and a phrase before its first
 * use. Format errors from here or from Notation come out as InvalidDataException with the path and
 * the statement's first line.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Varnholt.Generate.Sounds.Instruments;

namespace Varnholt.Generate.Sounds;

/// <summary>Reads the statements of a score file; <see cref="Notation"/> reads the notes in them.</summary>
internal sealed partial class ScoreReader
{
    private readonly Score score = new();
    private readonly Dictionary<string, string[]> phrases = [];
    private double secondsPerBeat;
    private double key;

    /// <exception cref="InvalidDataException">The score is wrong; the message names the file and the statement.</exception>
    public static Score Read(string path, IEnumerable<string> lines)
    {
        var reader = new ScoreReader();
        // Only the text after '#' goes and the line itself stays, so a comment inside a statement
        // leaves an empty line, which does not end it.
        string text = string.Join('\n', lines.Select(line => line.Split('#')[0]));
        foreach (string statement in StatementStart().Split(text).Where(part => !string.IsNullOrWhiteSpace(part)))
        {
            try
            {
                reader.ReadStatement(statement.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries));
            }
            catch (FormatException error)
            {
                throw new InvalidDataException($"{path}: in \"{statement.Split('\n')[0].Trim()}\": {error.Message}");
            }
        }

        if (reader.score.Tracks.Count == 0)
            throw new InvalidDataException($"{path}: there is no track.");
        // Score.Seconds is the longest track, so any track shorter by more than the rounding
        // tolerance would fall silent before the loop restarts.
        if (reader.score.Loops && reader.score.Tracks.Any(track => track.Seconds < reader.score.Seconds - 0.001))
            throw new InvalidDataException($"{path}: the tracks of a loop must be equally long.");
        return reader.score;
    }

    /// <summary>
    /// A statement starts at a line whose first character is not white space; indented lines
    /// continue the one before.
    /// </summary>
    [GeneratedRegex(@"\n(?=\S)")]
    private static partial Regex StatementStart();

    [GeneratedRegex(@"^(?<name>[a-z]\w*)(\*(?<times>\d+))?$")]
    private static partial Regex PhraseCall();

    /// <summary>
    /// The first word with the name wins, and its number uses a decimal point whatever the
    /// machine's culture.
    /// </summary>
    private static double Setting(string[] words, string name, double otherwise) =>
        words.FirstOrDefault(word => word.StartsWith(name + "=", StringComparison.Ordinal)) is { } setting
            ? double.Parse(setting[(name.Length + 1)..], CultureInfo.InvariantCulture)
            : otherwise;

    private void ReadStatement(string[] words)
    {
        switch (words)
        {
            case ["music" or "effect", ..]:
                ReadHeading(words);
                break;
            case ["phrase", string name, .. string[] body]:
                // Calls are expanded at once, so a phrase can use only phrases already defined,
                // and redefining one later leaves its earlier users unchanged.
                phrases[name] = [.. body.SelectMany(Expand)];
                break;
            // The tempo is zero until a heading is read, so a track before it falls through to the
            // error.
            case ["track", string instrument, .. string[] body] when secondsPerBeat > 0:
                ReadTrack(Orchestra.Find(instrument), body);
                break;
            default:
                throw new FormatException("Expected 'music' or 'effect' first, and then 'phrase' or 'track'.");
        }
    }

    private void ReadHeading(string[] words)
    {
        score.Loops = words[0] == "music";
        score.Level = Setting(words, "level", -18);
        score.Reverb = Setting(words, "reverb", 0.12);
        score.RoomSeconds = Setting(words, "room", 0.6);
        secondsPerBeat = 60 / Setting(words, "tempo", 120);
        key = Setting(words, "key", 67);
    }

    private void ReadTrack(IInstrument instrument, string[] words)
    {
        // Settings may stand anywhere among the words, because every word with '=' is skipped as
        // music below.
        var notation = new Notation(key + 12 * Setting(words, "octave", 0), secondsPerBeat, (int)Setting(words, "steps", 2));
        foreach (string word in words.Where(word => !word.Contains('=')).SelectMany(Expand))
            notation.Read(word);
        double gain = Setting(words, "gain", 1), pan = Setting(words, "pan", 0);
        score.Tracks.Add(new Track(instrument, gain, pan, notation.Notes, notation.Seconds));
    }

    /// <summary>
    /// Words that start with a lower-case letter are calls: "riff*3" yields the words of riff three
    /// times, and "riff*0" none. Notes, rests, dashes and bar lines pass through unchanged.
    /// </summary>
    private IEnumerable<string> Expand(string word)
    {
        if (PhraseCall().Match(word) is not { Success: true } call)
            return [word];

        string[] phrase = phrases.GetValueOrDefault(call.Groups["name"].Value)
            ?? throw new FormatException($"No phrase '{word}'.");
        int times = call.Groups["times"].Success ? int.Parse(call.Groups["times"].Value, CultureInfo.InvariantCulture) : 1;
        return Enumerable.Repeat(phrase, times).SelectMany(words => words);
    }
}

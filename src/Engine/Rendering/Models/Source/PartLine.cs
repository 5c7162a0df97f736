/*
 * Parses a line of text into its kind, arguments, options and fixed settings, and a JSON list into
 * a tree of such lines. Numbers stay expressions, which Number, Vector and Size evaluate against
 * the scope passed in, so one line can give different results wherever it is expanded. The
 * constructor does all the parsing, so syntax errors surface on loading, while wrong names and
 * kinds of value surface on evaluation.
 */
using System.Text.Json;

namespace Varnholt.Engine.Rendering;

/// <summary>One line of a model, "kind arguments @place option=value", with the lines nested under it.</summary>
internal sealed class PartLine
{
    public PartLine(string text, PartLine[] children)
    {
        Text = text;
        Children = children;
        // The seed covers this line's text but not its children. Identical lines side by side draw
        // the same random numbers, and a differing seed= option tells them apart because it
        // changes the text.
        Seed = Noise.Hash(text);
        string[] words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // Kind must be set before the words are read, because Read takes a bare word as a name on
        // a limb line and as an argument elsewhere.
        Kind = words.FirstOrDefault() ?? throw new FormatException("a part is empty");
        try
        {
            foreach (string word in words.AsSpan(1))
                Read(word.StartsWith('@') ? $"at={word[1..]}" : word);
        }
        catch (FormatException error)
        {
            throw new FormatException($"\"{text}\": {error.Message}", error);
        }
    }

    public string Text { get; }

    public string Kind { get; }

    public uint Seed { get; }

    public PartLine[] Children { get; }

    public List<Expression[]> Arguments { get; } = [];

    public OrderedDictionary<string, Expression[]> Options { get; } = [];

    /// <summary>The name a limb line declares.</summary>
    public string? LimbName { get; private set; }

    /// <summary>The limb this line is fixed to.</summary>
    public string? On { get; private set; }

    public string Mirror { get; private set; } = "";

    public Finish? Finish { get; private set; }

    public static PartLine[] ReadAll(IEnumerable<JsonElement> parts) => [.. parts.Select(ReadOne)];

    /// <summary>
    /// Each call evaluates the expression again, so a random value read twice may differ.
    /// </summary>
    public float Number(string option, Scope scope, float otherwise) =>
        Options.TryGetValue(option, out Expression[]? values) ? values[0](scope).Number : otherwise;

    /// <summary>An option of up to three numbers; those left out are taken from <paramref name="otherwise"/>.</summary>
    public Vector3 Vector(string option, Scope scope, Vector3 otherwise = default)
    {
        if (Options.TryGetValue(option, out Expression[]? values))
        {
            // Only the axes written are replaced: at=1,2 sets X and Y and keeps Z from the
            // fallback.
            for (int i = 0; i < values.Length; i++)
                otherwise[i] = values[i](scope).Number;
        }

        return otherwise;
    }

    /// <summary>Width, height and depth. One number serves for all three, and of two the first is also the depth.</summary>
    public static Vector3 Size(Expression[] values, Scope scope)
    {
        // Width is evaluated once and reused, so a single random number still scales evenly. 2,5
        // gives width 2, height 5 and depth 2.
        float width = values[0](scope).Number;
        return new Vector3(width, OrWidth(1), OrWidth(2));

        float OrWidth(int axis) => axis < values.Length ? values[axis](scope).Number : width;
    }

    private static PartLine ReadOne(JsonElement part) => part.ValueKind switch
    {
        JsonValueKind.String => new PartLine(part.GetString()!, []),
        JsonValueKind.Array when part.GetArrayLength() > 0 && part[0].ValueKind == JsonValueKind.String =>
            new PartLine(part[0].GetString()!, ReadAll(part.EnumerateArray().Skip(1))),
        _ => throw new FormatException($"a part is a line, or a list that starts with a line, but not {part.GetRawText()}"),
    };

    private static Expression[] Values(string text) => ExpressionParser.ParseList(text) is { Length: <= 3 } values
        ? values
        : throw new FormatException($"'{text}' has more than three numbers");

    private void Read(string word)
    {
        // Splitting at the first equals sign only leaves any later one in the value. The special
        // names must come before the general case, or they would be parsed as numbers.
        switch (word.Split('=', 2))
        {
            case [_] when Kind == "limb":
                LimbName = word;
                break;
            case [_]:
                Arguments.Add(Values(word));
                break;
            case ["on", string limb]:
                On = limb;
                break;
            case ["mirror", string axes]:
                Mirror = axes is "x" or "z" or "xz" ? axes : throw new FormatException("mirror is x, z or xz");
                break;
            case ["finish", string finish]:
                Finish = Value.ParseFinish(finish);
                break;
            case [string option, string values]:
                // An option written twice keeps its last value.
                Options[option] = Values(values);
                break;
        }
    }
}

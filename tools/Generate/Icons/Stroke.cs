namespace Varnholt.Generate.Icons;

/// <summary>One line of an icon's source, in words, and where it stands.</summary>
internal sealed record Stroke(string[] Words, string Where)
{
    public string this[int index] => index < Words.Length ? Words[index] : throw Error("the line ends too soon");

    public string From(int index) => string.Join(' ', Words.Skip(index));

    /// <summary>The words of the form name=colour.</summary>
    public IEnumerable<(string Name, string Colour)> Assignments() =>
        Words.Select(word => word.Split('=')).Where(pair => pair.Length == 2).Select(pair => (pair[0], pair[1]));

    public InvalidDataException Error(string problem) => new($"{Where}: {problem}");
}

namespace Varnholt.Dev.Checks;

/// <summary>A fault in the content: the file, with the row where it has rows, and what is wrong there.</summary>
internal sealed record Problem(string Where, string What)
{
    public override string ToString() => $"{Where}: {What}";
}

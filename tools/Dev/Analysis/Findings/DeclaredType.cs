namespace Varnholt.Dev.Analysis;

/// <summary>A type declared in a source file: its name as reflection spells it, the extent of its body, and where each of its
/// members' declarations begins.</summary>
internal sealed record DeclaredType(string FullName, int NameLine, int NameColumn, int Depth)
{
    private (int Line, int Column) body = (-1, 0);
    private (int Line, int Column) end = (int.MaxValue, 0);

    public List<(int Line, int Column)> MemberStarts { get; } = [];

    public void Open(int line, int column)
    {
        body = (line, column);
        MemberStarts.Add((line, column + 1));
    }

    public void Close(int line, int column) => end = (line, column);

    public bool Holds(int line, int column) =>
        body.Line >= 0 && (line, column).CompareTo(body) > 0 && (line, column).CompareTo(end) < 0;
}

using System.Text.RegularExpressions;

namespace Varnholt.Dev.Analysis;

/// <summary>
/// The types that a C# file declares, with where each one's name and body are: enough to say which type a finding's place
/// is in, without a compiler. Strings and comments are blanked first so that their braces do not count.
/// </summary>
internal sealed partial class SourceFile
{
    private readonly List<DeclaredType> types = [];

    public SourceFile(string[] lines)
    {
        Lines = lines;
        Code = [.. lines.Select(Blank)];
        Scan();
    }

    /// <summary>The file as written.</summary>
    public string[] Lines { get; }

    /// <summary>The file with strings, characters and comments blanked, of the same length line by line.</summary>
    public string[] Code { get; }

    /// <summary>The type whose name is declared at that place, if any.</summary>
    public DeclaredType? DeclaredAt(int line, int column) =>
        types.FirstOrDefault(type => type.NameLine == line && type.NameColumn == column);

    /// <summary>The innermost type whose body holds that place, and where the declaration of its member there begins.</summary>
    public (DeclaredType Owner, (int Line, int Column) Start)? MemberAt(int line, int column)
    {
        if (types.Where(type => type.Holds(line, column)).OrderByDescending(type => type.Depth).FirstOrDefault() is not { } owner)
            return null;
        (int, int) start = owner.MemberStarts.Last(begun => begun.CompareTo((line, column)) <= 0);
        return (owner, start);
    }

    private void Scan()
    {
        string space = "";
        Stack<DeclaredType?> open = [];
        DeclaredType? pending = null;
        for (int line = 0; line < Code.Length; line++)
        {
            string code = Code[line];
            if (NamespaceLine().Match(code) is { Success: true } declared)
                space = declared.Groups[1].Value;
            Match next = TypeName().Match(code);
            for (int column = 0; column < code.Length; column++)
            {
                if (next.Success && next.Groups["name"].Index == column)
                {
                    string outer = open.OfType<DeclaredType>().FirstOrDefault() is { } parent
                        ? parent.FullName + "+"
                        : space.Length > 0 ? space + "." : "";
                    int arity = next.Groups["generics"].Success ? next.Groups["generics"].Value.Count(c => c == ',') + 1 : 0;
                    string name = next.Groups["name"].Value.TrimStart('@') + (arity > 0 ? $"`{arity}" : "");
                    pending = new DeclaredType(outer + name, line, column, open.Count);
                    types.Add(pending);
                    next = next.NextMatch();
                }

                switch (code[column])
                {
                    case '{':
                        open.Push(pending);
                        pending?.Open(line, column);
                        pending = null;
                        break;
                    case '}' when open.TryPop(out DeclaredType? closed):
                        closed?.Close(line, column);
                        NextMember(open, line, column);
                        break;
                    case ';':
                        pending = null;
                        NextMember(open, line, column);
                        break;
                }
            }
        }
    }

    private static void NextMember(Stack<DeclaredType?> open, int line, int column)
    {
        if (open.TryPeek(out DeclaredType? body) && body is not null)
            body.MemberStarts.Add((line, column + 1));
    }

    private static string Blank(string line)
    {
        string blanked = Literal().Replace(line, match => new string(' ', match.Length));
        int comment = blanked.IndexOf("//", StringComparison.Ordinal);
        return comment < 0 ? blanked : blanked[..comment].PadRight(blanked.Length);
    }

    [GeneratedRegex("""^\s*namespace\s+([\w.]+)""")]
    private static partial Regex NamespaceLine();

    [GeneratedRegex("""^\s*(?:(?:public|internal|private|protected|sealed|static|abstract|partial|readonly|ref|file|unsafe|new)\s+)*(?:class|struct|interface|enum|record(?:\s+class|\s+struct)?|delegate\s+[\w<>\[\]?,.]+)\s+(?<name>@?\w+)(?<generics>\s*<[^>]*>)?""")]
    private static partial Regex TypeName();

    [GeneratedRegex(""""@?\$*"""[^"]*"""|@\$*"(?:""|[^"])*"|\$*"(?:\\.|[^"\\])*"|'(?:\\.|[^'\\])'|/\*.*?\*/"""")]
    private static partial Regex Literal();
}

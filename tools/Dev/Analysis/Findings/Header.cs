/*
 * Finds a member's name without parsing the declaration. Read walks the blanked code, where
 * strings and comments cannot upset its counts, keeps the last word seen outside square and angle
 * brackets, and stops at the first delimiter at that level, on whatever line it stands.
 */
namespace Varnholt.Dev.Analysis;

/// <summary>
/// The start of a member's declaration, up to what follows its name: '(' for a method, '{' or '>' (of "=>") for a property,
/// '=', ';' or ',' for a field.
/// </summary>
internal sealed record Header(string Name, char Delimiter, (int Line, int Column) DelimiterAt, bool IsEvent)
{
    public static Header Read(SourceFile source, (int Line, int Column) start)
    {
        string last = "";
        bool isEvent = false;
        int angles = 0, brackets = 0;
        for ((int line, int column) = start; line < source.Code.Length; line++, column = 0)
        {
            string code = source.Code[line];
            while (column < code.Length)
            {
                char c = code[column];
                if (char.IsLetterOrDigit(c) || c is '_' or '@')
                {
                    int end = column;
                    while (end < code.Length && (char.IsLetterOrDigit(code[end]) || code[end] is '_' or '@'))
                        end++;
                    string word = code[column..end].TrimStart('@');
                    isEvent |= word == "event";
                    // Words in attributes and type arguments are passed over: in "[Obsolete]
                    // List<int> Find(" the last word is List, then Find, which is the name when
                    // '(' is met.
                    if (angles == 0 && brackets == 0)
                        last = word;
                    column = end;
                    continue;
                }

                if (c == '[')
                    brackets++;
                else if (c == ']')
                    brackets--;
                else if (c == '<')
                    angles++;
                else if (c == '>' && angles > 0)
                    angles--;
                else if (brackets == 0 && angles == 0 && (c is '(' or '{' or ';' or ',' or '='))
                {
                    // Looking one character ahead tells an arrow from a field's '='; without it
                    // "int Count => 3" would be named as a field.
                    char delimiter = c == '=' && column + 1 < code.Length && code[column + 1] == '>' ? '>' : c;
                    return new Header(last, delimiter, (line, column), isEvent);
                }

                column++;
            }
        }

        throw new InvalidDataException($"A declaration from line {start.Line + 1} does not end.");
    }
}

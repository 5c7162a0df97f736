/*
 * Turns a zero-based place in a source file into the documentation id of what is declared there.
 * Target first tries a type's name, then finds the type whose body holds the place and reads the
 * member's header to tell field, property, event and method apart. A method's id comes from
 * reflection: its parameter list is cut from the blanked source, reduced to simple type names, and
 * matched against the compiled overloads.
 */
using System.Reflection;

namespace Varnholt.Dev.Analysis;

/// <summary>
/// Names the declaration at a finding's place as a suppression's target: a type, field, property, event or method, a
/// method with its parameters as the compiled game gives them.
/// </summary>
internal sealed class Declarations(Assembly game)
{
    /// <summary>
    /// DeclaredOnly leaves out inherited methods, which would otherwise be counted among the
    /// overloads.
    /// </summary>
    private const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Reflection calls int Int32, so keywords are put into its spelling before written and
    /// compiled parameters are compared.
    /// </summary>
    private static readonly Dictionary<string, string> Aliases = new()
    {
        ["int"] = "Int32",
        ["float"] = "Single",
        ["bool"] = "Boolean",
        ["string"] = "String",
        ["object"] = "Object",
        ["long"] = "Int64",
        ["double"] = "Double",
        ["byte"] = "Byte",
        ["short"] = "Int16",
        ["uint"] = "UInt32",
        ["char"] = "Char",
        ["ulong"] = "UInt64",
    };

    public string Target(SourceFile source, int line, int column, int endColumn)
    {
        if (source.DeclaredAt(line, column) is { } type)
            return "~T:" + DocIds.Name(type.FullName);
        (DeclaredType owner, (int Line, int Column) start) = source.MemberAt(line, column)
            ?? throw new InvalidDataException($"No type holds line {line + 1}, column {column + 1}.");
        Type compiled = game.GetType(owner.FullName, throwOnError: true)!;
        string typeName = DocIds.Name(owner.FullName);
        // An enum member's name is cut from the finding's own columns, which must therefore span
        // just the name. Reading a header would not do, since the last member may have no
        // delimiter after it.
        if (compiled.IsEnum)
            return $"~F:{typeName}.{source.Lines[line][column..endColumn].TrimStart('@')}";

        Header header = Header.Read(source, start);
        string member = $"{typeName}.{header.Name}";
        switch (header.Delimiter)
        {
            case '(':
                break;
            // An event with accessors stops at '{' and one without at ';', so this branch and the
            // next both ask IsEvent.
            case '{' or '>':
                return (header.IsEvent ? "~E:" : "~P:") + member;
            default:
                return (header.IsEvent ? "~E:" : "~F:") + member;
        }

        string[] written = ParameterTypes(source, header.DelimiterAt.Line, header.DelimiterAt.Column);
        // A member named like its type is a constructor, which reflection calls .ctor. The arity
        // mark is cut from the type's name first, so that Pool`1 is compared as Pool.
        MethodBase[] overloads = [.. compiled.GetMember(header.Name == compiled.Name.Split('`')[0] ? ".ctor" : header.Name, Declared)
            .OfType<MethodBase>().Where(method => method.GetParameters().Length == written.Length)];
        // Types are compared only where the number of parameters leaves a choice; a lone candidate
        // is taken without looking at them.
        if (overloads.Length > 1)
        {
            overloads = [.. overloads.Where(method =>
                method.GetParameters().Select(parameter => SimpleName(parameter.ParameterType)).SequenceEqual(written))];
        }

        // No match, or more than one, throws rather than naming a declaration by guess.
        return overloads.Length == 1
            ? "~M:" + DocIds.Of(overloads[0])
            : throw new InvalidDataException($"{member} has {overloads.Length} overloads of ({string.Join(", ", written)}).");
    }

    /// <summary>
    /// Brings a compiled type to the form that WrittenType gives: by-ref and pointer layers drop
    /// away, arrays keep their brackets, and generic arguments go, so List&lt;int&gt;[] becomes
    /// List[] and int? becomes Int32.
    /// </summary>
    private static string SimpleName(Type type)
    {
        if (type.HasElementType)
            return SimpleName(type.GetElementType()!) + (type.IsArray ? "[]" : "");
        string name = type.Name.Split('`')[0];
        return name == "Nullable" ? SimpleName(type.GetGenericArguments()[0]) : name;
    }

    /// <summary>The simple name of each parameter's type, as written between the parentheses that open after the name.</summary>
    private static string[] ParameterTypes(SourceFile source, int line, int column)
    {
        // A blank list must give no names: TopLevel would yield one empty piece, from which
        // WrittenType could not drop the last word.
        string list = ParameterList(source, line, column);
        return list.Trim().Length == 0 ? [] : [.. TopLevel(list).Select(WrittenType)];
    }

    /// <summary>
    /// Strips the default value, a leading attribute, the parameter's name, modifiers, type
    /// arguments and namespace, in that order. For "in float? scale = null" it keeps "in float?
    /// scale", then "float?", then "float", and returns Single.
    /// </summary>
    private static string WrittenType(string parameter)
    {
        string declared = parameter.Split('=')[0].Trim();
        if (declared.StartsWith('['))
            declared = declared[(declared.IndexOf(']', StringComparison.Ordinal) + 1)..].Trim();
        string[] words = declared.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        string type = string.Join(' ', words[..^1].Where(word => word is not ("this" or "ref" or "out" or "in" or "params" or "scoped" or "readonly")));
        bool array = type.EndsWith("[]", StringComparison.Ordinal);
        string bare = type.Split('<')[0].TrimEnd('?', '[', ']');
        bare = bare[(bare.LastIndexOf('.') + 1)..];
        return (Aliases.GetValueOrDefault(bare) ?? bare) + (array ? "[]" : "");
    }

    /// <summary>
    /// Splits at commas outside any brackets, so "Dictionary&lt;int, string&gt; map, int n" gives
    /// two pieces, not three.
    /// </summary>
    private static IEnumerable<string> TopLevel(string list)
    {
        int depth = 0, start = 0;
        for (int i = 0; i < list.Length; i++)
        {
            if (list[i] is '(' or '<' or '[')
                depth++;
            else if (list[i] is ')' or '>' or ']')
                depth--;
            else if (list[i] == ',' && depth == 0)
            {
                yield return list[start..i];
                start = i + 1;
            }
        }

        yield return list[start..];
    }

    /// <summary>The text between the parentheses that open after the name, over as many lines as they take.</summary>
    private static string ParameterList(SourceFile source, int line, int column)
    {
        var text = new System.Text.StringBuilder();
        int depth = 0;
        for (; line < source.Code.Length; line++, column = 0)
        {
            string code = source.Code[line];
            for (; column < code.Length; column++)
            {
                char c = code[column];
                // The outermost parentheses are left out and nested ones kept: "(int a, (int, int)
                // b)" returns "int a, (int, int) b".
                if (c == '(' && depth++ == 0)
                    continue;
                if (c == ')' && --depth == 0)
                    return text.ToString();
                if (depth > 0)
                    text.Append(c);
            }

            // A line's end counts as a space, so that words on two lines do not run together.
            text.Append(' ');
        }

        throw new InvalidDataException("A parameter list does not end.");
    }
}

/*
 * Compiles text by recursive descent into closures, so that parsing happens once and each
 * evaluation takes names and random numbers from the scope it is given. ParseList splits at
 * commas; for each piece Choice handles the bars, Binary works through the operator levels and
 * Atom reads signs, brackets, names and constants, all of them advancing one shared position.
 */
using System.Globalization;

namespace Varnholt.Engine.Rendering;

/// <summary>Parses arithmetic on numbers and colours, with a|b for a random choice and a~b for a random blend.</summary>
internal sealed class ExpressionParser
{
    /// <summary>
    /// Operators in one string bind equally and group from the left. Later strings bind tighter, so
    /// 1~2+3 blends between 1 and 5.
    /// </summary>
    private static readonly string[] OperatorsLoosestFirst = ["~", "<>", "+-", "*/%"];

    private readonly string text;
    private int position;

    private ExpressionParser(string text) => this.text = text;

    /// <summary>
    /// The null character at the end matches no operator, letter or digit, so the parsing loops
    /// stop there without bounds checks of their own.
    /// </summary>
    private char Next => position < text.Length ? text[position] : '\0';

    public static Expression[] ParseList(string text) => Array.ConvertAll(text.Split(','), Parse);

    private static Expression Parse(string text)
    {
        var parser = new ExpressionParser(text);
        Expression expression = parser.Choice();
        // Choice stops at the first character it cannot use, so anything left over means the text
        // was malformed.
        return parser.position == text.Length ? expression : throw parser.Confused();
    }

    private static Value Apply(char operation, Value left, Value right, Scope scope)
    {
        Vector3 a = left.Channels, b = right.Channels;
        // The result keeps the kind and finish of the left side if that is a colour, otherwise of
        // the right, so both 0.5*c and c*0.5 stay colours.
        return (left.IsColor ? left : right) with
        {
            Channels = operation switch
            {
                '~' => a + (b - a) * scope.Random(),
                '<' => a.X < b.X ? Vector3.One : Vector3.Zero,
                '>' => a.X > b.X ? Vector3.One : Vector3.Zero,
                '+' => a + b,
                '-' => a - b,
                '*' => a * b,
                '/' => a / b,
                _ => new Vector3(a.X % b.X),
            },
        };
    }

    private Expression Choice()
    {
        List<Expression> options = [Binary(0)];
        while (Take('|'))
            options.Add(Binary(0));
        // The draw happens at each evaluation and only the chosen option runs, so the other
        // options use up no random numbers.
        return options.Count == 1 ? options[0] : scope => options[(int)(scope.Random() * options.Count)](scope);
    }

    private Expression Binary(int level)
    {
        if (level == OperatorsLoosestFirst.Length)
            return Atom();
        Expression result = Binary(level + 1);
        while (OperatorsLoosestFirst[level].Contains(Next))
        {
            char operation = text[position++];
            // The closure needs its own copy of result: it captures variables, not values, and
            // would otherwise call itself once result is reassigned.
            Expression left = result, right = Binary(level + 1);
            result = scope => Apply(operation, left(scope), right(scope), scope);
        }

        return result;
    }

    private Expression Atom()
    {
        if (Take('-'))
        {
            Expression negated = Atom();
            // Number throws for a colour, so only numbers can be negated.
            return scope => -negated(scope).Number;
        }

        if (Take('('))
        {
            Expression inner = Choice();
            return Take(')') ? inner : throw Confused();
        }

        int start = position;
        while (char.IsAsciiLetterOrDigit(Next) || Next is '.' or '#')
            position++;
        string word = text[start..position];
        // A name is looked up when evaluated, so an unknown one passes the parser and fails in the
        // scope. An empty word falls through to Number, which rejects it.
        if (word.Length > 0 && char.IsAsciiLetter(word[0]))
            return scope => scope[word];
        Value constant = word.StartsWith('#') ? Value.ParseSwatch(word) : Number(word);
        return _ => constant;
    }

    private float Number(string word) =>
        float.TryParse(word, CultureInfo.InvariantCulture, out float number) ? number : throw Confused();

    private bool Take(char expected)
    {
        if (Next != expected)
            return false;
        position++;
        return true;
    }

    private FormatException Confused() => new($"cannot read '{text}'");
}

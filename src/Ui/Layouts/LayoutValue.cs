/*
 * Reads an attribute's text on demand as numbers, lengths, colours or references, parsing again at
 * each call. Pieces cut from a text are copies that keep its place, so a bad word in a list is
 * reported by itself and with the right line. Names of colours, components and pictures are looked
 * up in the package of that place, and so depend on where the text was written and not on the
 * element it ends up on.
 */
using System.Globalization;

namespace Varnholt.Ui;

/// <summary>An attribute's text, and the ways of reading it. Each fails with the file and line.</summary>
public sealed record LayoutValue(string Text, LayoutPlace Place)
{
    private const string NoColour = "none";

    public LayoutValue[] Words() => Split(' ');

    public bool Flag() => Text switch
    {
        "1" or "true" => true,
        "0" or "false" => false,
        _ => throw Expected("1 or 0"),
    };

    /// <summary>
    /// Only a split at spaces drops empty parts: "a||b" at '|' gives three parts, and an empty text
    /// gives one part at '|' but none at a space.
    /// </summary>
    internal LayoutValue[] Split(char separator) =>
    [
        .. Text.Split(separator, StringSplitOptions.TrimEntries | (separator == ' ' ? StringSplitOptions.RemoveEmptyEntries : 0))
            .Select(part => this with { Text = part }),
    ];

    internal AssetException Expected(string what) => Place.Error($"expected {what}, not \"{Text}\"");

    internal string Lines() => Text.Replace("\\n", "\n");

    /// <summary>
    /// The invariant culture makes "0.5" read the same whatever the language of the machine.
    /// </summary>
    internal float Number() =>
        float.TryParse(Text, CultureInfo.InvariantCulture, out float number) ? number : throw Expected("a number");

    internal int Whole() =>
        int.TryParse(Text, CultureInfo.InvariantCulture, out int whole) ? whole : throw Expected("a whole number");

    internal float[] Numbers() => [.. Words().Select(word => word.Number())];

    internal Vector2 Pair() => Numbers() switch
    {
        [var both] => new Vector2(both),
        [var x, var y] => new Vector2(x, y),
        _ => throw Expected("one or two numbers"),
    };

    /// <summary>
    /// "4 8" puts 4 on the left and right and 8 on the top and bottom; three numbers are refused.
    /// </summary>
    internal Edges Edges() => Numbers() switch
    {
        [var left, var top, var right, var bottom] => new Edges(new Vector2(left, top), new Vector2(right, bottom)),
        { Length: 1 or 2 } => new Edges(Pair(), Pair()),
        _ => throw Expected("one, two or four numbers"),
    };

    /// <summary>
    /// The lone "*" has to be matched before the pattern that ends in one, which would leave no
    /// number to read. "2*" stretches by 2, "50%" is a fraction of 0.5 and "120" is fixed.
    /// </summary>
    internal Extent Extent() => Text switch
    {
        "auto" => Ui.Extent.Content,
        "*" => Ui.Extent.Stretch,
        [.., '*'] => new Extent(ExtentKind.Stretch, (this with { Text = Text[..^1] }).Number()),
        [.., '%'] => new Extent(ExtentKind.Fraction, (this with { Text = Text[..^1] }).Number() / 100),
        _ => Ui.Extent.Fixed(Number()),
    };

    /// <summary>
    /// Hyphens and case are ignored, so "top-left" would match a member TopLeft. TryParse also
    /// takes bare numbers, and IsDefined refuses those that belong to no member.
    /// </summary>
    internal T Choice<T>()
        where T : struct, Enum => Enum.TryParse(Text.Replace("-", ""), ignoreCase: true, out T choice) && Enum.IsDefined(choice)
            ? choice
            : throw Expected($"one of {string.Join(", ", Enum.GetNames<T>()).ToLowerInvariant()}");

    /// <summary>The alignment along each axis, or null where the words leave it open.</summary>
    internal (float? X, float? Y) Alignment()
    {
        (float? X, float? Y) open = default;
        // Each word sets one axis and a later word replaces an earlier one: "top" gives Y 0 and
        // leaves X null.
        return Words().Aggregate(open, (align, word) => word.Text switch
        {
            "left" => align with { X = 0 },
            "center" => align with { X = 0.5f },
            "right" => align with { X = 1 },
            "top" => align with { Y = 0 },
            "middle" => align with { Y = 0.5f },
            "bottom" => align with { Y = 1 },
            _ => throw word.Expected("left, center, right, top, middle or bottom"),
        });
    }

    internal Rgba Colour() => Gradient().Top;

    /// <summary>One colour, two for the top and the bottom, or a palette name for either; "/0.5" after one fades it.</summary>
    internal (Rgba Top, Rgba Bottom) Gradient()
    {
        // Words are split before the slash, so in "#ff0000/0.5 #0000ff" only the top colour is
        // faded.
        if (Words() is [var top, var bottom])
            return (top.Gradient().Top, bottom.Gradient().Bottom);
        if (Split('/') is [var solid, var alpha])
        {
            var (stops, fade) = (solid.Gradient(), Rgba.White with { A = alpha.Number() });
            return (stops.Top * fade, stops.Bottom * fade);
        }

        if (Text == NoColour)
            return default;
        // A palette entry is read by this same method, so it may itself be a gradient, a faded
        // colour or another palette name.
        return Rgba.TryParse(Text, out var colour)
            ? (colour, colour)
            : (Place.Package.ResolveColour(Text) ?? throw Expected("#rrggbb or a colour of the palette")).Gradient();
    }

    /// <summary>A colour and, unless it is 2, a width.</summary>
    internal (Rgba Colour, float Width) Stroke() => Words() switch
    {
        [{ Text: NoColour }] => default,
        [var colour] => (colour.Colour(), 2),
        [var colour, var width] => (colour.Colour(), width.Number()),
        _ => throw Expected("a colour and a width"),
    };

    internal PackageItem Component() => Place.Package.ResolveItem(Text) is { IsPicture: false } item
        ? item
        : throw Place.Error($"there is no component {Text}");

    /// <summary>A screen is still usable without one of its pictures, so a missing one is only logged.</summary>
    internal PackageItem? Picture()
    {
        // An empty name that finds nothing is not logged, so an attribute can be left blank
        // without a warning.
        var item = Place.Package.ResolveItem(Text);
        if (item is null && Text.Length > 0)
            Log.MissingAsset($"{Place}: there is no picture {Text}");
        return item;
    }

    /// <summary>Reads "controller:rest".</summary>
    internal (LayoutValue Controller, LayoutValue Pages) PageReference() => Text.IndexOf(':') is > 0 and int colon
        ? (this with { Text = Text[..colon] }, this with { Text = Text[(colon + 1)..] })
        : throw Expected("controller:page");
}

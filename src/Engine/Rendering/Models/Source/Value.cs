/*
 * Keeps numbers and colours in the same three channels, so that arithmetic can treat them alike,
 * while Number and AsColor throw when the wrong kind turns up.
 */
using System.Globalization;

namespace Varnholt.Engine.Rendering;

/// <summary>What an expression in a model file comes to: a number or a colour.</summary>
internal readonly record struct Value(Vector3 Channels, bool IsColor, Finish Finish = Finish.Matte)
{
    public float Number => IsColor ? throw new FormatException("a colour stands where a number belongs") : Channels.X;

    /// <summary>
    /// A number fills all three channels, so multiplying a colour by 0.5 halves each of them.
    /// </summary>
    public static implicit operator Value(float number) => new(new Vector3(number), false);

    /// <summary>Reads "#rrggbb", which a finish may follow.</summary>
    public static Value ParseSwatch(string text)
    {
        string[] words = text.Split(' ');
        if (words[0] is not ['#', _, _, _, _, _, _] || !uint.TryParse(words[0][1..], NumberStyles.HexNumber, null, out uint rgb))
            throw new FormatException($"'{text}' is not a colour of the form #rrggbb");
        // Each byte is scaled to the range 0 to 1: #ff8000 becomes 1, 0.502 and 0.
        var channels = new Vector3(rgb >> 16, (rgb >> 8) & 0xFF, rgb & 0xFF) / byte.MaxValue;
        return new Value(channels, true, words.Length > 1 ? ParseFinish(words[1]) : Finish.Matte);
    }

    public static Finish ParseFinish(string name) => Enum.TryParse(name, ignoreCase: true, out Finish finish)
        ? finish
        : throw new FormatException($"no finish is called '{name}'");

    public Value AsColor() => IsColor ? this : throw new FormatException("a number stands where a colour belongs");

    /// <summary>
    /// Kind and finish carry over; the channels are not clamped, so a brightness above 1 can take
    /// them past 1.
    /// </summary>
    public Value Shaded(float brightness) => this with { Channels = Channels * brightness };
}

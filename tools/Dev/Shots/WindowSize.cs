/*
 * Holds the size given with --size and parses it, so the command receives either a size within the
 * limits or the default of 720x1280.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Varnholt.Dev.Shots;

/// <summary>The value of the option --size.</summary>
internal sealed record WindowSize(int Width, int Height)
{
    private const int SmallestSide = 64;
    private const int LargestSide = 8192;

    public static Option<WindowSize> CreateOption() => new("--size")
    {
        Description = "The window's size in pixels.",
        HelpName = "WxH",
        DefaultValueFactory = _ => new WindowSize(720, 1280),
        CustomParser = Parse,
    };

    public override string ToString() => $"{Width}x{Height}";

    private static WindowSize? Parse(ArgumentResult given)
    {
        // A side that is no number becomes 0, which the range check below rejects. "720x" gives
        // 720 and 0, and "720" gives one side where the pattern needs two.
        int[] sides = [.. given.Tokens[0].Value.Split('x').Select(side => int.TryParse(side, out int pixels) ? pixels : 0)];
        if (sides is [>= SmallestSide and <= LargestSide, >= SmallestSide and <= LargestSide])
            return new WindowSize(sides[0], sides[1]);

        given.AddError($"--size takes WxH, such as 720x1280, each from {SmallestSide} to {LargestSide}.");
        return null;
    }
}

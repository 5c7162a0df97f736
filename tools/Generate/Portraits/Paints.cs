/*
 * Replaces the colour placeholders in markup with hex colours or with references to gradients.
 * Apply records each name used in the shaded form and Gradients writes a definition for each, so
 * Gradients must be read after the last Apply or definitions will be missing.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Varnholt.Generate.Portraits;

/// <summary>
/// Fills in a sitter's colours: {skin} as given, {skin-20} darker, {skin+20} lighter, {~skin} lit from the left.
/// </summary>
internal sealed partial class Paints(Sitter sitter)
{
    private const int Highlight = 22;
    private const int Shadow = -34;

    private static readonly byte[] Sunlight = [255, 250, 235];
    private static readonly byte[] Dusk = [36, 12, 28];

    private readonly SortedSet<string> shaded = new(StringComparer.Ordinal);

    /// <summary>The gradients that the markup painted so far refers to.</summary>
    public string Gradients => string.Join('\n', shaded.Select(name =>
        $"""<linearGradient id="{name}" x2="1" y2=".8"><stop stop-color="{Tone(name, Highlight)}"/>"""
        + $"""<stop offset=".45" stop-color="{Tone(name, 0)}"/><stop offset="1" stop-color="{Tone(name, Shadow)}"/>"""
        + "</linearGradient>"));

    public string Apply(string markup) => Placeholder().Replace(markup, match =>
    {
        var name = match.Groups["name"].Value;
        // A percentage after a shaded name has no effect, since the gradient's stops set their own
        // tones.
        if (match.Groups["shaded"].Success)
        {
            shaded.Add(name);
            return $"url(#{name})";
        }

        var percent = match.Groups["percent"];
        return Tone(name, percent.Success ? int.Parse(percent.Value, CultureInfo.InvariantCulture) : 0);
    });

    private string Tone(string name, int percent)
    {
        // Each channel moves by a share of its distance to the target: 100 at -20 percent goes
        // towards 36 by 64 * 20 / 100 = 12, giving 88. Percentages should stay within 100 to
        // remain between the two colours.
        var channels = Convert.FromHexString(sitter[name].TrimStart('#'))
            .Zip(percent < 0 ? Dusk : Sunlight, (from, to) => (byte)(from + (to - from) * Math.Abs(percent) / 100));
        return "#" + Convert.ToHexStringLower([.. channels]);
    }

    [GeneratedRegex(@"\{(?<shaded>~)?(?<name>[a-z]+)(?<percent>[+-]\d+)?\}")]
    private static partial Regex Placeholder();
}

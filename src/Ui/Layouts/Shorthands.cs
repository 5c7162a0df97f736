/*
 * Spreads shorthands such as "box" into single attributes and lays an element's attributes over
 * its style's. Merge expands both sides first, as placements can be compared only by their plain
 * names.
 */
namespace Varnholt.Ui;

/// <summary>The attributes that stand for several, and how an element's placement overrides its style's.</summary>
internal static class Shorthands
{
    /// <summary>For each axis, the names of the distance from the near edge, from the far edge and from the middle.</summary>
    public static readonly string[][] Pins = [["x", "r", "cx"], ["y", "b", "cy"]];

    public static readonly string[] Lengths = ["w", "h"];

    private static readonly Dictionary<string, string[]> Meanings = new()
    {
        ["at"] = ["x", "y"],
        ["size"] = ["w", "h"],
        ["box"] = ["x", "y", "w", "h"],
        ["inset"] = ["x", "y", "r", "b"],
    };

    public static Dictionary<string, LayoutValue> Expand(IEnumerable<KeyValuePair<string, LayoutValue>> written)
    {
        var attributes = written.ToDictionary();
        foreach (var (shorthand, names) in Meanings)
        {
            if (!attributes.Remove(shorthand, out var value))
                continue;

            var words = value.Words();
            if (words.Length == 0 || names.Length % words.Length != 0)
                throw value.Expected($"values for {string.Join(' ', names)}");
            // Values repeat over the names: inset="8 4" gives x and r 8, and y and b 4. An
            // attribute written out by itself wins over the shorthand.
            foreach (var (index, name) in names.Index())
                attributes.TryAdd(name, words[index % words.Length]);
        }

        for (int axis = Axis.X; axis <= Axis.Y; axis++)
        {
            // Pinned at both edges with no length of its own, the element stretches between them.
            if (attributes.TryGetValue(Pins[axis][0], out var near) && attributes.ContainsKey(Pins[axis][1]))
                attributes.TryAdd(Lengths[axis], near with { Text = "*" });
        }

        return attributes;
    }

    public static Dictionary<string, LayoutValue> Merge(
        IEnumerable<KeyValuePair<string, LayoutValue>> defaults, IEnumerable<KeyValuePair<string, LayoutValue>> overrides)
    {
        var merged = Expand(overrides);
        // One pin of the element displaces all the style's pins on that axis: with r="10" a
        // style's x="0" is dropped, while its w still counts.
        var overridden = Pins.Where(pins => pins.Any(merged.ContainsKey)).SelectMany(pins => pins).ToList();
        foreach (var (name, value) in Expand(defaults).Where(each => !overridden.Contains(each.Key)))
            merged.TryAdd(name, value);
        return merged;
    }
}

/*
 * Turns a comma-separated configuration text into a new list on each call.
 */
using System.Globalization;

namespace GameLogic.Data;

/// <summary>Reads configuration constants that are comma-separated whole numbers.</summary>
internal static class ConfigList
{
    /// <summary>
    /// Blank parts are skipped, so "1, ,2," gives 1 and 2, but a part that is no whole number
    /// throws.
    /// </summary>
    public static List<int> Read(ConfigId id) =>
    [
        .. ConfigUtl.GetConfig<string>(id)
            .Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(part => int.Parse(part, CultureInfo.InvariantCulture)),
    ];
}

using System.Globalization;
using System.Text.RegularExpressions;

namespace GameFrame;

/// <summary>Fills numbered placeholders and replaces line breaks.</summary>
public static partial class ReplaceUtl
{
    /// <summary>Replaces "{0}", "{1}", ... one after another. A null or missing argument leaves its placeholder.</summary>
    public static string Replace(string value, params object?[] args)
    {
        for (int i = 0; i < args.Length; i++)
        {
            if (args[i] is { } argument)
                value = value.Replace($"{{{i}}}", Convert.ToString(argument, CultureInfo.InvariantCulture));
        }

        return value;
    }

    public static string ReplaceN(string value, string replaceToStr) => LineBreak().Replace(value, replaceToStr);

    public static string ReplaceR(string value, string replaceToStr) => CarriageReturn().Replace(value, replaceToStr);

    [GeneratedRegex(@"\r*\n")]
    private static partial Regex LineBreak();

    [GeneratedRegex(@"\r")]
    private static partial Regex CarriageReturn();
}

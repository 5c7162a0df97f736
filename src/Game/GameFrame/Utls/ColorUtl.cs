namespace GameFrame;

/// <summary>The colour mark-up of text fields.</summary>
public static class ColorUtl
{
    public const string RED = "#FF0000";
    public const string GREEN = "#3cb528";

    // The theme's coral and bad: what falls short, on a dark ground and on paper.
    public const string ShortOnDark = "#ff8566";
    public const string ShortOnPaper = "#b02a1a";

    private const string Template = "[color={0}]{1}[/color]";

    public static string GetUbbColorTxt(string context, string color) => ReplaceUtl.Replace(Template, color, context);
}

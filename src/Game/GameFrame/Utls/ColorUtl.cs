namespace GameFrame;

/// <summary>The colour mark-up of text fields.</summary>
public static class ColorUtl
{
    public const string RED = "#FF0000";
    public const string GREEN = "#3cb528";

    private const string Template = "[color={0}]{1}[/color]";

    public static string GetUbbColorTxt(string context, string color) => ReplaceUtl.Replace(Template, color, context);
}

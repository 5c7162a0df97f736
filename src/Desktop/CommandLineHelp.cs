using System.CommandLine;
using System.CommandLine.Help;

namespace Varnholt.Desktop;

/// <summary>The game's --help, with its headings in Chinese and English like everything else it says.</summary>
internal static class CommandLineHelp
{
    /// <summary>The library writes its headings in English alone.</summary>
    private static readonly Dictionary<string, string> Headings = new()
    {
        ["Description:"] = "说明 Description:",
        ["Usage:"] = "用法 Usage:",
        ["Options:"] = "选项 Options:",
    };

    public static bool IsAsked(ParseResult parsed) => parsed.Action is HelpAction;

    public static string Of(Command command)
    {
        var help = new StringWriter();
        command.Parse(["--help"]).Invoke(new InvocationConfiguration { Output = help });
        return string.Join('\n', help.ToString().Split('\n').Select(line => Headings.GetValueOrDefault(line.TrimEnd('\r'), line)));
    }
}

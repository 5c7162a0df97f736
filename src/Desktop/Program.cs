using System.CommandLine;
using System.CommandLine.Help;
using System.CommandLine.Parsing;
using Varnholt.Desktop;
using Varnholt.Desktop.Platform;
using Varnholt.Engine.Core;
using Varnholt.Engine.Storage;

const int BadUsage = 2;

var debug = new Option<bool>("--debug")
{
    Description = new Bilingual("打开调试日志和 GM 面板。", "Turn on the debug log and the GM panel.").ToString(),
};
var dataDir = new Option<string>("--data-dir")
{
    Description = new Bilingual("存档和日志放在哪个文件夹。", "Where the saved game and the log are kept.").ToString(),
    HelpName = "DIR",
    DefaultValueFactory = _ => DataFolder.DefaultPath(GameWindow.Title),
};
dataDir.Validators.Add(given =>
{
    // Otherwise "--data-dir --debug" would make a folder of that name.
    if (given.Tokens is [{ Value: "" or ['-', ..] }])
        given.AddError("Option '--data-dir' needs a folder.");
});

var command = new RootCommand(
    new Bilingual("孤城烽火：在古代中国筑起一座城，守住它。", "Varnholt: build a walled town in ancient China, and hold it.").ToString())
{
    debug, dataDir,
};
foreach (Option option in command.Options)
{
    option.Description = option switch
    {
        HelpOption => new Bilingual("显示帮助和用法。", "Show help and usage information.").ToString(),
        VersionOption => new Bilingual("显示版本号。", "Show version information.").ToString(),
        _ => option.Description,
    };
}

command.SetAction(arguments => Launcher.Run(arguments.GetRequiredValue(dataDir), arguments.GetValue(debug)));

ParseResult parsed = command.Parse(args);
if (CommandLineHelp.IsAsked(parsed))
{
    Console.Write(CommandLineHelp.Of(command));
    return 0;
}

if (parsed is not { Action: System.CommandLine.Invocation.ParseErrorAction, Errors: [ParseError first, ..] })
    return parsed.Invoke();

// Only someone at a terminal mistypes an option, so the terminal is where they are told, with the options to choose from.
Console.Error.WriteLine(new Bilingual("命令行参数有误。", first.Message));
Console.Error.WriteLine();
Console.Error.Write(CommandLineHelp.Of(command));
return BadUsage;

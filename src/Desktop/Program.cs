using System.CommandLine;
using System.CommandLine.Parsing;
using Varnholt.Desktop;
using Varnholt.Desktop.Platform;
using Varnholt.Engine.Core;
using Varnholt.Engine.Storage;

const int BadUsage = 2;

var debug = new Option<bool>("--debug") { Description = "Turn on the debug log and the GM panel." };
var dataDir = new Option<string>("--data-dir")
{
    Description = "Where the saved game and the log are kept.",
    HelpName = "DIR",
    DefaultValueFactory = _ => DataFolder.DefaultPath(GameWindow.Title),
};
dataDir.Validators.Add(given =>
{
    // Otherwise "--data-dir --debug" would make a folder of that name.
    if (given.Tokens is [{ Value: "" or ['-', ..] }])
        given.AddError("Option '--data-dir' needs a folder.");
});

var command = new RootCommand("Varnholt: build a walled town in ancient China, and hold it.") { debug, dataDir };
command.SetAction(arguments => Launcher.Run(arguments.GetRequiredValue(dataDir), arguments.GetValue(debug)));

ParseResult parsed = command.Parse(args);
if (parsed is not { Action: System.CommandLine.Invocation.ParseErrorAction, Errors: [ParseError first, ..] })
    return parsed.Invoke();

Alert.Show(new Bilingual("命令行参数有误，可用的选项见 --help。", $"{first.Message} See --help for the options."));
return BadUsage;

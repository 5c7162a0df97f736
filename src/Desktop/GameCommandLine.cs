using System.CommandLine;
using System.CommandLine.Help;
using System.CommandLine.Invocation;
using System.CommandLine.Parsing;
using Varnholt.Desktop.Platform;
using Varnholt.Engine.Core;
using Varnholt.Engine.Storage;

namespace Varnholt.Desktop;

/// <summary>The game's options, and what it says, in Chinese with the English beside it, when they are given wrongly.</summary>
internal sealed class GameCommandLine
{
    public const int BadUsage = 2;

    // The library's own messages are English alone: each mistake that is checked here says what it is in both.
    private readonly List<Bilingual> mistakes = [];
    private readonly Option<bool> debug;
    private readonly Option<string> dataDir;
    private readonly RootCommand command;

    public GameCommandLine()
    {
        debug = new Option<bool>("--debug")
        {
            Description = new Bilingual("打开调试日志和 GM 面板。", "Turn on the debug log and the GM panel.").ToString(),
        };
        dataDir = new Option<string>("--data-dir")
        {
            Description = new Bilingual("存档和日志放在哪个文件夹。", "Where the saved game and the log are kept.").ToString(),
            HelpName = "DIR",
            DefaultValueFactory = _ => DataFolder.DefaultPath(GameWindow.Title),
        };
        dataDir.Validators.Add(CheckFolder);
        command = new RootCommand(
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
    }

    /// <param name="launch">Starts the game on a data folder, with or without the debug log.</param>
    /// <returns>The process's exit code.</returns>
    public int Run(string[] args, TextWriter output, TextWriter error, Func<string, bool, int> launch)
    {
        command.SetAction(arguments => launch(arguments.GetRequiredValue(dataDir), arguments.GetValue(debug)));
        ParseResult parsed = command.Parse(args);
        if (CommandLineHelp.IsAsked(parsed))
        {
            output.Write(CommandLineHelp.Of(command));
            return 0;
        }

        if (parsed is not { Action: ParseErrorAction, Errors.Count: > 0 })
            return parsed.Invoke(new InvocationConfiguration { Output = output, Error = error });

        // Only someone at a terminal mistypes an option, so the terminal is where they are told, with the options to choose from.
        error.WriteLine("命令行参数有误 The command line is wrong:");
        foreach (Bilingual mistake in parsed.Errors.Select(error => Explain(error, parsed)).Distinct())
            error.WriteLine(mistake);
        error.WriteLine();
        error.Write(CommandLineHelp.Of(command));
        return BadUsage;
    }

    private void CheckFolder(OptionResult given)
    {
        // Otherwise "--data-dir --debug" would make a folder of that name.
        if (given.Tokens is [{ Value: "" or ['-', ..] }])
            given.AddError(Note(new Bilingual("选项 --data-dir 后面要跟一个文件夹。", "Option '--data-dir' needs a folder.")));
        else if (given.Tokens is [{ Value: var path }] && File.Exists(path))
            given.AddError(Note(new Bilingual($"--data-dir 给的 {path} 是一个文件，不是文件夹。", $"--data-dir names {path}, which is a file, not a folder.")));
    }

    private string Note(Bilingual mistake)
    {
        mistakes.Add(mistake);
        return mistake.English;
    }

    private Bilingual Explain(ParseError error, ParseResult parsed)
    {
        foreach (Bilingual noted in mistakes.Where(noted => noted.English == error.Message))
            return noted;

        return error.SymbolResult switch
        {
            OptionResult { Option: var option, Tokens.Count: 0 } when option.Arity.MinimumNumberOfValues > 0 =>
                new Bilingual($"选项 {option.Name} 后面缺少{(option == dataDir ? "一个文件夹" : "它的值")}。", error.Message),
            null or CommandResult when parsed.UnmatchedTokens.FirstOrDefault(word => error.Message.Contains($"'{word}'", StringComparison.Ordinal))
                is { } unknown => new Bilingual($"不认识的参数“{unknown}”。", error.Message),
            _ => new Bilingual("无法理解这些参数。", error.Message),
        };
    }
}

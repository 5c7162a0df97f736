/*
 * Runs GameCommandLine with a callback in place of the game's launch, so a test sees whether the
 * game would start without starting it. Wrong lines go through the Run helper, which gathers the
 * exit code, the messages and whether the callback ran; the good line calls GameCommandLine
 * directly to capture the folder and the debug flag.
 */
namespace Varnholt.Desktop.Tests;

/// <summary>Options given wrongly: each mistake is said in Chinese, with the library's English beside it, and nothing starts.</summary>
public sealed class CommandLineTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("varnholt-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("--data-dir", "选项 --data-dir 后面缺少一个文件夹。", "Required argument missing for option: '--data-dir'.")]
    [InlineData("maybe", "不认识的参数“maybe”。", "Unrecognized command or argument 'maybe'.")]
    [InlineData("--debug maybe", "不认识的参数“maybe”。", "Unrecognized command or argument 'maybe'.")]
    [InlineData("--data-dir --debug", "选项 --data-dir 后面要跟一个文件夹。", "Option '--data-dir' needs a folder.")]
    public void A_mistake_is_said_in_Chinese_with_the_English_beside_it(string line, string chinese, string english)
    {
        (int code, string said, bool started) = Run(line.Split(' '));

        Assert.Equal((GameCommandLine.BadUsage, false), (code, started));
        string[] lines = said.Split('\n');
        Assert.Equal("命令行参数有误 The command line is wrong:", lines[0]);
        // The English must stand on the very next line. If the Chinese is missing, IndexOf gives
        // -1 and the heading at index 0 is compared instead, which fails too.
        Assert.Equal(english, lines[Array.IndexOf(lines, chinese) + 1]);
        Assert.Contains("选项 Options:", lines);
    }

    [Fact]
    public void A_file_given_as_the_data_folder_is_named_as_a_file()
    {
        string file = Path.Combine(folder, "save.json");
        File.WriteAllText(file, "{}");
        (int code, string said, bool started) = Run(["--data-dir", file]);

        Assert.Equal((GameCommandLine.BadUsage, false), (code, started));
        Assert.Contains($"--data-dir 给的 {file} 是一个文件，不是文件夹。\n--data-dir names {file}, which is a file, not a folder.", said);
    }

    [Fact]
    public void A_good_line_starts_the_game_on_its_folder()
    {
        (string Folder, bool Debug)? launched = null;
        int code = new GameCommandLine().Run(["--debug", "--data-dir", folder], TextWriter.Null, TextWriter.Null, (path, debug) =>
        {
            launched = (path, debug);
            return 0;
        });

        // The callback returns 0, and launched stays null unless it ran, so a game that never
        // started fails here.
        Assert.Equal((0, (folder, true)), (code, launched));
    }

    private static (int Code, string Said, bool Started) Run(string[] args)
    {
        var said = new StringWriter();
        bool started = false;
        // Text sent to the first writer is discarded, so a mistake counts as said only if it
        // reaches the second.
        int code = new GameCommandLine().Run(args, TextWriter.Null, said, (_, _) =>
        {
            started = true;
            return 0;
        });
        // Line ends become "\n" on each system, since the tests split on it and match text across
        // two lines.
        return (code, said.ToString().ReplaceLineEndings("\n"), started);
    }
}

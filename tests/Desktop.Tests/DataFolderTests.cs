/*
 * Puts something unusable where the data folder or one of its files belongs, then opens DataFolder
 * and LogFile as a start of the game would. The start runs as a task, so that one stuck on a pipe
 * can be timed out and reported instead of hanging the run. Each test works in a temporary folder
 * of its own, which Dispose deletes.
 */
using System.Diagnostics;
using Varnholt.Desktop;
using Varnholt.Engine.Core;
using Varnholt.Engine.Storage;

namespace Varnholt.Desktop.Tests;

/// <summary>What stands where the data folder or its own files belong is said in Chinese, and nothing waits on it.</summary>
public sealed class DataFolderTests : IDisposable
{
    /// <summary>
    /// A limit that only a stuck start should reach, not the time a start is expected to take.
    /// </summary>
    private static readonly TimeSpan LongestStart = TimeSpan.FromSeconds(20);

    private readonly string folder = Directory.CreateTempSubdirectory("varnholt-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("running.lock", "pipe")]
    [InlineData("varnholt.log", "pipe")]
    [InlineData("running.lock", "folder")]
    [InlineData("varnholt.log", "folder")]
    [InlineData("running.lock", "loop")]
    [InlineData("varnholt.log", "loop")]
    public async Task A_pipe_a_folder_or_a_loop_as_one_of_the_folders_own_files_is_set_aside_unopened_and_told(string name, string kind)
    {
        string placed = Path.Combine(folder, name);
        switch (kind)
        {
            case "pipe":
                // The pipe cases need the mkfifo command. Waiting for it to exit makes sure that
                // the pipe exists before the start looks for it.
                Process.Start("mkfifo", [placed])!.WaitForExit();
                break;
            case "folder":
                Directory.CreateDirectory(placed);
                break;
            case "loop":
                // A link that points to itself can never be resolved to a file.
                File.CreateSymbolicLink(placed, placed);
                break;
        }

        Task<IReadOnlyList<Bilingual>> start = Task.Run(() =>
        {
            using (new GameContext().Enter())
            {
                using DataFolder data = DataFolder.Open(folder);
                using var log = new LogFile(data, echoAll: false);
                Log.Warning("the game plays");
                // The notes are read after both the folder and the log are open, so one made by
                // either step is included. Both are closed before the task completes, which leaves
                // the files free to be read below.
                return data.Notes;
            }
        });
        if (await Task.WhenAny(start, Task.Delay(LongestStart)) != start)
        {
            // Opened at both ends at once, the pipe lets the waiting start go.
            await using var otherEnd = new FileStream(placed, FileMode.Open, FileAccess.ReadWrite);
            await start;
            Assert.Fail($"The start waited on the pipe {name}.");
        }

        string kept = $"{name}.damaged-1";
        string what = kind == "pipe" ? "是管道或终端，打开它会一直等下去" : "不是文件（是文件夹，或指向已不存在的文件、绕成循环的链接）";
        Assert.Equal([$"数据文件夹里的 {name} {what}，已移到 {kept}，游戏另建了一个新的。"], (await start).Select(note => note.Chinese));
        // A listing shows a folder, a pipe or a looped link alike, whereas File.Exists is false
        // for a folder.
        Assert.Contains(Path.Combine(folder, kept), Directory.GetFileSystemEntries(folder));
        // What stands at the old name must now be readable, and the warning must be in it only
        // when it is the log, not the lock.
        Assert.Equal(name == "varnholt.log", File.ReadAllText(placed).Contains("the game plays", StringComparison.Ordinal));
    }

    [Fact]
    public void A_data_folder_under_a_file_is_refused_in_Chinese()
    {
        string file = Path.Combine(folder, "save.json");
        File.WriteAllText(file, "{}");
        // The path runs through an existing file, so no folder can be created there; the refusal
        // must name both the path and the file in its way.
        string under = Path.Combine(file, "x");

        IOException refusal = Assert.Throws<IOException>(() => DataFolder.Open(under));
        Assert.Equal(new Bilingual($"无法写入数据文件夹 {under}：{file} 是一个文件，不是文件夹。",
            $"The data folder {under} cannot be written: {file} is a file, not a folder.").ToString(), refusal.Message);
    }
}

using System.Diagnostics;
using Varnholt.Desktop;
using Varnholt.Engine.Core;
using Varnholt.Engine.Storage;

namespace Varnholt.Desktop.Tests;

/// <summary>What stands where the data folder or its own files belong is said in Chinese, and nothing waits on it.</summary>
public sealed class DataFolderTests : IDisposable
{
    private static readonly TimeSpan LongestStart = TimeSpan.FromSeconds(20);

    private readonly string folder = Directory.CreateTempSubdirectory("varnholt-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("running.lock")]
    [InlineData("varnholt.log")]
    public async Task A_pipe_as_one_of_the_folders_own_files_is_set_aside_unopened_and_told(string name)
    {
        string pipe = Path.Combine(folder, name);
        Process.Start("mkfifo", [pipe])!.WaitForExit();

        Task<IReadOnlyList<Bilingual>> start = Task.Run(() =>
        {
            using (new GameContext().Enter())
            {
                using DataFolder data = DataFolder.Open(folder);
                using var log = new LogFile(data, echoAll: false);
                Log.Warning("the game plays");
                return data.Notes;
            }
        });
        if (await Task.WhenAny(start, Task.Delay(LongestStart)) != start)
        {
            // Opened at both ends at once, the pipe lets the waiting start go.
            await using var otherEnd = new FileStream(pipe, FileMode.Open, FileAccess.ReadWrite);
            await start;
            Assert.Fail($"The start waited on the pipe {name}.");
        }

        string kept = $"{name}.damaged-1";
        Assert.Equal(
            [$"数据文件夹里的 {name} 是管道或终端，打开它会一直等下去，已移到 {kept}，游戏另建了一个新的。"],
            (await start).Select(note => note.Chinese));
        Assert.True(File.Exists(Path.Combine(folder, kept)));
        Assert.Equal(name == "varnholt.log", File.ReadAllText(pipe).Contains("the game plays", StringComparison.Ordinal));
    }

    [Fact]
    public void A_data_folder_under_a_file_is_refused_in_Chinese()
    {
        string file = Path.Combine(folder, "save.json");
        File.WriteAllText(file, "{}");
        string under = Path.Combine(file, "x");

        IOException refusal = Assert.Throws<IOException>(() => DataFolder.Open(under));
        Assert.Equal(new Bilingual($"无法写入数据文件夹 {under}：{file} 是一个文件，不是文件夹。",
            $"The data folder {under} cannot be written: {file} is a file, not a folder.").ToString(), refusal.Message);
    }
}

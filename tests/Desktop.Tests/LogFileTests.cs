/*
 * Plays several starts in a row on one folder and checks which lines end up in the current and the
 * previous log. A start that never calls Begin adds its lines to the log already there, while one
 * that does turns that log into the previous one.
 */
using Varnholt.Desktop;
using Varnholt.Engine.Storage;

namespace Varnholt.Desktop.Tests;

public sealed class LogFileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("varnholt-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Starts_refused_before_the_game_begins_say_why_in_the_last_games_log_and_push_no_log_away()
    {
        using (new GameContext().Enter())
        {
            Start("the last game", begins: true);
            Start("refused once", begins: false);
            Start("refused twice", begins: false);
            Assert.Equal(["the last game", "the last game plays", "refused once", "refused twice"], Lines("varnholt.log"));

            Start("the next game", begins: true);
        }

        Assert.Equal(["the last game", "the last game plays", "refused once", "refused twice", "the next game"], Lines("varnholt.previous.log"));
        Assert.Equal(["the next game", "the next game plays"], Lines("varnholt.log"));
    }

    /// <summary>
    /// Both the log and the folder are closed on return, so each start finds them released by the
    /// one before.
    /// </summary>
    private void Start(string line, bool begins)
    {
        using DataFolder data = DataFolder.Open(folder);
        using var log = new LogFile(data, echoAll: false);
        Log.Warning(line);
        if (!begins)
            return;
        // The line written before Begin ends up in both logs: "the next game" closes the previous
        // one and opens the new one.
        log.Begin();
        Log.Warning($"{line} plays");
    }

    private string[] Lines(string name) =>
        [.. File.ReadAllLines(Path.Combine(folder, name)).Select(line => line[(line.IndexOf("Warning: ", StringComparison.Ordinal) + 9)..])];
}

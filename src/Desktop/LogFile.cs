using Varnholt.Engine.Storage;

namespace Varnholt.Desktop;

/// <summary>
/// Keeps the engine's log in the data folder, beside that of the run before. Until the game has begun, its lines go to the
/// end of the last run's log, so that a start that is refused says why there and pushes no log away; they also start the
/// new log once the game begins. Errors also go to the terminal.
/// </summary>
internal sealed class LogFile : IDisposable
{
    private const long LargestBytes = 4 << 20;

    private readonly Lock gate = new();
    private readonly bool echoAll;
    private readonly List<string> beforeBegun = [];
    private StreamWriter writer;
    private bool isBegun;
    private string? lastError;

    public LogFile(DataFolder folder, bool echoAll)
    {
        FullPath = folder.Own("varnholt.log");
        this.echoAll = echoAll;
        writer = Open(FileMode.Append);
        Log.Written += Write;
    }

    public string FullPath { get; }

    /// <summary>The game is up: from here on it has a log of its own, and the last run's goes beside it.</summary>
    public void Begin()
    {
        lock (gate)
        {
            isBegun = true;
            writer.Dispose();
            writer = StartAfresh();
            beforeBegun.ForEach(Append);
            beforeBegun.Clear();
        }
    }

    public void Dispose()
    {
        Log.Written -= Write;
        lock (gate)
            writer.Dispose();
    }

    private StreamWriter StartAfresh()
    {
        try
        {
            if (File.Exists(FullPath))
                File.Move(FullPath, Path.ChangeExtension(FullPath, ".previous.log"), overwrite: true);
            return Open(FileMode.Create);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The log {FullPath} can no longer be written: {error.Message}");
            return StreamWriter.Null;
        }
    }

    // Unbuffered, so that a crash loses nothing and a full disk leaves nothing to fail again on closing.
    private StreamWriter Open(FileMode mode) =>
        new(new FileStream(FullPath, mode, FileAccess.Write, FileShare.Read, bufferSize: 0)) { AutoFlush = true };

    private void Write(LogLevel level, string message)
    {
        lock (gate)
        {
            // A fault in an update handler comes again every frame.
            if (message == lastError)
                return;
            if (level == LogLevel.Error)
                lastError = message;
            if (level == LogLevel.Error || echoAll)
                Console.Error.WriteLine(message);
            string line = $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {level}: {message}";
            if (!isBegun)
                beforeBegun.Add(line);
            Append(line);
        }
    }

    private void Append(string line)
    {
        try
        {
            writer.WriteLine(line);
            if (isBegun && writer.BaseStream.Position > LargestBytes)
            {
                writer.Dispose();
                writer = StartAfresh();
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            writer = StreamWriter.Null;
            Console.Error.WriteLine($"The log {FullPath} can no longer be written: {error.Message}");
        }
    }
}

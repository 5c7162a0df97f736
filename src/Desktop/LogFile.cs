namespace Varnholt.Desktop;

/// <summary>Keeps the engine's log in the data folder, beside that of the run before. Errors also go to the terminal.</summary>
internal sealed class LogFile : IDisposable
{
    private const long LargestBytes = 4 << 20;

    private readonly Lock gate = new();
    private readonly bool echoAll;
    private StreamWriter writer;
    private string? lastError;

    public LogFile(string folder, bool echoAll)
    {
        FullPath = Path.Combine(folder, "varnholt.log");
        this.echoAll = echoAll;
        writer = StartAfresh();
        Log.Written += Write;
    }

    public string FullPath { get; }

    public void Dispose()
    {
        Log.Written -= Write;
        lock (gate)
            writer.Dispose();
    }

    private StreamWriter StartAfresh()
    {
        if (File.Exists(FullPath))
            File.Move(FullPath, Path.ChangeExtension(FullPath, ".previous.log"), overwrite: true);

        // Unbuffered, so that a crash loses nothing and a full disk leaves nothing to fail again on closing.
        var file = new FileStream(FullPath, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
        return new StreamWriter(file) { AutoFlush = true };
    }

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
            Append($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {level}: {message}");
        }
    }

    private void Append(string line)
    {
        try
        {
            writer.WriteLine(line);
            if (writer.BaseStream.Position > LargestBytes)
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

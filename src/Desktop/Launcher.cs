using Varnholt.Desktop.Platform;
using Varnholt.Engine.Assets;
using Varnholt.Engine.Storage;

namespace Varnholt.Desktop;

/// <summary>Opens the player's files, runs the game, and turns whatever stops it into one message and an exit code.</summary>
internal static class Launcher
{
    private const int Failure = 1;

    public static int Run(string dataPath, bool debug)
    {
        try
        {
            if (AssetFiles.ShippedRoot is null)
                throw new StartupException($"缺少 Assets 文件夹：它应在 {AppContext.BaseDirectory} 或其上层。",
                    $"The Assets folder is missing: it must be in or above {AppContext.BaseDirectory}.");

            using DataFolder folder = DataFolder.Open(dataPath);
            using var log = new LogFile(folder.FullPath, echoAll: debug);
            OpenSave(folder.FullPath);
            return Play(log, debug);
        }
        catch (Exception error) when (error is StartupException or IOException or UnauthorizedAccessException)
        {
            Alert.Show(error.Message);
            return Failure;
        }
    }

    private static void OpenSave(string folder)
    {
        Application.DataPath = folder;
        var store = new FilePreferenceStore(folder);
        Preferences.Open(store);
        if (store.SetAside.Count > 0)
            Alert.ShowBox($"A damaged save was set aside as {store.SetAside[0]}. The one before it is used, if any.");
    }

    private static int Play(LogFile log, bool debug)
    {
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => Log.Error($"{crash.ExceptionObject}");
        TaskScheduler.UnobservedTaskException += (_, lost) => Log.Error($"{lost.Exception}");
        try
        {
            DesktopHost.Run(debug);
            return Application.FatalError is { } fatal ? Explain(fatal, log) : 0;
        }
        catch (Exception error) when (error is not StartupException)
        {
            Application.ReportUnhandled(error);
            return Explain(error, log);
        }
    }

    private static int Explain(Exception error, LogFile log)
    {
        Alert.Show($"Varnholt had to stop: {error.Message.TrimEnd('.')}. The details are in {log.FullPath}.");
        return Failure;
    }
}

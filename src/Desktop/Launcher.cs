using GameLogic.Dictionary;
using Varnholt.Desktop.Platform;
using Varnholt.Engine.Assets;
using Varnholt.Engine.Core;
using Varnholt.Engine.Storage;

namespace Varnholt.Desktop;

/// <summary>Opens the player's files, runs the game, and turns whatever stops it into one message and an exit code.</summary>
internal static class Launcher
{
    private const int Failure = 1;

    public static int Run(string dataPath, bool debug)
    {
        using var host = new DesktopHost();
#if !DEBUG
        // A player's game outlives a fault in its wiring, and the log keeps it.
        Fault.IsOnlyLogged = true;
#endif
        try
        {
            if (AssetFiles.ShippedRoot is null)
                throw new StartupException($"缺少 Assets 文件夹：它应在 {AppContext.BaseDirectory} 或其上层。",
                    $"The Assets folder is missing: it must be in or above {AppContext.BaseDirectory}.");

            using DataFolder folder = DataFolder.Open(dataPath);
            using var log = new LogFile(folder, echoAll: debug);
            TellSetAside(folder.Notes);
            return Start(host, folder.FullPath, log, debug);
        }
        catch (Exception error) when (IsRefusal(error))
        {
            Alert.Show(error.Message);
            return Failure;
        }
    }

    private static void TellSetAside(IReadOnlyList<Bilingual> notes)
    {
        if (notes.Count == 0)
            return;
        foreach (Bilingual note in notes)
            Log.Warning(note.English);
        Alert.ShowUntilRead(new Bilingual(
            string.Join("\n", notes.Select(note => note.Chinese)), string.Join("\n", notes.Select(note => note.English))));
    }

    private static bool IsRefusal(Exception error) => error is StartupException or IOException or UnauthorizedAccessException;

    private static int Start(DesktopHost host, string folder, LogFile log, bool debug)
    {
        try
        {
            OpenSave(folder);
            return Play(host, log, debug);
        }
        catch (Exception error) when (IsRefusal(error))
        {
            // The terminal and the box say it too; the log keeps it for whoever looks later.
            Log.Warning($"The game could not start: {error.Message}");
            throw;
        }
    }

    private static void OpenSave(string folder)
    {
        Application.DataPath = folder;
        var store = new FilePreferenceStore(folder, new RealDisk(DiskSync.Folder, OperatingSystem.IsWindows() ? null : DiskSync.File));
        Preferences.Open(store);
        if (SaveAlert.Describe(store.SetAside, store.LoadedFrom) is { } told)
            Alert.ShowUntilRead(told);
    }

    private static int Play(DesktopHost host, LogFile log, bool debug)
    {
        GameContext game = host.Game;
        // These come on other threads, and go to the game's log.
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => LogFrom(game, $"{crash.ExceptionObject}");
        TaskScheduler.UnobservedTaskException += (_, lost) => LogFrom(game, $"{lost.Exception}");
        try
        {
            host.Run(debug, log.Begin);
            return Application.FatalError is { } fatal ? Explain(fatal, log) : 0;
        }
        catch (Exception error) when (error is not StartupException)
        {
            Application.ReportUnhandled(error);
            return Explain(error, log);
        }
    }

    private static void LogFrom(GameContext game, string error)
    {
        using (game.Enter())
            Log.Error(error);
    }

    private static int Explain(Exception error, LogFile log)
    {
        string details = log.FullPath;
        Alert.Show(error switch
        {
            SaveFailedException => new Bilingual(
                $"最近的进度未能存档，之前的存档完好无损。详情见 {details}。",
                $"The latest progress could not be saved; the save before it is unharmed. The details are in {details}."),
            TableFormatException => new Bilingual(
                $"游戏的数据表已损坏（{error.Message}），请重新安装游戏。详情见 {details}。",
                $"A table of the game's data is damaged ({error.Message}). Install the game again. The details are in {details}."),
            _ => new Bilingual(
                $"游戏出错，不得不停止：{error.Message.TrimEnd('.')}。详情见 {details}。",
                $"Varnholt had to stop: {error.Message.TrimEnd('.')}. The details are in {details}."),
        });
        return Failure;
    }
}

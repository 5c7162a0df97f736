using Varnholt.Engine.Core;

namespace Varnholt.Engine.Storage;

/// <summary>The folder for the player's files, held so that no second game writes to it.</summary>
public sealed class DataFolder : IDisposable
{
    private const string LockName = "running.lock";

    private static readonly RealDisk Disk = new();

    private static readonly Bilingual NoFile =
        new("不是文件（是文件夹，或指向已不存在的文件、绕成循环的链接）", "no file (a folder, or a link to a file that is gone or in a loop)");

    private static readonly Bilingual Pipe = new("是管道或终端，打开它会一直等下去", "a pipe or a terminal, which an open would wait on for ever");

    private readonly List<Bilingual> notes = [];
    private readonly FileStream held;

    private DataFolder(string path)
    {
        FullPath = path;
        held = Lock(Own(LockName));
    }

    public string FullPath { get; }

    /// <summary>What the player is to be told of the game's own files that had to be set aside here.</summary>
    public IReadOnlyList<Bilingual> Notes => notes;

    /// <summary>The place where this system keeps a program's data.</summary>
    public static string DefaultPath(string product) => Path.Combine(
        Environment.GetFolderPath(
            OperatingSystem.IsWindows() ? Environment.SpecialFolder.ApplicationData : Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.DoNotVerify),
        product);

    /// <exception cref="IOException">The folder cannot be written or is in use. The message is fit for the player.</exception>
    public static DataFolder Open(string path)
    {
        path = Path.GetFullPath(path);
        EnsureWritable(path);
        return new DataFolder(path);
    }

    /// <summary>
    /// The path of one of the game's own files here. What stands there and is no file, or is a pipe or a terminal that an
    /// open would wait on for ever, is moved aside first, and the player told.
    /// </summary>
    /// <exception cref="IOException">It cannot be moved aside. The message is fit for the player.</exception>
    public string Own(string name)
    {
        string path = Path.Combine(FullPath, name);
        if (Misplaced(path) is not { } what)
            return path;

        string keptAs = Enumerable.InfiniteSequence(1, 1).Select(number => $"{path}.damaged-{number}").First(free => !Disk.Exists(free));
        try
        {
            Disk.Move(path, keptAs);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new IOException(new Bilingual(
                $"数据文件夹 {FullPath} 里的 {name} {what.Chinese}，它也无法移到一旁。请把它移走，然后重新启动游戏。",
                $"The {name} in the data folder {FullPath} is {what.English}, and it cannot be moved aside ({error.Message}). "
                + "Move it away, then start the game again.").ToString(), error);
        }

        string kept = Path.GetFileName(keptAs);
        notes.Add(new Bilingual($"数据文件夹里的 {name} {what.Chinese}，已移到 {kept}，游戏另建了一个新的。",
            $"The {name} in the data folder was {what.English}. It was moved to {kept}, and the game made a new one."));
        return path;
    }

    public void Dispose() => held.Dispose();

    private FileStream Lock(string path)
    {
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new IOException(new Bilingual($"另一个孤城烽火正在使用数据文件夹 {FullPath}，请先关闭它。",
                $"Another game is already using the data folder {FullPath}. Close it first.").ToString(), error);
        }
    }

    private static Bilingual? Misplaced(string path) =>
        Disk.Exists(path) && !Disk.IsFile(path) ? NoFile : WouldWait(path) ? Pipe : null;

    /// <summary>
    /// Whether an open of the path could wait for ever: a pipe, a terminal or a link to one, none of which can seek. They
    /// report no size, so a file with bytes in it is not opened; and an open for reading and writing at once waits on no pipe.
    /// </summary>
    private static bool WouldWait(string path)
    {
        try
        {
            var file = new FileInfo(path);
            if (!file.Exists || file.Length > 0)
                return false;
            using var probe = new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite, bufferSize: 0);
            return !probe.CanSeek;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Held by another game, or a loop of links, or not to be written: the open that follows says which.
            return false;
        }
    }

    /// <summary>The file that stands where the folder, or one of the folders above it, would be; null when none does.</summary>
    private static string? FileInTheWay(string path)
    {
        for (string? at = Path.GetFullPath(path); at is not null; at = Path.GetDirectoryName(at))
        {
            if (File.Exists(at))
                return at;
        }

        return null;
    }

    private static void EnsureWritable(string path)
    {
        try
        {
            Directory.CreateDirectory(path);
            File.Create(Path.Combine(path, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            (string chinese, string english) = FileInTheWay(path) is { } file
                ? ($"{file} 是一个文件，不是文件夹", $"{file} is a file, not a folder")
                : (error is UnauthorizedAccessException ? "没有写入它的权限" : "系统不允许，原因见下面的英文", error.Message.TrimEnd('.'));
            throw new IOException(new Bilingual($"无法写入数据文件夹 {path}：{chinese}。",
                $"The data folder {path} cannot be written: {english}.").ToString(), error);
        }
    }
}

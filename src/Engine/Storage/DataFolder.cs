using Varnholt.Engine.Core;

namespace Varnholt.Engine.Storage;

/// <summary>The folder for the player's files, held so that no second game writes to it.</summary>
public sealed class DataFolder : IDisposable
{
    private const string LockName = "running.lock";

    private readonly FileStream held;

    private DataFolder(string path, FileStream held) => (FullPath, this.held) = (path, held);

    public string FullPath { get; }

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
        try
        {
            return new DataFolder(
                path, new FileStream(Path.Combine(path, LockName), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new IOException(new Bilingual($"另一个孤城烽火正在使用数据文件夹 {path}，请先关闭它。",
                $"Another game is already using the data folder {path}. Close it first.").ToString(), error);
        }
    }

    public void Dispose() => held.Dispose();

    private static void EnsureWritable(string path)
    {
        try
        {
            Directory.CreateDirectory(path);
            File.Create(Path.Combine(path, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new IOException(new Bilingual($"无法写入数据文件夹 {path}：{error.Message}",
                $"The data folder {path} cannot be written: {error.Message}").ToString(), error);
        }
    }
}

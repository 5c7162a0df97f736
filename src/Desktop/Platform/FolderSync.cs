using System.Runtime.InteropServices;

namespace Varnholt.Desktop.Platform;

/// <summary>Flushes a folder's entries to the disk, so that a rename survives a power cut.</summary>
internal static partial class FolderSync
{
    private const int ReadOnly = 0;

    // The file system cannot flush a folder; there is nothing more to be done.
    private const int NotSupported = 22;

    /// <exception cref="IOException">The folder could not be flushed.</exception>
    public static void Flush(string folder)
    {
        // Windows writes a rename's entry through on its own.
        if (OperatingSystem.IsWindows())
            return;

        int handle = Open(folder, ReadOnly);
        if (handle < 0)
            throw Failure("open", folder);
        try
        {
            if (Sync(handle) < 0 && Marshal.GetLastPInvokeError() != NotSupported)
                throw Failure("flush", folder);
        }
        finally
        {
            _ = Close(handle);
        }
    }

    private static IOException Failure(string step, string folder) =>
        new($"Could not {step} the folder {folder}: {Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())}");

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int Sync(int handle);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int handle);
}

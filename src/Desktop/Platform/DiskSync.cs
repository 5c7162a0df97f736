using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Varnholt.Desktop.Platform;

/// <summary>Flushes files and folders' entries to the disk, and says so when the disk refuses, which .NET's flush does not.</summary>
internal static partial class DiskSync
{
    private const int ReadOnly = 0;

    // The file system cannot flush a folder; there is nothing more to be done.
    private const int NotSupported = 22;

    /// <summary>Flushes a folder's entries, so that a rename survives a power cut.</summary>
    /// <exception cref="IOException">The folder could not be flushed.</exception>
    public static void Folder(string folder)
    {
        // Windows writes a rename's entry through on its own.
        if (OperatingSystem.IsWindows())
            return;

        int handle = Open(folder, ReadOnly);
        if (handle < 0)
            throw Failure("open", $"folder {folder}");
        try
        {
            if (Sync(handle) < 0 && Marshal.GetLastPInvokeError() != NotSupported)
                throw Failure("flush", $"folder {folder}");
        }
        finally
        {
            _ = Close(handle);
        }
    }

    /// <summary>Flushes an open file's bytes; on this system's own calls, so not on Windows.</summary>
    /// <exception cref="IOException">The disk did not take them all.</exception>
    public static void File(SafeFileHandle file)
    {
        bool isHeld = false;
        try
        {
            file.DangerousAddRef(ref isHeld);
            if (Sync((int)file.DangerousGetHandle()) < 0 && Marshal.GetLastPInvokeError() != NotSupported)
                throw Failure("flush", "file");
        }
        finally
        {
            if (isHeld)
                file.DangerousRelease();
        }
    }

    private static IOException Failure(string step, string what) =>
        new($"Could not {step} the {what}: {Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())}");

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int Sync(int handle);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int handle);
}

using System.Runtime.InteropServices;
using Varnholt.Engine.Core;

namespace Varnholt.Desktop.Platform;

/// <summary>
/// A library that SDL opens only when it needs it, and the Debian package that brings it. When one is missing SDL quietly
/// settles for less, so the game looks for them itself before it blames the display or the driver.
/// </summary>
internal sealed record SystemLibrary(string File, string Package)
{
    /// <summary>What SDL cannot drive an X11 display without.</summary>
    public static readonly SystemLibrary[] X11 = [new("libX11.so.6", "libx11-6"), new("libXext.so.6", "libxext6")];

    public static readonly SystemLibrary[] OpenGl = [new("libGL.so.1", "libgl1")];

    /// <summary>Those of the libraries that cannot be opened. Only Linux is checked: other systems ship them.</summary>
    public static SystemLibrary[] Missing(IEnumerable<SystemLibrary> libraries) =>
        OperatingSystem.IsLinux() ? [.. libraries.Where(library => !library.CanOpen())] : [];

    /// <summary>A message that names each missing library and the packages to install, with what SDL said.</summary>
    public static Bilingual Explain(SystemLibrary[] missing, string sdlError)
    {
        string files = string.Join(", ", missing.Select(library => library.File));
        string packages = string.Join(' ', missing.Select(library => library.Package));
        return new Bilingual(
            $"孤城烽火缺少系统库 {files}。请安装 Debian 软件包：sudo apt-get install {packages}",
            $"Varnholt is missing the system library {files}. Install its Debian package: sudo apt-get install {packages} ({sdlError})");
    }

    private bool CanOpen()
    {
        if (!NativeLibrary.TryLoad(File, out nint handle))
            return false;
        NativeLibrary.Free(handle);
        return true;
    }
}

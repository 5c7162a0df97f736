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

    /// <summary>The OpenGL dispatcher, and the driver that it hands the calls to on a system without a vendor's own.</summary>
    public static readonly SystemLibrary[] OpenGl = [new("libGL.so.1", "libgl1"), new("libGLX_mesa.so.0", "libglx-mesa0")];

    /// <summary>
    /// Names the first of the needed libraries that cannot be opened, and the package to install, with what SDL said;
    /// <paramref name="otherwise"/> when all are there. Each library may need those before it, so only the first is
    /// named. Only Linux is checked: other systems ship them.
    /// </summary>
    public static StartupException Blame(IEnumerable<SystemLibrary> needed, string sdlError, Bilingual otherwise) =>
        (OperatingSystem.IsLinux() ? needed.FirstOrDefault(library => !library.CanOpen()) : null) is { } missing
            ? new StartupException(
                $"孤城烽火缺少系统库 {missing.File}。请安装 Debian 软件包：sudo apt-get install {missing.Package}",
                $"Varnholt is missing the system library {missing.File}. " +
                $"Install its Debian package: sudo apt-get install {missing.Package} ({sdlError})")
            : new StartupException(otherwise);

    private bool CanOpen()
    {
        if (!NativeLibrary.TryLoad(File, out nint handle))
            return false;
        NativeLibrary.Free(handle);
        return true;
    }
}

using System.Runtime.InteropServices;
using Varnholt.Engine.Core;

namespace Varnholt.Desktop.Platform;

/// <summary>
/// A library that SDL opens only when it needs it, and the Debian package that brings it. When one is missing SDL quietly
/// settles for less, so the game looks for them itself before it blames the display, the driver or the sound card.
/// </summary>
/// <param name="Package">Its name, or "new|old" for one that a release renamed.</param>
/// <param name="Folders">Where the file is looked for, when it is a driver that is not opened as a library.</param>
internal sealed record SystemLibrary(string File, string Package, string[]? Folders = null)
{
    private const string PackageList = "/var/lib/dpkg/info";

    /// <summary>What SDL cannot drive an X11 display without.</summary>
    public static readonly SystemLibrary[] X11 = [new("libX11.so.6", "libx11-6"), new("libXext.so.6", "libxext6")];

    /// <summary>
    /// The OpenGL dispatcher, the driver that it hands the calls to on a system without a vendor's own, and the software
    /// renderer that this driver falls back to.
    /// </summary>
    public static readonly SystemLibrary[] OpenGl =
    [
        new("libGL.so.1", "libgl1"), new("libGLX_mesa.so.0", "libglx-mesa0"),
        new("swrast_dri.so", "libgl1-mesa-dri", DriverFolders()),
    ];

    /// <summary>The sound card's library, and that of a PulseAudio or PipeWire server.</summary>
    public static readonly SystemLibrary[] Sound =
        [new("libasound.so.2", "libasound2t64|libasound2"), new("libpulse.so.0", "libpulse0")];

    /// <summary>
    /// The first of the needed libraries that cannot be opened; null when all are there. Each library may need those
    /// before it, so only the first is named. Only Linux is checked: other systems ship them.
    /// </summary>
    public static SystemLibrary? FirstMissing(IEnumerable<SystemLibrary> needed) =>
        OperatingSystem.IsLinux() ? needed.FirstOrDefault(library => !library.IsThere()) : null;

    /// <summary>
    /// Names the first of the needed libraries that is missing, and the package to install, with what SDL said;
    /// <paramref name="otherwise"/> when all are there.
    /// </summary>
    public static StartupException Blame(IEnumerable<SystemLibrary> needed, string sdlError, Bilingual otherwise) =>
        FirstMissing(needed) is { } missing
            ? new StartupException(missing.Advice(sdlError))
            : new StartupException(otherwise);

    /// <summary>What to do about it. Reinstalling also mends a package whose files are gone while it is still listed.</summary>
    /// <param name="reason">What the library that needed it said, for whoever helps.</param>
    public Bilingual Advice(string? reason = null)
    {
        string command = AdminCommand.For($"apt-get install --reinstall {PackageName}");
        return new($"孤城烽火缺少系统库 {File}。请（重新）安装 Debian 软件包：{command}",
            $"Varnholt is missing the system library {File}{(string.IsNullOrEmpty(reason) ? "" : $" ({reason})")}. " +
            $"Install its Debian package again: {command}");
    }

    /// <summary>The name that this system's package list knows, else the newest.</summary>
    private string PackageName
    {
        get
        {
            string[] names = Package.Split('|');
            return names.FirstOrDefault(IsListed) ?? names[0];
        }
    }

    private static bool IsListed(string package) =>
        System.IO.File.Exists($"{PackageList}/{package}.list")
        || (Directory.Exists(PackageList) && Directory.EnumerateFiles(PackageList, $"{package}:*.list").Any());

    /// <summary>Where Mesa looks for its drivers, unless told elsewhere.</summary>
    private static string[] DriverFolders()
    {
        string triple = $"{RuntimeInformation.ProcessArchitecture.ToString().ToLowerInvariant() switch
        {
            "x64" => "x86_64",
            "arm64" => "aarch64",
            string other => other,
        }}-linux-gnu";
        return Environment.GetEnvironmentVariable("LIBGL_DRIVERS_PATH") is { Length: > 0 } given
            ? given.Split(':')
            : [$"/usr/lib/{triple}/dri", "/usr/lib64/dri", "/usr/lib/dri"];
    }

    /// <summary>Opened rather than looked for, so that a damaged file counts as missing too.</summary>
    private bool IsThere() =>
        Folders is null ? CanOpen(File) : Folders.Any(folder => CanOpen(Path.Combine(folder, File)));

    private static bool CanOpen(string library)
    {
        if (!NativeLibrary.TryLoad(library, out nint handle))
            return false;
        NativeLibrary.Free(handle);
        return true;
    }
}

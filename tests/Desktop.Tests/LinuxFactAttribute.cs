namespace Varnholt.Desktop.Tests;

/// <summary>A test that opens a window, which other systems allow only on a program's main thread.</summary>
public sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs a virtual screen.";
}

namespace Varnholt.Desktop.Tests;

/// <summary>A table of cases that opens a window, as <see cref="LinuxFactAttribute"/>.</summary>
public sealed class LinuxTheoryAttribute : TheoryAttribute
{
    public LinuxTheoryAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs a virtual screen.";
}

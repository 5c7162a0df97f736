using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Varnholt.Desktop;

namespace Varnholt.Dev.Shots;

/// <summary>Gives a Linux machine without a display a private one, which ends when the tool does.</summary>
internal static class VirtualScreen
{
    public static void StartIfNeeded()
    {
        if (!OperatingSystem.IsLinux() || IsSet("DISPLAY") || IsSet("WAYLAND_DISPLAY"))
            return;

        // Xvfb picks a free display itself and prints its number once it accepts clients.
        Process server = StartServer();
        AppDomain.CurrentDomain.ProcessExit += (_, _) => server.Kill();
        server.BeginErrorReadLine();
        string number = server.StandardOutput.ReadLine()
            ?? throw new StartupException("Xvfb 没有打开显示器就退出了。", "Xvfb ended without opening a display.");

        // Native libraries do not see the runtime's own copy of the environment.
        Environment.SetEnvironmentVariable("DISPLAY", $":{number}");
        _ = SetNativeVariable("DISPLAY", $":{number}", overwrite: 1);

        // The server ends with its last client. This one is never closed, so it lasts between windows but not past a crash.
        _ = OpenDisplay($":{number}");
    }

    private static bool IsSet(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));

    private static Process StartServer()
    {
        var start = new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 1600x1600x24 -nolisten tcp -terminate 5")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        try
        {
            return Process.Start(start)!;
        }
        catch (Win32Exception)
        {
            throw new StartupException("没有显示器，也没有安装可以代替它的 Xvfb。",
                "There is no display, and Xvfb is not installed to stand in for one.");
        }
    }

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetNativeVariable(string name, string value, int overwrite);

    [DllImport("libX11.so.6", EntryPoint = "XOpenDisplay")]
    private static extern nint OpenDisplay(string name);
}

using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Varnholt.Desktop.Platform;

/// <summary>
/// While it is set, an X error is passed over instead of ending the process, as Xlib does by default. A display whose OpenGL
/// driver cannot be loaded answers the request for a context with one, and the game should rather say what is missing.
/// </summary>
internal sealed unsafe class XErrorTrap : IDisposable
{
    private readonly delegate* unmanaged[Cdecl]<nint, nint> setHandler;
    private readonly nint previous;

    private XErrorTrap(nint setHandler)
    {
        this.setHandler = (delegate* unmanaged[Cdecl]<nint, nint>)setHandler;
        previous = this.setHandler((nint)(delegate* unmanaged[Cdecl]<nint, nint, int>)&Note);
    }

    /// <summary>Null where there is no Xlib, which is then not what the game draws through.</summary>
    public static XErrorTrap? Set() =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libX11.so.6", out nint x11)
        && NativeLibrary.TryGetExport(x11, "XSetErrorHandler", out nint setHandler)
            ? new XErrorTrap(setHandler)
            : null;

    public void Dispose() => setHandler(previous);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Note(nint display, nint error) => 0;
}

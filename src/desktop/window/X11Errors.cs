using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tarnvale.Desktop;

/// <summary>
/// Xlib ends the process when any request fails, and one does whenever SDL asks about the window's frame just as the
/// window manager takes it away. SDL copes with the failed answer, so the game need not end.
/// </summary>
internal static unsafe class X11Errors
{
    public static void Tolerate()
    {
        if (NativeLibrary.TryLoad("libX11.so.6", out var xlib) && NativeLibrary.TryGetExport(xlib, "XSetErrorHandler", out var setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, nint, int>, nint>)setHandler)(&Ignore);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Ignore(nint display, nint error) => 0;
}

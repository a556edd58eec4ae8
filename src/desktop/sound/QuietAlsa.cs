using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tarnvale.Desktop;

/// <summary>Until disposed, keeps ALSA from printing a page of complaints while it looks for a sound card that is not there.</summary>
internal sealed unsafe class QuietAlsa : IDisposable
{
    private readonly delegate* unmanaged[Cdecl]<void*, int> setErrorHandler;

    public QuietAlsa()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var export))
        {
            setErrorHandler = (delegate* unmanaged[Cdecl]<void*, int>)export;
            setErrorHandler((delegate* unmanaged[Cdecl]<void>)&Ignore);
        }
    }

    public void Dispose()
    {
        if (setErrorHandler is not null)
        {
            setErrorHandler(null);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore()
    {
    }
}

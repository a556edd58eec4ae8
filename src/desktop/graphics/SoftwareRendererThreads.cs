using System.Globalization;
using System.Runtime.InteropServices;

namespace Tarnvale.Desktop;

/// <summary>
/// How many threads the usual software renderer on Linux shares a frame among. It takes one a core, and each frame waits
/// for the last of them to finish. The game's frames are bound by the one thread that sends the triangles, so past a
/// number of threads more of them add less than they cost in waiting, and a frame on a machine of many cores would be
/// slower, and more often late, than on one of a few.
/// </summary>
internal static partial class SoftwareRendererThreads
{
    public const int Most = 8;

    /// <summary>The renderer's own setting, which the player may have set already.</summary>
    private const string Setting = "LP_NUM_THREADS";

    private const int KeepExisting = 0;

    /// <summary>
    /// Sets the number for the renderer that the window will load, unless the player set one. It changes the process's
    /// environment, which is safe only before other threads could be reading it: call it first.
    /// </summary>
    public static void Limit()
    {
        if (OperatingSystem.IsLinux() && Environment.ProcessorCount > Most && Environment.GetEnvironmentVariable(Setting) is null)
        {
            _ = SetEnvironment(Setting, Most.ToString(CultureInfo.InvariantCulture), KeepExisting);
        }
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnvironment(string name, string value, int overwrite);
}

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

    /// <summary>
    /// The runtime reads the environment as the process began, so it never sees a number set here: a later call only
    /// learns from the C library that there is one already.
    /// </summary>
    private const int KeepExisting = 0;

    /// <summary>
    /// Sets the number for the renderer that the window will load, unless the player set one. It changes the process's
    /// environment, which is safe only before other threads could be reading it: call it first.
    /// </summary>
    public static void Limit()
    {
        if (OperatingSystem.IsLinux() && For(Environment.ProcessorCount, Environment.GetEnvironmentVariable(Setting)) is { } threads)
        {
            _ = SetEnvironment(Setting, threads.ToString(CultureInfo.InvariantCulture), KeepExisting);
        }
    }

    /// <summary>
    /// The number to set, or null to leave the renderer to itself. The renderer counts every core of the machine, while
    /// the processors that this process may use can be fewer; on a single one, the renderer fills in on the thread that
    /// draws, as it should.
    /// </summary>
    /// <param name="processors">That this process may use.</param>
    /// <param name="chosen">What the player set, if anything.</param>
    internal static int? For(int processors, string? chosen) => chosen is null && processors > 1 ? Math.Min(processors, Most) : null;

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnvironment(string name, string value, int overwrite);
}

using System.Runtime.InteropServices;

namespace Tarnvale.Desktop;

/// <summary>
/// The C library's allocator, which the driver, the painter and the sound card take their memory from. Where it cannot be
/// tuned, as on systems other than Linux with its usual C library, these do nothing.
/// </summary>
internal static unsafe class CLibraryHeap
{
    /// <summary>The allocator's option for how much may lie free at the top of one of its heaps before it gives that back.</summary>
    private const int KeptFreeOption = -1;

    /// <summary>
    /// Room for what the driver frees and asks for again within a frame. With half as much, the home screen still gave
    /// some back now and then.
    /// </summary>
    private const int KeptFreeBytes = 8 * 1024 * 1024;

    /// <summary>The allocator's option for the size from which a block gets a mapping of its own.</summary>
    private const int OwnMappingOption = -3;

    /// <summary>The allocator's own first choice.</summary>
    private const int OwnMappingBytes = 128 * 1024;

    private static readonly nint Library = OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var library) ? library : 0;
    private static readonly delegate* unmanaged<int, int, int> SetOption = (delegate* unmanaged<int, int, int>)Find("mallopt");
    private static readonly delegate* unmanaged<nuint, int> Trim = (delegate* unmanaged<nuint, int>)Find("malloc_trim");

    /// <summary>
    /// A large block lives in a mapping of its own, which goes back to the system when it is freed. Left to itself the
    /// allocator raises the size for that to that of each larger block that is freed, up to tens of megabytes. Then the
    /// driver's next large buffers, such as those for a map's scenery, come from the shared heap, and the gaps that they
    /// leave there keep the process larger for good. A size that the player gave the allocator stands.
    /// </summary>
    public static void KeepLargeBlocksApart() =>
        SetUnlessGiven(OwnMappingOption, OwnMappingBytes, "MALLOC_MMAP_THRESHOLD_", "glibc.malloc.mmap_threshold");

    /// <summary>
    /// Memory freed at the top of each of the allocator's heaps, the main thread's and every other thread's, stays there
    /// for the next blocks, up to <see cref="KeptFreeBytes"/>. With the size for mappings of their own set, the allocator
    /// no longer raises its limit for what may lie free there either, and gives back whatever passes 128 kB. The driver
    /// frees and asks again for its buffers many times a frame, so each frame would then call the system dozens of times,
    /// fault in every page afresh, and have the processors running the game's other threads drop the pages given back.
    /// A size that the player gave the allocator stands.
    /// </summary>
    public static void KeepFreedTop() =>
        SetUnlessGiven(KeptFreeOption, KeptFreeBytes, "MALLOC_TRIM_THRESHOLD_", "glibc.malloc.trim_threshold");

    /// <summary>
    /// Gives back the free memory of the allocator's heaps, but for the room that <see cref="KeepFreedTop"/> keeps at the
    /// top of the main thread's heap. The top of another thread's heap stays as it is.
    /// </summary>
    public static void ReturnFreed()
    {
        if (Trim != null)
        {
            _ = Trim(KeptFreeBytes);
        }
    }

    /// <param name="variable">The allocator's own variable for the option, in the environment.</param>
    /// <param name="tunable">The option's name in the allocator's list of tunables, also in the environment.</param>
    private static void SetUnlessGiven(int option, int value, string variable, string tunable)
    {
        var given = Environment.GetEnvironmentVariable(variable) is not null
            || Environment.GetEnvironmentVariable("GLIBC_TUNABLES")?.Contains(tunable, StringComparison.Ordinal) == true;
        if (SetOption != null && !given)
        {
            _ = SetOption(option, value);
        }
    }

    private static nint Find(string name) => Library != 0 && NativeLibrary.TryGetExport(Library, name, out var function) ? function : 0;
}

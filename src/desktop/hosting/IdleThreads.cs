using System.Runtime.InteropServices;

namespace Tarnvale.Desktop;

/// <summary>
/// Threads for work done ahead of need. They run at the lowest priority that the system has, so that they take only
/// what the frames leave idle: the software renderer waits for the slowest of its threads, and one that shares its
/// core would stretch the whole frame.
/// </summary>
internal static partial class IdleThreads
{
    /// <summary>Which, for Linux, is one thread when its id is given.</summary>
    private const int ProcessOrThread = 0;
    private const int Nicest = 19;

    private static int atWork;

    /// <summary>Whether any of these threads, or of the work counted by <see cref="Count"/>, has not yet ended.</summary>
    public static bool AnyAtWork => Volatile.Read(ref atWork) > 0;

    /// <summary>Counts work ahead of need that runs elsewhere, such as on the pool, as at work until it ends.</summary>
    public static void Count(Task work)
    {
        Interlocked.Increment(ref atWork);
        work.ContinueWith(
            static _ => Interlocked.Decrement(ref atWork), CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
    }

    public static void Start(string name, Action work)
    {
        Interlocked.Increment(ref atWork);
        new Thread(() =>
        {
            try
            {
                if (OperatingSystem.IsLinux())
                {
                    // On Linux a thread is scheduled on its own, and .NET leaves its priority alone.
                    _ = SetPriority(ProcessOrThread, ThreadId(), Nicest);
                }

                work();
            }
            finally
            {
                Interlocked.Decrement(ref atWork);
            }
        })
        { IsBackground = true, Priority = ThreadPriority.Lowest, Name = name }.Start();
    }

    [LibraryImport("libc", EntryPoint = "setpriority")]
    private static partial int SetPriority(int which, int who, int priority);

    [LibraryImport("libc", EntryPoint = "gettid")]
    private static partial int ThreadId();
}

namespace Tarnvale.Game.Services;

/// <summary>A thread for one job. Its failure ends only that thread, and it never keeps the game from exiting.</summary>
internal static class Worker
{
    /// <param name="description">Names the job in the log.</param>
    /// <param name="job">Says whether it succeeded.</param>
    /// <param name="completion">Runs on the same thread after a success.</param>
    public static Thread Start(string description, Func<bool> job, Action completion)
    {
        var thread = new Thread(() => Guard.Run(Work)) { IsBackground = true, Name = description };
        thread.Start();
        return thread;

        void Work()
        {
            if (Succeeds(description, job))
            {
                completion();
            }
        }
    }

    private static bool Succeeds(string description, Func<bool> job)
    {
        try
        {
            return job();
        }
        catch (Exception exception) when (exception
            is IOException or UnauthorizedAccessException or InvalidDataException or HttpRequestException or OperationCanceledException)
        {
            Log.Error($"{description} failed: {exception.Message}");
            return false;
        }
    }
}

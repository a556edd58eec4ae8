/*
 * Writes the game's messages through Serilog to files in a Logs folder under the data directory,
 * counting those logged as exceptions on the way.
 */
using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Tarnvale.Desktop;

/// <summary>The rolling, size-capped log in the data directory. Safe on any thread.</summary>
public sealed class GameLog(string dataDirectory) : IDisposable
{
    private const int BytesPerFile = 2 * 1024 * 1024;
    /// <summary>
    /// The file being written counts as one of the four, so the log takes up about 4 × 2 MiB = 8
    /// MiB at most.
    /// </summary>
    private const int FilesKept = 4;

    private readonly Logger logger = new LoggerConfiguration().WriteTo.File(
        FileIn(dataDirectory),
        fileSizeLimitBytes: BytesPerFile,
        rollOnFileSizeLimit: true,
        retainedFileCountLimit: FilesKept).CreateLogger();

    private int exceptions;

    public string Folder { get; } = FolderIn(dataDirectory);

    /// <summary>How many unexpected exceptions have been logged since launch.</summary>
    public int Exceptions => exceptions;

    public static string FileIn(string dataDirectory) => Path.Combine(FolderIn(dataDirectory), "tarnvale.log");

    public void Write(LogLevel level, string text)
    {
        Interlocked.Add(ref exceptions, level == LogLevel.Exception ? 1 : 0);
        // Passed as a value, the text may hold braces without their being read as placeholders;
        // the l format drops Serilog's quotes around strings.
        logger.Write(Severity(level), "{Text:l}", text);
    }

    public void Dispose() => logger.Dispose();

    private static string FolderIn(string dataDirectory) => Path.Combine(dataDirectory, "Logs");

    /// <summary>
    /// Exception, like any level not named here, becomes Fatal.
    /// </summary>
    private static LogEventLevel Severity(LogLevel level) => level switch
    {
        LogLevel.Message => LogEventLevel.Information,
        LogLevel.Warning => LogEventLevel.Warning,
        LogLevel.Error => LogEventLevel.Error,
        _ => LogEventLevel.Fatal,
    };
}

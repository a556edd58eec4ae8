namespace Tarnvale.Engine.Platform;

/// <summary>The current runtime's log. Safe on any thread.</summary>
public static class Log
{
    public static void Message(string text) => WriteIfEnabled(LogLevel.Message, text);

    public static void Warning(string text) => WriteIfEnabled(LogLevel.Warning, text);

    public static void Error(string text) => Runtime.Current.Host.WriteLog(LogLevel.Error, text);

    /// <summary>An exception that nobody expected. Tests and tools fail on it.</summary>
    public static void Exception(Exception exception) => Runtime.Current.Host.WriteLog(LogLevel.Exception, exception.ToString());

    private static void WriteIfEnabled(LogLevel level, string text)
    {
        var runtime = Runtime.Current;
        if (runtime.LogEnabled)
        {
            runtime.Host.WriteLog(level, text);
        }
    }
}

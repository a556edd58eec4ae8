using Tarnvale.Desktop;

const int Failure = 1;

DesktopHost? host = null;
AppDomain.CurrentDomain.UnhandledException += (_, crash) => Environment.Exit(ReportCrash(crash.ExceptionObject));
try
{
    host = new DesktopHost(SettingsLoader.Load());
    using var window = new GameWindow();
    new DesktopGame(host, window, link: args.FirstOrDefault()).Run();
    host.WriteLog(LogLevel.Message, "Tarnvale ends.");
    return 0;
}
catch (LaunchException refusal)
{
    host?.WriteLog(LogLevel.Error, refusal.Message);
    Console.Error.WriteLine(refusal.Message.ReplaceLineEndings(" "));
    return Failure;
}
catch (Exception crash)
{
    return ReportCrash(crash);
}
finally
{
    host?.Dispose();
}

int ReportCrash(object crash)
{
    host?.WriteLog(LogLevel.Exception, $"{crash}");
    Console.Error.WriteLine(host is null ? $"{crash}" : $"Tarnvale stopped on an unexpected error. The log is in {host.Log.Folder}");
    return Failure;
}

using System.Runtime;
using Tarnvale.Desktop;

const int Failure = 1;
const string CompiledCodeProfile = "compiled-code.profile";

DesktopHost? host = null;
Task<Runtime>? launch = null;
AppDomain.CurrentDomain.UnhandledException += (_, crash) => Environment.Exit(ReportCrash(crash.ExceptionObject));
try
{
    host = new DesktopHost(SettingsLoader.Load());

    // What the last run had to compile as it went is compiled ahead on another core, so that a first opening does not wait for it.
    ProfileOptimization.SetProfileRoot(host.DataDirectory);
    ProfileOptimization.StartProfile(CompiledCodeProfile);
    launch = Composition.LaunchInBackground(host, link: args.FirstOrDefault());
    using var window = new GameWindow();
    new DesktopGame(host, window, launch).Run();
    host.WriteLog(LogLevel.Message, "Tarnvale ends.");
    return 0;
}
catch (LaunchException refusal)
{
    host?.WriteLog(LogLevel.Error, refusal.Message);
    GlWindow.Tell(refusal.Message.ReplaceLineEndings(" "));
    return Failure;
}
catch (Exception crash)
{
    return ReportCrash(crash);
}
finally
{
    // A launch that got no window may still be writing to the data directory.
    ((Task?)launch)?.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
    host?.Dispose();
}

int ReportCrash(object crash)
{
    host?.WriteLog(LogLevel.Exception, $"{crash}");
    GlWindow.Tell(host is null ? $"{crash}" : $"Tarnvale stopped on an unexpected error. The log is in {host.Log.Folder}");
    return Failure;
}

using System.Diagnostics;

namespace Tarnvale.Desktop;

/// <summary>Runs the ffmpeg program on a file that came from the network and is not to be trusted.</summary>
internal static class Ffmpeg
{
    /// <summary>Containers that hold their own media. Playlists and scripts, which name other files and addresses, are left out.</summary>
    private const string SelfContainedFormats = "mov,matroska,avi,ogg,flv,mpegts,mpeg,gif";

    /// <summary>Hands the decoded output to <paramref name="read"/>, and ends the program when that returns or is cancelled.</summary>
    /// <exception cref="System.ComponentModel.Win32Exception">ffmpeg is not installed.</exception>
    public static void Decode(string file, string[] outputOptions, Action<Stream> read, CancellationToken cancel)
    {
        // A list of arguments and no shell, so nothing in the file's name is ever parsed.
        string[] arguments =
        [
            "-nostdin", "-loglevel", "quiet", "-threads", "1",
            "-protocol_whitelist", "file", "-format_whitelist", SelfContainedFormats, "-i", "file:" + Path.GetFullPath(file),
            .. outputOptions, "pipe:1",
        ];
        using var process = Process.Start(new ProcessStartInfo("ffmpeg", arguments) { RedirectStandardOutput = true, CreateNoWindow = true })!;
        try
        {
            using var stopping = cancel.Register(process.Kill);
            read(process.StandardOutput.BaseStream);
        }
        finally
        {
            process.Kill();
            process.WaitForExit();
        }
    }
}

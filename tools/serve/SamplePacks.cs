/*
 * Builds two kinds of pack from a sample game's drawing: a zip of PNG tiles, and a zip with one
 * short video. Tiles are made in memory, while the video is piped frame by frame through ffmpeg
 * into a temporary file, read back and deleted. Both spread one turn of the scene over their
 * frames, so that they loop.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.IO.Compression;
using SkiaSharp;

namespace Tarnvale.Tools;

/// <summary>Makes the zip files that a cross-promotion server hands out.</summary>
public static class SamplePacks
{
    private const int TileSize = 192;
    private const int TileFrames = 16;
    private const int VideoWidth = 640;
    private const int VideoHeight = 360;
    private const int VideoRate = 30;

    /// <summary>Stored, not compressed: pictures and videos are compressed already.</summary>
    public static byte[] Zip(params IEnumerable<(string Name, byte[] Bytes)> entries)
    {
        using var zip = new MemoryStream();
        // The archive writes its directory when disposed, so this block must end before the bytes
        // are taken.
        using (var archive = new ZipArchive(zip, ZipArchiveMode.Create))
        {
            foreach (var (name, bytes) in entries)
            {
                // Closed at the end of each pass, because an archive being created allows one open
                // entry at a time.
                using var entry = archive.CreateEntry(name, CompressionLevel.NoCompression).Open();
                entry.Write(bytes);
            }
        }

        return zip.ToArray();
    }

    public static byte[] Tiles(SampleGame game, int frames = TileFrames) => Zip(Enumerable.Range(0, frames).Select(frame =>
    {
        // The phase runs from 0 to 15/16 with 16 frames. It stops short of 1, which would repeat
        // the first frame and make the loop stutter.
        using var picture = game.Draw(TileSize, TileSize, (float)frame / frames);
        using var png = picture.Encode(SKEncodedImageFormat.Png, quality: 100);
        return ($"{frame:00}.png", png.ToArray());
    }));

    /// <summary>Without ffmpeg the pack is empty, and the overlay keeps its video covered.</summary>
    public static byte[] Video(SampleGame game)
    {
        var file = Path.Combine(Path.GetTempPath(), $"tarnvale-{Guid.NewGuid():N}.mp4");
        try
        {
            WriteVideo(game, file, seconds: 4);
            return Zip(("trailer.mp4", File.ReadAllBytes(file)));
        }
        catch (Win32Exception)
        {
            // Reached when the process cannot be started. A failed encoding throws LaunchException
            // instead and goes on to the caller.
            Console.Error.WriteLine($"ffmpeg is not installed, so {game.Title} has no video.");
            return Zip();
        }
        finally
        {
            // Does nothing if ffmpeg never created the file.
            File.Delete(file);
        }
    }

    /// <summary>One turn of the game's scene, with a jingle of four plucked notes a second.</summary>
    public static void WriteVideo(SampleGame game, string file, int seconds)
    {
        // The pitch steps through 1, 1.25 and 1.5 times the base, so 330 gives 330, 412.5 and 495
        // hertz. The exponential restarts every quarter second, which makes the pluck.
        var jingle = $"aevalsrc='0.3*sin(2*PI*{game.Hertz}*(1+mod(floor(4*t),3)/4)*t)*exp(-6*mod(4*t,1))':d={seconds}";
        // Raw video has no header, so the pixel format, size and rate given here must match the
        // pictures written below.
        string[] arguments =
        [
            "-loglevel", "error",
            "-f", "rawvideo", "-pix_fmt", "rgba", "-s", $"{VideoWidth}x{VideoHeight}", "-r", $"{VideoRate}", "-i", "pipe:0",
            "-f", "lavfi", "-i", jingle, "-c:v", "mpeg4", "-q:v", "3", "-c:a", "aac", "-f", "mp4", "file:" + file,
        ];
        using var encoder = Process.Start(new ProcessStartInfo("ffmpeg", arguments) { RedirectStandardInput = true })!;
        for (var frame = 0; frame < seconds * VideoRate; frame++)
        {
            using var picture = game.Draw(VideoWidth, VideoHeight, (float)frame / (seconds * VideoRate));
            // One frame is 640 × 360 × 4 = 921,600 bytes; any other length would shift all that
            // follow.
            encoder.StandardInput.BaseStream.Write(picture.GetPixelSpan());
        }

        // Ends the input. Without it ffmpeg would go on waiting for frames, and the wait below
        // would not return.
        encoder.StandardInput.Close();
        encoder.WaitForExit();
        if (encoder.ExitCode != 0)
        {
            throw new LaunchException($"ffmpeg could not encode the sample video of {game.Title}.");
        }
    }
}

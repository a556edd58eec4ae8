/*
 * Plays one-second sample videos from a temporary folder through FfmpegVideoDecoder. The headless
 * host collects the voices and log entries that the tests examine, while Patience.Until advances
 * the playback until a result shows.
 */
using Tarnvale.Desktop;
using Tarnvale.Tests.Game.Services;
using Tarnvale.Tools;

namespace Tarnvale.Tests.Desktop;

public sealed class VideoTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tarnvale-");
    private readonly HeadlessHost host = new(new Settings());

    [Fact]
    public void AVideoLoopsWithItsSoundWhateverItsFileIsCalled()
    {
        // Quotes, spaces, $(b), %d and the leading dash mean something to a shell, an option
        // parser or a numbered file pattern. Here they must count as plain characters.
        using (var playback = Open(WriteVideo("-i 'a' $(b) %d.mp4")))
        {
            // A second voice means that the video has started over; the first must be stopped by
            // then.
            Patience.Until(() => host.Sounds.Count == 2, () => playback.Advance(0.1f));

            Assert.Contains(playback.Picture!.Pixels.Where((_, i) => i % 4 == 2), blue => blue > 200);
            Assert.Equal([true, false], host.Sounds.Select(voice => voice.IsStopped));
        }

        var sound = host.Sounds[1];
        // Leaving the using block must have stopped the voice that was still playing.
        Assert.True(sound.IsStopped);
        Assert.Equal(1, sound.Clip.Length, tolerance: 0.1f);
        Assert.InRange(sound.Clip.CopySamples().Max(), 0.1f, 0.5f);
    }

    [Theory]
    [InlineData("trailer.mp4", "ffconcat version 1.0\nfile secret.mp4\n")]
    [InlineData("trailer.mp4", "no video at all")]
    public void AFileThatNamesAnotherOrHoldsNoVideoIsNotPlayed(string name, string text)
    {
        // This is a playable video, so a decoder that followed the script in the first case would
        // show a picture.
        WriteVideo("secret.mp4");
        File.WriteAllText(Path.Combine(folder.FullName, name), text);
        using var playback = Open(Path.Combine(folder.FullName, name));

        // Waiting for either outcome lets a file that wrongly plays fail at the assertion below.
        Patience.Until(() => playback.Picture is not null || host.Logged(LogLevel.Error).Any(), () => playback.Advance(0.1f));
        Assert.Null(playback.Picture);
    }

    public void Dispose() => folder.Delete(recursive: true);

    private IVideoPlayback Open(string file) => new FfmpegVideoDecoder(host).Open(file);

    private string WriteVideo(string name)
    {
        var file = Path.Combine(folder.FullName, name);
        SamplePacks.WriteVideo(SampleGame.All[0], file, seconds: 1);
        return file;
    }
}

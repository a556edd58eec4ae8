using NWaves.Audio;
using NWaves.Signals;

namespace Tarnvale.Tools;

/// <summary>Takes a section's items, makes those that the filter matches, and writes them into one folder.</summary>
public sealed class GalleryFolder(string path, string[] filters, Darkroom darkroom)
{
    private readonly List<(string Name, Shot Thumbnail)> thumbnails = [];

    /// <summary>For an item that brings its own runtime.</summary>
    public Darkroom Darkroom => darkroom;

    public int Pictures => thumbnails.Count;

    public int Sounds { get; private set; }

    public int Failures { get; private set; }

    /// <summary>Writes NAME.png from what is shot on a fresh, empty stage.</summary>
    public void Picture(string name, Func<Stage, Shot> shoot) => Picture(name, () =>
    {
        using var stage = new Stage(darkroom);
        return shoot(stage);
    });

    /// <summary>Writes NAME.png.</summary>
    public void Picture(string name, Func<Shot> shoot) => Make(name, ".png", file =>
    {
        var shot = shoot();
        shot.Save(file);
        thumbnails.Add((name, ContactSheet.Thumbnail(shot)));
    });

    /// <summary>Writes NAME.wav.</summary>
    public void Sound(string name, Func<SoundClip> clip) => Make(name, ".wav", file =>
    {
        using var stream = File.Create(file);
        new WaveFile(new DiscreteSignal(SoundClip.SampleRate, clip().CopySamples())).SaveTo(stream);
        Sounds++;
    });

    internal void WriteContactSheet()
    {
        if (thumbnails.Count > 0)
        {
            ContactSheet.Of(thumbnails).Save(path + ".png");
        }
    }

    private void Make(string name, string extension, Action<string> write)
    {
        var item = $"{Path.GetFileName(path)}/{name}";
        if (!filters.Any(filter => item.Contains(filter, StringComparison.OrdinalIgnoreCase)))
        {
            return;
        }

        try
        {
            var file = Path.Combine(path, name + extension);
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            write(file);
            Console.WriteLine(file);
        }
        catch (Exception exception) when (exception is not LaunchException)
        {
            // One broken item should not keep the others from being seen.
            Failures++;
            Console.Error.WriteLine($"{item} failed: {exception}");
        }
    }
}

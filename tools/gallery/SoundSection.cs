using Tarnvale.Content.Sounds;

namespace Tarnvale.Tools;

/// <summary>Every clip, named by its path below the top folder: "Go", "Animals-fox-call".</summary>
public sealed class SoundSection : IGallerySection
{
    public string Folder => "sounds";

    public void Fill(GalleryFolder folder)
    {
        foreach (var (path, clip) in SoundContent.Clips)
        {
            folder.Sound(string.Join('-', path.Split('/').Skip(1)), () => clip);
        }
    }
}

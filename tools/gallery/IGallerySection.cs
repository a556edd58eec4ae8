namespace Tarnvale.Tools;

/// <summary>One folder of the gallery. Every class that implements this is found and run; it needs no registering.</summary>
public interface IGallerySection
{
    string Folder { get; }

    /// <summary>Names the section's items. The work belongs inside each item's function, which runs only when the filter matches.</summary>
    void Fill(GalleryFolder folder);
}

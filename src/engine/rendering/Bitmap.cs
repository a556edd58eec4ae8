namespace Tarnvale.Engine.Rendering;

/// <summary>Premultiplied RGBA pixels, top row first.</summary>
/// <param name="pixels">Storage to use instead of its own. It may be longer than the picture needs.</param>
public sealed class Bitmap(string name, int width, int height, byte[]? pixels = null) : Texture(name)
{
    public int Width { get; } = width;

    public int Height { get; } = height;

    public byte[] Pixels { get; } = pixels ?? new byte[width * height * 4];

    /// <summary>Tells the renderer whether its copy is stale.</summary>
    public int Version { get; private set; }

    public void MarkChanged() => Version++;
}

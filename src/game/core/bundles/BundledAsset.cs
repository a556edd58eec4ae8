namespace Tarnvale.Game.Core;

/// <summary>A file taken from a <see cref="ZipBundle"/>, named without its extension.</summary>
public class BundledAsset(string name, byte[] bytes)
{
    public string Name { get; } = name;

    /// <summary>Empty once the asset has been destroyed.</summary>
    public byte[] Bytes { get; private set; } = bytes;

    public bool IsDestroyed { get; private set; }

    internal void Destroy() => (Bytes, IsDestroyed) = ([], true);
}

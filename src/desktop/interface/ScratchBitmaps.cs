using System.Buffers;

namespace Tarnvale.Desktop;

/// <summary>Lends blank bitmaps for what is painted only to be uploaded, so that painting leaves no garbage. Safe on any thread.</summary>
internal static class ScratchBitmaps
{
    private const int LargestKept = 256 * 1024;
    private const int KeptPerSize = 8;

    private static readonly ArrayPool<byte> Pool = ArrayPool<byte>.Create(LargestKept, KeptPerSize);

    public static Bitmap Borrow(string name, int width, int height)
    {
        var length = width * height * sizeof(uint);
        var pixels = Pool.Rent(length);
        pixels.AsSpan(0, length).Clear();
        return new Bitmap(name, width, height, pixels);
    }

    public static void GiveBack(Bitmap bitmap) => Pool.Return(bitmap.Pixels);
}

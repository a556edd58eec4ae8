using System.Buffers;
using System.Runtime.InteropServices;

namespace Tarnvale.Desktop;

/// <summary>Keeps small bitmaps together on shared textures, so that they draw in one batch. A large one gets a texture to itself.</summary>
internal sealed class Atlas(GL gl)
{
    /// <summary>No bitmap is longer than this, which every OpenGL 3.3 card in use can hold.</summary>
    public const int LongestSide = 4096;

    private const int PageWidth = 1024;
    private const int PageHeight = 1024;
    private const int TallestShared = 254;

    private readonly List<(GpuTexture Texture, ShelfPacker Packer)> pages = [];

    /// <summary>Pixels of all the bitmaps that it holds.</summary>
    public long Pixels { get; private set; }

    public Slot Add(Bitmap bitmap)
    {
        Pixels += bitmap.Width * bitmap.Height;
        if (bitmap.Height > TallestShared || bitmap.Width + 2 > PageWidth)
        {
            var own = new GpuTexture(gl, bitmap.Width, bitmap.Height);
            own.Write(0, 0, bitmap.Width, bitmap.Height, bitmap.Pixels);
            return new Slot(own, new PixelRect(0, 0, bitmap.Width, bitmap.Height), null, default);
        }

        for (var page = 0; ; page++)
        {
            if (page == pages.Count)
            {
                pages.Add((new GpuTexture(gl, PageWidth, PageHeight), new ShelfPacker(PageWidth, PageHeight)));
            }

            var (texture, packer) = pages[page];
            if (packer.Take(bitmap.Width + 2, bitmap.Height + 2) is { } room)
            {
                WriteWithRim(texture, room, bitmap);
                return new Slot(texture, new PixelRect(room.X + 1, room.Y + 1, bitmap.Width, bitmap.Height), packer, room);
            }
        }
    }

    public void Remove(Slot slot)
    {
        Pixels -= slot.Place.Width * slot.Place.Height;
        slot.Packer?.GiveBack(slot.Room);
        if (slot.Packer is null or { IsEmpty: true })
        {
            pages.Remove((slot.Texture, slot.Packer!));
            slot.Texture.Dispose();
        }
    }

    /// <summary>Repeats the outermost pixels all round, so that filtering never reaches a neighbour.</summary>
    private static void WriteWithRim(GpuTexture texture, PixelRect room, Bitmap bitmap)
    {
        var (width, height) = (bitmap.Width + 2, bitmap.Height + 2);
        var rimmed = ArrayPool<uint>.Shared.Rent(width * height);
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.Pixels.AsSpan());
        for (var y = 0; y < height; y++)
        {
            var row = pixels.Slice(Math.Clamp(y - 1, 0, bitmap.Height - 1) * bitmap.Width, bitmap.Width);
            row.CopyTo(rimmed.AsSpan((y * width) + 1));
            (rimmed[y * width], rimmed[((y + 1) * width) - 1]) = (row[0], row[^1]);
        }

        texture.Write(room.X, room.Y, width, height, MemoryMarshal.AsBytes(rimmed.AsSpan()));
        ArrayPool<uint>.Shared.Return(rimmed);
    }

    /// <summary>Where a bitmap is kept: its place on a texture, and on a shared one the room that it takes.</summary>
    public readonly record struct Slot(GpuTexture Texture, PixelRect Place, ShelfPacker? Packer, PixelRect Room);
}

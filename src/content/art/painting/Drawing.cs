using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tarnvale.Content.Art;

/// <summary>A picture that is a few strokes of a <see cref="Painter"/>, in its own units with the origin at the top left and y down.</summary>
public sealed class Drawing(string name, float width, float height, Action<Painter> draw, float border = 0)
    : Picture(name, new Vector2(width, height), border)
{
    public override void PaintOn(Bitmap bitmap)
    {
        using var pinned = new PinnedGCHandle<byte[]>(bitmap.Pixels);
        using var pixels = new SKBitmap();
        pixels.InstallPixels(
            new SKImageInfo(bitmap.Width, bitmap.Height, SKColorType.Rgba8888, SKAlphaType.Premul), Marshal.UnsafeAddrOfPinnedArrayElement(bitmap.Pixels, 0));
        using var canvas = new SKCanvas(pixels);
        canvas.Scale(bitmap.Width / Size.X, bitmap.Height / Size.Y);
        draw(new Painter(canvas));
    }
}

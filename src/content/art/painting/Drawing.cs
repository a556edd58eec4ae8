using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tarnvale.Content.Art;

/// <summary>A picture that is a few strokes of a <see cref="Painter"/>, in its own units with the origin at the top left and y down.</summary>
public sealed class Drawing(string name, float width, float height, Action<Painter> draw, float border = 0)
    : Picture(name, new Vector2(width, height), border)
{
    public override Bitmap Paint(int width, int height)
    {
        using var pixels = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(pixels);
        canvas.Clear();
        canvas.Scale(width / Size.X, height / Size.Y);
        draw(new Painter(canvas));

        var bitmap = new Bitmap(Name, width, height);
        Marshal.Copy(pixels.GetPixels(), bitmap.Pixels, 0, bitmap.Pixels.Length);
        return bitmap;
    }
}

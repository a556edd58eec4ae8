/*
 * Draws the window's icon in memory with Skia and hands the pixels to SDL, so no image file is
 * loaded.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tarnvale.Desktop;

/// <summary>A fir tree in an amber reticle, on deep pine.</summary>
internal static class WindowIcon
{
    private const int Size = 128;
    private const string Fir = "M64 34 77 54H71L84 74H68V86H60V74H44L57 54H51Z";
    /// <summary>
    /// The circle is two half arcs of radius 44 around (64, 64), because an arc that ends where it
    /// starts draws nothing. The four ticks cross it.
    /// </summary>
    private const string Reticle = "M64 20A44 44 0 0 1 64 108A44 44 0 0 1 64 20M64 11V26M64 102V117M11 64H30M98 64H117";

    public static unsafe void Apply(GlWindow window)
    {
        using var bitmap = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using (var canvas = new SKCanvas(bitmap))
        {
            Paint(canvas);
        }

        // The surface borrows the bitmap's pixels, so the bitmap must outlive it. SDL names packed
        // formats from the high bits down, so on little-endian machines ABGR8888 has Skia's
        // Rgba8888 byte order.
        var surface = SDL_CreateSurfaceFrom(Size, Size, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window.Handle, surface);
        SDL_DestroySurface(surface);
    }

    private static void Paint(SKCanvas canvas)
    {
        using var ground = new SKPaint { Color = new SKColor(0xFF1F3A2E), IsAntialias = true };
        using var tree = new SKPaint { Color = new SKColor(0xFFF3E7CB), IsAntialias = true };
        using var sight = new SKPaint { Color = new SKColor(0xFFF2A33A), IsAntialias = true, IsStroke = true, StrokeWidth = 7 };
        using var fir = SKPath.ParseSvgPathData(Fir);
        using var reticle = SKPath.ParseSvgPathData(Reticle);
        canvas.Clear();
        canvas.DrawRoundRect(SKRect.Create(Size, Size), Size / 5f, Size / 5f, ground);
        canvas.DrawPath(fir, tree);
        canvas.DrawPath(reticle, sight);
    }
}

namespace Tarnvale.Desktop;

/// <summary>Paints pictures and texts at the resolution asked for, and keeps them, within a budget, while they are in use.</summary>
internal sealed class PrintCache : IDisposable
{
    private const int PictureIdleFrames = 7200;
    private const int TextIdleFrames = 600;

    /// <summary>Beyond this, whatever is not on the screen goes at once.</summary>
    private const long PixelBudget = 12_000_000;

    private readonly Atlas atlas;
    private readonly Typesetter typesetter;
    private readonly IdleCache<(Picture Picture, Vector2 Size, int Border), Print> pictures;
    private readonly IdleCache<(TextRun Run, Vector2 Area, float Scale, Color Letters, string Language), Print> texts;

    public PrintCache(GL gl, Typesetter typesetter)
    {
        (atlas, this.typesetter) = (new Atlas(gl), typesetter);
        pictures = new(PictureIdleFrames, Release);
        texts = new(TextIdleFrames, Release);
    }

    public int Count => pictures.Count + texts.Count;

    /// <summary>The whole pixels that cover a size. Rounding up lets neighbours overlap rather than part.</summary>
    public static Vector2 WholePixels(Vector2 size) => Vector2.Max(Vector2.One, Vector2.Round(size - new Vector2(0.01f), MidpointRounding.ToPositiveInfinity));

    /// <param name="picture">What to show.</param>
    /// <param name="areaSize">What it is stretched over.</param>
    /// <param name="scale">Pixels per unit of the area.</param>
    public Print Of(Picture picture, Vector2 areaSize, float scale)
    {
        // A rim that is too wide for its area shrinks as a whole, which keeps round ends round.
        var rimScale = picture.Border > 0 ? scale * MathF.Min(1, MathF.Min(areaSize.X, areaSize.Y) / (2 * picture.Border)) : 0;
        var size = Vector2.Min(WholePixels(picture.Border > 0 ? picture.Size * rimScale : areaSize * scale), new Vector2(Atlas.LongestSide));
        var border = (int)MathF.Min(picture.Border * rimScale, (MathF.Min(size.X, size.Y) - 1) / 2);
        if (pictures.TryGet((picture, size, border), out var print))
        {
            return print;
        }

        var bitmap = picture.Paint((int)size.X, (int)size.Y);
        return pictures.Put((picture, size, border), new Print(atlas.Add(bitmap), Patch.Cover(bitmap, border), border));
    }

    public Print Of(in TextRun run, Vector2 areaSize, float scale, Color letters)
    {
        var key = (run, areaSize, scale, letters, typesetter.Language);
        if (texts.TryGet(key, out var print))
        {
            return print;
        }

        var bitmap = TextPainter.Paint(typesetter.Set(run, areaSize), scale, letters, run.OutlineColor, out var corner);
        return texts.Put(key, new Print(atlas.Add(bitmap), [new Patch(new PixelRect(0, 0, bitmap.Width, bitmap.Height), null)], Corner: corner));
    }

    public void EndFrame()
    {
        if (atlas.Pixels > PixelBudget)
        {
            pictures.ReleaseUnusedThisFrame();
            texts.ReleaseUnusedThisFrame();
        }

        pictures.EndFrame();
        texts.EndFrame();
    }

    public void Dispose()
    {
        pictures.Dispose();
        texts.Dispose();
    }

    private void Release(Print print) => atlas.Remove(print.Slot);
}

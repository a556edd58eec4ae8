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
    private readonly HashSet<PictureOrder> expected = [];
    private readonly IdleCache<PictureOrder, Print> pictures;
    private readonly IdleCache<(TextRun Run, Vector2 Area, float Scale, Color Letters, string Language), Print> texts;

    public PrintCache(GL gl, Typesetter typesetter)
    {
        (atlas, this.typesetter) = (new Atlas(gl), typesetter);
        pictures = new(PictureIdleFrames, Release);
        texts = new(TextIdleFrames, Release);
    }

    public int Count => pictures.Count + texts.Count;

    /// <summary>Notes a picture that this frame is about to ask for.</summary>
    public void Expect(Picture picture, Vector2 areaSize, float scale)
    {
        var order = PictureOrder.For(picture, areaSize, scale);
        if (!pictures.TryGet(order, out _))
        {
            expected.Add(order);
        }
    }

    /// <summary>Paints the expected pictures side by side on all cores, so that a panel's first opening does not stall.</summary>
    public void PaintExpected()
    {
        if (expected.Count > 1)
        {
            var orders = expected.ToArray();
            var bitmaps = new Bitmap[orders.Length];
            PaintAll(orders, bitmaps);
            for (var i = 0; i < orders.Length; i++)
            {
                Keep(orders[i], bitmaps[i]);
            }
        }

        expected.Clear();
    }

    /// <inheritdoc cref="PictureOrder.For"/>
    public Print Of(Picture picture, Vector2 areaSize, float scale)
    {
        var order = PictureOrder.For(picture, areaSize, scale);
        return pictures.TryGet(order, out var print) ? print : Keep(order, order.Paint());
    }

    public Print Of(in TextRun run, Vector2 areaSize, float scale, Color letters)
    {
        var key = (run, areaSize, scale, letters, typesetter.Language);
        if (texts.TryGet(key, out var print))
        {
            return print;
        }

        var bitmap = TextPainter.Paint(typesetter.Set(run, areaSize), scale, letters, run.OutlineColor, out var corner);
        print = new Print(atlas.Add(bitmap), [new Patch(new PixelRect(0, 0, bitmap.Width, bitmap.Height), null)], Corner: corner);
        ScratchBitmaps.GiveBack(bitmap);
        return texts.Put(key, print);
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

    private static void PaintAll(PictureOrder[] orders, Bitmap[] bitmaps) => Parallel.For(0, orders.Length, i => bitmaps[i] = orders[i].Paint());

    private Print Keep(PictureOrder order, Bitmap bitmap)
    {
        var print = new Print(atlas.Add(bitmap), Patch.Cover(bitmap, order.Border), order.Border);
        ScratchBitmaps.GiveBack(bitmap);
        return pictures.Put(order, print);
    }

    private void Release(Print print) => atlas.Remove(print.Slot);
}

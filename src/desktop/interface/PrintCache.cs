using System.Collections.Concurrent;

namespace Tarnvale.Desktop;

/// <summary>Paints pictures and texts at the resolution asked for, and keeps them, within a budget, while they are in use.</summary>
internal sealed class PrintCache : IDisposable
{
    private const int PictureIdleFrames = 7200;

    /// <summary>Of the pictures painted ahead, no more than this is sent to the GPU in a frame, unless one alone is larger.</summary>
    private const int AheadPixelsPerFrame = 256 * 1024;

    private const int TextIdleFrames = 600;

    /// <summary>Beyond this, whatever is not on the screen goes at once.</summary>
    private const long PixelBudget = 12_000_000;

    private readonly Atlas atlas;
    private readonly Typesetter typesetter;
    private readonly HashSet<PictureOrder> expected = [];
    private readonly HashSet<TextKey> expectedTexts = [];

    /// <summary>Each picture is painted ahead once at most, so that one that stays hidden is still released.</summary>
    private readonly HashSet<PictureOrder> known = [];

    private readonly List<PictureOrder> foreseen = [];
    private readonly ConcurrentQueue<(PictureOrder Order, Bitmap Bitmap)> paintedAhead = new();
    private int paintingAhead;
    private Task<Painted>? painting;
    private readonly IdleCache<PictureOrder, Print> pictures;
    private readonly IdleCache<TextKey, Print> texts;

    public PrintCache(GL gl, Typesetter typesetter)
    {
        (atlas, this.typesetter) = (new Atlas(gl), typesetter);
        pictures = new(PictureIdleFrames, Release);
        texts = new(TextIdleFrames, Release);
    }

    public int Count => pictures.Count + texts.Count;

    /// <summary>Pictures are being painted ahead, or wait to be sent to the GPU.</summary>
    public bool IsPaintingAhead => Volatile.Read(ref paintingAhead) > 0 || !paintedAhead.IsEmpty;

    /// <inheritdoc cref="IdleCache{TKey, TValue}.Rehearse"/>
    public static void Rehearse()
    {
        IdleCache<PictureOrder, Print>.Rehearse(default);
        IdleCache<TextKey, Print>.Rehearse(default);
    }

    /// <summary>Notes a picture that may be asked for later. Once the frame's pictures are painted, such pictures are painted on an idle thread.</summary>
    public void Foresee(Picture picture, Vector2 areaSize, float scale)
    {
        var order = PictureOrder.For(picture, areaSize, scale);
        if (!pictures.Contains(order) && known.Add(order))
        {
            foreseen.Add(order);
        }
    }

    /// <summary>Notes a picture that this frame is about to ask for.</summary>
    public void Expect(Picture picture, Vector2 areaSize, float scale)
    {
        var order = PictureOrder.For(picture, areaSize, scale);
        if (!pictures.TryGet(order, out _))
        {
            expected.Add(order);
        }
    }

    /// <summary>Notes a text that this frame is about to ask for.</summary>
    public void Expect(in TextRun run, Vector2 areaSize, float scale, Color letters)
    {
        var key = new TextKey(run, areaSize, scale, letters, typesetter.Language);
        if (!texts.TryGet(key, out _))
        {
            expectedTexts.Add(key);
        }
    }

    /// <summary>
    /// Has the expected pictures and texts painted side by side on all cores, while this thread goes on drawing,
    /// so that a panel's first opening does not stall. <see cref="FinishPainting"/> takes them.
    /// </summary>
    public void BeginPainting()
    {
        // A frame that failed on its way to the screen's items left its painting to be taken.
        if (painting is not null)
        {
            FinishPainting();
        }

        if (expected.Count + expectedTexts.Count > 0)
        {
            var orders = expected.ToArray();
            var textKeys = expectedTexts.ToArray();

            // Setting shares the fonts' shapers, so it stays on this thread; painting gives each thread fonts of its own.
            var blocks = Array.ConvertAll(textKeys, key => typesetter.Set(key.Run, key.Area));
            painting = Task.Run(() =>
            {
                var bitmaps = new Bitmap[orders.Length + textKeys.Length];
                var corners = new Vector2[textKeys.Length];
                Parallel.For(0, bitmaps.Length, i => bitmaps[i] = i < orders.Length
                    ? orders[i].Paint()
                    : PaintText(textKeys[i - orders.Length], blocks[i - orders.Length], out corners[i - orders.Length]));
                return new Painted(orders, textKeys, bitmaps, corners);
            });
        }

        expected.Clear();
        expectedTexts.Clear();
    }

    /// <summary>Waits for what <see cref="BeginPainting"/> began, and keeps it.</summary>
    public void FinishPainting()
    {
        if (painting is { } task)
        {
            painting = null;
            var (orders, textKeys, bitmaps, corners) = task.GetAwaiter().GetResult();
            for (var i = 0; i < orders.Length; i++)
            {
                KeepUnlessPainted(orders[i], bitmaps[i]);
            }

            for (var i = 0; i < textKeys.Length; i++)
            {
                KeepUnlessPainted(textKeys[i], bitmaps[orders.Length + i], corners[i]);
            }
        }

        KeepPaintedAhead();
        PaintForeseen();
    }

    /// <inheritdoc cref="PictureOrder.For"/>
    public Print Of(Picture picture, Vector2 areaSize, float scale)
    {
        var order = PictureOrder.For(picture, areaSize, scale);
        return pictures.TryGet(order, out var print) ? print : Keep(order, order.Paint());
    }

    public Print Of(in TextRun run, Vector2 areaSize, float scale, Color letters)
    {
        var key = new TextKey(run, areaSize, scale, letters, typesetter.Language);
        return texts.TryGet(key, out var print) ? print : Keep(key, PaintText(key, typesetter.Set(run, areaSize), out var corner), corner);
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
        // Painting uses the typesetter's fonts, which go with the renderer. Once it ends, how painting ended matters no more.
        ((Task?)painting)?.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
        pictures.Dispose();
        texts.Dispose();
    }

    private static Bitmap PaintText(in TextKey key, TextBlock block, out Vector2 corner) =>
        TextPainter.Paint(block, key.Scale, key.Letters, key.Run.OutlineColor, out corner);

    private void PaintForeseen()
    {
        if (foreseen.Count == 0)
        {
            return;
        }

        Interlocked.Increment(ref paintingAhead);
        PaintOnIdleThread(foreseen.ToArray());
        foreseen.Clear();
    }

    private void PaintOnIdleThread(PictureOrder[] orders) => IdleThreads.Start("Painting ahead", () =>
    {
        try
        {
            // A picture that cannot be painted is reported here, and again if it is ever shown.
            foreach (var order in orders)
            {
                Guard.Run(order, ahead => paintedAhead.Enqueue((ahead, ahead.Paint())));
            }
        }
        finally
        {
            Interlocked.Decrement(ref paintingAhead);
        }
    });

    /// <summary>Sends a share of what was painted ahead to the GPU, unless it has been painted on demand meanwhile.</summary>
    private void KeepPaintedAhead()
    {
        for (var pixels = 0; pixels < AheadPixelsPerFrame && paintedAhead.TryDequeue(out var painted);)
        {
            if (pictures.Contains(painted.Order))
            {
                ScratchBitmaps.GiveBack(painted.Bitmap);
                continue;
            }

            pixels += painted.Bitmap.Width * painted.Bitmap.Height;
            Keep(painted.Order, painted.Bitmap);
        }
    }

    /// <summary>What was painted meanwhile, for a widget of the world, stays.</summary>
    private void KeepUnlessPainted(PictureOrder order, Bitmap bitmap)
    {
        if (pictures.Contains(order))
        {
            ScratchBitmaps.GiveBack(bitmap);
            return;
        }

        Keep(order, bitmap);
    }

    private void KeepUnlessPainted(in TextKey key, Bitmap bitmap, Vector2 corner)
    {
        if (texts.Contains(key))
        {
            ScratchBitmaps.GiveBack(bitmap);
            return;
        }

        Keep(key, bitmap, corner);
    }

    private Print Keep(PictureOrder order, Bitmap bitmap)
    {
        var print = new Print(atlas.Add(bitmap), Patch.Cover(bitmap, order.Border), order.Border);
        ScratchBitmaps.GiveBack(bitmap);
        return pictures.Put(order, print);
    }

    private Print Keep(in TextKey key, Bitmap bitmap, Vector2 corner)
    {
        var print = new Print(atlas.Add(bitmap), [new Patch(new PixelRect(0, 0, bitmap.Width, bitmap.Height), null)], Corner: corner);
        ScratchBitmaps.GiveBack(bitmap);
        return texts.Put(key, print);
    }

    private void Release(Print print) => atlas.Remove(print.Slot);

    /// <summary>A text as set in a language and painted at a scale in a colour.</summary>
    private readonly record struct TextKey(TextRun Run, Vector2 Area, float Scale, Color Letters, string Language);

    /// <summary>Bitmaps of the orders first, then of the texts, whose corners are given apart.</summary>
    private sealed record Painted(PictureOrder[] Orders, TextKey[] Texts, Bitmap[] Bitmaps, Vector2[] Corners);
}

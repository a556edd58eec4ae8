namespace Tarnvale.StandIns;

/// <summary>A white shape for tinting, given by each point's distance from its edge, negative inside, around the origin.</summary>
internal sealed class ShapePicture(string name, Vector2 size, Func<Vector2, float> distance, float border = 0) : Picture(name, size, border)
{
    private const int BytesPerPixel = 4;

    /// <summary>Stretches to any size and keeps its corners.</summary>
    public static Picture RoundedBox(float radius) => new ShapePicture(
        "stand-in box",
        new Vector2(radius * 4),
        point => Vector2.Max(Vector2.Abs(point) - new Vector2(radius), Vector2.Zero).Length() - radius,
        border: radius);

    public static Picture Ring(float diameter, float thickness) => new ShapePicture(
        "stand-in ring", new Vector2(diameter), point => MathF.Abs(point.Length() - ((diameter - thickness) / 2)) - (thickness / 2));

    public override void PaintOn(Bitmap bitmap)
    {
        var (width, height) = (bitmap.Width, bitmap.Height);
        var pixel = Size / new Vector2(width, height);
        for (var i = 0; i < width * height; i++)
        {
            var point = (new Vector2((i % width) + 0.5f, (i / width) + 0.5f) * pixel) - (Size / 2);
            var coverage = Maths.Clamp01(0.5f - (distance(point) / pixel.X));
            bitmap.Pixels.AsSpan(i * BytesPerPixel, BytesPerPixel).Fill((byte)(coverage * byte.MaxValue));
        }
    }
}

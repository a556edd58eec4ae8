namespace Tarnvale.Engine.Rendering;

/// <summary>Vector art, painted by the renderer at whatever resolution the window needs.</summary>
/// <param name="name">For logs and galleries.</param>
/// <param name="size">The size it was drawn for, in canvas units.</param>
/// <param name="border">Above 0: a rim this wide keeps its size when the picture is stretched, and only the middle grows.</param>
public abstract class Picture(string name, Vector2 size, float border = 0) : Texture(name)
{
    public Vector2 Size { get; } = size;

    public float Border { get; } = border;

    /// <summary>Paints the whole picture into that many pixels. Safe on any thread.</summary>
    public Bitmap Paint(int width, int height)
    {
        var bitmap = new Bitmap(Name, width, height);
        PaintOn(bitmap);
        return bitmap;
    }

    /// <summary>Paints the whole picture over a blank bitmap. Safe on any thread.</summary>
    public abstract void PaintOn(Bitmap bitmap);
}

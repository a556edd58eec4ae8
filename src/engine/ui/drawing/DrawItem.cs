namespace Tarnvale.Engine.Ui;

/// <summary>
/// One thing for the renderer to draw: <see cref="Geometry"/> if it has some, else <see cref="Text"/> if it has some,
/// else a rectangle of <see cref="Texture"/> or of plain colour.
/// </summary>
public readonly record struct DrawItem
{
    /// <summary>The component that asked for it.</summary>
    public required Component Source { get; init; }

    /// <summary>From the space of <see cref="Area"/> to the world's. On a screen canvas that is screen pixels from the screen's centre.</summary>
    public required Matrix4x4 Transform { get; init; }

    /// <summary>What the texture is stretched over, or the text is set in.</summary>
    public Area Area { get; init; }

    /// <summary>Multiplies the texture, or colours the letters. Its alpha also applies to their outline.</summary>
    public required Color Color { get; init; }

    /// <summary>Nothing is drawn outside it. In world units; <see cref="Area.Everywhere"/> when nothing clips.</summary>
    public required Area Clip { get; init; }

    public Texture? Texture { get; init; }

    public Fill Fill { get; init; }

    public TextRun? Text { get; init; }

    /// <summary>To be drawn with <see cref="Viewpoint.Flat"/>. Its triangles are in world space already.</summary>
    public LiveGeometry? Geometry => Source as LiveGeometry;
}

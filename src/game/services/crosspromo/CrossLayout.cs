namespace Tarnvale.Game.Services;

/// <summary>The overlay's widgets in one orientation.</summary>
public sealed class CrossLayout
{
    /// <summary>The layout's root, hidden in the template.</summary>
    public required Node Prefab { get; init; }

    public required VideoScreen Video { get; init; }

    /// <summary>Covers the video while it has no picture.</summary>
    public required Node VideoMask { get; init; }

    public required Image Image_CountDown { get; init; }

    public required Label Text_CountDown { get; init; }

    /// <summary>Hidden in the template.</summary>
    public required Button btn_Close { get; init; }

    /// <summary>The tiles' parent.</summary>
    public required Node Content { get; init; }

    public required Label text_Title { get; init; }

    public required Button btn_Download { get; init; }
}

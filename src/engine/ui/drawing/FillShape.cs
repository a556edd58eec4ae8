namespace Tarnvale.Engine.Ui;

/// <summary>How an image appears as its fill amount grows.</summary>
public enum FillShape
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

namespace Tarnvale.Engine.Ui;

/// <summary>Where a block of lines stands between the top and the bottom of its area.</summary>
public enum VerticalAlign
{
    Middle,
    Top,
    Bottom,
}

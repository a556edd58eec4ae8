namespace Tarnvale.Engine.Ui;

/// <summary>The way in which things follow one another.</summary>
public enum Flow
{
    Down,
    Up,
    Right,
    Left,
}

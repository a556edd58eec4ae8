namespace Tarnvale.Engine.Ui;

/// <summary>Where lines stand between the sides of their area.</summary>
public enum TextAlign
{
    Centre,
    Left,
    Right,
}

namespace Tarnvale.Game.Services;

/// <summary>The overlay's orientation.</summary>
public enum CrossScreenEnum
{
    Vertical = 0,
    Horizontal = 1,
}

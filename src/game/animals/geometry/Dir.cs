namespace Tarnvale.Game.Animals;

/// <summary>Which way a wandering animal steers.</summary>
public enum Dir
{
    run_away = 0,
    get_close = 1,
}

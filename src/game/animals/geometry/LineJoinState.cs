namespace Tarnvale.Game.Animals;

public enum LineJoinState
{
    /// <summary>Parallel, or crossing outside one of the two ranges.</summary>
    not_join = 0,

    join = 1,

    /// <summary>The same line twice.</summary>
    stack = 2,
}

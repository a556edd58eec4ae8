namespace Tarnvale.Game.Core;

/// <summary>Questions about lists of flags.</summary>
public static class Utils
{
    /// <summary>True for an empty list too.</summary>
    public static bool BoolListAllTrue(IEnumerable<bool> list) => !list.Contains(false);

    public static int BoolListTrueCount(IEnumerable<bool> list) => list.Count(flag => flag);
}

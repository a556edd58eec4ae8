namespace Tarnvale.Game.Core;

public static class NodeRows
{
    /// <summary>Shows that many nodes of a row, such as stars, and hides the rest.</summary>
    public static void ShowFirst(this IReadOnlyList<Node> row, int count)
    {
        for (var i = 0; i < row.Count; i++)
        {
            row[i].Active = i < count;
        }
    }
}

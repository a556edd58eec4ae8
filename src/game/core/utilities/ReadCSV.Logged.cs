namespace Tarnvale.Game.Core;

public static partial class ReadCSV
{
    /// <inheritdoc cref="Read_ASSII(string, int, int, int, int, bool)" path="/summary"/>
    public static string[][] Read_ASSII(string content) => Read_ASSII(content, 1, 0, ToTheEnd, ToTheEnd, jumpVoidWrite: true);

    /// <summary>Reads as <see cref="Read(string, int, int, int, int, bool)"/> does, and writes every cell to the log.</summary>
    public static string[][] Read_ASSII(string content, int startRow, int startColumn, int endRow, int endColumn, bool jumpVoidWrite)
    {
        var rows = Read(content, startRow, startColumn, endRow, endColumn, jumpVoidWrite);
        foreach (var cell in rows.SelectMany(row => row))
        {
            Log.Message(cell);
        }

        return rows;
    }
}

namespace Tarnvale.Game.Core;

/// <summary>Cuts a comma-separated text into rows of cells. There is no quoting and no trimming; control characters are dropped.</summary>
public static partial class ReadCSV
{
    /// <summary>As an end row or an end column: all that there are.</summary>
    public const int ToTheEnd = -1;

    /// <summary>Every line that holds more than commas, the header first.</summary>
    public static string[][] Read(string content) => Read(content, 1, 0, ToTheEnd, ToTheEnd, jumpVoidWrite: true);

    /// <param name="startRow">The first line taken. Lines count from 1, empty ones included.</param>
    /// <param name="startColumn">Has no effect.</param>
    /// <param name="endColumn">How many cells each row keeps. A shorter row throws.</param>
    /// <param name="jumpVoidWrite">Skips lines of only commas as well as empty ones.</param>
    public static string[][] Read(string content, int startRow, int startColumn, int endRow, int endColumn, bool jumpVoidWrite) =>
    [
        .. NumberedRows(content, jumpVoidWrite)
            .Where(row => row.Line >= startRow && (endRow == ToTheEnd || row.Line <= endRow))
            .Select(row => endColumn == ToTheEnd ? row.Cells : row.Cells[..endColumn]),
    ];

    internal static IEnumerable<(int Line, string[] Cells)> NumberedRows(string content, bool jumpVoidWrite) => content.Split('\n')
        .Select((line, index) => (Line: index + 1, Text: string.Concat(line.Where(letter => letter is >= ' ' and not '\x7f'))))
        .Where(line => (jumpVoidWrite ? line.Text.Trim(',') : line.Text).Length > 0)
        .Select(line => (line.Line, line.Text.Split(',')));
}

using System.Globalization;

namespace Tarnvale.Game.Core;

/// <summary>A line of a design table. A cell that is missing or malformed stops the launch, naming its file, line and column.</summary>
internal sealed record TableRow(string FileName, int Line, string[] Cells)
{
    private const string Folder = "Datas/";

    /// <summary>The rows below the header, for reading by position.</summary>
    public static TableRow[] ReadPositional(string table)
    {
        var file = Open(table);
        TableRow[] rows =
            [.. ReadCSV.NumberedRows(file.Text, jumpVoidWrite: true).Skip(1).Select(row => new TableRow(file.FileName, row.Line, row.Cells))];
        return rows.Length > 0 ? rows : throw new LaunchException($"The table {file.FileName} has no rows.");
    }

    /// <summary>The first line and the later ones that are not empty, for reading by header name.</summary>
    public static (TableRow Header, TableRow[] Rows) ReadHeaded(string table)
    {
        var file = Open(table);
        TableRow[] lines =
            [.. file.Text.Replace("\r", "").Split('\n').Select((line, index) => new TableRow(file.FileName, index + 1, line.Split(',')))];
        return lines[0].IsEmpty ? throw lines[0].Fault(0, "the header is missing") : (lines[0], [.. lines.Skip(1).Where(row => !row.IsEmpty)]);
    }

    private bool IsEmpty => Cells is [""];

    public string Text(int column) => column < Cells.Length ? Cells[column] : throw Fault(column, "the cell is missing");

    public int Int(int column) => int.TryParse(Text(column), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)
        ? value
        : throw Fault(column, $"\"{Text(column)}\" is not a whole number");

    public float Float(int column) =>
        float.TryParse(Text(column), NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : throw Fault(column, $"\"{Text(column)}\" is not a number");

    public bool Flag(int column) => Int(column) == 1;

    /// <summary>Member names separated by "|".</summary>
    public List<T> Members<T>(int column)
        where T : struct, Enum => [.. Text(column).Split('|').Select(name => (T)Member(typeof(T), name, column))];

    /// <summary>The cell as a whole number, a float, an enumeration's member or a text.</summary>
    public object As(Type type, int column) => type switch
    {
        { IsEnum: true } => Member(type, Text(column), column),
        _ when type == typeof(int) => Int(column),
        _ when type == typeof(float) => Float(column),
        _ => Text(column),
    };

    public LaunchException Fault(int column, string problem) =>
        new($"The table {FileName} is broken at line {Line.ToText()}, column {(column + 1).ToText()}: {problem}.");

    private static TextResource Open(string table) =>
        AssetManager.LoadAssetsFormResource<TextResource>(Folder + table) ?? throw new LaunchException($"The table {Folder}{table} is missing.");

    private object Member(Type type, string name, int column) => Enum.IsDefined(type, name)
        ? Enum.Parse(type, name)
        : throw Fault(column, $"\"{name}\" is none of {string.Join(", ", Enum.GetNames(type))}");
}

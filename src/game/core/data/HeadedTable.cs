namespace Tarnvale.Game.Core;

/// <summary>A design table whose columns are found by the names in its first line, and whose rows by their first cell.</summary>
internal sealed class HeadedTable
{
    private readonly TableRow header;

    public HeadedTable(string name)
    {
        (header, Rows) = TableRow.ReadHeaded(name);
        foreach (var (column, heading) in header.Cells.Index())
        {
            if (Array.IndexOf(header.Cells, heading) != column)
            {
                throw header.Fault(column, $"the header \"{heading}\" is repeated");
            }
        }

        var keys = new HashSet<string>();
        foreach (var row in Rows)
        {
            if (row.Cells.Length > header.Cells.Length)
            {
                throw row.Fault(header.Cells.Length, "the row has more cells than the header");
            }

            if (!keys.Add(row.Cells[0]))
            {
                throw row.Fault(0, $"the key \"{row.Cells[0]}\" is repeated");
            }
        }
    }

    public TableRow[] Rows { get; }

    public Dictionary<string, string> CellsByName(TableRow row) => header.Cells.Zip(row.Cells).ToDictionary();

    /// <summary>Fills each property from the column of its name. One without a cell keeps its default.</summary>
    public T ToRecord<T>(TableRow row)
        where T : DataModel, new()
    {
        var record = new T();
        foreach (var property in typeof(T).GetProperties())
        {
            var column = Array.IndexOf(header.Cells, property.Name);
            if (column >= 0 && column < row.Cells.Length)
            {
                property.SetValue(record, row.As(property.PropertyType, column));
            }
        }

        return record;
    }
}

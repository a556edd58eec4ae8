namespace Tarnvale.StandIns;

/// <summary>The purchases that are paid for but not completed, one product id a line, kept across launches.</summary>
internal sealed class PurchaseLedger(string file)
{
    public List<string> Read() => File.Exists(file) ? [.. File.ReadLines(file).Where(line => line.Length > 0)] : [];

    public void Add(string productId) => Write([.. Read(), productId]);

    public void Remove(string productId)
    {
        var ids = Read();
        ids.Remove(productId);
        Write(ids);
    }

    private void Write(List<string> ids)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllLines(file + ".new", ids);
        File.Move(file + ".new", file, overwrite: true);
    }
}

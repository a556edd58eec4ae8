using System.Globalization;

namespace Tarnvale.Tools;

/// <summary>A measured value and the most that it may be.</summary>
internal sealed record Figure(string Name, double Value, double Limit)
{
    public bool IsMet => Value <= Limit;

    /// <summary>Of each figure, the worst that any of the runs gave.</summary>
    public static IEnumerable<Figure> Worst(IEnumerable<Figure> figures) =>
        figures.GroupBy(figure => figure.Name).Select(runs => runs.MaxBy(figure => figure.Value)!);

    public override string ToString() => $"{Name}={Value.ToString(Limit < 100 ? "0.00" : "0", CultureInfo.InvariantCulture)}";
}

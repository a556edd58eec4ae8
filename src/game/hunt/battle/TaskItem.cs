namespace Tarnvale.Game.Hunt;

/// <summary>A task row of the battle display: one target animal, and the stars that it is worth.</summary>
public sealed class TaskItem : Component
{
    public required Node xingx1 { get; init; }

    public required Node xingx2 { get; init; }

    public required Node xingx3 { get; init; }

    public required Label taskname { get; init; }

    public required Label tasknum { get; init; }

    /// <summary>1 once the row is done.</summary>
    public int number { get; private set; }

    /// <summary>Lights one to three star marks.</summary>
    public void Xx(int s)
    {
        xingx1.Active |= s is >= 1 and <= 3;
        xingx2.Active |= s is 2 or 3;
        xingx3.Active |= s is 3;
    }

    /// <summary>Marks the row as done.</summary>
    public void refresh() => (number, tasknum.Text) = (1, "1/1");

    protected override void OnEnable()
    {
        (number, tasknum.Text, taskname.Text) = (0, "0/1", GameManager.Instance.enemydatas?.englishName);
        xingx1.Active = xingx2.Active = xingx3.Active = false;
    }
}

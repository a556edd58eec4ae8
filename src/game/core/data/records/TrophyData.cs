namespace Tarnvale.Game.Core;

/// <summary>A trophy, which pays its money each time that its cooldown has run out.</summary>
public sealed class TrophyData : DataModel
{
    public int Id { get; set; }

    public int Time { get; set; }

    public int Money { get; set; }
}

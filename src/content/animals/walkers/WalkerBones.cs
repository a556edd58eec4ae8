namespace Tarnvale.Content.Animals;

/// <summary>The indexes of a walker's bones. Each leg has four in a row: upper, middle, shank and foot.</summary>
internal static class WalkerBones
{
    public const int Body = 0;
    public const int Chest = 1;
    public const int Neck = 2;
    public const int Nape = 3;
    public const int Head = 4;
    public const int Ears = 5;
    public const int Jaw = 6;
    public const int Tail = 7;
    public const int PerLeg = 4;

    /// <summary>Legs go right fore, left fore, right hind, left hind.</summary>
    public const int LegCount = 4;

    public static int OfLeg(int leg) => Tail + 1 + (leg * PerLeg);

    public static bool IsFore(int leg) => leg < 2;
}

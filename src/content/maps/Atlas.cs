namespace Tarnvale.Content.Maps;

/// <summary>The five maps, by their scene numbers.</summary>
public static class Atlas
{
    public const int First = 1;
    public const int Last = 5;

    private static readonly Map[] Maps =
        [new(1, Meadow.Design), new(2, Desert.Design), new(3, Winter.Design), new(4, Forest.Design), new(5, Savanna.Design)];

    public static Map Map(int number) => Maps[number - First];
}

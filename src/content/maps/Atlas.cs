namespace Tarnvale.Content.Maps;

/// <summary>The five maps, by their scene numbers.</summary>
public static class Atlas
{
    public const int First = 1;
    public const int Last = 5;

    private static readonly Map[] Maps =
        [new(1, Meadow.Design), new(2, Desert.Design), new(3, Winter.Design), new(4, Forest.Design), new(5, Savanna.Design)];

    public static Map Map(int number) => Maps[number - First];

    /// <summary>Prepares the map that the player is going to. A map's meshes take some 15 MB, so the others give theirs up.</summary>
    /// <inheritdoc cref="Map.Prepare" path="/param"/>
    public static void PrepareAlone(Map map, bool withMeshes)
    {
        foreach (var other in Maps.Where(other => withMeshes && other != map))
        {
            other.ForgetMeshes();
        }

        map.Prepare(withMeshes);
    }
}

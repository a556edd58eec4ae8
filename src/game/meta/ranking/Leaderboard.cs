namespace Tarnvale.Game.Meta;

/// <summary>The made-up ranking: stars rise evenly from none in the last place to <see cref="StarsOfFirstPlace"/> in the first.</summary>
public static class Leaderboard
{
    public const float StarsOfFirstPlace = 15000;

    private static int Places => SaveData.Instance.totalRank;

    private static float StarsPerPlace => StarsOfFirstPlace / Places;

    /// <summary>Rows count from the last place.</summary>
    public static int PlaceOfRow(int row) => Places - row;

    public static int RowOfPlace(int place) => Places - place;

    public static int StarsOfRow(int row) => (int)MathF.Round(StarsPerPlace * row);

    public static int PlaceFor(int stars) => Math.Max(1, Places - (int)MathF.Round(stars / StarsPerPlace));

    public static string Caption(int place) => "NO." + place.ToText();
}

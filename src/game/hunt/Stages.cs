namespace Tarnvale.Game.Hunt;

/// <summary>How levels are spread over the maps: ten to a stage, and the five maps in turn.</summary>
public static class Stages
{
    public const int LevelsPerStage = 10;
    public const int MapCount = 5;
    public const int ResultScene = 6;

    /// <summary>From 0.</summary>
    public static int MapOf(int level) => (level - 1) / LevelsPerStage % MapCount;

    public static int SceneOf(int level) => MapOf(level) + 1;

    /// <summary>It keeps counting when the maps start over.</summary>
    public static string CaptionOf(int level) => "STAGE " + (((level - 1) / LevelsPerStage) + 1).ToText();
}

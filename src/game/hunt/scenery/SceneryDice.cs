namespace Tarnvale.Game.Hunt;

/// <summary>The dice of clouds and ambience, which are only for show and so must not change how a hunt goes.</summary>
internal static class SceneryDice
{
    private static readonly PerRuntime<Dice> Own = new(() => new Dice(0));

    public static Dice Value => Own.Value;
}

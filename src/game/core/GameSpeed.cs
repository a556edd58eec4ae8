namespace Tarnvale.Game.Core;

/// <summary>The time scale as bullets and ads share it: nothing that a bullet does restarts time behind an ad.</summary>
public static class GameSpeed
{
    public const float Normal = 1;

    private static readonly PerRuntime<bool> Held = new();

    public static bool IsHeld => Held.Value;

    /// <summary>Does nothing while time is held.</summary>
    public static void Set(float scale)
    {
        if (!IsHeld)
        {
            Runtime.Current.Time.Scale = scale;
        }
    }

    /// <summary>Stops game time until <see cref="Release"/>.</summary>
    public static void Hold()
    {
        Set(0);
        Held.Value = true;
    }

    /// <summary>Lets time run at its normal speed again.</summary>
    public static void Release()
    {
        Held.Value = false;
        Set(Normal);
    }
}

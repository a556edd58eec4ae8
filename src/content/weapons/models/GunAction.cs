namespace Tarnvale.Content.Weapons;

/// <summary>How a gun's moving parts open: they turn about a pivot, and then slide back.</summary>
/// <param name="Seconds">From a shot until the gun can be raised again.</param>
/// <param name="Turn">Euler angles when open.</param>
/// <param name="Slide">Centimetres backwards when open.</param>
public sealed record GunAction(float Seconds, Vector3 Pivot, Vector3 Turn, float Slide)
{
    internal static readonly Vector3 BoltKnob = new(5, -2.2f, -2);

    internal static GunAction Bolt { get; } = new(1.25f, default, new(0, 0, 65), 7) { RightHandle = BoltKnob + new Vector3(1, 0, -1) };

    internal static GunAction Lever { get; } = new(1.15f, new(0, -5, 3.4f), new(-42, 0, 0), 0) { RightHandle = new(0, -7, -7.5f) };

    internal static GunAction Pump { get; } = new(0.8f, default, default, 8) { CarriesLeftHand = true };

    internal static GunAction Break { get; } = new(0.95f, new(0, -4, 9), new(24, 0, 0), 0) { CarriesLeftHand = true };

    internal static GunAction Automatic { get; } = new(0.4f, default, default, 3.5f) { WorksItself = true };

    /// <summary>Where the trigger hand takes hold to work it.</summary>
    internal Vector3? RightHandle { get; private init; }

    internal bool CarriesLeftHand { get; private init; }

    internal bool WorksItself { get; private init; }

    /// <summary>The moving parts' place on the gun, from closed at 0 to open at 1.</summary>
    internal Placing Opened(float share)
    {
        var inTwoMoves = Turn != default && Slide > 0;
        var turned = inTwoMoves ? Maths.InverseLerp(0, 0.4f, share) : share;
        var slid = inTwoMoves ? Maths.InverseLerp(0.4f, 1, share) : share;
        var rotation = Rotations.Euler(Turn * turned);
        return new Placing((Pivot - rotation.Rotate(Pivot) - (Vector3.UnitZ * (Slide * slid))) * Shapes.Centimetre, rotation);
    }
}

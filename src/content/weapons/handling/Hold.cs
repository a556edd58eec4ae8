namespace Tarnvale.Content.Weapons;

/// <summary>How a kind of gun is held.</summary>
/// <param name="Right">The trigger hand on the gun.</param>
/// <param name="Left">The free hand on the gun.</param>
/// <param name="Carried">The gun before the eye while it is not aimed.</param>
/// <param name="AimedAt">Centimetres from the eye to the trigger while it is aimed.</param>
internal sealed record Hold(Placing Right, Placing Left, Placing Carried, float AimedAt)
{
    private static readonly Placing OnPistolGrip = Placing.At(new(0, -9.4f, -6.2f), new(14, 0, 0));
    private static readonly Placing UnderForend = Placing.At(new(0, -2.4f, 27));
    private static readonly Placing Shouldered = Placing.At(new(13.5f, -22.5f, 100), new(-3, -13, -4));

    public static Hold PistolGrip { get; } = new(OnPistolGrip, UnderForend, Shouldered, 43);

    /// <summary>By the wrist of a one-piece stock.</summary>
    public static Hold Wrist { get; } = new(Placing.At(new(0, -6.4f, -7.8f), new(40, 0, 0)), UnderForend, Shouldered, 43);

    public static Hold Handgun { get; } =
        new(OnPistolGrip, Placing.At(new(-0.8f, -12.6f, -5), new(-8, 0, -24)), Placing.At(new(8.5f, -13, 80), new(-3, -16, -4)), 64);
}

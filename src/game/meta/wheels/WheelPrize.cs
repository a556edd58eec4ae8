namespace Tarnvale.Game.Meta;

/// <summary>A sector of the money wheel: what it pays when the wheel stops within its angles.</summary>
/// <param name="From">In degrees; negative for the sector that spans the rest angle.</param>
/// <param name="To">Not included.</param>
/// <param name="Money">The prize.</param>
/// <param name="Coins">How many coins fly in.</param>
public sealed record WheelPrize(float From, float To, int Money, int Coins)
{
    /// <summary>All the way round, from the sector at the rest angle.</summary>
    public static IReadOnlyList<WheelPrize> All { get; } =
    [
        new(From: 332.5f - 360, To: 24.1f, Money: 500, Coins: 2),
        new(From: 24.1f, To: 76.8f, Money: 1500, Coins: 6),
        new(From: 76.8f, To: 126.7f, Money: 1000, Coins: 4),
        new(From: 126.7f, To: 179.2f, Money: 5000, Coins: 10),
        new(From: 179.2f, To: 228.7f, Money: 700, Coins: 3),
        new(From: 228.7f, To: 280.5f, Money: 10000, Coins: 20),
        new(From: 280.5f, To: 332.5f, Money: 200, Coins: 1),
    ];

    public static WheelPrize At(float degrees) => All.FirstOrDefault(prize => degrees >= prize.From && degrees < prize.To, All[0]);
}

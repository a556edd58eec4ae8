/*
 * Describes two small walkers as independent data; neither is copied from the other, and their
 * order does not matter.
 */
namespace Tarnvale.Content.Animals;

/// <summary>The rabbit and the boar.</summary>
internal static class SmallGame
{
    /// <summary>
    /// Hops is set for this walker alone. Its torso also breaks the pattern of the others: Hips,
    /// 0.37, exceeds Chest, 0.32, and Brisket, 0.34, exceeds Tuck, 0.3. The second Paws value is
    /// six times the first, 5.4 against 0.9. The ruff repeats the coat's base colour and the
    /// throat's, so change them together.
    /// </summary>
    public static WalkerKind Rabbit { get; } = new()
    {
        Name = "rabbit",
        Size = 0.6f,
        Speeds = (1.2f, 6),
        Hops = true,
        Torso = new(Length: 1.16f, Croup: 1.08f, Back: 1.12f, Brisket: 0.34f, Tuck: 0.3f, Chest: 0.32f, Hips: 0.37f),
        Neck = new(Reach: 0.07f, Height: 1.38f, Slim: 0),
        Head = new(Length: 0.64f, Depth: 0.52f, Width: 0.27f, Pitch: 16, Muzzle: new(0.42f, 0.44f, 0.26f), Stop: 0.34f, Eye: 0.088f, Nose: 0.4f),
        Legs = new(Shoulder: 0.17f, Haunch: 0.17f, Shank: 0.07f, Hock: 0.5f, Crook: 0.06f) { Paws = (0.9f, 5.4f) },
        Ears = new(Ears.Leaf, Length: 0.88f, Width: 0.14f, Splay: 14, Rake: 20),
        Tail = new(Tail.Stub, Length: 0.38f, Radius: 0.18f, Droop: 20),
        Coat = new(0xB08D68, Belly: 0xF7EFE0, Back: 0x91704F, Throat: 0xF7EFE0, Muzzle: 0xF7EFE0, Bridge: 0xC2A37E, Nose: 0xC98580,
            Eye: 0xE0CBA8, InnerEar: 0xEBA8A0, Feet: 0xF0E5D0, Tail: 0xFFFFFF),
        Headroom = 0.72f,
        Features =
        [
            Fur.RoundHaunches(new Vector3(0.22f, 0.42f, 0.42f)),
            Fur.Ruff(0xB08D68, from: 12.6f, to: 7.4f, puff: 1.14f, under: 0xF7EFE0),
        ],
    };

    /// <summary>
    /// Slim is negative, -0.04, where the other walkers have 0 or more. The crest spreads 24 locks
    /// over 9.1 units of place, about 0.38 each, against 0.52 for the zebra, and is ragged where
    /// the zebra's is even. The tusks swing out to x 0.085 and then turn slightly in as they rise
    /// to y 0.22.
    /// </summary>
    public static WalkerKind Boar { get; } = new()
    {
        Name = "boar",
        Size = 1.2f,
        Speeds = (1.2f, 6.5f),
        Torso = new(Length: 1.22f, Croup: 0.87f, Back: 0.94f, Brisket: 0.33f, Tuck: 0.41f, Chest: 0.245f, Hips: 0.2f),
        Neck = new(Reach: 0.16f, Height: 0.92f, Slim: -0.04f),
        Head = new(Length: 0.62f, Depth: 0.42f, Width: 0.185f, Pitch: 24, Muzzle: new(0.5f, 0.42f, 0.44f), Stop: 0.3f, Nose: 0, Eye: 0.05f),
        Legs = new(Shoulder: 0.17f, Haunch: 0.2f, Shank: 0.04f, Hock: 0.55f, Crook: 0.11f),
        Ears = new(Ears.Leaf, Length: 0.24f, Width: 0.075f, Splay: 30, Rake: 5),
        Tail = new(Tail.Tufted, Length: 0.4f, Radius: 0.018f, Droop: 68),
        Coat = new(0x705C50, Belly: 0x54453A, Back: 0x54453D, Cheek: 0x9C8A7A, Muzzle: 0x5C4B42, Snout: 0xC98F84, Eye: 0xB08A5A,
            InnerEar: 0x8A6A60, Socks: 0x322824, TailTip: 0x241D1A),
        Features =
        [
            Fur.Crest(0x382D28, 0x453830, from: 3.5f, to: 12.6f, height: 0.1f, locks: 24, ragged: 0.45f),
            Headgear.Tusks(0.034f, new(0.05f, 0.015f, 0.03f), new(0.085f, 0.1f, 0.055f), new(0.08f, 0.22f, 0.01f)),
        ],
    };
}

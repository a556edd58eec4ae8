/*
 * Describes three horned animals as data. The gazelle is a copy of the doe in Deer, so reading
 * this class first sets up that one; an initializer there that read from here in turn could meet
 * values that are not set yet. The ibex is a copy of the bighorn and has to stay below it.
 */
namespace Tarnvale.Content.Animals;

/// <summary>The gazelle, the bighorn and the ibex.</summary>
internal static class HornedGame
{
    /// <summary>
    /// The head keeps the doe's Muzzle, Stop, Eye and Nose, but the legs are given in full and do
    /// not follow hers. The new Features list drops her spots. Headroom, 0.42, equals the height of
    /// the last horn point.
    /// </summary>
    public static WalkerKind Gazelle { get; } = Deer.Doe with
    {
        Name = "gazelle",
        Size = 1.2f,
        Speeds = (1.4f, 8.5f),
        Torso = new(Length: 0.98f, Croup: 1.02f, Back: 0.98f, Brisket: 0.61f, Tuck: 0.71f, Chest: 0.135f, Hips: 0.13f),
        Neck = new(Reach: 0.06f, Height: 1.41f, Slim: 0.13f),
        Head = Deer.Doe.Head with { Length = 0.36f, Depth = 0.215f, Width = 0.1f, Pitch = 24 },
        Legs = new(Shoulder: 0.1f, Haunch: 0.14f, Shank: 0.021f, Hock: 0.57f, Crook: 0.13f),
        Ears = new(Ears.Leaf, Length: 0.2f, Width: 0.04f, Splay: 58),
        Tail = new(Tail.Stub, Length: 0.28f, Radius: 0.028f, Droop: 62),
        Coat = new(0xD98B3A, Belly: 0xFFFAF0, Back: 0xC2722A, Flank: 0x2E211B, Rump: 0xFFFAF0, Throat: 0xF7E6C8, Cheek: 0xF7E6C8,
            Muzzle: 0xFFFAF0, Bridge: 0x8A4A22, Eye: 0xFFFAF0, Tail: 0x2E211B),
        Headroom = 0.42f,
        Features =
        [
            Headgear.Horns(0x3A2E28, 0.024f, new(0, 0.05f, 0), new(0.01f, 0.11f, -0.02f), new(0.03f, 0.17f, -0.055f),
                new(0.05f, 0.23f, -0.09f), new(0.06f, 0.29f, -0.11f), new(0.055f, 0.35f, -0.11f), new(0.04f, 0.42f, -0.08f)),
        ],
    };

    /// <summary>
    /// Size and Legs pass to the ibex unchanged, as do the torso's Croup and Back. The curled horns
    /// do not, since the ibex has a Features list of its own.
    /// </summary>
    public static WalkerKind Bighorn { get; } = new()
    {
        Name = "bighorn",
        Size = 1.3f,
        Speeds = (1.3f, 7),
        Torso = new(Length: 1.12f, Croup: 1, Back: 0.97f, Brisket: 0.48f, Tuck: 0.56f, Chest: 0.2f, Hips: 0.185f),
        Neck = new(Reach: 0.1f, Height: 1.35f, Slim: 0.03f),
        Head = new(Length: 0.43f, Depth: 0.245f, Width: 0.112f, Pitch: 26, Muzzle: new(0.58f, 0.58f, 0.42f), Stop: 0.16f, Nose: 0.45f,
            Eye: 0.072f),
        Legs = new(Shoulder: 0.135f, Haunch: 0.175f, Shank: 0.032f, Hock: 0.56f, Crook: 0.12f),
        Ears = new(Ears.Leaf, Length: 0.12f, Width: 0.033f, Splay: 85),
        Tail = new(Tail.Stub, Length: 0.18f, Radius: 0.035f, Droop: 55),
        Coat = new(0x947052, Belly: 0xE9DEC8, Back: 0x805D43, Rump: 0xF7F0E0, Neck: 0x7A573C, Face: 0x8F6E52, Muzzle: 0xE6D9C0,
            Bridge: 0xB0926E, Eye: 0xD9A94A, Socks: 0x5A412F, Tail: 0x3D2C22),
        Features = [Headgear.Curls(0xE0C692, radius: 0.072f, coil: 0.18f)],
    };

    /// <summary>
    /// Droop is -25 where the other walkers have a positive value, so this tail tilts the opposite
    /// way. The horn climbs to y 0.405 at its sixth point, then sinks to 0.15 while z runs on to
    /// -0.58, which makes the backward arc. Headroom, 0.45, clears that peak and not the tip.
    /// </summary>
    public static WalkerKind Ibex { get; } = Bighorn with
    {
        Name = "ibex",
        Speeds = (1.3f, 7.5f),
        Torso = Bighorn.Torso with { Length = 1.08f, Brisket = 0.5f, Tuck = 0.6f, Chest = 0.18f, Hips = 0.16f },
        Neck = new(Reach: 0.1f, Height: 1.36f, Slim: 0.08f),
        Head = Bighorn.Head with { Length = 0.38f, Depth = 0.22f, Width = 0.1f, Stop = 0.22f },
        Ears = new(Ears.Leaf, Length: 0.15f, Width: 0.035f, Splay: 72),
        Tail = Bighorn.Tail with { Length = 0.21f, Droop = -25 },
        Coat = new(0x9C8A72, Belly: 0xF0E8D6, Back: 0x75634F, Flank: 0x806E59, Rump: 0xF0E8D6, Face: 0x86725B, Bridge: 0x5A4A3B,
            Chin: 0xE0D5BE, Eye: 0xD9A94A, Socks: 0x42362C, Tail: 0x332922),
        Headroom = 0.45f,
        Features =
        [
            Fur.Beard(0x3D3027, place: 15.3f, length: 0.15f, radius: 0.035f),
            Headgear.Horns(0x7D684C, 0.052f, new(0, 0.07f, 0), new(0.01f, 0.16f, -0.02f), new(0.025f, 0.25f, -0.06f),
                new(0.04f, 0.33f, -0.13f), new(0.06f, 0.385f, -0.22f),
                new(0.08f, 0.405f, -0.32f), new(0.1f, 0.385f, -0.42f), new(0.12f, 0.33f, -0.5f), new(0.135f, 0.25f, -0.56f),
                    new(0.15f, 0.15f, -0.58f)),
        ],
    };
}

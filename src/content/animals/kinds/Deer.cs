/*
 * Describes four deer as a chain of copies: the stag is made from the doe, and the reindeer and
 * the moose from the stag. A value that a copy does not set comes from the one before it, so an
 * edit near the top can travel down the chain. The order of the properties matters, because static
 * initializers run from top to bottom and a copy needs its source to be ready. HornedGame also
 * copies the doe, so edits to her can reach beyond this class.
 */
namespace Tarnvale.Content.Animals;

/// <summary>The doe, the stag, the reindeer and the moose.</summary>
internal static class Deer
{
    /// <summary>
    /// The head's Nose passes on to the stag and the gazelle. The legs' Hock and Crook reach the
    /// stag and, through him, the reindeer, but not the moose, which sets its own. The spots stay
    /// with the doe, since each copy brings its own Features.
    /// </summary>
    public static WalkerKind Doe { get; } = new()
    {
        Name = "doe",
        Size = 1.3f,
        Speeds = (1.4f, 7.5f),
        Torso = new(Length: 1.04f, Croup: 1.02f, Back: 0.975f, Brisket: 0.56f, Tuck: 0.66f, Chest: 0.155f, Hips: 0.15f),
        Neck = new(Reach: 0.08f, Height: 1.46f, Slim: 0.13f),
        Head = new(Length: 0.39f, Depth: 0.23f, Width: 0.108f, Pitch: 18, Muzzle: new(0.5f, 0.48f, 0.4f), Stop: 0.27f, Eye: 0.1f,
            Nose: 0.55f),
        Legs = new(Shoulder: 0.115f, Haunch: 0.155f, Shank: 0.024f, Hock: 0.56f, Crook: 0.13f),
        Ears = new(Ears.Leaf, Length: 0.25f, Width: 0.06f, Splay: 42, Rake: 22),
        Tail = new(Tail.Stub, Length: 0.24f, Radius: 0.045f, Droop: 40),
        Coat = new(0xC47F3E, Belly: 0xF6EAD2, Back: 0xA2602C, Rump: 0xF6EAD2, Throat: 0xF0DDBC, Bridge: 0x96592C, Chin: 0xFFF8EA,
            Eye: 0xF0DDBC, Socks: 0xA8703C, TailTip: 0xFFF8EA),
        Features = [Fur.Spots(0xFFF3DA)],
    };

    /// <summary>
    /// Features replaces the doe's list and does not add to it. Headroom, 0.58, equals the height
    /// of the last antler point, so check it when the antlers grow. The pairs after the five beam
    /// points begin with 0 to 3, numbers that fit those points counted from 0; keep them in range
    /// if points are removed.
    /// </summary>
    public static WalkerKind Stag { get; } = Doe with
    {
        Name = "stag",
        Size = 1.6f,
        Speeds = (1.6f, 8),
        Torso = new(Length: 1.1f, Croup: 0.98f, Back: 0.955f, Brisket: 0.51f, Tuck: 0.62f, Chest: 0.18f, Hips: 0.16f),
        Neck = new(Reach: 0.11f, Height: 1.44f, Slim: 0),
        Head = Doe.Head with { Length = 0.43f, Depth = 0.24f, Width = 0.112f, Muzzle = new(0.56f, 0.54f, 0.42f), Stop = 0.22f, Eye = 0.08f },
        Legs = Doe.Legs with { Shoulder = 0.13f, Haunch = 0.16f, Shank = 0.027f },
        Ears = new(Ears.Leaf, Length: 0.2f, Width: 0.05f, Splay: 58, Rake: 25),
        Tail = Doe.Tail with { Length = 0.19f, Radius = 0.038f, Droop = 62 },
        Coat = new(0xAB6234, Belly: 0xD9B98A, Back: 0x8C4D28, Rump: 0xEBD5A8, Neck: 0x7A4C2D, Face: 0x93603A, Bridge: 0x5A3A26,
            Chin: 0xEBDCC0, Eye: 0xD9B98A, Socks: 0x5A3A26),
        Headroom = 0.58f,
        Features =
        [
            Fur.Ruff(0x6E4328, from: 10.8f, to: 8.1f, puff: 1.16f),
            Headgear.Antlers(0xEEDDB8, 0.029f,
                [new(0.03f, 0.06f, -0.02f), new(0.11f, 0.16f, -0.09f), new(0.2f, 0.29f, -0.15f), new(0.23f, 0.43f, -0.14f),
                    new(0.19f, 0.58f, -0.08f)],
                (0, new(0.02f, 0.11f, 0.17f)), (1, new(0.04f, 0.13f, 0.16f)), (2, new(0.03f, 0.15f, 0.16f)),
                (3, new(0.09f, 0.13f, -0.09f)), (3, new(-0.1f, 0.1f, -0.05f))),
        ],
    };

    /// <summary>
    /// Tail is not set, so the shape is the stag's: a stub with Length 0.19 and Droop 62. Its
    /// colour still differs, because the coat is new and names Tail itself. The legs keep the
    /// stag's Shoulder of 0.13 and, through him, the doe's Hock and Crook. The beam has six points
    /// here, so the pairs may begin with numbers up to 4.
    /// </summary>
    public static WalkerKind Reindeer { get; } = Stag with
    {
        Name = "reindeer",
        Size = 1.5f,
        Speeds = (1.5f, 7.5f),
        Torso = new(Length: 1.18f, Croup: 0.98f, Back: 0.95f, Brisket: 0.5f, Tuck: 0.57f, Chest: 0.185f, Hips: 0.17f),
        Neck = new(Reach: 0.19f, Height: 1.29f, Slim: 0),
        Head = new(Length: 0.42f, Depth: 0.225f, Width: 0.106f, Pitch: 18, Muzzle: new(0.66f, 0.6f, 0.42f), Stop: 0.2f, Eye: 0.078f,
            Nose: 0.5f),
        Legs = Stag.Legs with { Shank = 0.033f, Haunch = 0.17f },
        Ears = new(Ears.Leaf, Length: 0.14f, Width: 0.04f, Splay: 68),
        Coat = new(0x8A725E, Belly: 0xE6DDCC, Back: 0x735D4C, Flank: 0x4E3E34, Rump: 0xF2ECDD, Neck: 0xB5A48C, Face: 0x7A634D,
            Muzzle: 0xD9CDB8, Bridge: 0x4E3E34, Socks: 0x45362D, Tail: 0xF2ECDD),
        Headroom = 0.66f,
        Features =
        [
            Fur.Ruff(0xCDBFA8, from: 10.9f, to: 7.8f, puff: 1.2f, under: 0xF7F2E6),
            Headgear.Antlers(0xD6B283, 0.028f,
                [new(0.02f, 0.05f, -0.03f), new(0.09f, 0.15f, -0.17f), new(0.17f, 0.32f, -0.27f), new(0.2f, 0.5f, -0.21f),
                    new(0.17f, 0.61f, -0.06f), new(0.13f, 0.64f, 0.08f)],
                (0, new(-0.02f, 0.05f, 0.22f)), (1, new(0.05f, 0.17f, 0.26f)), (2, new(0.02f, 0.05f, -0.13f)),
                (3, new(0.03f, 0.15f, -0.09f)), (4, new(0.03f, 0.12f, -0.02f))),
        ],
    };

    /// <summary>
    /// The legs keep just the Shoulder of the stag, and the tail keeps his Droop of 62. Hump is set
    /// on the torso itself and is not a feature like the camel's humps. The highest point of the
    /// palms is at y 0.3, which stays under the Headroom of 0.36.
    /// </summary>
    public static WalkerKind Moose { get; } = Stag with
    {
        Name = "moose",
        Size = 2.15f,
        Speeds = (1.8f, 7),
        Torso = new(Length: 1.08f, Croup: 0.94f, Back: 0.95f, Brisket: 0.49f, Tuck: 0.57f, Chest: 0.185f, Hips: 0.155f) { Hump = 0.08f },
        Neck = new(Reach: 0.17f, Height: 1.14f, Slim: 0),
        Head = new(Length: 0.47f, Depth: 0.235f, Width: 0.11f, Pitch: 22, Muzzle: new(0.66f, 0.82f, 0.54f), Stop: 0.12f, Nose: 0,
            Eye: 0.08f),
        Legs = Stag.Legs with { Shank = 0.029f, Haunch = 0.145f, Hock = 0.62f, Crook = 0.11f },
        Ears = new(Ears.Leaf, Length: 0.16f, Width: 0.04f, Splay: 55, Rake: 35),
        Tail = Stag.Tail with { Length = 0.09f, Radius = 0.03f },
        Coat = new(0x6B4A33, Belly: 0x4F3727, Cape: 0x593C28, Face: 0x73513A, Muzzle: 0x8A674A, InnerEar: 0x9C8062, Eye: 0xC2A884,
            Socks: 0xB09C80),
        Headroom = 0.36f,
        Features =
        [
            Fur.Beard(0x35241A, place: 11.4f, length: 0.19f, radius: 0.05f),
            Headgear.Palms(0xD1BA8E, stem: new(0.09f, 0.03f, 0), new(0.17f, 0.09f, 0.2f), new(0.29f, 0.13f, 0.16f),
                new(0.38f, 0.18f, 0.05f), new(0.42f, 0.24f, -0.07f), new(0.39f, 0.29f, -0.18f), new(0.31f, 0.3f, -0.25f),
                new(0.2f, 0.24f, -0.24f)),
        ],
    };
}

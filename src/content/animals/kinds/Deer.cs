namespace Tarnvale.Content.Animals;

/// <summary>The doe, the stag, the reindeer and the moose.</summary>
internal static class Deer
{
    public static WalkerKind Doe { get; } = new()
    {
        Name = "doe",
        Size = 1.3f,
        Speeds = (1.4f, 7.5f),
        Torso = new(Length: 1.02f, Croup: 1.02f, Back: 0.975f, Brisket: 0.58f, Tuck: 0.67f, Chest: 0.15f, Hips: 0.145f),
        Neck = new(Reach: 0.06f, Height: 1.45f, Slim: 0.16f),
        Head = new(Length: 0.35f, Depth: 0.185f, Width: 0.085f, Pitch: 18, Muzzle: new(0.48f, 0.46f, 0.44f), Stop: 0.26f) { Eye = 0.105f },
        Legs = new(Shoulder: 0.115f, Haunch: 0.155f, Shank: 0.024f, Hock: 0.56f, Crook: 0.13f),
        Ears = new(Ears.Leaf, Length: 0.22f, Width: 0.055f, Splay: 48),
        Tail = new(Tail.Stub, Length: 0.2f, Radius: 0.045f, Droop: 35),
        Coat = new(0xC47F3E, Belly: 0xF6EAD2) { Back = 0xA2602C, Rump = 0xF6EAD2, Throat = 0xF0DDBC, Bridge = 0x96592C, Chin = 0xFFF8EA, EyeRing = 0xF0DDBC, Socks = 0xA8703C, TailTip = 0xFFF8EA },
        Features = [Fur.Spots(0xFFF3DA)],
    };

    public static WalkerKind Stag { get; } = Doe with
    {
        Name = "stag",
        Size = 1.6f,
        Speeds = (1.6f, 8),
        Torso = new(Length: 1.08f, Croup: 0.98f, Back: 0.955f, Brisket: 0.54f, Tuck: 0.63f, Chest: 0.17f, Hips: 0.15f),
        Neck = new(Reach: 0.08f, Height: 1.42f, Slim: 0.04f),
        Head = Doe.Head with { Length = 0.37f, Muzzle = new(0.54f, 0.5f, 0.46f), Eye = 0.09f },
        Legs = Doe.Legs with { Shoulder = 0.13f, Haunch = 0.16f, Shank = 0.027f },
        Ears = new(Ears.Leaf, Length: 0.18f, Width: 0.045f, Splay: 62),
        Tail = Doe.Tail with { Length = 0.14f, Droop = 55 },
        Coat = new(0x9E562B, Belly: 0xD9B98A) { Back = 0x7D4120, Rump = 0xEBD5A8, Neck = 0x6B4126, Face = 0x93603A, Bridge = 0x5A3A26, Chin = 0xEBDCC0, EyeRing = 0xD9B98A, Socks = 0x5A3A26 },
        Headroom = 0.58f,
        Features =
        [
            Fur.Ruff(0x5C3620, from: 10.4f, to: 8.1f, puff: 1.14f),
            Headgear.Antlers(0xEEDDB8, 0.024f, [new(0.03f, 0.06f, -0.02f), new(0.11f, 0.16f, -0.09f), new(0.2f, 0.29f, -0.15f), new(0.23f, 0.43f, -0.14f), new(0.19f, 0.58f, -0.08f)],
                (0, new(0.02f, 0.11f, 0.17f)), (1, new(0.04f, 0.13f, 0.16f)), (2, new(0.03f, 0.15f, 0.16f)), (3, new(0.09f, 0.13f, -0.09f)), (3, new(-0.1f, 0.1f, -0.05f))),
        ],
    };

    public static WalkerKind Reindeer { get; } = Stag with
    {
        Name = "reindeer",
        Size = 1.5f,
        Speeds = (1.5f, 7.5f),
        Torso = new(Length: 1.18f, Croup: 0.98f, Back: 0.95f, Brisket: 0.5f, Tuck: 0.57f, Chest: 0.185f, Hips: 0.17f),
        Neck = new(Reach: 0.17f, Height: 1.26f, Slim: 0.02f),
        Head = new(Length: 0.39f, Depth: 0.2f, Width: 0.095f, Pitch: 18, Muzzle: new(0.64f, 0.58f, 0.45f), Stop: 0.2f),
        Legs = Stag.Legs with { Shank = 0.033f, Haunch = 0.17f },
        Ears = new(Ears.Leaf, Length: 0.14f, Width: 0.04f, Splay: 68),
        Coat = new(0x75604F, Belly: 0xE6DDCC) { Back = 0x5E4B3E, Flank = 0x4E3E34, Rump = 0xF2ECDD, Neck = 0xE6DDCC, Face = 0x66523F, Muzzle = 0xD9CDB8, Bridge = 0x4E3E34, Socks = 0x45362D, Tail = 0xF2ECDD },
        Headroom = 0.66f,
        Features =
        [
            Fur.Ruff(0xEFE8D8, from: 10.6f, to: 7.8f, puff: 1.14f),
            Fur.Beard(0xF7F2E6, place: 9.3f, length: 0.18f, radius: 0.08f),
            Headgear.Antlers(0xC9A273, 0.023f, [new(0.02f, 0.05f, -0.03f), new(0.09f, 0.15f, -0.17f), new(0.17f, 0.32f, -0.27f), new(0.2f, 0.5f, -0.21f), new(0.17f, 0.61f, -0.06f), new(0.13f, 0.64f, 0.08f)],
                (0, new(-0.02f, 0.05f, 0.22f)), (1, new(0.05f, 0.17f, 0.26f)), (2, new(0.02f, 0.05f, -0.13f)), (3, new(0.03f, 0.15f, -0.09f)), (4, new(0.03f, 0.12f, -0.02f))),
        ],
    };

    public static WalkerKind Moose { get; } = Stag with
    {
        Name = "moose",
        Size = 2.15f,
        Speeds = (1.8f, 7),
        Torso = new(Length: 1.06f, Croup: 0.93f, Back: 0.92f, Brisket: 0.51f, Tuck: 0.58f, Chest: 0.175f, Hips: 0.15f),
        Neck = new(Reach: 0.14f, Height: 1.12f, Slim: 0.04f),
        Head = new(Length: 0.44f, Depth: 0.19f, Width: 0.085f, Pitch: 24, Muzzle: new(0.76f, 0.8f, 0.56f), Stop: 0.08f) { Nose = 0, Eye = 0.075f },
        Legs = Stag.Legs with { Shank = 0.029f, Haunch = 0.145f, Hock = 0.62f, Crook = 0.11f },
        Ears = new(Ears.Leaf, Length: 0.16f, Width: 0.04f, Splay: 55, Rake: 35),
        Tail = Stag.Tail with { Length = 0.09f, Radius = 0.03f },
        Coat = new(0x553A29, Belly: 0x3F2B20) { Cape = 0x47301F, Face = 0x634530, Muzzle = 0x78583F, InnerEar = 0x9C8062, EyeRing = 0x9C8062, Socks = 0xB09C80 },
        Headroom = 0.36f,
        Features =
        [
            Fur.Hump(0x47301F, cap: 0x3B281B, place: 6.9f, height: 0.085f, halfLength: 0.22f),
            Fur.Beard(0x35241A, place: 11.4f, length: 0.19f, radius: 0.05f),
            Headgear.Palms(0xE3CDA0, stem: new(0.09f, 0.03f, 0), new(0.15f, 0.08f, 0.17f), new(0.25f, 0.11f, 0.13f), new(0.32f, 0.15f, 0.04f), new(0.35f, 0.2f, -0.06f), new(0.33f, 0.24f, -0.15f), new(0.26f, 0.25f, -0.21f), new(0.17f, 0.2f, -0.2f)),
        ],
    };
}

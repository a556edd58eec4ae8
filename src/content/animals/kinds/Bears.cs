namespace Tarnvale.Content.Animals;

/// <summary>The brown bear and the polar bear.</summary>
internal static class Bears
{
    public static WalkerKind Brown { get; } = new()
    {
        Name = "brown_bear",
        Size = 1.65f,
        Speeds = (1.4f, 6.5f),
        Torso = new(Length: 1.35f, Croup: 0.96f, Back: 0.95f, Brisket: 0.37f, Tuck: 0.4f, Chest: 0.28f, Hips: 0.28f),
        Neck = new(Reach: 0.17f, Height: 0.98f, Slim: 0),
        Head = new(Length: 0.48f, Depth: 0.35f, Width: 0.195f, Pitch: 14, Muzzle: new(0.42f, 0.43f, 0.34f), Stop: 0.4f) { Hunter = true, Eye = 0.052f, Nose = 0.6f },
        Legs = new(Shoulder: 0.2f, Haunch: 0.25f, Shank: 0.082f, Hock: 0.5f, Crook: 0.07f) { Paws = (0.25f, 0.45f) },
        Ears = new(Ears.Round, Length: 0.16f, Width: 0.066f, Splay: 30, Rake: 0),
        Tail = new(Tail.Stub, Length: 0.13f, Radius: 0.05f, Droop: 50),
        Coat = new(0x6E4326, Belly: 0x4E2F1C) { Back = 0x82532F, Face = 0x82532F, Muzzle = 0xC49A68, InnerEar = 0x3D2517, Socks = 0x472B1A, Feet = 0x362116 },
        Features =
        [
            Fur.Hump(0x82532F, cap: 0x8E5D36, place: 6.9f, height: 0.085f, halfLength: 0.27f),
            Fur.Ruff(0x774A2A, from: 13, to: 10, puff: 1.13f, under: 0x5E3921),
        ],
    };

    public static WalkerKind Polar { get; } = Brown with
    {
        Name = "polar_bear",
        Size = 1.75f,
        Speeds = (1.5f, 6.5f),
        Torso = new(Length: 1.45f, Croup: 1.04f, Back: 1.02f, Brisket: 0.42f, Tuck: 0.43f, Chest: 0.255f, Hips: 0.275f),
        Neck = new(Reach: 0.3f, Height: 0.99f, Slim: 0.04f),
        Head = Brown.Head with { Length = 0.46f, Depth = 0.28f, Width = 0.15f, Muzzle = new(0.5f, 0.5f, 0.36f), Stop = 0.27f, Eye = 0.068f, Nose = 0.66f },
        Ears = new(Ears.Round, Length: 0.115f, Width: 0.048f, Splay: 38, Rake: 5),

        // Warm ivory with darker legs, or it would vanish on blue-white snow.
        Coat = new(0xF5E6BE, Belly: 0xCFB98A) { Back = 0xFCF2D4, Face = 0xFCF2D4, InnerEar = 0x75665A, Socks = 0xDCC696, Feet = 0xBCA578 },
        Features = [],
    };
}

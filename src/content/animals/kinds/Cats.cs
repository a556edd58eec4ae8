namespace Tarnvale.Content.Animals;

/// <summary>The cougar and the lion.</summary>
internal static class Cats
{
    public static WalkerKind Cougar { get; } = new()
    {
        Name = "cougar",
        Size = 1.15f,
        Speeds = (1.4f, 8.5f),
        Torso = new(Length: 1.55f, Croup: 1.01f, Back: 0.94f, Brisket: 0.5f, Tuck: 0.6f, Chest: 0.19f, Hips: 0.175f),
        Neck = new(Reach: 0.17f, Height: 1.17f, Slim: 0.06f),
        Head = new(Length: 0.39f, Depth: 0.29f, Width: 0.155f, Pitch: 8, Muzzle: new(0.52f, 0.52f, 0.26f), Stop: 0.36f) { Hunter = true, Eye = 0.075f, Nose = 0.42f },
        Legs = new(Shoulder: 0.16f, Haunch: 0.21f, Shank: 0.054f, Hock: 0.45f, Crook: 0.18f) { Paws = (0.4f, 0.4f) },
        Ears = new(Ears.Round, Length: 0.15f, Width: 0.06f, Splay: 26, Rake: 0),
        Tail = new(Tail.Rope, Length: 1.2f, Radius: 0.048f, Droop: 62, Curl: 115),
        Coat = new(0xBF8248, Belly: 0xF2E2C4) { Back = 0xA3663A, Throat = 0xF2E2C4, Muzzle = 0xFFF8EA, Bridge = 0xA3663A, Nose = 0x7A4038, Ear = 0x54382A, TailTip = 0x38281F, EyeRing = 0xDCC85A },
    };

    public static WalkerKind Lion { get; } = Cougar with
    {
        Name = "lion",
        Size = 1.5f,
        Speeds = (1.6f, 8),
        Torso = new(Length: 1.45f, Croup: 0.96f, Back: 0.92f, Brisket: 0.46f, Tuck: 0.58f, Chest: 0.21f, Hips: 0.175f),
        Neck = new(Reach: 0.15f, Height: 1.25f, Slim: 0),
        Head = Cougar.Head with { Length = 0.46f, Depth = 0.32f, Width = 0.16f, Muzzle = new(0.58f, 0.6f, 0.32f), Stop = 0.3f, Eye = 0.065f, Nose = 0.5f },
        Legs = Cougar.Legs with { Shoulder = 0.17f, Haunch = 0.2f, Shank = 0.058f },
        Ears = new(Ears.Round, Length: 0.2f, Width: 0.062f, Splay: 38, Rake: -28),
        Tail = new(Tail.Tufted, Length: 1, Radius: 0.034f, Droop: 66, Curl: 105),
        Coat = new(0xDBA24E, Belly: 0xF2DCAA) { Back = 0xC78C3E, Muzzle = 0xFAEED0, Bridge = 0xC78C3E, Nose = 0x45281F, InnerEar = 0x5E341B, TailTip = 0x47260F, EyeRing = 0x8A5420 },
        Features =
        [
            Fur.Ruff(0x52290F, from: 10, to: 6.9f, puff: 1.24f),
            Fur.Ruff(0x6E3714, from: 12, to: 8.6f, puff: 1.55f),
            Fur.Ruff(0x96511C, from: 13.2f, to: 10.6f, puff: 1.7f),
        ],
    };
}

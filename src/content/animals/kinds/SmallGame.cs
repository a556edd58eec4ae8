namespace Tarnvale.Content.Animals;

/// <summary>The rabbit and the boar.</summary>
internal static class SmallGame
{
    public static WalkerKind Rabbit { get; } = new()
    {
        Name = "rabbit",
        Size = 0.56f,
        Speeds = (1.2f, 6),
        Hops = true,
        Torso = new(Length: 1.4f, Croup: 1.08f, Back: 1.1f, Brisket: 0.33f, Tuck: 0.3f, Chest: 0.3f, Hips: 0.37f),
        Neck = new(Reach: -0.08f, Height: 1.44f, Slim: 0.02f),
        Head = new(Length: 0.66f, Depth: 0.48f, Width: 0.23f, Pitch: 20, Muzzle: new(0.58f, 0.52f, 0.28f), Stop: 0.26f) { Eye = 0.115f, Nose = 0.34f },
        Legs = new(Shoulder: 0.16f, Haunch: 0.38f, Shank: 0.062f, Hock: 0.55f, Crook: 0.2f) { Paws = (0.6f, 5.2f) },
        Ears = new(Ears.Leaf, Length: 0.85f, Width: 0.125f, Splay: 13, Rake: 16),
        Tail = new(Tail.Stub, Length: 0.36f, Radius: 0.16f, Droop: 0),
        Coat = new(0xB08D68, Belly: 0xF7EFE0) { Back = 0x91704F, Throat = 0xF7EFE0, Muzzle = 0xF7EFE0, Bridge = 0xB08D68, Nose = 0xC9706E, EyeRing = 0xF7EFE0, InnerEar = 0xEBA8A0, Feet = 0xF0E5D0, Tail = 0xFFFFFF },
        Headroom = 0.72f,
    };

    public static WalkerKind Boar { get; } = new()
    {
        Name = "boar",
        Size = 1.2f,
        Speeds = (1.2f, 6.5f),
        Torso = new(Length: 1.28f, Croup: 0.87f, Back: 0.94f, Brisket: 0.33f, Tuck: 0.41f, Chest: 0.245f, Hips: 0.2f),
        Neck = new(Reach: 0.1f, Height: 0.93f, Slim: 0),
        Head = new(Length: 0.62f, Depth: 0.42f, Width: 0.185f, Pitch: 24, Muzzle: new(0.44f, 0.36f, 0.46f), Stop: 0.33f) { Nose = 0, Eye = 0.05f },
        Legs = new(Shoulder: 0.17f, Haunch: 0.2f, Shank: 0.04f, Hock: 0.55f, Crook: 0.11f),
        Ears = new(Ears.Leaf, Length: 0.24f, Width: 0.075f, Splay: 30, Rake: 5),
        Tail = new(Tail.Tufted, Length: 0.4f, Radius: 0.018f, Droop: 68),
        Coat = new(0x5A4A42, Belly: 0x45382F) { Back = 0x40342F, Cheek = 0x8A7A6C, Muzzle = 0x4A3C36, Snout = 0xC98F84, EyeRing = 0xB08A5A, InnerEar = 0x8A6A60, Socks = 0x322824, TailTip = 0x241D1A },
        Features =
        [
            Fur.Crest(0x2B221F, 0x382D28, from: 3.5f, to: 12.6f, height: 0.13f, locks: 16, ragged: 0.5f),
            Headgear.Tusks(0.028f, new(0.045f, 0.015f, 0.025f), new(0.075f, 0.085f, 0.04f), new(0.07f, 0.18f, 0)),
        ],
    };
}

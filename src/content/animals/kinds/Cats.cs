/*
 * Describes two cats as data, the second as a copy of the first with changes. Static initializers
 * run from top to bottom, so the cougar has to stay above the lion, which reads it while it is
 * being built.
 */
namespace Tarnvale.Content.Animals;

/// <summary>The cougar and the lion.</summary>
internal static class Cats
{
    /// <summary>
    /// The lion takes over the head's Pitch and Hunter and the legs' Hock, Crook and Paws from
    /// here, so a change to those alters both cats.
    /// </summary>
    public static WalkerKind Cougar { get; } = new()
    {
        Name = "cougar",
        Size = 1.15f,
        Speeds = (1.4f, 8.5f),
        Torso = new(Length: 1.48f, Croup: 1.01f, Back: 0.94f, Brisket: 0.46f, Tuck: 0.58f, Chest: 0.2f, Hips: 0.175f),
        Neck = new(Reach: 0.12f, Height: 1.22f, Slim: 0),
        Head = new(Length: 0.42f, Depth: 0.33f, Width: 0.175f, Pitch: 8, Muzzle: new(0.56f, 0.5f, 0.24f), Stop: 0.37f, Hunter: true,
            Eye: 0.085f, Nose: 0.36f),
        Legs = new(Shoulder: 0.17f, Haunch: 0.23f, Shank: 0.054f, Hock: 0.45f, Crook: 0.18f) { Paws = (0.4f, 0.4f) },
        Ears = new(Ears.Round, Length: 0.13f, Width: 0.06f, Splay: 32, Rake: 0),
        Tail = new(Tail.Rope, Length: 1.2f, Radius: 0.048f, Droop: 62, Curl: 115),
        Coat = new(0xA87244, Belly: 0xF2E2C4, Back: 0x875634, Throat: 0xF2E2C4, Muzzle: 0xFFF8EA, Bridge: 0xB8865A, Nose: 0x5C2E2A,
            Ear: 0x875634, TailTip: 0x38281F, Eye: 0xDCC85A),
    };

    /// <summary>
    /// Shoulder is restated as 0.17, so it no longer follows the cougar's. The coat is new, not a
    /// copy: Throat and Ear, which the cougar sets, fall back to their defaults. The mane's place,
    /// 13, lies just ahead of the ruff, which covers 7.8 to 12.4.
    /// </summary>
    public static WalkerKind Lion { get; } = Cougar with
    {
        Name = "lion",
        Size = 1.5f,
        Speeds = (1.6f, 8),
        Torso = new(Length: 1.42f, Croup: 0.96f, Back: 0.93f, Brisket: 0.43f, Tuck: 0.56f, Chest: 0.22f, Hips: 0.185f),
        Neck = new(Reach: 0.13f, Height: 1.32f, Slim: 0),
        Head = Cougar.Head with
        {
            Length = 0.5f,
            Depth = 0.36f,
            Width = 0.195f,
            Muzzle = new(0.6f, 0.58f, 0.3f),
            Stop = 0.3f,
            Eye = 0.07f,
            Nose = 0.4f
        },
        Legs = Cougar.Legs with { Shoulder = 0.17f, Haunch = 0.2f, Shank = 0.058f },
        Ears = new(Ears.Round, Length: 0.2f, Width: 0.07f, Splay: 34, Rake: -42),
        Tail = new(Tail.Tufted, Length: 1, Radius: 0.034f, Droop: 66, Curl: 105),
        Coat = new(0xC4873C, Belly: 0xF2DCAA, Back: 0xA86C2E, Muzzle: 0xFAEED0, Face: 0xDBA24E, Bridge: 0xC78C3E, Nose: 0x45281F,
            InnerEar: 0x5E341B, TailTip: 0x47260F, Eye: 0xE8A020),
        Features =
        [
            Fur.Ruff(0x753A17, from: 12.4f, to: 7.8f, puff: 1.5f),
            Fur.Mane(0x9C521C, place: 13, reach: 2),
        ],
    };
}

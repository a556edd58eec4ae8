/*
 * Describes three wild dogs as data, where the coyote is a copy of the fox and the wolf a copy of
 * the coyote. They have to stay in that order, because static initializers run from top to bottom.
 * Parts are copied separately from the whole, so one animal can draw on both of the others.
 */
namespace Tarnvale.Content.Animals;

/// <summary>The fox, the coyote and the wolf.</summary>
internal static class Dogs
{
    /// <summary>
    /// Both other dogs keep this head's Pitch and Hunter and these legs' Crook and Paws. The ruff
    /// repeats the coat's 0xE8691E, with the throat's 0xFFF8EC below, so it blends in as long as
    /// the colours are changed together.
    /// </summary>
    public static WalkerKind Fox { get; } = new()
    {
        Name = "fox",
        Size = 0.8f,
        Speeds = (1.2f, 6.5f),
        Torso = new(Length: 1.3f, Croup: 0.98f, Back: 0.97f, Brisket: 0.48f, Tuck: 0.61f, Chest: 0.19f, Hips: 0.17f),
        Neck = new(Reach: 0.12f, Height: 1.38f, Slim: 0),
        Head = new(Length: 0.58f, Depth: 0.36f, Width: 0.205f, Pitch: 10, Muzzle: new(0.32f, 0.36f, 0.38f), Stop: 0.42f, Hunter: true,
            Eye: 0.075f, Nose: 0.6f),
        Legs = new(Shoulder: 0.13f, Haunch: 0.19f, Shank: 0.038f, Hock: 0.46f, Crook: 0.17f) { Paws = (0.6f, 0.6f) },
        Ears = new(Ears.Pointed, Length: 0.33f, Width: 0.13f, Splay: 24, Rake: 0),
        Tail = new(Tail.Brush, Length: 1.1f, Radius: 0.2f, Droop: 36, Curl: 40),
        Coat = new(0xE8691E, Belly: 0xFBF1E0, Back: 0xD25516, Throat: 0xFFF8EC, Cheek: 0xFFF8EC, Muzzle: 0xFFF8EC, Bridge: 0xE8691E,
            Ear: 0x8A3A18, Socks: 0x33231F, TailTip: 0xFFF8EC, Eye: 0xF2B030),
        Headroom = 0.28f,
        Features = [Fur.Ruff(0xE8691E, from: 13, to: 10.6f, puff: 1.16f, under: 0xFFF8EC)],
    };

    /// <summary>
    /// The head keeps the fox's Eye of 0.075 and Nose of 0.6. Its new Length, Depth and Width do
    /// not reach the wolf, whose head is copied from the fox, but the Hock of 0.44 does, through
    /// the legs.
    /// </summary>
    public static WalkerKind Coyote { get; } = Fox with
    {
        Name = "coyote",
        Size = 1,
        Speeds = (1.4f, 7.5f),
        Torso = new(Length: 1.15f, Croup: 0.97f, Back: 0.96f, Brisket: 0.56f, Tuck: 0.69f, Chest: 0.155f, Hips: 0.135f),
        Neck = new(Reach: 0.14f, Height: 1.28f, Slim: 0.04f),
        Head = Fox.Head with { Length = 0.5f, Depth = 0.28f, Width = 0.15f, Muzzle = new(0.38f, 0.42f, 0.42f), Stop = 0.36f },
        Legs = Fox.Legs with { Shoulder = 0.115f, Haunch = 0.16f, Shank = 0.032f, Hock = 0.44f },
        Ears = new(Ears.Pointed, Length: 0.29f, Width: 0.088f, Splay: 18, Rake: 0),
        Tail = new(Tail.Brush, Length: 0.72f, Radius: 0.095f, Droop: 60, Curl: 15),
        Coat = new(0x968063, Belly: 0xEEDFC4, Back: 0x4F453C, Throat: 0xF5EAD5, Cheek: 0xEEDFC4, Muzzle: 0xF5EAD5, Bridge: 0xA5663A,
            Ear: 0xA5663A, Socks: 0xB87440, Tail: 0x8A7354, TailTip: 0x2E2723, Eye: 0xD9A93A),
        Headroom = 0.24f,
        Features = [Fur.Ruff(0x87745A, from: 13, to: 10.4f, puff: 1.14f, under: 0xF5EAD5)],
    };

    /// <summary>
    /// Headroom is not set and so stays at the coyote's 0.24. The two ruffs cover 7.2 to 10.4 and
    /// 10 to 13, so they overlap by 0.4 and leave no gap in the fur; keep the first one's from at
    /// or above the second one's to.
    /// </summary>
    public static WalkerKind Wolf { get; } = Coyote with
    {
        Name = "wolf",
        Size = 1.25f,
        Speeds = (1.6f, 8),
        Torso = new(Length: 1.2f, Croup: 0.94f, Back: 0.94f, Brisket: 0.51f, Tuck: 0.65f, Chest: 0.185f, Hips: 0.15f),
        Neck = new(Reach: 0.19f, Height: 1.18f, Slim: 0),
        Head = Fox.Head with
        {
            Length = 0.51f,
            Depth = 0.3f,
            Width = 0.165f,
            Muzzle = new(0.45f, 0.52f, 0.39f),
            Stop = 0.32f,
            Eye = 0.066f,
            Nose = 0.5f
        },
        Legs = Coyote.Legs with { Shoulder = 0.135f, Haunch = 0.17f, Shank = 0.04f },
        Ears = new(Ears.Pointed, Length: 0.22f, Width: 0.08f, Splay: 15, Rake: 0),
        Tail = new(Tail.Brush, Length: 0.7f, Radius: 0.095f, Droop: 52, Curl: 25),
        Coat = new(0x7C828C, Belly: 0xDDDCD6, Back: 0x40444D, Throat: 0xE8E7E0, Cheek: 0xDDDCD6, Muzzle: 0xE8E7E0, Bridge: 0x5E636D,
            Ear: 0x4A4E57, Socks: 0xB5B4B0, Tail: 0x656A74, TailTip: 0x2C2E34, Eye: 0xE8B830),
        Features =
        [
            Fur.Ruff(0x5E636D, from: 10.4f, to: 7.2f, puff: 1.13f, under: 0xDDDCD6),
            Fur.Ruff(0x868C95, from: 13, to: 10, puff: 1.2f, under: 0xE8E7E0),
        ],
    };
}

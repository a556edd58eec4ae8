/*
 * Describes four large walkers as plain data: proportions, colours and a list of added features,
 * with no behaviour here. Each description is the initializer of a get-only static property, so it
 * is built once, when the class is set up, and later reads give that same value. No entry is
 * copied from another, so each can be changed alone. The Fur and Headgear calls run during that
 * set-up too, so an exception from one of them would make the whole class unusable.
 */
namespace Tarnvale.Content.Animals;

/// <summary>The zebra, the camel, the bison and the rhino.</summary>
internal static class BigGame
{
    /// <summary>
    /// The crest repeats the two coat colours, 0x26242A of the stripes and 0xF7F3E8 of the body,
    /// and the face stripes repeat the first. Nothing links these values, so a new stripe colour
    /// has to be entered in each place.
    /// </summary>
    public static WalkerKind Zebra { get; } = new()
    {
        Name = "zebra",
        Size = 1.65f,
        Speeds = (1.6f, 8),
        Torso = new(Length: 1.15f, Croup: 1.01f, Back: 0.95f, Brisket: 0.53f, Tuck: 0.6f, Chest: 0.185f, Hips: 0.185f),
        Neck = new(Reach: 0.19f, Height: 1.38f, Slim: 0),
        Head = new(Length: 0.48f, Depth: 0.235f, Width: 0.1f, Pitch: 40, Muzzle: new(0.66f, 0.56f, 0.38f), Stop: 0.1f, Nose: 0),
        Legs = new(Shoulder: 0.13f, Haunch: 0.185f, Shank: 0.032f, Hock: 0.58f, Crook: 0.12f),
        Ears = new(Ears.Leaf, Length: 0.18f, Width: 0.042f, Splay: 20, Rake: 0),
        Tail = new(Tail.Tufted, Length: 0.58f, Radius: 0.024f, Droop: 76),
        Coat = new(0xF7F3E8, Belly: 0xF7F3E8, Stripes: 0x26242A, Muzzle: 0x332F33, Nose: 0x0F0E10, InnerEar: 0x332F33, TailTip: 0x26242A),
        Features = [Fur.Crest(0x26242A, 0xF7F3E8, from: 7.2f, to: 12.9f, height: 0.095f, locks: 11, ragged: 0), Fur.FaceStripes(0x26242A)],
    };

    /// <summary>
    /// Places count up towards the head: the humps sit at 3.75 and 6.2, the topknot at 12.7. The
    /// humps are separate features, not part of the torso, and repeat the coat's 0xA06A38 to blend
    /// in, with a darker cap.
    /// </summary>
    public static WalkerKind Camel { get; } = new()
    {
        Name = "camel",
        Size = 2,
        Speeds = (1.7f, 6.5f),
        Torso = new(Length: 1.12f, Croup: 0.99f, Back: 1.02f, Brisket: 0.54f, Tuck: 0.63f, Chest: 0.195f, Hips: 0.17f),
        Neck = new(Reach: 0.3f, Height: 1.33f, Slim: 0.04f, Dip: 0.14f),
        Head = new(Length: 0.39f, Depth: 0.22f, Width: 0.104f, Pitch: 9, Muzzle: new(0.64f, 0.74f, 0.46f), Stop: 0.2f, Nose: 0, Eye: 0.095f),
        Legs = new(Shoulder: 0.115f, Haunch: 0.14f, Shank: 0.031f, Hock: 0.56f, Crook: 0.1f) { Paws = (0.9f, 0.8f) },
        Ears = new(Ears.Round, Length: 0.1f, Width: 0.03f, Splay: 68, Rake: 20),
        Tail = new(Tail.Tufted, Length: 0.42f, Radius: 0.019f, Droop: 78),
        Coat = new(0xA06A38, Belly: 0x87572D, Face: 0xB57F48, Muzzle: 0xD1A872, Bridge: 0xB57F48, Throat: 0x754722, Eye: 0x754722,
            Socks: 0x8F6136, Feet: 0x6E4C30, TailTip: 0x57361C),
        Features =
        [
            Fur.Topknot(0x754722, place: 12.7f, new Vector3(0.07f, 0.05f, 0.085f)),
            Fur.Hump(0xA06A38, cap: 0x7D4E26, place: 3.75f, height: 0.2f, halfLength: 0.19f),
            Fur.Hump(0xA06A38, cap: 0x7D4E26, place: 6.2f, height: 0.21f, halfLength: 0.19f),
        ],
    };

    /// <summary>
    /// The neck's Height of 0.85 is below the Back's 0.9, so the head hangs low. The two ruffs
    /// cover 5.1 to 8.6 and 9.2 to 13.2, which leaves 0.6 between them. Each horn runs outwards to
    /// x 0.165, then turns in to 0.13 while it still rises.
    /// </summary>
    public static WalkerKind Bison { get; } = new()
    {
        Name = "bison",
        Size = 2.05f,
        Speeds = (1.5f, 6.5f),
        Torso = new(Length: 1.25f, Croup: 0.84f, Back: 0.9f, Brisket: 0.33f, Tuck: 0.45f, Chest: 0.24f, Hips: 0.175f) { Hump = 0.03f },
        Neck = new(Reach: 0.19f, Height: 0.85f, Slim: 0),
        Head = new(Length: 0.45f, Depth: 0.34f, Width: 0.16f, Pitch: 48, Muzzle: new(0.64f, 0.56f, 0.3f), Stop: 0.16f, Eye: 0.064f,
            Nose: 0.55f),
        Legs = new(Shoulder: 0.19f, Haunch: 0.17f, Shank: 0.042f, Hock: 0.58f, Crook: 0.1f),
        Ears = new(Ears.Leaf, Length: 0.13f, Width: 0.035f, Splay: 100),
        Tail = new(Tail.Tufted, Length: 0.4f, Radius: 0.018f, Droop: 76),
        Coat = new(0x6B4830, Belly: 0x4F3424, Cape: 0x8C5A2E, Neck: 0x5C3C24, Face: 0x694830, Muzzle: 0x8C7258, Eye: 0xC2A276,
            Socks: 0x35241A, TailTip: 0x261A13),
        Features =
        [
            Fur.Ruff(0x9C6836, from: 8.6f, to: 5.1f, puff: 1.13f, under: 0x5C3B21),
            Fur.Ruff(0x573821, from: 13.2f, to: 9.2f, puff: 1.25f),
            Fur.Topknot(0x3D2818, place: 13.1f, new Vector3(0.135f, 0.1f, 0.12f)),
            Fur.Beard(0x2B1D14, place: 14, length: 0.17f, radius: 0.07f),
            Headgear.Horns(0xE0D5BC, 0.036f, new(0.08f, -0.015f, 0.02f), new(0.145f, 0.02f, 0.03f), new(0.165f, 0.09f, 0.03f),
                new(0.13f, 0.17f, 0.02f)),
        ],
    };

    /// <summary>
    /// Both horns keep x at 0 in each point, which holds them on the middle line of the head. The
    /// one at 16.1 is further forward, thicker and taller, up to y 0.43 against 0.18 for the one at
    /// 14.8.
    /// </summary>
    public static WalkerKind Rhino { get; } = new()
    {
        Name = "rhino",
        Size = 2,
        Speeds = (1.4f, 6),
        Torso = new(Length: 1.5f, Croup: 0.99f, Back: 0.93f, Brisket: 0.34f, Tuck: 0.37f, Chest: 0.29f, Hips: 0.28f),
        Neck = new(Reach: 0.17f, Height: 0.93f, Slim: 0),
        Head = new(Length: 0.6f, Depth: 0.35f, Width: 0.155f, Pitch: 30, Muzzle: new(0.74f, 0.62f, 0.45f), Stop: 0.24f, Nose: 0, Eye: 0.06f),
        Legs = new(Shoulder: 0.2f, Haunch: 0.24f, Shank: 0.08f, Hock: 0.6f, Crook: 0.07f),
        Ears = new(Ears.Leaf, Length: 0.22f, Width: 0.055f, Splay: 26, Rake: 10),
        Tail = new(Tail.Tufted, Length: 0.45f, Radius: 0.019f, Droop: 76),
        Coat = new(0x969292, Belly: 0x7A7677, Back: 0xA39F9E, Muzzle: 0x878384, InnerEar: 0x6B5A60, Socks: 0x827E7F, Feet: 0x57555C,
            TailTip: 0x38373C),
        Features =
        [
            Headgear.NoseHorn(0xE8DCC2, place: 16.1f, 0.078f, new(0, 0.06f, 0.04f), new(0, 0.19f, 0.085f), new(0, 0.31f, 0.09f),
                new(0, 0.43f, 0.05f)),
            Headgear.NoseHorn(0xE8DCC2, place: 14.8f, 0.058f, new(0, 0.06f, 0.03f), new(0, 0.18f, 0.04f)),
        ],
    };
}

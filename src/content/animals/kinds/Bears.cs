/*
 * Describes two bears as plain data. AnimalModels lists both and makes a rig from each, with Name
 * as the key, so a name must be unique among the walkers; it also ends up in the template's path.
 * Polar is a copy of Brown with changes, so an edit to Brown can reach both.
 */
namespace Tarnvale.Content.Animals;

/// <summary>The brown bear and the polar bear.</summary>
internal static class Bears
{
    /// <summary>
    /// Must stay above Polar: static initializers run in textual order, and Polar's would otherwise
    /// read null.
    /// </summary>
    public static WalkerKind Brown { get; } = new()
    {
        Name = "brown_bear",
        Size = 1.65f,
        Speeds = (1.4f, 6.5f),
        Torso = new(Length: 1.32f, Croup: 0.96f, Back: 0.96f, Brisket: 0.36f, Tuck: 0.39f, Chest: 0.29f, Hips: 0.29f) { Hump = 0.07f },
        Neck = new(Reach: 0.17f, Height: 1.02f, Slim: 0),
        Head = new(Length: 0.5f, Depth: 0.39f, Width: 0.215f, Pitch: 12, Muzzle: new(0.42f, 0.47f, 0.32f), Stop: 0.4f, Hunter: true,
            Eye: 0.056f, Nose: 0.52f),
        Legs = new(Shoulder: 0.2f, Haunch: 0.25f, Shank: 0.092f, Hock: 0.58f, Crook: 0.04f) { Paws = (0.4f, 0.6f) },
        Ears = new(Ears.Round, Length: 0.18f, Width: 0.08f, Splay: 34, Rake: 0),
        Tail = new(Tail.Stub, Length: 0.2f, Radius: 0.05f, Droop: 55),
        Coat = new(0x6E4428, Belly: 0x52321E, Back: 0x7D5030, Face: 0x825533, Muzzle: 0xCFA672, InnerEar: 0x45291A, Eye: 0x6B3E1A,
            Socks: 0x4C2E1D, Feet: 0x482B1B),
        Features = [Fur.Ruff(0x75492B, from: 13, to: 10, puff: 1.13f, under: 0x5E3A22)],
    };

    /// <summary>
    /// Legs and tail come from Brown, as do the head's pitch and hunter flag. Torso and coat are
    /// made anew, so Brown's hump and muzzle colour don't carry over, and the empty feature list
    /// drops the ruff.
    /// </summary>
    public static WalkerKind Polar { get; } = Brown with
    {
        Name = "polar_bear",
        Size = 1.75f,
        Speeds = (1.5f, 6.5f),
        Torso = new(Length: 1.4f, Croup: 1.06f, Back: 1.04f, Brisket: 0.41f, Tuck: 0.41f, Chest: 0.265f, Hips: 0.29f),
        Neck = new(Reach: 0.26f, Height: 1.01f, Slim: 0.02f),
        Head = Brown.Head with
        {
            Length = 0.48f,
            Depth = 0.31f,
            Width = 0.168f,
            Muzzle = new(0.5f, 0.54f, 0.34f),
            Stop = 0.28f,
            Eye = 0.062f,
            Nose = 0.58f
        },
        Ears = new(Ears.Round, Length: 0.125f, Width: 0.056f, Splay: 36, Rake: 5),

        // Warm ivory with darker legs, or it would vanish on blue-white snow.
        Coat = new(0xE6D6AE, Belly: 0xC2AB7E, Back: 0xEBDEBC, Face: 0xEBDEBC, InnerEar: 0xAD976C, Eye: 0x3A2A20, Socks: 0xCFB98A,
            Feet: 0xC7B082),
        Features = [],
    };
}

/*
 * Describes five birds as data, each complete in itself, so a change to one does not reach the
 * others. The groups in parentheses are tuples, whose elements are matched by position: swapping
 * two of them moves the values even if their names move along. The arguments of Plumage are
 * matched by name and may stand in any order. Across the five, Beat falls as the wing's Span
 * grows, from 3.4 at a span of 1 to 1.6 at 1.65.
 */
namespace Tarnvale.Content.Animals;

/// <summary>The five birds.</summary>
internal static class Birds
{
    /// <summary>
    /// Fingers is 0 here and above 0 for the other birds. Iris, Mask and Bars are left out, so they
    /// take the defaults of Plumage, and Face likewise keeps the default of BirdKind.
    /// </summary>
    public static BirdKind Duck { get; } = new()
    {
        Name = "duck",
        Size = 1,
        Speeds = (2.6f, 5),
        Beat = 3.2f,
        Girth = 0.26f,
        Head = (Ahead: 0.38f, Up: 0.2f, Radius: 0.145f),
        Beak = (Length: 0.22f, Width: 0.08f, Depth: 0.046f, Hook: 0.05f),
        Wing = (Span: 1.15f, Chord: 0.48f, Fingers: 0),
        Tail = (Length: 0.36f, Outer: 0.8f, Fan: 30),
        Plumage = new(Back: 0x75655A, Belly: 0xDAD6CE, Breast: 0x7A4028, Head: 0x14834A, Beak: 0xF5C22E, Coverts: 0x8F8173,
            Band: 0x2F55C4, Tips: 0x5E5248, Lining: 0xF2EEE4, Tail: 0xF2EEE4, Collar: 0xFFFFFF, Feet: 0xF27E24),
    };

    /// <summary>
    /// Iris is much lighter than the head's 0x363A52, so the eye stands out from the dark plumage.
    /// No Collar, Mask or Bars is given.
    /// </summary>
    public static BirdKind Crow { get; } = new()
    {
        Name = "crow",
        Size = 0.95f,
        Speeds = (2.8f, 5.5f),
        Beat = 2.6f,
        Girth = 0.22f,
        Head = (Ahead: 0.16f, Up: 0.1f, Radius: 0.16f),
        Beak = (Length: 0.3f, Width: 0.055f, Depth: 0.07f, Hook: 0.035f),
        Wing = (Span: 1.3f, Chord: 0.56f, Fingers: 0.9f),
        Tail = (Length: 0.66f, Outer: 0.88f, Fan: 22),
        Plumage = new(Back: 0x2C3046, Belly: 0x34374A, Breast: 0x3C4160, Head: 0x363A52, Beak: 0x4A4B56, Coverts: 0x363D60,
            Band: 0x282C44, Tips: 0x20212C, Lining: 0x596080, Tail: 0x24263A, Iris: 0xB8BCC8, Feet: 0x45464E),
    };

    /// <summary>
    /// The tail is the longest of the five, 1.45, and has the smallest Outer and Fan, 0.45 and 12,
    /// which keeps it a narrow train.
    /// </summary>
    public static BirdKind Pheasant { get; } = new()
    {
        Name = "pheasant",
        Size = 1,
        Speeds = (3, 6),
        Beat = 3.4f,
        Girth = 0.26f,
        Head = (Ahead: 0.27f, Up: 0.2f, Radius: 0.13f),
        Beak = (Length: 0.14f, Width: 0.04f, Depth: 0.045f, Hook: 0.035f),
        Wing = (Span: 1, Chord: 0.54f, Fingers: 0.7f),
        Tail = (Length: 1.45f, Outer: 0.45f, Fan: 12),
        Plumage = new(Back: 0xB85A22, Belly: 0xD07A28, Breast: 0x9C3520, Head: 0x15605E, Beak: 0xEEDFAE, Coverts: 0xB89868,
            Band: 0x96683A, Tips: 0x75563A, Lining: 0xE6D3AE, Tail: 0xD2A050, Collar: 0xFFFFFF, Mask: 0xE02A24, Iris: 0xF0C040,
            Bars: 0x6B4020, Feet: 0x8A7C68),
    };

    /// <summary>
    /// The head's Radius of 0.29 nearly equals the Girth of 0.3, while the other heads stay well
    /// below their girth. Bars repeats the colour of Tips, and Coverts that of Back.
    /// </summary>
    public static BirdKind Owl { get; } = new()
    {
        Name = "owl",
        Size = 1,
        Speeds = (2.8f, 5.5f),
        Beat = 2,
        Girth = 0.3f,
        Head = (Ahead: 0.14f, Up: 0.08f, Radius: 0.29f),
        Beak = (Length: 0.13f, Width: 0.04f, Depth: 0.055f, Hook: 0.11f),
        Wing = (Span: 1.45f, Chord: 0.68f, Fingers: 0.7f),
        Tail = (Length: 0.48f, Outer: 0.92f, Fan: 32),
        Plumage = new(Back: 0x7A5636, Belly: 0xE0C698, Breast: 0xBE935C, Head: 0x9C7248, Beak: 0x38302A, Coverts: 0x7A5636,
            Band: 0xAA7E4C, Tips: 0x5C402A, Lining: 0xF0DFBC, Tail: 0xBE935C, Mask: 0xF7EBD0, Iris: 0xFFA81E, Bars: 0x5C402A, Feet: 0xD6B878),
        Face = BirdFace.Flat,
    };

    /// <summary>
    /// Head and Tail share 0xFFFCF2, and Beak and Feet share 0xFABC20; change each pair together to
    /// keep them matched.
    /// </summary>
    public static BirdKind Eagle { get; } = new()
    {
        Name = "eagle",
        Size = 1.25f,
        Speeds = (3.6f, 6.5f),
        Beat = 1.6f,
        Girth = 0.23f,
        Head = (Ahead: 0.2f, Up: 0.09f, Radius: 0.155f),
        Beak = (Length: 0.22f, Width: 0.058f, Depth: 0.078f, Hook: 0.12f),
        Wing = (Span: 1.65f, Chord: 0.64f, Fingers: 1),
        Tail = (Length: 0.6f, Outer: 0.92f, Fan: 32),
        Plumage = new(Back: 0x5C3C26, Belly: 0x694528, Breast: 0x734C2C, Head: 0xFFFCF2, Beak: 0xFABC20, Coverts: 0x694628,
            Band: 0x45301F, Tips: 0x2F221A, Lining: 0xA87846, Tail: 0xFFFCF2, Iris: 0xF0C030, Feet: 0xFABC20),
        Face = BirdFace.Fierce,
    };
}

namespace Tarnvale.Content.Animals;

/// <summary>How a bird looks at the world.</summary>
internal enum BirdFace
{
    /// <summary>Round eyes at the sides.</summary>
    Mild,

    /// <summary>Slanted eyes under a brow.</summary>
    Fierce,

    /// <summary>An owl's: flat, with two discs that look ahead, under a pair of tufts.</summary>
    Flat,
}

namespace Tarnvale.Content.Maps;

/// <summary>Something small that dresses the ground all over the clearing and stops neither feet nor shots.</summary>
/// <param name="Density">Tries per degree of heading and unit of distance.</param>
/// <param name="DriftsAbove">It grows only where its own patchy noise, from -1 to 1, is above this.</param>
internal sealed record Cover(Prop Prop, float Density, float DriftsAbove = -1)
{
    /// <summary>The model is grey and takes the colour of the ground it grows from.</summary>
    public bool Blends { get; init; }

    /// <summary>It lies on the trail and the shore as well.</summary>
    public bool OnBareGround { get; init; }
}

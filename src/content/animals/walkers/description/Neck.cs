namespace Tarnvale.Content.Animals;

/// <summary>Where the neck carries the head, and how it curves on the way.</summary>
/// <param name="Reach">How far the back of the skull is ahead of the chest.</param>
/// <param name="Height">The height of the top of the skull.</param>
/// <param name="Slim">The share of its girth that it loses half way up.</param>
/// <param name="Dip">How far its middle hangs forwards and down.</param>
internal sealed record Neck(float Reach, float Height, float Slim = 0.1f, float Dip = 0);

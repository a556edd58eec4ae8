namespace Tarnvale.Content.Maps;

/// <summary>What a map's ground is painted with.</summary>
/// <param name="Patches">The open ground, from its darkest patches at -1 to its lightest at 1.</param>
/// <param name="Outskirts">The slopes around the clearing, on the same scale.</param>
/// <param name="Bare">The trail and the shore.</param>
/// <param name="Shadow">Multiplies what lies in full shadow.</param>
internal sealed record GroundColors(Ramp Patches, Ramp Outskirts, Color Bare, Color Shadow);

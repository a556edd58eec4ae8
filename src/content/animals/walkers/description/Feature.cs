namespace Tarnvale.Content.Animals;

/// <summary>Adds what sets a kind apart, such as antlers or a mane, to its finished body.</summary>
internal delegate void Feature(MeshBuilder mesh, BodyShape body);

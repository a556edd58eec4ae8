namespace Tarnvale.Content.Maps;

/// <summary>The scenery of one map scene, still outside the world, and the nodes in it that the rules refer to.</summary>
/// <param name="Stand">The player's eye, looking along +z.</param>
/// <param name="Light">The first sound source on its node plays the ambience.</param>
/// <param name="FleeCenter">The middle of the rectangle that bounds fleeing animals; see <see cref="Clearing"/> for its size.</param>
public sealed record MapNodes(Node Root, Node Stand, Light Light, Node FleeCenter);

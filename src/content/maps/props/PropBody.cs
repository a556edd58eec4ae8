namespace Tarnvale.Content.Maps;

/// <summary>The capsule that stands in for a prop in the physics world, in the prop's own space.</summary>
internal sealed record PropBody(string Tag, Vector3 From, Vector3 To, float Radius)
{
    public static PropBody Upright(float height, float radius) => new(Tags.Rock, Vector3.Zero, Vector3.UnitY * (height - radius), radius);

    public static PropBody Lying(float length, float height, float radius) =>
        new(Tags.SceneObject, new Vector3(0, height, -length / 2), new Vector3(0, height, length / 2), radius);
}

namespace Tarnvale.Game.Animals;

/// <summary>Finds the ground by a ray from far above.</summary>
internal static class GroundProbe
{
    private const float Height = 2000;
    private const float Reach = 10000;

    public static RayHit Below(Vector3 point, int layers) =>
        Runtime.Current.Physics.Cast(new Ray(point + (Vector3.UnitY * Height), -Vector3.UnitY), Reach, layers);
}

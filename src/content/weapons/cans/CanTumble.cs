namespace Tarnvale.Content.Weapons;

/// <summary>Tumbles a flying can's model and stands it up where it lands. It grows as it leaves, or nobody would see it out there.</summary>
internal sealed class CanTumble(CanFood can) : Component
{
    private const float LandedScale = 4.5f;
    private const float GrowingSeconds = 2;
    private const float HalfHeight = 0.05f;

    private static readonly Vector3 DegreesPerSecond = new(380, 0, 90);

    private float flown;

    protected override void OnEnable() => flown = 0;

    protected override void OnLateFrame()
    {
        flown += Time.Delta;
        var scale = Maths.Lerp(1, LandedScale, flown / GrowingSeconds);
        Node.LocalScale = new Vector3(scale);
        Node.LocalEuler = can.move ? DegreesPerSecond * flown : Vector3.Zero;
        Node.LocalPosition = Vector3.UnitY * (can.move ? 0 : HalfHeight * scale / 2);
    }
}

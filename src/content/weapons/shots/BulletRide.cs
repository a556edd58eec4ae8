namespace Tarnvale.Content.Weapons;

/// <summary>
/// Directs the slow camera from the rig's own node. The rig's controller fixes where the camera sits within the rig, so
/// this turns and scales the rig as a whole: it starts close beside the bullet, swings in behind it, and brakes before
/// the target, so that the whole animal is in the picture when the bullet strikes.
/// </summary>
internal sealed class BulletRide(BulletScript flight) : Component
{
    /// <summary>How far the camera is from the middle of a rig of scale 1.</summary>
    private const float Boom = 4.1f;
    private const float Closest = 0.5f;
    private const float LeastStandoff = 2.8f;
    private const float StandoffPerGirth = 4;
    private const float UsualGirth = 0.5f;
    private const float SpinDegreesPerSecond = 620;

    private static readonly Vector3 Beside = new(6, -72, 0);
    private static readonly Vector3 Behind = new(0, -13, 0);
    private static readonly Vector3 AtImpact = new(10, -6, 0);

    private float flightLength;

    /// <summary>How far from the target the camera comes to rest.</summary>
    private float standoff;

    /// <summary>From the point of impact to the middle of the animal.</summary>
    private Vector3 toMiddle;

    public required Node Camera { get; init; }

    /// <summary>The model. It and its wake show only in bullet time: a bullet starts at the player's eye, where they would fill the view.</summary>
    public required Node Slug { get; init; }

    public required Node Wake { get; init; }

    public required Node Slipstream { get; init; }

    protected override void OnEnable()
    {
        (flightLength, Slug.Active, Wake.Active) = (0, true, true);
        var body = flight.obj?.FindAbove<CapsuleCollider>();
        standoff = LeastStandoff + (StandoffPerGirth * (body?.WorldRadius ?? UsualGirth));
        toMiddle = body?.Node.Tag == Tags.Enemy ? body.WorldCenter - flight.targetpos : Vector3.Zero;
    }

    protected override void OnDisable() => Slug.Active = Wake.Active = false;

    protected override void OnLateFrame()
    {
        var bullet = flight.Node;
        var left = Vector3.Distance(bullet.Position, flight.targetpos);
        flightLength = MathF.Max(flightLength, left);
        var braking = 1 - Maths.InverseLerp(0, MathF.Min(2 * standoff, flightLength), left);
        var swing = 1 - Maths.InverseLerp(flightLength * 0.35f, flightLength * 0.9f, left);
        var view = Vector3.Lerp(Vector3.Lerp(Beside, Behind, Maths.SmoothStep(0, 1, swing)), AtImpact, braking);

        // Squared, the distance grows just as fast as the bullet flies at the end, so the camera comes to rest.
        var distance = Maths.Lerp(Closest, standoff, braking * braking);
        Node.LocalScale = new Vector3(distance / Boom);
        Node.LocalRotation = Rotations.Euler(view) * Quaternion.Conjugate(Camera.LocalRotation);
        Node.Position = bullet.Position + (((toMiddle * 0.7f) - (Vector3.UnitY * (0.1f * distance))) * (braking * braking));
        Slipstream.Rotation = bullet.Rotation;
        Slug.LocalScale = new Vector3(MathF.Sqrt(distance / Closest));
        Slug.Turn(Vector3.UnitZ * (SpinDegreesPerSecond * Time.RealDelta));
    }
}

namespace Tarnvale.Content.Weapons;

/// <summary>
/// Shows what the raised gun lets the eye see: the zoom, and the lens or the dot. Every camera and every mark sits on the
/// gun camera's axis, so the middle of the screen is what the aim ray hits at any zoom and in any window.
/// </summary>
internal sealed class SightView(GunDesign design) : Component
{
    /// <summary>How far the gun is raised when the lens takes over from the model.</summary>
    public const float ScopeFrom = 0.72f;

    /// <summary>Wider than the gun camera's, so that an upright window shows enough of the clearing to find an animal in.</summary>
    public const float LoweredFieldOfView = LaunchScene.HomeFieldOfView;

    public const float DotFieldOfView = 28;

    /// <summary>
    /// The lens's size against the window's height, which leaves the bars at the top and bottom of a wide window clear of
    /// the scope's tube. An upright window is narrower than this, and its lens spans the width.
    /// </summary>
    private const float WidestLens = 0.78f;

    private const float ScopeKickDegrees = 0.9f;
    private const float SteadiedShareOfSway = 0.85f;

    /// <summary>A wide window has room to carry the gun further out, and would otherwise show its butt.</summary>
    private static readonly Vector3 WideWindowShift = new(0.1f, -0.01f, -0.14f);

    public required Camera Gun { get; init; }

    public required Camera View { get; init; }

    public required Camera Scope { get; init; }

    public required Node Gauge { get; init; }

    /// <summary>The node that the weapon sways. Its parent is this component's to move.</summary>
    public required Node Hands { get; init; }

    public required Node Lens { get; init; }

    /// <summary>One for each of <see cref="Reticles.Crosshairs"/>, of which one at a time is shown.</summary>
    public required IReadOnlyList<MeshView> Crosshairs { get; init; }

    public required MeshView Glare { get; init; }

    public required MeshView Dot { get; init; }

    public required MeshView CentreMark { get; init; }

    private float Aspect => (float)View.PixelWidth / View.PixelHeight;

    protected override void OnLateFrame()
    {
        var (raised, kick) = (Gauge.LocalPosition.X, Gauge.LocalPosition.Y);
        CentreMark.Tint = Color.White.WithAlpha(1 - Maths.InverseLerp(0, 0.5f, raised));
        var aside = WideWindowShift * Maths.InverseLerp(0.6f, 1.2f, Aspect);
        Hands.Parent!.LocalPosition = Vector3.Lerp(aside, Hands.LocalPosition * -SteadiedShareOfSway, Maths.SmoothStep(0, ScopeFrom, raised));
        if (design.HasScope)
        {
            ShowScope(raised, kick);
        }
        else
        {
            var narrowed = Maths.InverseLerp(WeaponScript.defaultFov, DotFieldOfView, Gun.FieldOfView);
            View.FieldOfView = Maths.Lerp(LoweredFieldOfView, DotFieldOfView, narrowed);
            Dot.Tint = Color.White.WithAlpha(Maths.InverseLerp(0.6f, 1, raised));
        }
    }

    private void ShowCrosshair(int shown)
    {
        for (var index = 0; index < Crosshairs.Count; index++)
        {
            if (Crosshairs[index].Enabled != (index == shown))
            {
                Crosshairs[index].Enabled = index == shown;
            }
        }
    }

    private static float HalfHeight(float fieldOfView) => MathF.Tan(fieldOfView * Maths.DegreesToRadians / 2);

    private void ShowScope(float raised, float kick)
    {
        var scoped = raised >= ScopeFrom;
        (Scope.Enabled, Gun.Enabled) = (scoped, !scoped);

        var fullZoom = design.Magnification * HalfHeight(LoweredFieldOfView) / HalfHeight(WeaponScript.defaultFov);
        var zoom = MathF.Pow(fullZoom, Maths.SmoothStep(ScopeFrom / 2, 1, raised));
        View.FieldOfView = 2 * MathF.Atan(HalfHeight(LoweredFieldOfView) / zoom) * Maths.RadiansToDegrees;

        // The aim ray goes through a whole pixel of the gun camera, which must not be several pixels of the lens.
        Gun.FieldOfView = scoped ? View.FieldOfView : WeaponScript.defaultFov;
        View.Node.LocalEuler = new Vector3(scoped ? -ScopeKickDegrees * kick : 0, 0, 0);

        var opening = Maths.Lerp(0.6f, 1, Maths.SmoothStep(ScopeFrom, 1, raised)) + (kick * 0.08f);
        var radius = HalfHeight(Scope.FieldOfView) * MathF.Min(Aspect, WidestLens) * opening;
        Lens.LocalScale = new Vector3(radius, radius, 1);
        // By the lens at its widest, so that the hairs do not change as the gun comes up.
        ShowCrosshair(Reticles.CrosshairFor(MathF.Min(Aspect, WidestLens) * Runtime.Host.PixelHeight / 2));
        Glare.Tint = Color.White.WithAlpha(kick * kick);
    }
}

namespace Tarnvale.Content;

/// <summary>Opens the map camera's lens during the briefing, which stands close to the animal, so that all of it is in the picture.</summary>
internal sealed class BriefingLens(Camera camera) : Component
{
    private const float Widest = 120;
    private const float Margin = 8;

    private readonly float usual = camera.FieldOfView;
    private Node? framed;

    protected override void OnLateFrame()
    {
        var animal = (UIManager.Instance.Front as TaskPanel)?.st;
        if (animal != framed)
        {
            framed = animal;
            camera.FieldOfView = animal is null ? usual : FieldOfViewFor(animal);
        }
    }

    private float FieldOfViewFor(Node animal)
    {
        // The camera looks at the feet, and the animal may turn any way: the view must hold its top at the near end, and its length across.
        var size = animal.FindAllBelow<MeshView>().Aggregate(Vector3.Zero, (most, view) => Vector3.Max(most, view.Mesh.Bounds.Size * view.Node.WorldScale));
        var way = -TaskPanel.CameraOffset;
        var upwards = MathF.Atan2(size.Y + way.Y, way.OnGround().Length() - (size.Z / 4)) + MathF.Atan2(-way.Y, way.OnGround().Length());
        var across = MathF.Atan2(size.Z * 0.7f * Screen.Height / Screen.Width, way.Length());
        return Math.Clamp((2 * MathF.Max(upwards, across) * Maths.RadiansToDegrees) + Margin, usual, Widest);
    }
}

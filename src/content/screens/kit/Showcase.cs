namespace Tarnvale.Content.Screens;

/// <summary>
/// A camera that draws a model into a texture. It frames whichever child of <see cref="Models"/> is active, and sways it.
/// It stands apart from every other showcase, so it belongs outside any canvas, under nodes that are not moved or scaled.
/// </summary>
public sealed class Showcase : Component
{
    private const float FieldOfView = 18;
    private const float Spacing = 40;
    private const int PlacesInRow = 12;
    private const float SwayPeriod = 7;

    private static readonly PerRuntime<int> Built = new(() => 0);

    private readonly Node turntable;
    private Node? framed;

    private Showcase(Node node, Vector2 size)
    {
        turntable = node.AddChild("Turntable");
        Models = turntable.AddChild("Models");
        Target = new RenderTarget(node.Name, size);
        Camera = node.AddChild("Camera").Add(new Camera
        {
            Target = Target,
            FieldOfView = FieldOfView,
            CullingMask = 1 << Layers.Display,
            Background = Color.Clear,
            Lighting = Lighting.Studio,
        });
    }

    public Node Models { get; }

    public Camera Camera { get; }

    /// <summary>Named after the showcase.</summary>
    public RenderTarget Target { get; }

    /// <summary>How the model is turned, in degrees. An animal faces the viewer's right at about 130.</summary>
    public float Heading { get; set; }

    /// <summary>Degrees that it turns to either side.</summary>
    public float Sway { get; set; } = 24;

    /// <summary>Degrees by which the camera looks down.</summary>
    public float Pitch { get; set; } = 8;

    /// <summary>The room to frame, for a model that its bones move away from where its mesh lies.</summary>
    public Func<Bounds>? Extent { get; set; }

    /// <summary>A showcase on a new node.</summary>
    /// <param name="size">Of its picture, in canvas units.</param>
    public static Showcase Of(string name, Vector2 size, params IEnumerable<Node> models)
    {
        var (row, column) = Math.DivRem(Built.Value++, PlacesInRow);
        var node = new Node(name) { LocalPosition = new Vector3(column, -row, 0) * Spacing };
        var showcase = node.Add(new Showcase(node, size));
        foreach (var model in models)
        {
            showcase.Models.AddChild(model).SetLayerOfTree(Layers.Display);
        }

        return showcase;
    }

    /// <summary>Adds the picture to a screen. The showcase is taken along: it is in the world for as long as the picture is shown.</summary>
    public Image ShowIn(UiRect parent) => parent.Surface(Target, Target.Size.X, Target.Size.Y).With(new Escort(Node));

    protected override void OnLateFrame()
    {
        var model = ActiveModel();
        if (model != framed && model is not null)
        {
            Frame(model);
        }

        framed = model;
        turntable.LocalRotation = Rotations.Euler(0, Heading + (Sway * (float)Math.Sin(Time.RealNow * Math.Tau / SwayPeriod)), 0);
    }

    private Node? ActiveModel()
    {
        for (var i = 0; i < Models.Children.Count; i++)
        {
            if (Models.Children[i].Active)
            {
                return Models.Children[i];
            }
        }

        return null;
    }

    private void Frame(Node model)
    {
        var bounds = Extent?.Invoke() ?? BoundsOf(model);
        var reach = bounds.Size.OnGround().Length() / 2;
        var rise = (bounds.Size.Y / 2) + (reach * MathF.Sin(Pitch * Maths.DegreesToRadians) / 2);
        var halfHeight = MathF.Max(rise, reach * Target.Size.Y / Target.Size.X);
        var distance = (halfHeight * 1.04f / MathF.Tan(FieldOfView * Maths.DegreesToRadians / 2)) + (reach / 4);

        Models.LocalPosition = -bounds.Center;
        Camera.Node.LocalRotation = Rotations.Euler(Pitch, 0, 0);
        Camera.Node.LocalPosition = Camera.Node.LocalRotation.Rotate(-Vector3.UnitZ * distance);
        (Camera.Near, Camera.Far) = (distance / 4, distance + (2 * (reach + rise)));
    }

    private Bounds BoundsOf(Node model)
    {
        var bounds = Bounds.Empty;
        foreach (var view in model.FindAllBelow<MeshView>())
        {
            var box = view.Mesh.Bounds;
            bounds = bounds.Including(Models.ToLocal(view.Node.ToWorld(box.Min))).Including(Models.ToLocal(view.Node.ToWorld(box.Max)));
        }

        return bounds;
    }

    private sealed class Escort(Node showcase) : Component
    {
        protected override void OnCreate()
        {
            (showcase.Persistent, showcase.Active) = (true, false);
            Runtime.Scenes.Add(showcase);
        }

        protected override void OnEnable() => showcase.Active = true;

        protected override void OnDisable() => showcase.Active = false;

        protected override void OnDestroy() => showcase.Destroy();
    }
}

namespace Tarnvale.Engine.Ui;

/// <summary>
/// Numbers that spring from points of the 3D world, rise and fade. It belongs under a screen canvas, so they have one
/// size at any distance and zoom, and they follow whichever camera shows the world. They run in real time.
/// </summary>
public sealed class FloatingNumbers : UiComponent
{
    private const float Lifetime = 1.1f;
    private const float PopEnds = 0.18f;
    private const float FadeBegins = 0.65f;

    // Successive numbers take different ways, so that two hits on one spot can both be read.
    private static readonly Vector2[] Flights = [new(-50, 150), new(70, 200), new(-80, 240), new(55, 120)];

    private readonly List<Number> numbers = [];
    private int shownSoFar;

    /// <summary>A node with a <see cref="Label"/> on or below it.</summary>
    public required Template Normal { get; init; }

    /// <inheritdoc cref="Normal"/>
    public required Template Critical { get; init; }

    /// <summary>The layer of the world that the numbers belong to.</summary>
    public int WorldLayer { get; init; }

    public void Show(string text, Vector3 worldPosition, bool critical)
    {
        var number = TakeIdle(critical ? Critical : Normal);
        (number.Label.Text, number.Origin, number.Age) = (text, worldPosition, 0);
        number.Flight = Flights[shownSoFar++ % Flights.Length];
        number.Group.Alpha = 0;
        number.Node.Active = true;
        number.Node.MoveToFront();
    }

    protected internal override void OnLateFrame()
    {
        foreach (var number in numbers)
        {
            if (number.Node.Active)
            {
                number.Age += UiDelta / Lifetime;
                number.Node.Active = number.Age < 1;
                Pose(number, FrontCamera());
            }
        }
    }

    private Number TakeIdle(Template look)
    {
        foreach (var number in numbers)
        {
            if (number.Look == look && !number.Node.Active)
            {
                return number;
            }
        }

        numbers.Add(new Number(look, look.Create(Node)));
        return numbers[^1];
    }

    private void Pose(Number number, Camera? camera)
    {
        if (camera?.WorldToScreen(number.Origin) is not { Z: > 0 } seen)
        {
            number.Group.Alpha = 0;
            return;
        }

        var flown = number.Flight * Ease.QuadOut.At(Maths.Clamp01(number.Age));
        number.Node.Position = new Vector3(Runtime.Ui.ScreenToWorld(new Vector2(seen.X, seen.Y)) + flown, 0);
        number.Node.LocalScale = new Vector3(Ease.BackOut.At(Maths.InverseLerp(0, PopEnds, number.Age)));
        number.Group.Alpha = Maths.InverseLerp(1, FadeBegins, number.Age);
    }

    /// <summary>The camera that is the last to draw the world on the screen.</summary>
    private Camera? FrontCamera()
    {
        Camera? front = null;
        foreach (var camera in Runtime.Rendering.Cameras)
        {
            if (camera.Target is null && camera.Sees(WorldLayer) && (front is null || camera.Depth >= front.Depth))
            {
                front = camera;
            }
        }

        return front;
    }

    private sealed class Number(Template look, Node node)
    {
        public Template Look { get; } = look;

        public Node Node { get; } = node;

        public Label Label { get; } = node.FindBelow<Label>() ?? throw new InvalidOperationException($"\"{look.Name}\" has no label.");

        public UiGroup Group { get; } = node.Add(new UiGroup { BlocksTouches = false });

        public Vector3 Origin { get; set; }

        public Vector2 Flight { get; set; }

        /// <summary>From 0 to 1 over its life.</summary>
        public float Age { get; set; }
    }
}

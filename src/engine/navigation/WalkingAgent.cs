namespace Tarnvale.Engine.Navigation;

/// <summary>Walks its node over the scene's <see cref="WalkingGround"/>, around props and other agents, facing where it goes.</summary>
public sealed class WalkingAgent : Component
{
    private const float LookAhead = 2.5f;
    private const float HardestSwerve = 1.2f;

    private readonly List<Vector2> corners = new(16);
    private WalkingGround? ground;
    private float pace;
    private float swerve;

    /// <summary>Units per second.</summary>
    public float Speed { get; set; }

    public float Acceleration { get; set; } = 8;

    /// <summary>Degrees per second.</summary>
    public float AngularSpeed { get; set; } = 120;

    /// <summary>The agent walks on until less than this remains.</summary>
    public float StoppingDistance { get; set; }

    /// <summary>An agent gives way to those with a number no higher than its own.</summary>
    public int AvoidancePriority { get; set; } = 50;

    /// <summary>The room it takes, in its node's space.</summary>
    public float Radius { get; set; } = 0.5f;

    public float WorldRadius => Radius * Node.LocalScale.X;

    public bool IsOnSurface => ground is not null;

    /// <summary>The last destination that was accepted, as it was given.</summary>
    public Vector3 Destination { get; private set; }

    /// <summary>Measured along the path, on the ground plane.</summary>
    public float RemainingDistance
    {
        get
        {
            var (distance, from) = (0f, Place);
            foreach (var corner in corners)
            {
                distance += Vector2.Distance(from, corner);
                from = corner;
            }

            return distance;
        }
    }

    internal override Pass FramePass => Pass.Agents;

    private Vector2 Place => Node.Position.OnGround();

    /// <summary>Accepts a destination on or near the surface, whatever its height. The path is there when this returns.</summary>
    public bool SetDestination(Vector3 destination)
    {
        if (ground?.Surface.Nearest(Place) is not { } from || ground.Surface.Nearest(destination.OnGround()) is not { } to)
        {
            return false;
        }

        Destination = destination;
        if (destination.OnGround() == Place)
        {
            corners.Clear();
            return true;
        }

        ground.Paths.Find(from, to, corners);
        return true;
    }

    protected internal override void OnEnable()
    {
        if (WalkingGround.Current is { } found && found.Surface.Nearest(Place) is { } place)
        {
            ground = found;
            ground.Agents.Add(this);
            MoveTo(place);
        }
    }

    protected internal override void OnDisable()
    {
        ground?.Agents.Remove(this);
        ground = null;
        corners.Clear();
    }

    protected internal override void OnFrame()
    {
        if (corners.Count == 0 || RemainingDistance < StoppingDistance)
        {
            pace = 0;
            return;
        }

        pace = Maths.MoveTowards(pace, Speed, Acceleration * Time.Delta);
        var direction = Walk(pace * Time.Delta);
        if (direction != Vector2.Zero)
        {
            Node.Rotation = Rotations.RotateTowards(Node.Rotation, Rotations.Euler(0, direction.Heading(), 0), AngularSpeed * Time.Delta);
        }
    }

    /// <summary>Takes one step and returns its direction.</summary>
    private Vector2 Walk(float stride)
    {
        var toCorner = corners[0] - Place;
        var direction = toCorner.Normalized();
        if (toCorner.Length() <= stride)
        {
            MoveTo(corners[0]);
            corners.RemoveAt(0);
            return direction;
        }

        // Giving way is a swerve and never a halt, so no agent can be held up for good.
        var right = new Vector2(direction.Y, -direction.X);
        swerve = Maths.MoveTowards(swerve, WantedSwerve(direction, right), stride);
        var swerved = (direction + (right * swerve)).Normalized();
        if (swerve != 0 && ground!.Surface.IsClear(Place + (swerved * stride), corners[0]) && ground.Surface.Contains(Place + (swerved * stride)))
        {
            direction = swerved;
        }

        MoveTo(Place + (direction * stride));
        return direction;
    }

    /// <summary>Positive to the right.</summary>
    private float WantedSwerve(Vector2 ahead, Vector2 right)
    {
        var wanted = 0f;
        var place = Place;
        foreach (var other in ground!.Agents)
        {
            var offset = other.Place - place;
            var room = WorldRadius + other.WorldRadius;
            float before = Vector2.Dot(offset, ahead), beside = Vector2.Dot(offset, right);
            if (other != this && other.AvoidancePriority <= AvoidancePriority && before > 0 && before < room + LookAhead && MathF.Abs(beside) < room)
            {
                wanted += MathF.CopySign(HardestSwerve * MathF.Min(1, 3 * (1 - (MathF.Abs(beside) / room))), beside > 0 ? -1 : 1);
            }
        }

        return Math.Clamp(wanted, -HardestSwerve, HardestSwerve);
    }

    private void MoveTo(Vector2 place) => Node.Position = place.AtHeight(ground!.Surface.Ground.HeightAt(place));
}

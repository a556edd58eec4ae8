/*
 * Simulates short-lived particles and turns them into triangles. Play and Stop only set how long
 * to emit and how many particles are owed; each frame Advance moves the living ones, then makes
 * those owed, and Draw builds shapes from the list without changing it. The style's FollowsNode
 * decides whether positions and velocities are kept in the node's space or the world's, and
 * creation, movement and drawing must agree on it.
 */
using System.Runtime.InteropServices;

namespace Tarnvale.Engine.Effects;

/// <summary>Particles in the world or on a canvas. Playing and stopping an effect does the same to those on its child nodes.</summary>
public sealed class ParticleEffect(ParticleStyle style) : LiveGeometry
{
    private static readonly PerRuntime<Dice> ShowDice = new(() => new Dice(0));

    /// <summary>
    /// Room for a burst plus what the rate keeps alive: burst 10, rate 20 and lives up to 1.5 s
    /// give 10 + 30 + 1 = 41. Overlapping replays can still make it grow.
    /// </summary>
    private readonly List<Particle> particles = new(style.Burst + (int)(style.Rate * style.Life.Max) + 1);
    private float emittingFor;
    /// <summary>
    /// Particles due but not yet made; the fraction carries over between steps, and a burst enters
    /// here too.
    /// </summary>
    private float owed;

    public bool PlaysOnEnable { get; init; }

    /// <summary>Multiplies the colour of the particles made from now on.</summary>
    public Color StartColor { get; set; } = Color.White;

    /// <summary>Lowering it removes the particles that are too many.</summary>
    public int MaxParticles { get; set; } = 1000;

    public int ParticleCount => particles.Count;

    /// <summary>Nothing is alive and nothing more will come.</summary>
    public bool IsStopped => emittingFor <= 0 && owed < 1 && particles.Count == 0;

    internal override Pass FramePass => Pass.Effects;

    /// <summary>Starts emitting in this frame's particle pass, from wherever the node is by then.</summary>
    public void Play() => SetPlaying(true);

    /// <summary>Stops emitting; what is alive lives on.</summary>
    public void Stop() => SetPlaying(false);

    public override void Draw(List<Vertex> triangles, in Viewpoint viewer)
    {
        var sketch = new Sketch(triangles, viewer);
        // Particles left in the world took the node's scale when they were made, so applying it
        // here would count it twice.
        var scale = style.FollowsNode ? Node.WorldScale.X : 1;
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            var age = particle.Age / particle.Life;
            var position = style.FollowsNode ? Node.ToWorld(particle.Position) : particle.Position;
            var color = particle.Color.WithAlpha(particle.Color.A * style.AlphaOverLife.At(age));
            DrawShape(sketch, particle, position, particle.Size * style.SizeOverLife.At(age) * scale / 2, color);
        }
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable)
        {
            Play();
        }
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        (emittingFor, owed) = (0, 0);
        // Unlike Stop, this drops the living particles too, so the effect is empty when enabled
        // again.
        particles.Clear();
    }

    protected internal override void OnFrame()
    {
        if (!IsStopped)
        {
            Advance(style.RealTime ? MathF.Min(Time.RealDelta, GameTime.LongestFrame) : Time.Delta);
        }
    }

    /// <summary>Moves on by that much time, as every frame does. Call it in steps to start an effect in full flow.</summary>
    public void Advance(float seconds)
    {
        // Moves before making, so that new particles are first drawn at age 0, where they start.
        Move(seconds);
        // Counts only the part of the step that still emits: at rate 30 with 0.01 s left, a step
        // of 0.02 s adds 0.3. Negative seconds make the clamp throw.
        owed += style.Rate * Math.Clamp(emittingFor, 0, seconds);
        emittingFor -= seconds;
        for (; owed >= 1; owed--)
        {
            particles.Add(NewParticle(ShowDice.Value));
        }

        if (particles.Count > MaxParticles)
        {
            // New particles are added at the end, so the youngest go.
            particles.RemoveRange(MaxParticles, particles.Count - MaxParticles);
        }
    }

    private void SetPlaying(bool playing)
    {
        (emittingFor, owed) = playing ? (style.Duration, style.Burst) : (0, 0);
        for (var i = 0; i < Node.Children.Count; i++)
        {
            Node.Children[i].Find<ParticleEffect>()?.SetPlaying(playing);
        }
    }

    private void Move(float seconds)
    {
        // Exponential, so two steps of 0.01 s slow a particle as much as one of 0.02 s.
        var kept = MathF.Exp(-style.Drag * seconds);
        // In the node's space, world gravity has to be turned back by the node's rotation; its
        // scale comes in when drawing. In the world's space the scale is applied here.
        var gravity = style.FollowsNode ? Quaternion.Conjugate(Node.Rotation).Rotate(style.Gravity) : style.Gravity * Node.WorldScale.X;
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity * kept) + (gravity * seconds);
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
        }

        particles.RemoveAll(static particle => particle.Age >= particle.Life);
    }

    private Particle NewParticle(Dice dice)
    {
        var around = Maths.Direction(dice.Range(0f, 360f));
        // The forward part of a unit direction. An even draw from the cosine of the spread to 1
        // covers that cap of the sphere evenly: 90 degrees gives 0 to 1, a half sphere.
        var ahead = style.Flat ? 0 : dice.Range(MathF.Cos(style.Spread * Maths.DegreesToRadians), 1);
        var velocity = new Vector3(around * MathF.Sqrt(MathF.Max(0, 1 - (ahead * ahead))), ahead) * dice.Range(style.Speed.Min, style.Speed.Max);
        var position = style.Area * new Vector3(dice.Range(-0.5f, 0.5f), dice.Range(-0.5f, 0.5f), dice.Range(-0.5f, 0.5f));
        var toSpace = style.FollowsNode ? Matrix4x4.Identity : Node.WorldMatrix;
        return new Particle
        {
            Position = Vector3.Transform(position, toSpace),
            Velocity = Vector3.TransformNormal(velocity, toSpace),
            Size = dice.Range(style.Size.Min, style.Size.Max) * toSpace.X.AsVector3().Length(),
            Life = dice.Range(style.Life.Min, style.Life.Max),
            Angle = dice.Range(0f, 360f),
            Spin = dice.Range(-style.Spin, style.Spin),
            Color = Color.Lerp(style.Colors.First, style.Colors.Second, dice.Range(0f, 1f)) * StartColor,
        };
    }

    private void DrawShape(in Sketch sketch, in Particle particle, Vector3 position, float radius, Color color)
    {
        if (style.Shape == ParticleShape.Streak)
        {
            // Half the streak's length, so it spans the particle's full size from its clear,
            // pointed tail to its head.
            var way = (style.FollowsNode ? Node.Rotation.Rotate(particle.Velocity) : particle.Velocity).Normalized() * radius;
            var side = sketch.Across(position, position + way) * (radius / 10);
            sketch.Band((position - way, Vector3.Zero, color.WithAlpha(0)), (position + way, side, color));
            return;
        }

        // Corners include the dips between points, so a star of five points has 10; a notch of 1
        // leaves the rim even.
        var (corners, notch, rimAlpha) = style.Shape switch
        {
            ParticleShape.Glow => (14, 1f, 0f),
            ParticleShape.Shard => (3, 1f, 1f),
            ParticleShape.Star => (10, 0.45f, 1f),
            ParticleShape.Sparkle => (8, 0.2f, 0.6f),
            _ => (6, 1f, 0.6f),
        };
        sketch.Fan(position, radius, particle.Angle, corners, notch, color, color.WithAlpha(color.A * rimAlpha));
    }

    private struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public Color Color;
        public float Size;
        public float Age;
        public float Life;
        public float Angle;
        public float Spin;
    }
}

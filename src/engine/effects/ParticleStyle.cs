namespace Tarnvale.Engine.Effects;

/// <summary>How an effect makes its particles. Lengths are in the effect's node's space, so they follow its scale.</summary>
public sealed record ParticleStyle
{
    public ParticleShape Shape { get; init; }

    /// <summary>Particles made at once when the effect is played.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second while it is emitting.</summary>
    public float Rate { get; init; }

    /// <summary>Seconds of emitting; infinite to go on until stopped.</summary>
    public float Duration { get; init; }

    public (float Min, float Max) Life { get; init; } = (1, 1);

    public (float Min, float Max) Speed { get; init; }

    /// <summary>Across.</summary>
    public (float Min, float Max) Size { get; init; } = (1, 1);

    /// <summary>Degrees by which a particle may stray from the node's forward axis; 180 is every way.</summary>
    public float Spread { get; init; } = 180;

    /// <summary>Particles fly every way within the node's xy plane instead, as on a canvas.</summary>
    public bool Flat { get; init; }

    /// <summary>The box around the node in which particles start.</summary>
    public Vector3 Area { get; init; }

    /// <summary>Acceleration, along the world's axes.</summary>
    public Vector3 Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses per second, compounded.</summary>
    public float Drag { get; init; }

    /// <summary>The fastest turn, in degrees a second.</summary>
    public float Spin { get; init; }

    /// <summary>Each particle has a colour between these two.</summary>
    public (Color First, Color Second) Colors { get; init; } = (Color.White, Color.White);

    public Curve SizeOverLife { get; init; } = Curve.One;

    public Curve AlphaOverLife { get; init; } = new((0, 1), (0.5f, 1), (1, 0));

    /// <summary>Particles move with the node instead of being left behind in the world. Effects on a canvas want this.</summary>
    public bool FollowsNode { get; init; }

    public bool RealTime { get; init; }
}

namespace Tarnvale.Content.Maps;

/// <summary>A piece of the map between two headings and two distances, which is drawn or left out as a whole.</summary>
internal sealed record Patch(int FirstSpoke, int FirstRing)
{
    private const int SpokesAcross = 4;
    private const int RingsDeep = 16;
    private const int Bands = 7;
    private const float FirstRingDistance = 3.4f;

    /// <summary>The ground's facets are narrow within this many degrees of straight ahead, and wide where nobody turns to.</summary>
    private const float FineArc = 60;

    private const float FineStep = 1.5f;
    private const float CoarseStep = 5;
    private const int FineSpokes = (int)(FineArc / FineStep);
    private const int HalfSpokes = FineSpokes + (int)((180 - FineArc) / CoarseStep);
    private const int LastRing = Bands * RingsDeep;

    public static IReadOnlyList<Patch> All { get; } =
    [
        .. from wedge in Enumerable.Range(0, 2 * HalfSpokes / SpokesAcross)
           from band in Enumerable.Range(0, Bands)
           select new Patch((wedge * SpokesAcross) - HalfSpokes, band * RingsDeep),
    ];

    private static readonly float[] RingDistances =
    [
        .. Enumerable.Range(0, LastRing + 1)
            .Select(ring => ring == 0 ? 0 : FirstRingDistance * MathF.Pow(Relief.Radius / FirstRingDistance, (float)ring / LastRing)),
    ];

    public (float From, float To) Headings => (HeadingOf(FirstSpoke), HeadingOf(FirstSpoke + SpokesAcross));

    public (float From, float To) Distances => (RingDistances[FirstRing], RingDistances[FirstRing + RingsDeep]);

    /// <summary>Its meshes are built facing this way, which keeps their boxes tight.</summary>
    public float Heading => (Headings.From + Headings.To) / 2;

    public int Seed => (FirstSpoke * 1000) + FirstRing;

    /// <summary>The outermost patches also hold whatever stands beyond the land's edge.</summary>
    public static Patch Holding(Vector2 point)
    {
        var turn = MathF.Abs(point.Heading());
        var spoke = MathF.CopySign(turn < FineArc ? turn / FineStep : FineSpokes + ((turn - FineArc) / CoarseStep), point.Heading());
        var wedge = Math.Min((int)(spoke + HalfSpokes), (2 * HalfSpokes) - 1) / SpokesAcross;
        var band = 0;
        while (band < Bands - 1 && RingDistances[(band + 1) * RingsDeep] < point.Length())
        {
            band++;
        }

        return All[(wedge * Bands) + band];
    }

    /// <summary>A builder that takes world positions and makes a mesh for a node turned to <see cref="Heading"/>.</summary>
    public MeshBuilder NewBuilder(float variation) =>
        new(Seed) { Variation = variation, Transform = Matrix4x4.CreateFromQuaternion(Rotations.Euler(0, -Heading, 0)) };

    /// <summary>The corners of the ground's facets, by ring and spoke. Neighbouring patches agree on those they share.</summary>
    public Vector2[][] Lattice() =>
    [
        .. Enumerable.Range(FirstRing, RingsDeep + 1)
            .Select(ring => Enumerable.Range(FirstSpoke, SpokesAcross + 1).Select(spoke => LatticePoint(spoke, ring)).ToArray()),
    ];

    private static float HeadingOf(float spoke) => MathF.CopySign(
        (MathF.Min(MathF.Abs(spoke), FineSpokes) * FineStep) + (MathF.Max(MathF.Abs(spoke) - FineSpokes, 0) * CoarseStep), spoke);

    private static Vector2 LatticePoint(int spoke, int ring)
    {
        spoke = spoke == HalfSpokes ? -HalfSpokes : spoke;
        var heading = HeadingOf(spoke + (0.33f * Noise.Hash(spoke, ring, 1)));
        return Clearing.Spot(heading, RingDistances[ring] * (1 + (0.011f * Noise.Hash(spoke, ring, 2))));
    }
}

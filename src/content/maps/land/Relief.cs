namespace Tarnvale.Content.Maps;

/// <summary>The shape of a map's land: the stand's rise, a shallow bowl that shows its far side to the eye, and a rim of slopes.</summary>
internal sealed class Relief
{
    /// <summary>The land ends this far from the stand, at a crest that hides the feet of the hills.</summary>
    public const float Radius = 230;

    private const float CellSize = 2;
    private const float RiseHeight = 1.5f;
    private const float RiseRadius = 11;
    private const float BowlHeight = 2.4f;
    private const float RollHeight = 0.36f;
    private const float RimWidth = 125;
    private const float PondDepth = 0.5f;

    private readonly MapDesign design;
    private readonly float shoreHeight;

    public Relief(MapDesign design)
    {
        const int Cells = (int)(2 * Radius / CellSize);
        this.design = design;
        shoreHeight = design.Pond is { } pond ? DryHeight(pond.NearShore) : 0;
        Ground = new HeightField(new Vector2(-Radius), CellSize, Cells, Cells, Height);
    }

    public HeightField Ground { get; }

    /// <summary>See <see cref="Pond.Shoreward"/>; far from 1 on a map without water.</summary>
    public float Shoreward(Vector2 point) => design.Pond?.Shoreward(point) ?? float.MaxValue;

    public float WaterLevel(Vector2 point) => shoreHeight + (design.Pond is { } pond ? pond.Tilt * pond.Depthwise(point) : 0);

    public Vector3 Drop(Vector2 point) => point.AtHeight(Ground.HeightAt(point));

    private float Height(Vector2 point)
    {
        const float BankEnd = 1.8f;
        var shoreward = Shoreward(point);
        return shoreward >= BankEnd
            ? DryHeight(point)
            : Maths.Lerp(WaterLevel(point) + ((shoreward - 1) * PondDepth), DryHeight(point), Maths.SmoothStep(1, BankEnd, shoreward));
    }

    private float DryHeight(Vector2 point)
    {
        var distance = point.Length();
        var rise = RiseHeight * (1 - Maths.SmoothStep(1, RiseRadius, distance));
        var bowl = BowlHeight * Maths.SmoothStep(20, 125, distance);
        var roll = RollHeight * Noise.At(point, 19, design.Seed) * Maths.SmoothStep(8, 25, distance);
        var outside = Maths.InverseLerp(0, RimWidth, Clearing.Beyond(point));
        var rim = design.RimHeight * outside * (1 + (0.45f * Noise.At(point, 45, design.Seed + 1)));
        return rise + bowl + roll + rim;
    }
}

namespace Tarnvale.Game.Animals;

// Draws lines for inspection, fitted into a 1920 × 1080 sheet whose y grows downwards.
public static partial class MyTools
{
    private const float DebugLineWidth = 2;

    private static readonly Vector2 Sheet = new(1920, 1080);
    private static readonly PerRuntime<List<List<Vector3>>> Polylines = new(() => []);
    private static readonly PerRuntime<(float Scale, Vector2 Offset)> Fit = new();

    public static List<List<Vector3>> linePoint => Polylines.Value;

    public static float _k => Fit.Value.Scale;

    public static float _offx => Fit.Value.Offset.X;

    public static float _offy => Fit.Value.Offset.Y;

    public static void AddLine(Line line) => linePoint.Add([new Vector3(line.PointAt(line.x1), 0), new Vector3(line.PointAt(line.x2), 0)]);

    public static void ClearLine() => linePoint.Clear();

    /// <summary>Centres the lines on the sheet, filling two thirds of it. Lines without any extent are left as they are.</summary>
    public static void FitLine()
    {
        var bounds = linePoint.SelectMany(points => points).Aggregate(Bounds.Empty, (soFar, point) => soFar.Including(point));
        var scale = MathF.Min(Sheet.X / bounds.Size.X, Sheet.Y / bounds.Size.Y) / 1.5f;
        if (!float.IsFinite(scale) || scale <= 0)
        {
            return;
        }

        Fit.Value = (scale, (Sheet / 2) - (new Vector2(bounds.Center.X, bounds.Center.Y) * scale));
        foreach (var points in linePoint)
        {
            for (var i = 0; i < points.Count; i++)
            {
                points[i] = Fitted(points[i].X, points[i].Y);
            }
        }
    }

    public static void ShowLine(Sketch sketch)
    {
        foreach (var points in linePoint)
        {
            for (var i = 1; i < points.Count; i++)
            {
                sketch.Line(points[i - 1], points[i], DebugLineWidth, Color.White);
            }
        }
    }

    /// <summary>Marks a point with a small triangle whose height shrinks with <paramref name="s3"/>.</summary>
    public static void ShowTest(Sketch sketch, float x, float y, float s3)
    {
        var point = Fitted(x, y);
        var h = 3 / s3;
        sketch.Triangle(point + new Vector3(-3, -h, 0), point + new Vector3(3, -h, 0), point + new Vector3(0, 2 * h, 0), Color.White);
    }

    private static Vector3 Fitted(float x, float y) => new(_offx + (_k * x), Sheet.Y - (_offy + (_k * y)), 0);
}

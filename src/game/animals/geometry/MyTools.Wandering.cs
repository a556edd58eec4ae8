namespace Tarnvale.Game.Animals;

// Where a wandering animal goes next, and the curve on which a bird gets there.
public static partial class MyTools
{
    /// <summary>About 70 degrees. A leg that started square to its chord would be endlessly long.</summary>
    private const float SteepestStart = 2.75f;
    private const float LengthStep = 0.05f;

    private static readonly PerRuntime<Matrix2x2> mat = new(() => new Matrix2x2());

    /// <summary>Which way to steer at that distance from the player, and how hard: 0 in the ring's middle and 1 at its edges.</summary>
    public static (Dir Sense, float Ratio) SteerInRing(float distance, float minLength, float maxLength)
    {
        var halfWidth = (maxLength - minLength) * 0.5f;
        var middle = minLength + halfWidth;
        return (distance < middle ? Dir.run_away : Dir.get_close, MathF.Min(1, MathF.Abs(distance - middle) / halfWidth));
    }

    /// <summary>Turns the animal's heading by <paramref name="ratio"/> of the way to the wanted one and steps along it.</summary>
    public static Vector2 GetWanderPosition(Dir dir, float length, float ratio, int angleRange, Vector2 playerPos, Vector2 enemyPos, Vector2 enemyDir)
    {
        var now = ClampAngle(enemyDir.Heading());
        var turn = GetMax(enemyPos, playerPos, now, angleRange, inverse: dir == Dir.get_close) - now;
        var shortTurn = MathF.Abs(turn) < 180 ? turn : turn - MathF.CopySign(360, turn);
        return enemyPos + (Maths.Direction(ClampAngle(now + (shortTurn * ratio))) * length);
    }

    /// <summary>The heading away from the player, or with <paramref name="inverse"/> towards them, limited to the animal's turn cone.</summary>
    public static float GetMax(Vector2 enemyPos, Vector2 playerPos, float anglenow, float angleRange, bool inverse)
    {
        var wanted = ClampAngle((enemyPos - playerPos).Heading() + (inverse ? 180 : 0));
        float high = ClampAngle(anglenow + angleRange), low = ClampAngle(anglenow - angleRange);
        var inCone = high > low ? low <= wanted && wanted <= high : wanted <= high || wanted >= low;
        return inCone ? wanted : AngleDown(anglenow, wanted) ? high : low;
    }

    /// <summary>Samples a parabola that leaves along <paramref name="nowDir"/> and ends exactly on the target.</summary>
    /// <param name="playerPoint">Where the leg starts.</param>
    /// <param name="nowDir">The direction of travel there.</param>
    /// <param name="targetPoint">Where it ends.</param>
    /// <param name="mpf">Points per unit of length.</param>
    /// <param name="points">Receives the points; replaced only when it is too short.</param>
    /// <returns>How many points the leg has.</returns>
    public static int AddPointByQuadradicEquation(Vector2 playerPoint, Vector2 nowDir, Vector2 targetPoint, int mpf, ref Vector2[] points)
    {
        var chord = targetPoint - playerPoint;
        var half = (chord / 2).Length();
        if (half == 0)
        {
            throw new ArgumentException("移动步长不能为0");
        }

        GetQuadraticEquation(StartSlope(nowDir, chord), new Vector2(-half, 0), out var a, out var c);
        var side = AngleDown(ClampAngle(chord.Heading()), ClampAngle(nowDir.Heading())) ? -1 : 1;
        var angle = MathF.Atan2(chord.Y, chord.X);
        var count = (int)(GetEquationLength(a, c, LengthStep, half) * mpf);
        if (points.Length < count)
        {
            points = new Vector2[count + (5 * mpf)];
        }

        var rotation = Rotation(angle);
        for (var i = 1; i < count; i++)
        {
            var u = (1f / count * i * half * 2) - half;
            points[i - 1] = (rotation * new Vector2(u, side * ((a * u * u) + c))) + (chord / 2) + playerPoint;
        }

        points[Math.Max(count - 1, 0)] = targetPoint;
        return count;
    }

    /// <summary>The parabola v = a·u² + b that passes through a point with slope <paramref name="k"/>.</summary>
    public static void GetQuadraticEquation(float k, Vector2 point, out float a, out float b)
    {
        a = point.X == 0 ? throw new ArgumentException("不能为0") : k * 0.5f / point.X;
        b = point.Y - (a * point.X * point.X);
    }

    /// <summary>The length of that parabola above the u axis, summed in steps; 2·<paramref name="kx"/> when it is straight.</summary>
    public static float GetEquationLength(float a, float b, float step, float kx)
    {
        if (a == 0)
        {
            return 2 * kx;
        }

        var halfWidth = MathF.Sqrt(MathF.Abs(b / a));
        var length = 0f;
        for (var i = 0; i < (int)(halfWidth / step); i++)
        {
            length += new Vector2(step, 2 * a * (halfWidth - (i * step)) * step).Length();
        }

        return 2 * length;
    }

    /// <summary>Turns (x, y) counter-clockwise by <paramref name="rotateRadius"/> radians and moves it by both offsets.</summary>
    public static void GetNewSpacePosition(float x, float y, float rotateRadius, Vector2 move, Vector2 nowPointPosition, out Vector2 t)
    {
        var position = new Vector2(x, y);
        Rotation(rotateRadius).MulVector(ref position);
        t = position + move + nowPointPosition;
    }

    private static Matrix2x2 Rotation(float radians)
    {
        var (sin, cos) = MathF.SinCos(radians);
        mat.Value.Reset(cos, -sin, sin, cos);
        return mat.Value;
    }

    /// <summary>The tangent of the unsigned angle between the two directions, bounded.</summary>
    private static float StartSlope(Vector2 direction, Vector2 chord)
    {
        var across = MathF.Abs((direction.X * chord.Y) - (direction.Y * chord.X));
        return across == 0 ? 0 : Math.Clamp(across / Vector2.Dot(direction, chord), -SteepestStart, SteepestStart);
    }
}

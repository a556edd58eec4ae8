using static Tarnvale.Content.Animals.Sculpting;

namespace Tarnvale.Content.Animals;

/// <summary>Bends a leg so that its foot is exactly where a step wants it, wherever the body has gone.</summary>
internal static class LegSolver
{
    /// <summary>Degrees by which a folded shank turns: a foreleg's swings back under the knee, a hind leg's forwards.</summary>
    private const float ForeFold = 68, HindFold = -22;

    private const float ToeCurl = 60;

    /// <summary>A leg never locks quite straight, where its middle joint would snap.</summary>
    private const float FullReach = 0.995f;

    public static Vector3 Pitched(Vector3 vector, float degrees) => Rotations.Euler(degrees, 0, 0).Rotate(vector);

    /// <param name="root">Where the body now holds the leg.</param>
    /// <param name="carrier">The pitch of the bone that holds it.</param>
    /// <param name="bones">The leg's four.</param>
    public static void Solve(Limb limb, Vector3 root, float carrier, Step step, Span<BonePose> bones)
    {
        var ankle = limb.Ankle + Side(step.Ahead, step.Lift);
        var shank = Turn(limb.Ankle - limb.Root, ankle - root) + (step.Fold * (limb.IsFore ? ForeFold : HindFold));
        var hock = ankle + Pitched(limb.Hock - limb.Ankle, shank);

        // What the leg cannot reach, the shoulder blade or the hip gives by sliding.
        var (upperLength, middleLength) = (Vector3.Distance(limb.Root, limb.Bend), Vector3.Distance(limb.Bend, limb.Hock));
        var toHock = (hock - root).Normalized();
        var span = Math.Clamp(Vector3.Distance(root, hock), (upperLength + middleLength) * 0.45f, (upperLength + middleLength) * FullReach);
        var slide = hock - (toHock * span) - root;

        var cosine = ((upperLength * upperLength) + (span * span) - (middleLength * middleLength)) / (2 * upperLength * span);
        var opening = MathF.Acos(Math.Clamp(cosine, -1, 1)) * Maths.RadiansToDegrees;
        var toBend = Pitched(toHock, limb.IsFore ? opening : -opening) * upperLength;
        var upper = Turn(limb.Bend - limb.Root, toBend);
        var middle = Turn(limb.Hock - limb.Bend, (toHock * span) - toBend);
        var foot = MathF.Min(step.Fold * ToeCurl, step.Lift / limb.Toe * 0.7f * Maths.RadiansToDegrees);

        bones[0].Position += Pitched(slide, -carrier);
        bones[0].Turn(upper - carrier);
        bones[1].Turn(middle - upper);
        bones[2].Turn(shank - middle);
        bones[3].Turn(foot - shank);
    }

    /// <summary>The pitch that takes one direction to another.</summary>
    private static float Turn(Vector3 from, Vector3 to) =>
        Maths.DegreesBetween(MathF.Atan2(from.Z, from.Y) * Maths.RadiansToDegrees, MathF.Atan2(to.Z, to.Y) * Maths.RadiansToDegrees);
}

namespace Tarnvale.Engine.Animation;

/// <summary>A movement of a skeleton, sampled into keys on first use. Animators with the same rest pose may share one, on any thread.</summary>
public sealed class MotionClip(string name, float seconds, PoseFunction pose)
{
    private const int KeysPerSecond = 30;
    private const int FewestIntervals = 48;

    private readonly int intervals = Math.Max(FewestIntervals, (int)(seconds * KeysPerSecond));
    private BonePose[]? keys;
    private int claimed;

    public string Name { get; } = name;

    /// <summary>In seconds, at speed 1.</summary>
    public float Length { get; } = seconds;

    /// <summary>A clip that does not loop holds its last pose.</summary>
    public bool Loops { get; init; }

    /// <summary>In the order of their phases.</summary>
    public ClipEvent[] Events { get; init; } = [];

    internal bool IsSampled => keys is not null;

    /// <summary>
    /// Two threads may both sample a clip that neither has yet. Animators that share a clip share their rest pose, and
    /// its pose function is pure, so both get equal keys, and one set is kept.
    /// </summary>
    internal BonePose[] KeysFor(BonePose[] rest) => keys ??= Bake(rest);

    /// <summary>Whether the caller is the first to offer to sample the clip ahead of need.</summary>
    internal bool ClaimSampling() => Interlocked.Exchange(ref claimed, 1) == 0;

    internal void Sample(float normalizedTime, BonePose[] rest, Span<BonePose> bones)
    {
        var baked = KeysFor(rest);
        var at = (Loops ? normalizedTime - MathF.Floor(normalizedTime) : Maths.Clamp01(normalizedTime)) * intervals;
        var key = Math.Min((int)at, intervals - 1);
        for (int bone = 0, first = key * rest.Length; bone < bones.Length; bone++)
        {
            bones[bone] = BonePose.Lerp(baked[first + bone], baked[first + rest.Length + bone], at - key);
        }
    }

    private BonePose[] Bake(BonePose[] rest)
    {
        var baked = new BonePose[(intervals + 1) * rest.Length];
        for (var key = 0; key <= intervals; key++)
        {
            var bones = baked.AsSpan(key * rest.Length, rest.Length);
            rest.CopyTo(bones);
            pose((float)key / intervals, bones);
        }

        return baked;
    }
}

namespace Tarnvale.Engine.Audio;

/// <summary>A voice inside the mixer: how far it has played, and gains that glide so that no change clicks.</summary>
internal sealed class MixerChannel(Voice voice)
{
    /// <summary>Per sample: from full volume to silence takes 8 ms.</summary>
    private static readonly Vector2 LargestGainStep = new(1 / (0.008f * SoundClip.SampleRate));

    private double position;
    private Vector2 gains;

    public bool HasEnded { get; private set; }

    public void AddTo(Span<Vector2> frames)
    {
        var halting = voice.IsStopped || voice.IsPaused;
        var goal = halting ? Vector2.Zero : PannedGains();

        // A sound opens at its full gain: gliding in would blunt the crack of a shot.
        gains = position == 0 ? goal : gains;
        if (voice.Clip.IsRendered)
        {
            Play(frames, voice.Clip.Levels, goal, halting);
        }

        HasEnded |= voice.IsStopped && gains == Vector2.Zero;
    }

    private Vector2 PannedGains()
    {
        var pan = Math.Clamp(voice.Pan, -1, 1);
        var wanted = Vector2.SquareRoot(Vector2.Min(Vector2.One, new Vector2(1 - pan, 1 + pan))) * voice.Volume;
        return float.IsFinite(wanted.LengthSquared()) ? wanted : Vector2.Zero;
    }

    private void Play(Span<Vector2> frames, ReadOnlySpan<short> samples, Vector2 goal, bool halting)
    {
        var step = voice.Pitch is > 0 and var pitch ? pitch : 0;
        foreach (ref var frame in frames)
        {
            HasEnded = samples.Length == 0 || (position >= samples.Length && !voice.Loops);
            if (HasEnded || (halting && gains == Vector2.Zero))
            {
                return;
            }

            position = position < samples.Length ? position : position % samples.Length;
            var index = (int)position;
            var next = index + 1 < samples.Length ? samples[index + 1] : voice.Loops ? samples[0] : 0;
            gains += Vector2.Clamp(goal - gains, -LargestGainStep, LargestGainStep);
            frame += gains * float.Lerp(samples[index], next, (float)(position - index)) / SoundClip.FullScale;
            position += step;
        }
    }
}

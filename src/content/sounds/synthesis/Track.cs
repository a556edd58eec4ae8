using NWaves.Utils;

namespace Tarnvale.Content.Sounds;

/// <summary>A clip in the making. Instruments lay their sounds on it, and mastering turns it into the clip's samples.</summary>
internal sealed class Track(float seconds, bool loops, int seed)
{
    /// <summary>What rings on for this long after a loop's end is laid over its start, so the join is like any other moment.</summary>
    public const float Overhang = 3;

    private const float HighestPeak = 0.92f;
    private const float LowestHertz = 30;
    private const float FadedShare = 0.15f;

    private readonly Memory<float> samples = Scratch.Floats(Waves.Count(loops ? seconds + Overhang : seconds));
    private readonly Random random = new(seed);

    public float Seconds => seconds;

    public float Between(float least, float most) => Maths.Lerp(least, most, random.NextSingle());

    /// <summary>A contour of random points.</summary>
    public float[] Wander(int points, float least, float most) => [.. Enumerable.Range(0, points).Select(_ => Between(least, most))];

    public Memory<float> Noise(float length) => Waves.Noise(length, random.Next());

    /// <summary>Lays a sound on the track, scaled so that its peak is <paramref name="gain"/>.</summary>
    public Track Add(float at, float gain, Memory<float> sound)
    {
        sound.Span.MixInto(samples.Span[Math.Min(Waves.Count(at), samples.Length)..], gain / sound.Span.Peak());
        return this;
    }

    /// <summary>Plays something a number of times, each at a random moment within its share of a stretch.</summary>
    public Track Scatter(int count, float from, float to, Action<float> playAt)
    {
        for (var i = 0; i < count; i++)
        {
            playAt(Maths.Lerp(from, to, (i + Between(0, 0.8f)) / count));
        }

        return this;
    }

    /// <summary>Plays something a number of times, at a steady pace.</summary>
    public Track Repeat(int count, float from, float every, Action<float> playAt)
    {
        for (var i = 0; i < count; i++)
        {
            playAt(from + (i * every));
        }

        return this;
    }

    /// <summary>Squashes the peaks of all that is there so far, as an overloaded microphone does.</summary>
    public Track Overdrive(float amount)
    {
        samples.Saturated(amount);
        return this;
    }

    /// <summary>Adds dull copies of all that is there so far, each fainter than the one before: hills answering.</summary>
    public Track Echo(float gain, float hertz, params float[] delays)
    {
        var echo = Scratch.Copy(samples.Span).LowPass(hertz).Enveloped(0.01f, 0.01f);
        var peak = samples.Span.Peak();
        for (var i = 0; i < delays.Length; i++)
        {
            Add(delays[i], peak * gain / (i + 1), echo);
        }

        Scratch.GiveBack(echo);
        return this;
    }

    /// <summary>Puts all that is there so far in a space that rings for that long.</summary>
    public Track Reverb(float wet, float ringSeconds)
    {
        Reverberation.AddTo(samples.Span, wet, ringSeconds);
        return this;
    }

    /// <summary>The clip's samples, which stay the track's own.</summary>
    public Memory<float> Master(float decibels)
    {
        samples.HighPass(LowestHertz);
        var clip = loops ? Folded() : samples.Enveloped(0.0005f, seconds * FadedShare);
        return clip.Scaled(MathF.Min((float)Scale.FromDecibel(decibels) / Loudness.Of(clip.Span), HighestPeak / clip.Span.Peak()));
    }

    /// <summary>Lays every lap after the first over the first, which becomes the loop.</summary>
    private Memory<float> Folded()
    {
        var loop = samples[..Waves.Count(seconds)];
        samples.Enveloped(0, Overhang * FadedShare);
        for (var start = loop.Length; start < samples.Length; start += loop.Length)
        {
            samples.Span[start..].MixInto(loop.Span, 1);
        }

        return loop;
    }
}

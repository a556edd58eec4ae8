using System.Collections.Concurrent;

namespace Tarnvale.Engine.Audio;

/// <summary>Sums voices into stereo at <see cref="SoundClip.SampleRate"/>. Any thread may add voices; one thread mixes.</summary>
public sealed class Mixer
{
    public const float Ceiling = 0.98f;

    /// <summary>The limiter starts to hold back above this level.</summary>
    private const float Knee = 0.8f;

    /// <summary>Per sample: the limiter lets go over about 0.15 s.</summary>
    private const float Release = 1 - (1 / (0.15f * SoundClip.SampleRate));

    private readonly ConcurrentQueue<MixerChannel> arriving = new();
    private readonly List<MixerChannel> channels = [];
    private float level;

    /// <summary>The voice starts once its clip is rendered, which the mixer never does itself.</summary>
    public void Add(Voice voice) => arriving.Enqueue(new MixerChannel(voice));

    /// <summary>Fills a buffer with the next (left, right) pairs.</summary>
    public void Mix(Span<Vector2> frames)
    {
        while (arriving.TryDequeue(out var channel))
        {
            channels.Add(channel);
        }

        frames.Clear();
        foreach (var channel in channels)
        {
            channel.AddTo(frames);
        }

        channels.RemoveAll(static channel => channel.HasEnded);
        Limit(frames);
    }

    private void Limit(Span<Vector2> frames)
    {
        const float Room = Ceiling - Knee;
        foreach (ref var frame in frames)
        {
            level = MathF.Max(MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)), MathF.Max(Knee, level * Release));
            if (level > Knee)
            {
                frame *= (Knee + (Room * MathF.Tanh((level - Knee) / Room))) / level;
            }
        }
    }
}

namespace Tarnvale.Content.Sounds;

/// <summary>The sound of a space: damped echoes side by side, then smeared until no single one stands out.</summary>
internal static class Reverberation
{
    private const float Damping = 0.35f;
    private const float Smear = 0.6f;

    /// <summary>The echoes are worked out a stretch at a time, each before the sound that they come from takes them in.</summary>
    private const int StretchLength = 4096;

    // In samples. They are primes, so that the echoes never fall in step.
    private static readonly int[] EchoDelays = [1327, 1559, 1801, 2063, 2371, 2713];
    private static readonly int[] SmearDelays = [613, 269, 97];

    /// <summary>Adds the echoes of a space that rings for that long to a sound, at that gain.</summary>
    public static void AddTo(Span<float> sound, float wet, float ringSeconds)
    {
        Line[] echoes = [.. EchoDelays.Select(delay => new Line(delay, MathF.Exp(-Waves.DyingAway * delay / Waves.Count(ringSeconds))))];
        Line[] smears = [.. SmearDelays.Select(delay => new Line(delay))];
        var stretch = Scratch.Floats(StretchLength);
        for (var start = 0; start < sound.Length; start += StretchLength)
        {
            var dry = sound.Slice(start, Math.Min(StretchLength, sound.Length - start));
            var echoed = stretch[..dry.Length];
            echoed.Span.Clear();
            foreach (var line in echoes)
            {
                line.AddEchoes(dry, echoed.Span);
            }

            foreach (var line in smears)
            {
                line.SmearOver(echoed.Span);
            }

            echoed.Scaled(1f / EchoDelays.Length).Span.MixInto(dry, wet);
        }

        Scratch.GiveBack(stretch);
        foreach (var line in echoes.Concat(smears))
        {
            line.GiveBack();
        }
    }

    /// <summary>A ring of delayed samples, and where it has got to, which carries on from one stretch to the next.</summary>
    /// <param name="kept">How much of an echo comes round again.</param>
    private sealed class Line(int delay, float kept = 0)
    {
        private readonly Memory<float> ring = Scratch.Floats(delay);
        private int place;
        private float dulled;

        public void AddEchoes(ReadOnlySpan<float> dry, Span<float> wet)
        {
            var ring = this.ring.Span;
            var (place, dulled) = (this.place, this.dulled);
            for (var i = 0; i < dry.Length; i++, place = place + 1 == delay ? 0 : place + 1)
            {
                dulled = (ring[place] * (1 - Damping)) + (dulled * Damping);
                ring[place] = dry[i] + (dulled * kept) + Filtering.Whisper;
                wet[i] += dulled;
            }

            (this.place, this.dulled) = (place, dulled);
        }

        public void SmearOver(Span<float> sound)
        {
            var ring = this.ring.Span;
            var place = this.place;
            for (var i = 0; i < sound.Length; i++, place = place + 1 == delay ? 0 : place + 1)
            {
                var entering = sound[i] + (Smear * ring[place]);
                sound[i] = ring[place] - (Smear * entering);
                ring[place] = entering;
            }

            this.place = place;
        }

        public void GiveBack() => Scratch.GiveBack(ring);
    }
}

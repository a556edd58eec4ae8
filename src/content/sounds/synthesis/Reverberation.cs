namespace Tarnvale.Content.Sounds;

/// <summary>The sound of a space: damped echoes side by side, then smeared until no single one stands out.</summary>
internal static class Reverberation
{
    private const float Damping = 0.35f;
    private const float Smear = 0.6f;

    // In samples. They are primes, so that the echoes never fall in step.
    private static readonly int[] EchoDelays = [1327, 1559, 1801, 2063, 2371, 2713];
    private static readonly int[] SmearDelays = [613, 269, 97];

    public static Memory<float> Of(ReadOnlySpan<float> dry, float ringSeconds)
    {
        var wet = Scratch.Floats(dry.Length);
        foreach (var delay in EchoDelays)
        {
            AddEchoes(dry, wet.Span, delay, MathF.Exp(-Waves.DyingAway * delay / Waves.Count(ringSeconds)));
        }

        foreach (var delay in SmearDelays)
        {
            SmearOver(wet.Span, delay);
        }

        return wet.Scaled(1f / EchoDelays.Length);
    }

    private static void AddEchoes(ReadOnlySpan<float> dry, Span<float> wet, int delay, float kept)
    {
        var buffer = Scratch.Floats(delay);
        var ring = buffer.Span;
        var dulled = 0f;
        for (int i = 0, place = 0; i < dry.Length; i++, place = place + 1 == delay ? 0 : place + 1)
        {
            dulled = (ring[place] * (1 - Damping)) + (dulled * Damping);
            ring[place] = dry[i] + (dulled * kept) + Filtering.Whisper;
            wet[i] += dulled;
        }

        Scratch.GiveBack(buffer);
    }

    private static void SmearOver(Span<float> sound, int delay)
    {
        var buffer = Scratch.Floats(delay);
        var ring = buffer.Span;
        for (int i = 0, place = 0; i < sound.Length; i++, place = place + 1 == delay ? 0 : place + 1)
        {
            var entering = sound[i] + (Smear * ring[place]);
            sound[i] = ring[place] - (Smear * entering);
            ring[place] = entering;
        }

        Scratch.GiveBack(buffer);
    }
}

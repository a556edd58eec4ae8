namespace Tarnvale.Content.Sounds;

/// <summary>The balance of the mix: the RMS level of a clip's loudest quarter second, in decibels below full scale.</summary>
internal static class Loudness
{
    public const float Shot = -10;
    public const float Fanfare = -16;
    public const float Animal = -16;
    public const float Effect = -18;
    public const float Handling = -24;
    public const float Footsteps = -24;
    public const float Tick = -27;
    public const float HomeMusic = -21;
    public const float HuntMusic = -26;

    /// <summary>The maps play their ambience at about a third of full volume.</summary>
    public const float Ambience = -21;

    private const float WindowSeconds = 0.25f;

    /// <summary>The RMS level of the loudest stretch. A shorter sound counts as followed by silence, as it does to the ear.</summary>
    public static float Of(ReadOnlySpan<float> sound)
    {
        var window = Waves.Count(WindowSeconds);
        double energy = 0, most = 0;
        for (var i = 0; i < sound.Length; i++)
        {
            var leaving = i < window ? 0 : sound[i - window];
            energy += (sound[i] * sound[i]) - (leaving * leaving);
            most = energy > most ? energy : most;
        }

        return (float)Math.Sqrt(most / window);
    }
}

namespace Tarnvale.Content.Sounds;

/// <summary>One player's line in a <see cref="Tune"/>, repeated until the tune ends.</summary>
internal sealed record Part(Instrument Instrument, float Gain, string Line, int Octave = 0);

namespace Tarnvale.Content.Sounds;

/// <summary>Sounds one note that is held for that long. It may ring on afterwards.</summary>
internal delegate Memory<float> Instrument(float hertz, float seconds);

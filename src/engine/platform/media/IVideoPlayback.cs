namespace Tarnvale.Engine.Platform;

/// <summary>One video, looping with its sound until it is disposed.</summary>
public interface IVideoPlayback : IDisposable
{
    /// <summary>The picture that is due; null until the first one has been decoded.</summary>
    Bitmap? Picture { get; }

    /// <summary>Moves on by that much real time. It never waits for the decoder.</summary>
    void Advance(float seconds);
}

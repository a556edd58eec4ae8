namespace Tarnvale.Engine.Audio;

/// <summary>Plays one clip at a time, whatever the time scale. It falls silent when it is disabled.</summary>
public sealed class SoundSource : Component
{
    private const float WidestPan = 0.8f;

    private Voice? voice;
    private double secondsLeft;

    public SoundClip? Clip { get; set; }

    public bool Loops { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = value;
            RefreshVoice();
        }
    } = 1;

    public float Pitch
    {
        get;
        set
        {
            field = value;
            RefreshVoice();
        }
    } = 1;

    /// <summary>Above 0 the sound has a place: it is panned, and beyond this distance from the main camera it fades.</summary>
    public float FullVolumeRange { get; set; }

    public bool IsPlaying => voice is { IsPaused: false };

    internal override Pass FramePass => Pass.Effects;

    /// <summary>Plays the clip from its start, or goes on where it was paused.</summary>
    public void Play()
    {
        if (voice is { IsPaused: true } && voice.Clip == Clip)
        {
            voice.IsPaused = false;
            return;
        }

        Stop();
        if (Clip is not null && IsLive)
        {
            voice = new Voice(Clip, Loops);
            secondsLeft = Clip.Length;
            RefreshVoice();
            Runtime.Host.Play(voice);
        }
    }

    /// <summary>Replaces whatever is playing with a clip, from its start. No clip changes nothing.</summary>
    public void Play(SoundClip? clip)
    {
        if (clip is not null)
        {
            Stop();
            Clip = clip;
            Play();
        }
    }

    public void Pause() => voice?.IsPaused = true;

    public void Stop()
    {
        voice?.IsStopped = true;
        voice = null;
    }

    protected internal override void OnFrame()
    {
        if (!IsPlaying)
        {
            return;
        }

        RefreshVoice();
        secondsLeft -= Time.RealDelta * Pitch;
        if (secondsLeft <= 0 && !voice!.Loops)
        {
            // Not stopped: the sound card runs a little behind the game and still has the tail to play.
            voice = null;
        }
    }

    protected internal override void OnDisable() => Stop();

    private void RefreshVoice()
    {
        if (voice is null)
        {
            return;
        }

        var gain = 1f;
        if (FullVolumeRange > 0 && Runtime.Rendering.MainCamera is { } listener)
        {
            var offset = Node.Position - listener.Node.Position;
            gain = FullVolumeRange / MathF.Max(FullVolumeRange, offset.Length());
            voice.Pan = WidestPan * Vector3.Dot(offset.Normalized(), listener.Node.Right);
        }

        (voice.Volume, voice.Pitch) = (Volume * gain, Pitch);
    }
}

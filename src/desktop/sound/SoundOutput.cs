using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Tarnvale.Content.Sounds;
using static SDL.SDL3;

namespace Tarnvale.Desktop;

/// <summary>Feeds the sound card from a <see cref="Mixer"/>. Without a card it logs one line and plays nothing.</summary>
internal sealed unsafe class SoundOutput : IDisposable
{
    private const int FramesPerBlock = 512;

    /// <summary>What is as long is music; ambience is shorter.</summary>
    private const float ShortestMusicSeconds = 20;

    private readonly Mixer mixer = new();
    private readonly GameLog log;
    private readonly Lock musicMaking = new();
    private readonly SDL_AudioStream* stream;
    private GCHandle mixerHandle;

    public SoundOutput(GameLog log)
    {
        this.log = log;
        mixerHandle = GCHandle.Alloc(mixer);
        using var quiet = new QuietAlsa();
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 2, freq = SoundClip.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(mixerHandle));
        }

        if (stream is null)
        {
            log.Write(LogLevel.Warning, $"There is no sound card, so the game runs silent ({SDL_GetError()}).");
        }

        SetPaused(false);
    }

    public void SetPaused(bool paused)
    {
        if (stream is not null)
        {
            _ = paused ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
        }
    }

    public void Play(Voice voice)
    {
        if (stream is null)
        {
            return;
        }

        mixer.Add(voice);
        if (!voice.Clip.IsRendered)
        {
            RenderForWaiting(voice);
        }
    }

    /// <summary>Renders clips on idle threads before they are asked for, in the order given: music on one, and all else on another.</summary>
    public void Prepare(IEnumerable<SoundClip> clips)
    {
        if (stream is null)
        {
            return;
        }

        var byLength = clips.ToLookup(IsMusic);
        IdleThreads.Start("Sounds", () => RenderAll(byLength[false]));
        IdleThreads.Start("Music", () => RenderAll(byLength[true]));

        void RenderAll(IEnumerable<SoundClip> some)
        {
            using (SoundContent.ShareBuffers())
            {
                foreach (var clip in some)
                {
                    TryRender(clip, MakeAhead);
                }
            }

            ReturnFreedMemory();
        }
    }

    public void Dispose()
    {
        if (stream is not null)
        {
            SDL_DestroyAudioStream(stream);
        }

        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        mixerHandle.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesWanted, int bytesQueued)
    {
        var mixer = (Mixer)GCHandle.FromIntPtr(mixerHandle).Target!;
        var block = stackalloc Vector2[FramesPerBlock];
        for (var left = bytesWanted / sizeof(Vector2); left > 0; left -= FramesPerBlock)
        {
            var count = Math.Min(left, FramesPerBlock);
            mixer.Mix(new Span<Vector2>(block, count));
            SDL_PutAudioStreamData(stream, (nint)block, count * sizeof(Vector2));
        }
    }

    /// <summary>The buffers that sounds are made in are freed as each is made, and the C library is asked to give back most of what they held.</summary>
    private static void ReturnFreedMemory() => CLibraryHeap.ReturnFreed();

    private static bool IsMusic(SoundClip clip) => clip.Length >= ShortestMusicSeconds;

    /// <summary>Makes a clip that is wanted now, waiting for no other piece of music: only for this clip, if an idle thread is making it.</summary>
    private void RenderForWaiting(Voice voice) => Task.Run(() =>
    {
        if (!TryRender(voice.Clip, clip => clip.Render()))
        {
            voice.IsStopped = true;
        }

        if (IsMusic(voice.Clip))
        {
            ReturnFreedMemory();
        }
    });

    /// <summary>Ahead of need, music is made one piece at a time, so that no two pieces' buffers are held at once.</summary>
    private void MakeAhead(SoundClip clip)
    {
        if (!IsMusic(clip))
        {
            clip.Render();
            return;
        }

        lock (musicMaking)
        {
            clip.Render();
        }
    }

    private bool TryRender(SoundClip clip, Action<SoundClip> make)
    {
        try
        {
            make(clip);
            return true;
        }
        catch (Exception exception)
        {
            log.Write(LogLevel.Exception, $"The sound {clip.Name} could not be made: {exception}");
            return false;
        }
    }
}

namespace Tarnvale.Game.Core;

/// <summary>Plays the music, and one-shot effects on pooled players, at the volumes in the save.</summary>
public sealed class AudioManager : MonoSingleton<AudioManager>
{
    public const string EffectPlayerPath = GameDefines.PREFAB_DIRECTORY_SOUND + "EffectClip";
    public const string MusicPlayerPath = GameDefines.PREFAB_DIRECTORY_SOUND + "BgmClip";

    private readonly Dictionary<AudioType, SoundClip?> clipDic = [];
    private readonly HashSet<SoundSource> effects = [];
    private SoundSource? bgm;

    private static SaveData Save => SaveData.Instance;

    public void PlaySound(AudioType type, float pitch = 1)
    {
        if (Save.MuteEffect)
        {
            return;
        }

        var player = TakePlayer(EffectPlayerPath);
        (player.Pitch, player.Volume) = (pitch, Save.EffectVolume);
        effects.Add(player);
        PlayOnce(player, clipDic[type]);
    }

    /// <summary>Plays a clip after a delay in game time, muted or not, at whatever pitch and volume its player was left with.</summary>
    public void PlayLatter(SoundClip clip, float delay) => After(delay, () => PlayOnce(TakePlayer(EffectPlayerPath), clip));

    /// <summary>Starts other music at the saved volume, also while the music is muted.</summary>
    public void ChangeBgm(AudioType type)
    {
        bgm ??= TakePlayer(MusicPlayerPath);
        (bgm.Clip, bgm.Volume) = (clipDic[type], Save.BgmVolume);
        if (bgm.Clip is { } clip)
        {
            Log.Message(clip.Name);
        }

        bgm.Play();
    }

    public void ChangeBgmVolume(float vol)
    {
        Save.BgmVolume = vol;
        bgm?.Volume = vol;
    }

    public void MuteBgm(bool mute)
    {
        Save.MuteBgm = mute;
        bgm?.Volume = mute ? 0 : Save.BgmVolume;
    }

    public void PauseBGM() => bgm?.Stop();

    /// <summary>Plays the music again from its start.</summary>
    public void ResumeBGM() => bgm?.Play();

    public void ChangeEffectVolume(float vol)
    {
        Save.EffectVolume = vol;
        ApplyEffectVolume();
    }

    public void MuteEffect(bool mute)
    {
        Save.MuteEffect = mute;
        ApplyEffectVolume();
    }

    protected override void OnCreate()
    {
        Node.Persistent = true;
        foreach (var type in Enum.GetValues<AudioType>())
        {
            clipDic[type] = AssetManager.LoadAssetsFormResource<SoundClip>(GameDefines.AUDIO_DIRECTORY + type);
        }
    }

    private static void PlayOnce(SoundSource player, SoundClip? clip)
    {
        if (clip is null)
        {
            GameObjectPool.Instance.CloseGameObjectImmediately(player.Node);
            return;
        }

        player.Play(clip);
        GameObjectPool.Instance.CloseGameObjectDelay(player.Node, clip.Length);
    }

    private SoundSource TakePlayer(string templatePath) =>
        GameObjectPool.Instance.CreateObject(Runtime.Resources.Get<Template>(templatePath), Node).Get<SoundSource>();

    private void ApplyEffectVolume()
    {
        foreach (var player in effects)
        {
            player.Volume = Save.MuteEffect ? 0 : Save.EffectVolume;
        }
    }
}

/*
 * Checks AudioManager through the voices that the host records. Effects use pooled players and
 * music uses a looping voice, and both follow the volume and mute settings in the save record.
 */
namespace Tarnvale.Tests.Game.Core;

public sealed class SoundTests : CoreTest
{
    /// <summary>
    /// The default record gives known settings. Go lasts 0.5 seconds, and its samples are empty
    /// because only the voices are examined.
    /// </summary>
    public SoundTests()
    {
        SaveData.GetDefaultSaveData();
        Resources.Add("Audio/Go", () => new SoundClip("Go", 0.5f, () => []));
        Resources.Add("Audio/BGM主", () => new SoundClip("BGM主", 30, () => []));
    }

    private static AudioManager Audio => AudioManager.Instance;

    private List<Voice> Voices => World.Host.Sounds;

    [Fact]
    public void EffectsOverlapOnPlayersThatAreUsedAgainAndFollowTheSettings()
    {
        Audio.PlaySound(AudioType.Go);
        Audio.PlaySound(AudioType.Go, 2);
        Audio.ChangeEffectVolume(0.3f);
        Assert.Equal([(1, 0.3f, false), (2, 0.3f, false)], Voices.Select(voice => (voice.Pitch, voice.Volume, voice.IsStopped)));

        // This outlasts the Go clip, so both players are free again and the third sound needs no
        // new one.
        World.RunSeconds(0.6f);
        Audio.PlaySound(AudioType.Go);
        Audio.PlaySound(AudioType.Ready);
        Audio.MuteEffect(true);
        Audio.PlaySound(AudioType.Go);

        // Ready and the muted Go add no voice, and muting silences the one that is already
        // playing.
        Assert.Equal((3, 0), (Voices.Count, Voices[2].Volume));
        Assert.Equal([true, false], GameObjectPool.Instance.gameObjectPool["EffectClip"].Select(player => player.Active).OrderDescending());
    }

    [Fact]
    public void MusicLoopsAtTheSavedVolumeAndStartsOverWhenResumed()
    {
        Audio.ChangeBgmVolume(0.4f);
        Audio.MuteBgm(true);
        Audio.ResumeBGM();
        Audio.ChangeBgm(AudioType.BGM主);
        // The mute set before any music is stored, yet the new voice starts at 0.4.
        Assert.Equal((true, 0.4f, true), (Assert.Single(Voices).Loops, Voices[0].Volume, SaveData.Instance.MuteBgm));

        Audio.MuteBgm(true);
        Audio.PauseBGM();
        Audio.ResumeBGM();
        ChangeScene();
        // Resuming starts a second voice instead of continuing the first, still muted, and it
        // plays on through the scene change.
        Assert.Equal([(true, 0), (false, 0)], Voices.Select(voice => (voice.IsStopped, voice.Volume)));

        Audio.ChangeBgm(AudioType.草原);
        Assert.All(Voices, voice => Assert.True(voice.IsStopped));
    }
}

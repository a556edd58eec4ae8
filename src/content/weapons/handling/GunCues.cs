namespace Tarnvale.Content.Weapons;

/// <summary>Answers the clip events that are only for show: a volley's flash, a gun's own sounds, and the can in the hand.</summary>
internal sealed class GunCues(GunDesign design) : Component, IClipListener
{
    public const string FlashEvent = "Flash";
    public const string TakeCanEvent = "TakeCan";

    public required PlayerRole Thrower { get; init; }

    public required ParticleEffect Flash { get; init; }

    public required SoundSource Speaker { get; init; }

    /// <summary>Has a child for each kind of can, named after it.</summary>
    public required Node HeldCan { get; init; }

    public void OnClipEvent(ClipEvent raised)
    {
        switch (raised.Name)
        {
            case FlashEvent:
                Flash.Play();
                break;
            case TakeCanEvent:
                foreach (var can in HeldCan.Children)
                {
                    can.Active = can.Name == Thrower.canname;
                }

                break;
            case nameof(WeaponScript.PlayWeaponAudioSource):
                PlayOwn(raised.Argument);
                break;
        }
    }

    protected override void OnStart() => PlayOwn(WeaponSounds.Reload);

    private void PlayOwn(int kind)
    {
        var path = kind switch
        {
            WeaponSounds.Fire => design.OwnSounds.Shot,
            WeaponSounds.Reload => design.OwnSounds.Reload,
            _ => design.OwnSounds.Cycle,
        };
        if (path is not null && !SaveData.Instance.MuteEffect)
        {
            Speaker.Volume = SaveData.Instance.EffectVolume;
            Speaker.Play(Runtime.Resources.Find<SoundClip>(path));
        }
    }
}

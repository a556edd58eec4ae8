namespace Tarnvale.Content.Animals;

/// <summary>One kind's clips. Birds have no attack and no step.</summary>
public sealed record AnimalSounds(SoundClip? Call, SoundClip? Hit, SoundClip? Death, SoundClip? Attack, SoundClip? Step)
{
    /// <summary>A voice carries across the clearing.</summary>
    internal const float VoiceRange = 30;

    internal const float FootstepRange = 8;

    internal static AnimalSounds Of(string kind)
    {
        return new AnimalSounds(Find("call"), Find("hit"), Find("death"), Find("attack"), Find("step"));

        SoundClip? Find(string sound) => Runtime.Current.Resources.Find<SoundClip>($"Sounds/Animals/{kind}/{sound}");
    }
}

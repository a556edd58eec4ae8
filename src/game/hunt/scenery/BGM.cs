namespace Tarnvale.Game.Hunt;

/// <summary>A map's ambience: one sound throughout, and another every 15 or 30 seconds. The saved volumes do not apply to it.</summary>
public sealed class BGM : Component
{
    private const float WaitStep = 15;

    private float timer;

    /// <summary>0 for the short wait and 1 for the long one.</summary>
    private int intOneToThree;

    public required SoundSource audioso { get; init; }

    /// <summary>Whether the one-off sound is played at all.</summary>
    public bool IsSingle { get; init; }

    public required SoundSource audioSingle { get; init; }

    /// <summary>Draws the length of the wait anew.</summary>
    public void CreateARandom() => intOneToThree = SceneryDice.Value.Range(0, 2);

    protected override void OnCreate() => audioso.Play();

    protected override void OnStart() => CreateARandom();

    protected override void OnFrame()
    {
        if (!IsSingle)
        {
            return;
        }

        timer += Time.Delta;
        if (timer > (WaitStep * intOneToThree) + WaitStep)
        {
            audioSingle.Play();
            timer = 0;
            CreateARandom();
        }
    }
}

namespace Tarnvale.Content.Screens;

/// <summary>Pops its node in whenever it is shown, and can hide it again after a while.</summary>
public sealed class Entrance : Component
{
    private const float PopSeconds = 0.3f;

    /// <summary>Game seconds until it leaves; null to stay.</summary>
    public float? Stay { get; init; }

    protected override void OnEnable()
    {
        Node.KillTweens();
        Node.LocalScale = Vector3.Zero;
        Node.TweenScale(1, PopSeconds).Eased(Ease.BackOut);
        if (Stay is { } seconds)
        {
            Node.TweenScale(0, PopSeconds / 2).Delayed(seconds).Then(() => Node.Active = false);
        }
    }
}

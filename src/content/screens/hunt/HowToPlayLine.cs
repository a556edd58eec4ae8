namespace Tarnvale.Content.Screens;

/// <summary>
/// Takes the how-to-play line away once it has been read. On the first level it waits for the first shot, however long that
/// takes. While the gun is raised it fades out of the way of the sight, and comes back when the gun is lowered.
/// </summary>
internal sealed class HowToPlayLine : Component
{
    /// <summary>Through Ready and Go, and a moment more for a slow reader.</summary>
    private const float ReadingSeconds = 3.2f;

    /// <summary>Gone before the scope's lens opens.</summary>
    private const float FadeSeconds = 0.15f;

    private float shownFor;

    private UiGroup Group => Node.Get<UiGroup>();

    protected override void OnEnable()
    {
        shownFor = 0;
        Group.Alpha = 1;
    }

    protected override void OnFrame()
    {
        var hunt = GameManager.Instance;
        shownFor += Time.Delta;
        var hasFired = hunt.gunObj is { Active: true } && hunt.BulletNumber < hunt.nowWeapon?.mData.bulletCount;
        if (hasFired || (hunt.nowLevel > 1 && shownFor >= ReadingSeconds))
        {
            Node.Active = false;
        }

        var aiming = hunt.nowWeapon is { isAiming: true };
        Group.Alpha = Maths.MoveTowards(Group.Alpha, aiming ? 0 : 1, Time.Delta / FadeSeconds);
    }
}

namespace Tarnvale.Content.Screens;

/// <summary>Takes the how-to-play line away once it has been read. On the first level it waits for the first shot, however long that takes.</summary>
internal sealed class HowToPlayLine : Component
{
    /// <summary>Through Ready and Go, and a moment more for a slow reader.</summary>
    private const float ReadingSeconds = 3.2f;

    private float shownFor;

    protected override void OnEnable() => shownFor = 0;

    protected override void OnFrame()
    {
        var hunt = GameManager.Instance;
        shownFor += Time.Delta;
        var hasFired = hunt.gunObj is { Active: true } && hunt.BulletNumber < hunt.nowWeapon?.mData.bulletCount;
        if (hasFired || (hunt.nowLevel > 1 && shownFor >= ReadingSeconds))
        {
            Node.Active = false;
        }
    }
}

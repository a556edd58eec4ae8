/*
 * Requests a rewarded ad on the one button and closes on the other; the cooldowns are cleared only
 * when the AdRefreshTrophy event arrives, after which the panel closes itself.
 */
namespace Tarnvale.Game.Meta;

/// <summary>Offers to clear every trophy's cooldown for an ad.</summary>
public sealed class RefreshTrophyPanel : UIBase
{
    private const int RefreshAd = 3;

    public required Button btn_AD { get; init; }

    public required Button btn_No { get; init; }

    public void btn_YesClick() => GameManager.Instance.ShowRewardAD(RefreshAd);

    public void Ad3CallBack()
    {
        // The keys are copied first, so the loop does not walk the live collection while
        // SetTrophyTime writes to it.
        foreach (var id in SaveData2.Instance.Trophytime.Keys.ToList())
        {
            SaveData2.Instance.SetTrophyTime(id, 0);
        }

        PopSelf();
    }

    protected override void OnStart()
    {
        UIEventListener.GET(btn_AD).OnClick += _ => btn_YesClick();
        UIEventListener.GET(btn_No).OnClick += _ => PopSelf();
        EventCenter.AddListener(EventTypeEnum.AdRefreshTrophy, Ad3CallBack);
    }

    /// <summary>
    /// Without this the event centre would go on calling a destroyed panel.
    /// </summary>
    protected override void OnDestroy() => EventCenter.RemoveListener(EventTypeEnum.AdRefreshTrophy, Ad3CallBack);
}

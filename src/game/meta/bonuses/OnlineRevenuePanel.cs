/*
 * Shows GameManager's OnlineRevenue and moves it into the balance. The plain button collects at
 * once, while the ad button only requests the ad: payment waits for the AdOnlineRevenue event.
 * Both ways end in Collect, which closes the panel.
 */
namespace Tarnvale.Game.Meta;

/// <summary>Pays the idle earnings: once, or twice over after an ad.</summary>
public sealed class OnlineRevenuePanel : UIBase
{
    private const int DoubleEarningsAd = 5;

    public required Button btn_AD { get; init; }

    /// <summary>Collects without the ad.</summary>
    public required Button btn_No { get; init; }

    public required Label text_Money { get; init; }

    public override void OnEnter()
    {
        base.OnEnter();
        SetData();
    }

    public void SetData() => text_Money.Text = GameManager.Instance.OnlineRevenue.ToText();

    public void btn_YesClick() => GameManager.Instance.ShowRewardAD(DoubleEarningsAd);

    public void Ad5CallBack() => Collect(times: 2, coins: 10);

    public void btn_NoClick() => Collect(times: 1, coins: 5);

    protected override void OnStart()
    {
        UIEventListener.GET(btn_AD).OnClick += _ => btn_YesClick();
        UIEventListener.GET(btn_No).OnClick += _ => btn_NoClick();
        EventCenter.AddListener(EventTypeEnum.AdOnlineRevenue, Ad5CallBack);
    }

    protected override void OnDestroy() => EventCenter.RemoveListener(EventTypeEnum.AdOnlineRevenue, Ad5CallBack);

    private void Collect(int times, int coins)
    {
        var hunt = GameManager.Instance;
        // With nothing earned, the payment and its coins are skipped, but the panel still closes.
        if (hunt.OnlineRevenue > 0)
        {
            UIController.Instance.AddMoney(times * hunt.OnlineRevenue, coins);
            // Zeroed only after the payment has read it, so a second Collect pays nothing: 120
            // earned gives 240 after the ad, then 0.
            hunt.OnlineRevenue = 0;
        }

        PopSelf();
    }
}

/*
 * Offers a sum that rises with the level; the player leaves without it or watches an ad for
 * double. The ad button only sends the request, and the AdRewardMoney event later runs
 * Ad1CallBack, which pays and closes.
 */
namespace Tarnvale.Game.Meta;

/// <summary>The offer that follows some wins: it shows a sum, and pays twice that after an ad.</summary>
public sealed class RewardMoneyPanel : UIBase
{
    private const int RewardAd = 13;
    private const int MoneyPerLevel = 20;
    private const int BaseMoney = 280;

    public required Button btn_No { get; init; }

    public required Button btn_Get { get; init; }

    public required Label count { get; init; }

    /// <summary>
    /// At level 5 this is 20 * 5 + 280 = 380, so the ad pays 760. It is worked out anew at each
    /// read, so the payment follows nowLevel at that moment, not the label.
    /// </summary>
    private static int SumShown => (MoneyPerLevel * GameManager.Instance.nowLevel) + BaseMoney;

    public override void OnEnter()
    {
        base.OnEnter();
        // Both ways out disable the buttons, so a panel entered again needs them back.
        AllowButtons(true);
        AudioManager.Instance.PlaySound(AudioType.失败);
        count.Text = SumShown.ToText();
    }

    public void btn_GetClick() => GameManager.Instance.ShowRewardAD(RewardAd);

    public void Ad1CallBack()
    {
        AllowButtons(false);
        AudioManager.Instance.PlaySound(AudioType.按钮点击);
        UIController.Instance.AddMoney(2 * SumShown, count: 7);
        PopSelf();
    }

    public void btn_NoClick()
    {
        AllowButtons(false);
        PopSelf();
        AudioManager.Instance.PlaySound(AudioType.按钮点击);
    }

    protected override void OnStart()
    {
        btn_No.Clicked += btn_NoClick;
        btn_Get.Clicked += btn_GetClick;
        EventCenter.AddListener(EventTypeEnum.AdRewardMoney, Ad1CallBack);
    }

    protected override void OnDestroy() => EventCenter.RemoveListener(EventTypeEnum.AdRewardMoney, Ad1CallBack);

    private void AllowButtons(bool allowed) => btn_Get.Interactable = btn_No.Interactable = allowed;
}

namespace Tarnvale.Game.Meta;

/// <summary>The prize for a full award bar, which grows with the level.</summary>
public sealed class RevenuePanel : UIBase
{
    private const int MoneyPerLevel = 200;
    private const int BaseMoney = 200;

    /// <summary>Collects.</summary>
    public required Button btn_No { get; init; }

    /// <summary>Shows the idle earnings, which are not what the button pays.</summary>
    public required Label text_Money { get; init; }

    public override void OnEnter()
    {
        base.OnEnter();
        SetData();
    }

    public void SetData() => text_Money.Text = GameManager.Instance.OnlineRevenue.ToText();

    public void btn_NoClick()
    {
        UIController.Instance.AddMoney((MoneyPerLevel * GameManager.Instance.nowLevel) + BaseMoney, count: 7);
        AudioManager.Instance.PlaySound(AudioType.按钮点击);
        PopSelf();
    }

    protected override void OnStart() => UIEventListener.GET(btn_No).OnClick += _ => btn_NoClick();
}

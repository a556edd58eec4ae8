namespace Tarnvale.Game.Meta;

/// <summary>Asks for a rating, and offers a reward once the store page has been opened.</summary>
public sealed class RatePanel : UIBase
{
    public const int Reward = 2000;

    private const string PackageId = "com.Quellstead.Range.Wild";

    public required Button btn_Yes { get; init; }

    public required Button btn_No { get; init; }

    public required Button btn_Get { get; init; }

    /// <summary>The question.</summary>
    public required Node RateObj { get; init; }

    /// <summary>The reward, with <see cref="btn_Get"/>.</summary>
    public required Node RewardObj { get; init; }

    public override void OnEnter()
    {
        base.OnEnter();
        SetData();
    }

    // A trophy that the same win earned is on the shelf by now, so clearing the flag costs the player nothing.
    public void SetData()
    {
        GameManager.Instance._getTrophy = false;
        AudioManager.Instance.PlaySound(AudioType.失败);
    }

    public void btn_YesClick()
    {
        AudioManager.Instance.PlaySound(AudioType.按钮点击);
        StorePage.Open(PackageId);
        RateObj.Active = false;
        RewardObj.Active = true;
    }

    public void btn_NoClick()
    {
        PopSelf();
        AudioManager.Instance.PlaySound(AudioType.按钮点击);
    }

    public void btn_GetClick()
    {
        UIController.Instance.AddMoney(Reward, count: 5);
        PopSelf();
    }

    protected override void OnStart()
    {
        UIEventListener.GET(btn_Yes).OnClick += _ => btn_YesClick();
        UIEventListener.GET(btn_No).OnClick += _ => btn_NoClick();
        UIEventListener.GET(btn_Get).OnClick += _ => btn_GetClick();
    }
}

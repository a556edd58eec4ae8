namespace Tarnvale.Game.Hunt;

/// <summary>Offers one can of each kind, for free or for an ad. It opens outside the panel stack, over the battle display.</summary>
public sealed class CanPanel : UIBase
{
    public const int FreeMode = 0;
    public const int AdMode = 1;

    private const int CanAd = 10;

    private static readonly MyEnemyData.Food[] Gift = [MyEnemyData.Food.can_vegetables, MyEnemyData.Food.can_fish, MyEnemyData.Food.can_mutton];

    public required Button get_all_btn { get; init; }

    /// <summary>Its first child is its label.</summary>
    public required Button no_need_btn { get; init; }

    /// <summary>Its first child is its label.</summary>
    public required Button Free { get; init; }

    public static void Open(int mode)
    {
        var panel = (CanPanel)UIManager.Instance.GetUIAnyWay(UIPanelType.CanPanel);
        UIManager.Instance.OpenPanelAnyway(panel);
        panel.InitMode(mode);
    }

    public static void Close()
    {
        if (UIManager.Instance.GetUI(UIPanelType.CanPanel) is { IsShown: true } panel)
        {
            UIManager.Instance.ClosePanelAnyway(panel);
        }
    }

    public override void OnEnter()
    {
        base.OnEnter();
        AudioManager.Instance.PlaySound(AudioType.失败);
    }

    public void InitMode(int mode)
    {
        if (mode < FreeMode)
        {
            return;
        }

        Free.Node.Active = mode == FreeMode;
        get_all_btn.Node.Active = no_need_btn.Node.Active = mode != FreeMode;
        Free.Node.Children[0].Get<Label>().Text = "Free";
        no_need_btn.Node.Children[0].Get<Label>().Text = "Don't Need";
    }

    public void btn_GetClick() => GameManager.Instance.ShowRewardAD(CanAd);

    protected override void OnCreate()
    {
        EventCenter.AddListener<MyEnemyData.Food>(EventTypeEnum.AddCanFood, OnCanAdOver);
        no_need_btn.Clicked += Dismiss;
        get_all_btn.Clicked += () =>
        {
            btn_GetClick();
            AudioManager.Instance.PlaySound(AudioType.按钮点击);
            Close();
        };
        Free.Clicked += () =>
        {
            Dismiss();
            Array.ForEach(Gift, kind => EventCenter.Broadcast(EventTypeEnum.AddCanFood, kind));
        };
    }

    // The shop tab, which always exists, stores the can; this panel only gets out of the way.
    private static void OnCanAdOver(MyEnemyData.Food food) => Close();

    private static void Dismiss()
    {
        Close();
        AudioManager.Instance.PlaySound(AudioType.按钮点击);
    }
}

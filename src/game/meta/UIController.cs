using System.ComponentModel;

namespace Tarnvale.Game.Meta;

/// <summary>The home screen's controller. This file holds the top bar, the money and the buttons that open pop-ups.</summary>
public sealed partial class UIController : MonoSingleton<UIController>
{
    /// <summary>The scale at which the money text rests.</summary>
    public const float MoneyTextScale = 0.5f;

    private const int AwardsPerStep = 3;
    private const int AwardsPerPrize = 10;

    /// <summary>How many award icons are lit.</summary>
    private int count;

    public required Label text_Money { get; init; }

    public required Label text_Rank { get; init; }

    public required Label text_PlayerName { get; init; }

    public required Image image_Country { get; init; }

    /// <summary>The flags, by <see cref="SaveData.Country"/>.</summary>
    public required IReadOnlyList<Picture> list_County { get; init; }

    /// <summary>Where coins fly to.</summary>
    public required Image image_Money { get; init; }

    /// <summary>Where a burst of stars flies to.</summary>
    public required Image image_XX { get; init; }

    public required Template item_AddMoneyTween { get; init; }

    public required Template item_AddXXTween { get; init; }

    /// <summary>The parent of the coin and star effects.</summary>
    public required Node tr_AddMoneyPanel { get; init; }

    /// <summary>Its children are the award icons.</summary>
    public required Node Award { get; init; }

    public required Button btn_Money { get; init; }

    public required Button btn_Rank { get; init; }

    public required Button btn_PlayerInfo { get; init; }

    public required Button btn_FirstPurchase { get; init; }

    public required Button btn_OnlineRevenue { get; init; }

    public required Button btn_Airdrop { get; init; }

    /// <summary>Where the air drop's button drifts to.</summary>
    public required Node tr_AirdropPos { get; init; }

    /// <summary>The money wheel.</summary>
    public required Node luck { get; init; }

    /// <summary>The names of the animal kinds met so far.</summary>
    public List<string> enemys => SaveData.Instance.Lists;

    private static SaveData Save => SaveData.Instance;

    private static bool OwnsGiftWeapon => Save.List_WeaponGot.Contains(GameManager.Instance.firstPurchaseWeaponIndex);

    public static void getnumb() => Log.Message(" 1 " + Save.AllowUserConsent.ToText());

    /// <summary>The one way in which money enters the balance.</summary>
    /// <param name="money">The amount.</param>
    /// <param name="count">How many coins fly in; never a multiplier.</param>
    public void AddMoney(int money, int count)
    {
        ShowEffect(item_AddMoneyTween, count);
        AudioManager.Instance.PlaySound(AudioType.获得钱);
        Save.Money = int.CreateSaturating((long)Save.Money + money);
    }

    /// <summary>Shows the flying star.</summary>
    public void AddXX(int count) => ShowEffect(item_AddXXTween, count);

    /// <summary>Hides the first-purchase offer once its gun is owned. The air drop stays up until its advert has been watched.</summary>
    public void Enter() => btn_FirstPurchase.Node.Active &= !OwnsGiftWeapon;

    /// <summary>Gives and equips the gun of the first-purchase pack. Doing it twice changes nothing.</summary>
    public void GrantGiftWeapon()
    {
        var gift = GameManager.Instance.firstPurchaseWeaponIndex;
        if (!OwnsGiftWeapon)
        {
            Log.Message("first purcha add weapon id:" + gift.ToText());
            Save.List_WeaponGot.Add(gift);
        }

        Stage.SelectWeapon(gift);
        Enter();
    }

    public void btn_RankClick() => OpenPopUp(UIPanelType.RankPanel);

    /// <summary>Opens the rate prompt once the player is back on the home screen.</summary>
    public void ShowRate()
    {
        Run(WhenHome(() => GameManager.Instance.HaveShowRate, () => UIManager.Instance.PushPanel(UIPanelType.RatePanel)));
    }

    /// <summary>Lights three more award icons, and opens the award pop-up when the row is full.</summary>
    public void SetAward()
    {
        count += AwardsPerStep;
        if (count >= AwardsPerPrize)
        {
            count -= AwardsPerPrize;
            UIManager.Instance.PushPanel(UIPanelType.RevenuePanel);
        }

        AwardInit();
        Save.Awardnum = count;
    }

    public void AwardInit() => Award.Children.ShowFirst(count);

    /// <summary>Sets the air drop's button swinging and drifting.</summary>
    public void AirdropMove()
    {
        var drop = btn_Airdrop.Node;
        drop.Active = true;
        drop.TweenLocalRotation(new Vector3(0, 0, 10), 2).Eased(Ease.Linear).BackAndForth();
        drop.TweenLocalX(tr_AirdropPos.LocalPosition.X, 8).Eased(Ease.Linear).BackAndForth();
    }

    protected override void OnCreate()
    {
        WireTabs();
        OnClick(btn_Rank, btn_RankClick);
        OnClick(btn_PlayerInfo, () => OpenPopUp(UIPanelType.PlayerInfoPanel));
        OnClick(btn_FirstPurchase, () => OpenPopUp(UIPanelType.FirstPurchasePanel));
        OnClick(btn_OnlineRevenue, () => OpenPopUp(UIPanelType.OnlineRevenuePanel));
        OnClick(btn_Airdrop, () => OpenPopUp(UIPanelType.RookiePanel));
        OnClick(btn_Money, () =>
        {
            PlayClick();
            luck.Active = true;
        });
        EventCenter.AddListener<string>(EventTypeEnum.ShowTips, ShowTips);

        // Here and not only on the offer's panel: the store may deliver the pack in a run in which that was never opened.
        EventCenter.AddListener(EventTypeEnum.PurchaseFirst, GrantGiftWeapon);
    }

    protected override void OnStart()
    {
        Save.PropertyChanged += Display;
        InitDisplay();
        Enter();
        if (!OwnsGiftWeapon)
        {
            UIManager.Instance.PushPanel(UIPanelType.FirstPurchasePanel);
        }
    }

    protected override void OnFrame()
    {
        if (Input.WasKeyPressed(Key.X))
        {
            AddMoney(1, 2);
        }

        if (Input.WasKeyPressed(Key.Z))
        {
            LogAttributionSetUp();
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        EventCenter.RemoveListener<string>(EventTypeEnum.ShowTips, ShowTips);
        EventCenter.RemoveListener(EventTypeEnum.PurchaseFirst, GrantGiftWeapon);
    }

    private static void OnClick(Button button, Action handler) => UIEventListener.GET(button).OnClick += _ => handler();

    private static void PlayClick() => AudioManager.Instance.PlaySound(AudioType.按钮点击);

    private static void OpenPopUp(UIPanelType kind)
    {
        PlayClick();
        UIManager.Instance.PushPanel(kind);
    }

    private static void ShowTips(string text)
    {
        TipsPanel.tipsStr = text;
        UIManager.Instance.PushTips(UIPanelType.TipsPanel, false);
    }

    private static void LogAttributionSetUp()
    {
        const string Event = "stage_start";
        AdjustEventID.init();
        var token = ConfigManager.getInstance.adjust.events?.GetValueOrDefault(Event);
        Log.Error(" 505 :" + token);
        Log.Error(" 506 :" + token);
        Log.Error(" 507 :" + AdjustEventID.eventdic?.GetValueOrDefault(Event));
        Log.Error(" 508 :" + ConfigManager.getInstance.basic.BIName);
    }

    /// <summary>Waits for something to be due and for the home screen; where both hold already, it acts at once.</summary>
    private static IEnumerable<Wait> WhenHome(Func<bool> isDue, Action action)
    {
        while (!isDue())
        {
            yield return Wait.NextFrame;
        }

        while (GameManager.Instance.gameState != GameState.Menu)
        {
            yield return Wait.NextFrame;
        }

        action();
    }

    private void InitDisplay()
    {
        text_Money.Text = Save.Money.ToText();
        count = Save.Awardnum;
        AwardInit();
        ShowProfile();
    }

    private void ShowProfile()
    {
        text_PlayerName.Text = Save.PlayerName;
        text_Rank.Text = "NO." + Save.NowRank.ToText();
        image_Country.Texture = list_County[Save.Country];
    }

    private void Display(object? sender, PropertyChangedEventArgs change)
    {
        switch (change.PropertyName)
        {
            case nameof(SaveData.Money):
                BurstEffect.TextTween(text_Money.Node);
                text_Money.Text = Save.Money.ToText();
                break;
            case nameof(SaveData.PlayerName) or nameof(SaveData.Country) or nameof(SaveData.NowRank):
                ShowProfile();
                break;
        }
    }

    private void ShowEffect(Template template, int itemCount)
    {
        // An effect starts when it is shown, and the pool shows a reused one before its count can be set.
        var effect = GameObjectPool.Instance.CreateObject(template, tr_AddMoneyPanel);
        effect.Active = false;
        effect.Get<BurstEffect>().itemCount = itemCount;
        effect.InitTransformLocal();
        effect.Position = Runtime.Ui.Selected?.Position ?? effect.Position;
        effect.Active = true;
    }
}

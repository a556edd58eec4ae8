using Food = Tarnvale.Game.Core.MyEnemyData.Food;

namespace Tarnvale.Game.Meta;

/// <summary>The shop tab: money packs, the daily gift, money for an ad, and bait cans. It stores every can that the game grants.</summary>
public sealed class ShopPanel : UIBase
{
    public const int DailyGift = 300;
    public const int CanPrice = 500;
    public const int LeastAdMoney = 100;
    public const int MostAdMoney = 1000;

    private const int MoneyAd = 6;
    private const int Coins = 2;
    private const float RiseSeconds = 1;
    private const float RisePerFrame = 10;

    /// <summary>Where <see cref="Obj"/> rests.</summary>
    private Vector2 pos;

    /// <summary>Seconds left of the rise.</summary>
    private float time = RiseSeconds;

    /// <summary>What the entries of <see cref="list_IAPButtons"/> from 1 on sell.</summary>
    public static IReadOnlyList<string> MoneyPacks { get; } =
        [IAPManager.product_store_199, IAPManager.product_store_499, IAPManager.product_store_999, IAPManager.product_store_4999];

    /// <summary>Entry 0 sells nothing, and needs no button.</summary>
    public required IReadOnlyList<Button?> list_IAPButtons { get; init; }

    public required Button btn_Free { get; init; }

    public required Button btn_AdFree { get; init; }

    public required Button btn_CanF { get; init; }

    public required Button btn_CanM { get; init; }

    public required Button btn_CanV { get; init; }

    /// <summary>Holds the label for the ad's amount, and plays its own effect when it is shown.</summary>
    public required Node obj_MoneyTween { get; init; }

    /// <summary>The pictures in <see cref="Obj"/>: fish, mutton, vegetables.</summary>
    public required IReadOnlyList<Node> Cans { get; init; }

    /// <summary>Floats up with the picture of a bought can.</summary>
    public required Node Obj { get; init; }

    public void CheckDailyGift()
    {
        var (taken, today) = (SaveData.Instance.gotDailyFreeGift, Runtime.Host.Now.LocalDateTime);
        btn_Free.Node.Active = taken.Year < today.Year || taken.DayOfYear < today.DayOfYear;
    }

    public void btn_FreeClick()
    {
        UIController.Instance.AddMoney(DailyGift, Coins);
        SaveData.Instance.gotDailyFreeGift = Runtime.Host.Now.LocalDateTime;
        CheckDailyGift();
    }

    public void btn_AdFreeClick() => GameManager.Instance.ShowRewardAD(MoneyAd);

    public void Ad6CallBack()
    {
        var money = Dice.Range(LeastAdMoney, MostAdMoney + 1);
        obj_MoneyTween.FindBelow<Label>()!.Text = "+" + money.ToText();
        obj_MoneyTween.Active = true;
        UIController.Instance.AddMoney(money, Coins);
    }

    public void ChangeImage(int picture)
    {
        Obj.Active = true;
        for (var i = 0; i < Cans.Count; i++)
        {
            Cans[i].Active = i == picture;
        }
    }

    protected override void OnCreate() => EventCenter.AddListener<Food>(EventTypeEnum.AddCanFood, OnCanAdOver);

    protected override void OnStart()
    {
        pos = Obj.Rect.AnchoredPosition;
        foreach (var (button, product) in list_IAPButtons.Skip(1).Zip(MoneyPacks))
        {
            UIEventListener.GET(button!.Node).OnClick += _ => IAPManager.Instance.BuyProductID(product);
        }

        UIEventListener.GET(btn_Free).OnClick += _ => btn_FreeClick();
        UIEventListener.GET(btn_AdFree).OnClick += _ => btn_AdFreeClick();

        // The last two reasons name each other's can. Reports downstream already count them that way.
        btn_CanF.Clicked += () => BuyCan(Food.can_fish, "购买鱼罐头", picture: 0);
        btn_CanM.Clicked += () => BuyCan(Food.can_mutton, "购买菜罐头", picture: 1);
        btn_CanV.Clicked += () => BuyCan(Food.can_vegetables, "购买肉罐头", picture: 2);
        Log.Message(FormattableString.Invariant($"Daily gift last taken: {SaveData.Instance.gotDailyFreeGift:s}"));
        CheckDailyGift();
        EventCenter.AddListener(EventTypeEnum.AdFreeMoney, Ad6CallBack);
    }

    protected override void OnFrame()
    {
        if (!Obj.Active)
        {
            return;
        }

        Obj.Rect.AnchoredPosition += new Vector2(0, RisePerFrame);
        time -= Time.Delta;
        if (time <= 0)
        {
            Obj.Active = false;
            Obj.Rect.AnchoredPosition = pos;
            time = RiseSeconds;
        }
    }

    protected override void OnDestroy() => EventCenter.RemoveListener(EventTypeEnum.AdFreeMoney, Ad6CallBack);

    private static void OnCanAdOver(Food kind) => SaveData2.Instance.AddFoods(kind);

    private void BuyCan(Food kind, string reason, int picture)
    {
        if (SaveData.Instance.Money < CanPrice)
        {
            return;
        }

        SaveData.Instance.Money -= CanPrice;
        AudioManager.Instance.PlaySound(AudioType.购买);
        LogServerManager.Instance.LogMoneyChange(CanPrice, reason);
        EventCenter.Broadcast(EventTypeEnum.AddCanFood, kind);
        ChangeImage(picture);
    }
}

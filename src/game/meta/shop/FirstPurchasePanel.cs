namespace Tarnvale.Game.Meta;

/// <summary>The first-purchase offer, with its gift gun.</summary>
public sealed class FirstPurchasePanel : WeaponOffer
{
    /// <summary>Buys the pack.</summary>
    public required Button btn_AD { get; init; }

    public override void OnEnter()
    {
        base.OnEnter();
        SetData();
    }

    public override void OnExit()
    {
        base.OnExit();
        HideDisplay();
    }

    public void SetData() => Present(GameManager.Instance.firstPurchaseWeaponIndex);

    public void btn_PurchaseClick()
    {
        if (!SaveData.Instance.GetFirstPurchaseGift)
        {
            IAPManager.Instance.BuyProductID(IAPManager.product_FirstPurchasePackage);
        }
    }

    public void Purchase2CallBack()
    {
        // Also when the offer is not in front, where closing it does nothing and so would leave its gun's display running.
        HideDisplay();
        UIController.Instance.GrantGiftWeapon();
        PopSelf();
    }

    protected override void OnStart()
    {
        UIEventListener.GET(btn_AD).OnClick += _ => btn_PurchaseClick();
        EventCenter.AddListener(EventTypeEnum.PurchaseFirst, Purchase2CallBack);
    }

    protected override void OnDestroy() => EventCenter.RemoveListener(EventTypeEnum.PurchaseFirst, Purchase2CallBack);
}

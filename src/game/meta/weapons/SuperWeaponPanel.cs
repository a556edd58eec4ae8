namespace Tarnvale.Game.Meta;

/// <summary>Offers a gun to keep, for an ad during a battle.</summary>
public sealed class SuperWeaponPanel : WeaponOffer
{
    private const int FreeWeaponAd = 4;

    /// <summary>Stands in for the ad button outside a battle. No product lies behind it.</summary>
    public required Button btn_Purchase { get; init; }

    public required Button btn_No { get; init; }

    public required Button btn_AdFree { get; init; }

    private static bool InBattle => GameManager.Instance.gameState == GameState.Battle;

    public override void OnEnter()
    {
        base.OnEnter();
        SetData();
    }

    public void SetData()
    {
        btn_AdFree.Node.Active = InBattle;
        btn_Purchase.Node.Active = !InBattle;
        if (!InBattle)
        {
            AudioManager.Instance.PlaySound(AudioType.失败);
        }

        Present(InBattle ? PickUnowned() : MyData.WeaponMaxID);
    }

    public void btn_AdFreeClick() => GameManager.Instance.ShowRewardAD(FreeWeaponAd);

    public void btn_NoClick()
    {
        GameManager.Instance.CantMoveScreen = false;
        HideDisplay();
        PopSelf();
        // Opened from the home screen, there is no failed hunt to go back to.
        if (!InBattle && GameManager.Instance.IsHuntOpen)
        {
            UIManager.Instance.PushPanel(UIPanelType.FailPanel);
        }
    }

    public void Ad4CallBack()
    {
        if (!SaveData.Instance.List_WeaponGot.Contains(WeaponIndex))
        {
            Log.Message("super weapon panel add weapon id:" + WeaponIndex.ToText());
        }

        Grant();
        CloseAndRollNext();
    }

    public void Purchase1CallBack()
    {
        Grant();

        // A hunt goes on with the new gun; the home screen stays the home screen.
        if (GameManager.Instance.IsHuntOpen)
        {
            GameManager.Instance.gameState = GameState.Battle;
        }

        CloseAndRollNext();
    }

    protected override void OnStart()
    {
        UIEventListener.GET(btn_No).OnClick += _ => btn_NoClick();
        UIEventListener.GET(btn_AdFree).OnClick += _ => btn_AdFreeClick();
        EventCenter.AddListener(EventTypeEnum.PurchaseSuperWeapon, Purchase1CallBack);
        EventCenter.AddListener(EventTypeEnum.AdFreeWeapon, Ad4CallBack);
    }

    protected override void OnDestroy()
    {
        EventCenter.RemoveListener(EventTypeEnum.PurchaseSuperWeapon, Purchase1CallBack);
        EventCenter.RemoveListener(EventTypeEnum.AdFreeWeapon, Ad4CallBack);
    }

    private void Grant()
    {
        GameManager.Instance.CantMoveScreen = false;
        var owned = SaveData.Instance.List_WeaponGot;
        if (!owned.Contains(WeaponIndex))
        {
            owned.Add(WeaponIndex);
        }

        UIController.Instance.Stage.SelectWeapon(WeaponIndex);
        TakeUp();
    }

    private void CloseAndRollNext()
    {
        PopSelf();
        SetData();
    }
}

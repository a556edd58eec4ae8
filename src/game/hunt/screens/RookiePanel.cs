/*
 * Gives the player the presented gun and selects it, at home or in the middle of a hunt. The ad
 * button only asks for the ad; the giving is done in Ad8CallBack, when the AdRookieWeapon event
 * arrives. Declining passes on to FailPanel through its OfferAfter.
 */
namespace Tarnvale.Game.Hunt;

/// <summary>Offers a better gun for an ad: to a player who has run out of bullets, or from the home screen's air drop.</summary>
public sealed class RookiePanel : WeaponOffer
{
    private const int RookieGun = 2;
    private const int RookieAd = 8;

    public required Button btn_No { get; init; }

    public required Button btn_AdFree { get; init; }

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

    public void SetData() => Present(RookieGun);

    public void btn_AdFreeClick() => GameManager.Instance.ShowRewardAD(RookieAd);

    public void btn_NoClick()
    {
        // Waits 0 and then 0.2 seconds; OfferAfter pushes nothing unless an open hunt is in the
        // Fail state, so declining at home brings up no FailPanel.
        Run(waitOtherPanel(UIPanelType.FailPanel, 0));
        PopSelf();
    }

    public IEnumerable<Wait> waitOtherPanel(UIPanelType type, float time) => FailPanel.OfferAfter(type, time, 0.2f);

    public void Ad8CallBack()
    {
        var (hunt, home, owned) = (GameManager.Instance, UIController.Instance, SaveData.Instance.List_WeaponGot);
        if (!owned.Contains(WeaponIndex))
        {
            Log.Message("Rookie panel add weapon id:" + WeaponIndex.ToText());
            owned.Add(WeaponIndex);
        }

        // Comes after the adding, because the caption looks the gun up in the owned list and would
        // show 0 for one that is missing.
        home.Stage.SelectWeapon(WeaponIndex);
        if (hunt.IsHuntOpen)
        {
            hunt.ChangePlayer();
            hunt.InitPlayerController(WeaponIndex);
            hunt.gameState = GameState.Battle;
        }

        home.btn_Airdrop.Node.Active = false;
        PopSelf();
    }

    protected override void OnStart()
    {
        UIEventListener.GET(btn_AdFree).OnClick += _ => btn_AdFreeClick();
        UIEventListener.GET(btn_No).OnClick += _ => btn_NoClick();
        EventCenter.AddListener(EventTypeEnum.AdRookieWeapon, Ad8CallBack);
    }

    protected override void OnDestroy() => EventCenter.RemoveListener(EventTypeEnum.AdRookieWeapon, Ad8CallBack);
}

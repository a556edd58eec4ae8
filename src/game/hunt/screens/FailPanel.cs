/*
 * Brings a hunt in the Fail state back into Battle, or leaves it. OfferAfter leads to it: it
 * waits, checks that the hunt is still failed and pushes an offer. Entering the panel picks its
 * buttons by level, and both the free button and the AdRespawn event end in btn_FreeClick, which
 * refills the weapon and closes the panel.
 */
namespace Tarnvale.Game.Hunt;

/// <summary>Out of bullets: a full magazine, free on the first levels and for an ad after them, or giving up.</summary>
public sealed class FailPanel : UIBase
{
    private const int LastFreeLevel = 5;
    private const int ReviveAd = 2;

    public required Button btn_Yes { get; init; }

    public required Button btn_No { get; init; }

    public required Button btn_Free { get; init; }

    /// <summary>Opens an offer to a player who is out of bullets, after two waits, unless the hunt has ended by then.</summary>
    internal static IEnumerable<Wait> OfferAfter(UIPanelType offer, float delay, float pause)
    {
        yield return Wait.Seconds(delay);
        yield return Wait.Seconds(pause);
        // Looked up only after the waits, since a hunt that was left or resumed meanwhile must not
        // get the offer.
        if (GameManager.Instance is { IsHuntOpen: true, gameState: GameState.Fail })
        {
            UIManager.Instance.PushPanel(offer);
        }
    }

    public override void OnEnter()
    {
        base.OnEnter();
        SetData();
    }

    public void SetData()
    {
        var hunt = GameManager.Instance;
        btn_Free.Node.Active = hunt.nowLevel <= LastFreeLevel;
        btn_Yes.Node.Active = btn_No.Node.Active = hunt.nowLevel > LastFreeLevel;
        // SuccessPanel picks the level's trophy by this flag, so a hunt resumed from here goes on
        // without one.
        hunt._getTrophy = false;
        AudioManager.Instance.PlaySound(AudioType.失败);
    }

    public void btn_YesClick() => GameManager.Instance.ShowRewardAD(ReviveAd);

    public void btn_FreeClick()
    {
        // Without an open hunt or a weapon nothing is refilled and the panel only closes.
        if (GameManager.Instance is { IsHuntOpen: true, nowWeapon: { } weapon } hunt)
        {
            hunt.BulletNumber = weapon.mData.bulletCount;
            weapon.Reload();
            hunt.gameState = GameState.Battle;
        }

        PopSelf();
    }

    public void Ad2CallBack() => btn_FreeClick();

    public void btn_NoClick()
    {
        var hunt = GameManager.Instance;
        PopSelf();
        if (hunt.IsHuntOpen)
        {
            hunt.LeaveHunt(homeMusic: false);
            // The 0 goes where SuccessPanel reports its star rating.
            LogServerManager.Instance.LogMissionPassEvent(hunt.nowLevel.ToText(), 0);
        }
    }

    protected override void OnStart()
    {
        UIEventListener.GET(btn_Yes).OnClick += _ => btn_YesClick();
        UIEventListener.GET(btn_No).OnClick += _ => btn_NoClick();
        UIEventListener.GET(btn_Free).OnClick += _ => btn_FreeClick();
        EventCenter.AddListener(EventTypeEnum.AdRespawn, Ad2CallBack);
    }

    protected override void OnDestroy() => EventCenter.RemoveListener(EventTypeEnum.AdRespawn, Ad2CallBack);
}

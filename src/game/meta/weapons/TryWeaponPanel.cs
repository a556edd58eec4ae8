/*
 * Picks a gun through WeaponOffer and slides its sheet up on entry. Watching the ad ends in
 * Ad7CallBack, which hands the gun over and then closes the panel by the same path as the No
 * button. The gun is not added to the owned list here, so it can be offered again.
 */
namespace Tarnvale.Game.Meta;

/// <summary>Lends a gun for the current battle, for an ad. It slides up instead of popping in.</summary>
public sealed class TryWeaponPanel : WeaponOffer
{
    private const int TryWeaponAd = 7;
    private const float SlideFrom = -700;
    private const float SlideSeconds = 0.2f;

    public required Button btn_No { get; init; }

    public required Button btn_AdFree { get; init; }

    private UiRect Sheet => PopContent.Rect;

    public override void OnEnter()
    {
        // Undoes the zero scale that the end of OnExit leaves on the node.
        Node.LocalScale = Vector3.One;
        Sheet.AnchoredPosition = new Vector2(0, SlideFrom);
        Sheet.TweenAnchoredY(0, SlideSeconds);
        SetData();
    }

    public override void OnExit()
    {
        CloseWith(Sheet.TweenAnchoredY(0, SlideSeconds).Then(() => Node.LocalScale = Vector3.Zero));
        GameManager.Instance.CantMoveScreen = false;
    }

    public void SetData() => Present(PickUnowned());

    public void btn_AdClick() => GameManager.Instance.ShowRewardAD(TryWeaponAd);

    public void Ad7CallBack()
    {
        // Comes before closing; TakeUp changes the weapon only while a hunt is open.
        TakeUp();
        btn_NoClick();
    }

    public void btn_NoClick()
    {
        HideDisplay();
        PopSelf();
    }

    protected override void OnStart()
    {
        UIEventListener.GET(btn_AdFree).OnClick += _ => btn_AdClick();
        UIEventListener.GET(btn_No).OnClick += _ => btn_NoClick();
        EventCenter.AddListener(EventTypeEnum.AdTryWeapon, Ad7CallBack);
    }

    protected override void OnDestroy() => EventCenter.RemoveListener(EventTypeEnum.AdTryWeapon, Ad7CallBack);
}

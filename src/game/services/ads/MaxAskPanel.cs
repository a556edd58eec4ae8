/*
 * Both buttons end in one method, which saves the choice, hands it to the ad manager, announces
 * that ads may be initialised and closes the panel.
 */
namespace Tarnvale.Game.Services;

/// <summary>The dialog that asks whether ads may be personalised. Either answer lets the ads load.</summary>
public sealed class MaxAskPanel : UIBase
{
    public required Button btn_Yes { get; init; }

    public required Button btn_No { get; init; }

    protected override void OnStart()
    {
        UIEventListener.GET(btn_Yes.Node).OnClick += btn_YesClick;
        UIEventListener.GET(btn_No.Node).OnClick += btn_NoClick;
    }

    private void btn_YesClick(Node button) => Answer(allow: true);

    private void btn_NoClick(Node button) => Answer(allow: false);

    private void Answer(bool allow)
    {
        // The choice is stored and passed on before the broadcast, so listeners that start the ads
        // find it already set.
        SaveData.Instance.AllowUserConsent = allow ? AdConsent.Given : AdConsent.Refused;
        MaxAdManager.Instance.SetHasUserConsent(allow);
        EventCenter.Broadcast(EventTypeEnum.InitializeAD);
        UIManager.Instance.PopPanel(Name);
    }
}

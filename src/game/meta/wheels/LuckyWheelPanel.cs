/*
 * Rolls seven amounts, picks the winning slot at once and then turns the wheel so that it comes to
 * rest there. SetData starts this on entry, and the Again button spins anew over the same amounts.
 * The spin runs as a coroutine with isRotate set, which blocks a second spin and any payout until
 * it ends. Once the ad is watched, Ad9CallBack pays whichReward's amount and closes the panel, and
 * leaving lets the hunt move again.
 */
using System.Globalization;

namespace Tarnvale.Game.Meta;

/// <summary>The seven-slot wheel. It spins for free, and an ad pays the slot that it stopped on.</summary>
public sealed class LuckyWheelPanel : UIBase
{
    public const int SlotCount = 7;
    public const float SlotDegrees = 51.42f;

    /// <summary>
    /// Degrees kept clear on both sides of a slot, so that the wheel does not stop on a border.
    /// </summary>
    private const float EdgeMargin = 3;
    private const float FullTurnsDegrees = 1440;
    private const int SpinFrames = 200;
    private const int MoneyPerSlot = 300;
    private const int LeastJackpot = 2500;
    private const int MostJackpot = 3000;
    private const int Coins = 15;

    /// <summary>The turn of the current frame.</summary>
    private float TotalZEuler;

    public required Button btn_Again { get; init; }

    public required Button btn_AD { get; init; }

    public required Node tr_Wheel { get; init; }

    /// <summary>The slots' amounts. Slot i spans <see cref="SlotDegrees"/> from i times that.</summary>
    public required IReadOnlyList<Label> list_WheelText { get; init; }

    public bool isRotate { get; private set; }

    /// <summary>The slot of the last spin.</summary>
    public int whichReward { get; private set; }

    public override void OnEnter()
    {
        base.OnEnter();
        SetData();
    }

    public override void OnExit()
    {
        base.OnExit();
        ReleaseHunt();
    }

    public override void AutoPopEvent() => ReleaseHunt();

    public void SetData()
    {
        GameManager.Instance.isPause = true;
        for (var slot = 0; slot < SlotCount; slot++)
        {
            // Slot 0 gives 1 to 300, slot 1 gives 301 to 600 and slot 5 gives 1501 to 1800; the
            // last slot gives 2500 to 3000.
            var (least, most) = slot < SlotCount - 1 ? ((MoneyPerSlot * slot) + 1, MoneyPerSlot * (slot + 1)) : (LeastJackpot, MostJackpot);
            list_WheelText[slot].Text = Dice.Range(least, most + 1).ToText();
        }

        // If a spin is already running, the new amounts stay but this call changes nothing else.
        Rotate();
    }

    public void Rotate()
    {
        if (isRotate)
        {
            return;
        }

        isRotate = true;
        // The landing angle is measured from zero, so the wheel must start there.
        tr_Wheel.LocalEuler = Vector3.Zero;
        whichReward = Dice.Range(0, SlotCount);
        // Slot 2 starts at 102.84 degrees, so its landing lies between 105.84 and 151.26.
        var landing = (SlotDegrees * whichReward) + Dice.Range(EdgeMargin, SlotDegrees - EdgeMargin);

        // Turns that shrink evenly to nothing add up to half the first one for every frame.
        TotalZEuler = (landing + FullTurnsDegrees) * 2 / SpinFrames;
        AudioManager.Instance.PlaySound(AudioType.RotatePrize);
        Run(waitToRotate());
        Log.Error(FormattableString.Invariant($"{tr_Wheel.LocalEuler}"));
        Log.Error($"{whichReward.ToText()}   {landing.ToText()}");
    }

    public void btn_AgainClick() => Rotate();

    public void btn_ADClick() => GameManager.Instance.ShowRewardAD(LucklyPanel.WheelAd);

    public void Ad9CallBack()
    {
        // While the wheel turns, whichReward already holds a slot that the player has not seen it
        // reach.
        if (!isRotate)
        {
            GetReward();
            PopSelf();
        }
    }

    public void GetReward()
    {
        // The label is the only place where the amount is kept, so its text must stay a plain
        // integer.
        var amount = int.Parse(list_WheelText[whichReward].Text!, CultureInfo.InvariantCulture);
        Log.Error("加钱" + amount.ToText());
        UIController.Instance.AddMoney(amount, Coins);
    }

    protected override void OnStart()
    {
        SetData();
        UIEventListener.GET(btn_Again).OnClick += _ => btn_AgainClick();
        UIEventListener.GET(btn_AD).OnClick += _ => btn_ADClick();
        EventCenter.AddListener(EventTypeEnum.AdLuckyWheel, Ad9CallBack);
    }

    protected override void OnDestroy() => EventCenter.RemoveListener(EventTypeEnum.AdLuckyWheel, Ad9CallBack);

    private static void ReleaseHunt() => GameManager.Instance.isPause = GameManager.Instance.CantMoveScreen = false;

    private IEnumerable<Wait> waitToRotate()
    {
        Log.Message(FormattableString.Invariant($"Spin began at {Time.RealNow}"));
        // Takes the turn from its first value to zero over 200 frames. A landing of 120 gives a
        // first turn of 15.6 degrees, and 15.6 * 200 / 2 = 1560, which is four full turns plus
        // 120.
        var step = TotalZEuler / (SpinFrames - 1);
        // The frame of the last turn ends the spin, so that a payout in that frame counts.
        while (true)
        {
            tr_Wheel.Turn(new Vector3(0, 0, TotalZEuler));
            TotalZEuler -= step;
            if (TotalZEuler <= 0)
            {
                break;
            }

            yield return Wait.NextFrame;
        }

        isRotate = false;
        Log.Message(FormattableString.Invariant($"Spin ended at {Time.RealNow}"));
    }
}

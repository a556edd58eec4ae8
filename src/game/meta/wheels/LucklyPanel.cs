namespace Tarnvale.Game.Meta;

/// <summary>The home screen's money wheel. An ad spins it, and it pays the prize at the angle where it stops.</summary>
public sealed class LucklyPanel : UIBase
{
    public const int WheelAd = 9;

    private const float FirstSpinSeconds = 4;
    private const float PauseSeconds = 0.5f;

    private float speed;

    /// <summary>Spinning.</summary>
    private bool flag;

    /// <summary>Stopped on a prize, and about to return to the rest angle.</summary>
    private bool flag1;

    /// <summary>Seconds left of this spin; at rest, the length of the next.</summary>
    private float time = FirstSpinSeconds;

    /// <summary>Seconds left of the pause on the prize.</summary>
    private float time1 = PauseSeconds;

    public required Button btn_Return { get; init; }

    public required Button btn_Get { get; init; }

    /// <summary>The wheel.</summary>
    public required Node image { get; init; }

    public void GetLuckly()
    {
        if (image.LocalEuler.Z == 0)
        {
            AudioManager.Instance.PlaySound(AudioType.按钮点击);
            GameManager.Instance.ShowRewardAD(WheelAd);
        }
    }

    public void Ad1CallBack()
    {
        flag = true;
        speed = RollThreeToFive() + (Dice.Range(0, 10) / 10f);
    }

    public void GetRota(float z)
    {
        var prize = WheelPrize.At(z);
        UIController.Instance.AddMoney(prize.Money, prize.Coins);
    }

    protected override void OnStart()
    {
        btn_Return.Clicked += () => Node.Active = false;
        btn_Get.Clicked += GetLuckly;
        EventCenter.AddListener(EventTypeEnum.AdLuckyWheel, Ad1CallBack);
    }

    protected override void OnFrame()
    {
        if (flag)
        {
            Spin();
        }

        if (flag1)
        {
            PauseOnPrize();
        }
    }

    protected override void OnDestroy() => EventCenter.RemoveListener(EventTypeEnum.AdLuckyWheel, Ad1CallBack);

    private int RollThreeToFive() => Dice.Range(3, 6);

    private void Spin()
    {
        image.Turn(new Vector3(0, 0, time * speed));
        time -= Time.Delta;
        if (time <= 0)
        {
            time = RollThreeToFive();
            flag = false;
            GetRota(image.LocalEuler.Z);
            flag1 = true;
        }
    }

    private void PauseOnPrize()
    {
        time1 -= Time.Delta;
        if (time1 <= 0)
        {
            image.LocalEuler = Vector3.Zero;
            time1 = PauseSeconds;
            flag1 = false;
        }
    }
}

namespace Tarnvale.Game.Hunt;

/// <summary>Throws food cans with the weapon's free hand.</summary>
public sealed class PlayerRole : Component, IClipListener
{
    private const float ThrowSpeed = 8;
    private const float ThrowLift = 0.3f;

    private static readonly PerRuntime<PlayerRole?> Latest = new();

    /// <summary>The thrower of the gun that is in the player's hands; null between two guns.</summary>
    public static PlayerRole? instance => Latest.Value is { IsDestroyed: false } thrower ? thrower : null;

    public required Node hand { get; init; }

    /// <summary>No throw is running.</summary>
    public bool canthrow { get; private set; } = true;

    /// <summary>The name of the kind that is being thrown.</summary>
    public string canname { get; private set; } = "";

    /// <summary>Spends the can and starts the throw; the can appears when the clip lets go of it.</summary>
    public void ThrowCan(MyEnemyData.Food can)
    {
        if (!canthrow)
        {
            return;
        }

        canthrow = false;
        ResumeThrow();
        canname = can.ToString();
        SaveData2.Instance.ReduceFoods(can);
    }

    /// <summary>Asks for the throw's clip while a can is owed. A clip that can cut a throw short raises this, so the can is never lost.</summary>
    public void ResumeThrow()
    {
        if (!canthrow)
        {
            Node.Get<Animator>().SetTrigger(WeaponMotions.Throw);
            Node.Children[2].Get<Animator>().SetTrigger(WeaponMotions.Throw);
        }
    }

    public void OnThrowOver()
    {
        canthrow = true;
        if (CanManager.instance is not { } cans)
        {
            return;
        }

        var can = cans.GetOneCan(canname).Get<CanFood>();
        can.Node.SetParent(cans.active, keepWorldPose: false);
        (can.Node.Position, can.Node.Rotation) = (hand.Position, hand.Rotation);
        can.AddHV((Node.Get<WeaponScript>().maincamera.Node.Forward + new Vector3(0, ThrowLift, 0)).Normalized(), ThrowSpeed);
        can.pt = cans.GetOnePt();
        AudioManager.Instance.PlaySound(AudioType.throwcan);
    }

    void IClipListener.OnClipEvent(ClipEvent raised)
    {
        switch (raised.Name)
        {
            case nameof(OnThrowOver):
                OnThrowOver();
                break;
            case nameof(ResumeThrow):
                ResumeThrow();
                break;
        }
    }

    protected override void OnCreate() => Latest.Value = this;

    protected override void OnFrame()
    {
        if (Input.WasKeyPressed(Key.T))
        {
            ThrowCan(MyEnemyData.Food.can_fish);
        }
    }

    protected override void OnDestroy()
    {
        CanManager.instance?.CollectAll();
        CanManager.instance?.CollectAllPt();
    }
}

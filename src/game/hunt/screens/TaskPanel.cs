namespace Tarnvale.Game.Hunt;

/// <summary>The briefing: it names the target while the map camera follows one of its kind, and then starts the hunt.</summary>
public sealed class TaskPanel : UIBase
{
    private const float BriefingSeconds = 5;

    private static readonly string[] Orders = ["Kill One ", "Kill Two ", "Kill Three "];

    private Vector3 scepos;
    private Quaternion sceros;
    private float time;

    /// <summary>Where the camera stands, from the animal and along the world's axes.</summary>
    public static Vector3 CameraOffset => new(1, 2, -4);

    public required Label Te_Target { get; init; }

    public required Label Te_Money { get; init; }

    public required Button Btn_continue { get; init; }

    /// <summary>The briefing is running.</summary>
    public bool flag { get; private set; }

    /// <summary>The animal that the camera follows.</summary>
    public Node? st { get; private set; }

    /// <summary>The map camera's node.</summary>
    private static Node xiangji => GameManager.Instance.sceneCamera.Node;

    public override void OnEnter()
    {
        base.OnEnter();
        Init();
    }

    public void Init()
    {
        var (target, count) = (GameManager.Instance.enemydatas!, GameManager.Instance.enemycount);
        (scepos, sceros, time) = (xiangji.Position, xiangji.Rotation, BriefingSeconds);
        if (count >= 1 && count <= Orders.Length)
        {
            Te_Target.Text = Orders[count - 1] + target.englishName;
        }

        Te_Money.Text = (target.money * count).ToText();
        st = Runtime.Scenes.Find(target.name + WaveManager.WalkerSuffix + Template.InstanceSuffix);
        flag = true;
    }

    protected override void OnStart() => Btn_continue.Clicked += StartHunt;

    protected override void OnLateFrame()
    {
        if (!flag)
        {
            return;
        }

        if (st is not null)
        {
            xiangji.Position = st.Position + CameraOffset;
            xiangji.LookAt(st.Position);
        }

        time -= Time.Delta;
        if (time <= 0)
        {
            StartHunt();
        }
    }

    private void StartHunt()
    {
        // Under another panel, such as a late consent dialog, the briefing could not close; it waits for that one.
        if (!flag || UIManager.Instance.Front != this)
        {
            return;
        }

        var hunt = GameManager.Instance;
        (flag, st, xiangji.Position, xiangji.Rotation) = (false, null, scepos, sceros);
        PopSelf();
        hunt.BeginHunt();
        hunt.InitPlayerController(SaveData.Instance.nowSelectWeapon);
        UIManager.Instance.PushPanel(UIPanelType.BattlePanel);
        hunt.gameState = GameState.Battle;
        LogServerManager.Instance.LogStartBattle();
    }
}

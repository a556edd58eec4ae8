using System.ComponentModel;

namespace Tarnvale.Game.Hunt;

/// <summary>The record of the current hunt, which the other parts read and write. It outlives every map.</summary>
public sealed partial class GameManager : MonoSingleton<GameManager>, INotifyPropertyChanged
{
    public const string SceneCameraName = "SceneCamera";
    public const string BulletPoolName = "BulletPool";
    public const string CombatTextTemplate = "Combat Text System";

    private const int FrameRate = 60;
    private const int FirstIdleEarnings = 200;
    private const int IdleEarningsPerStep = 60;
    private const float IdleStepSeconds = 60;

    /// <summary>Game seconds counted towards the next step of <see cref="OnlineRevenue"/>.</summary>
    private float time;

    public event PropertyChangedEventHandler? PropertyChanged;

    /// <summary>The map camera. Weapons are created as its children.</summary>
    public required Camera sceneCamera { get; init; }

    public required SoundSource siren { get; init; }

    public SoundClip? sirenwaring { get; init; }

    public SoundClip? sirenbi { get; init; }

    public GameState gameState { get; set; }

    /// <summary>From 1.</summary>
    public int nowLevel { get; set; }

    /// <summary>The kind that the level asks for.</summary>
    public MyEnemyData? enemydatas { get; set; }

    /// <summary>How many of them, from 1 to 3.</summary>
    public int enemycount { get; set; }

    public int enemydiecount { get; set; }

    /// <summary>Stars lit on the goal bar.</summary>
    public int nowStar { get; set; }

    /// <summary>The animal under the aim.</summary>
    public IShowEnemyInfo? targetEnemyInfo { get; set; }

    /// <summary>Blocks aiming, firing and turning.</summary>
    public bool CantMoveScreen { get; set; }

    public bool InfinitiAmmo { get; set; }

    /// <summary>Winning this hunt earns a trophy that the player does not have yet.</summary>
    public bool _getTrophy { get; set; }

    /// <summary>The index of the pending rewarded ad.</summary>
    public int WhitchAd { get; set; }

    /// <summary>Counts collected wins towards the next interstitial.</summary>
    public int PlayTimes { get; set; }

    /// <summary>Spares the player the interstitial after this hunt.</summary>
    public bool HasShowRewardVideoInBattle { get; set; }

    /// <summary>When the hunt began.</summary>
    public DateTimeOffset ClickPlayTime { get; set; }

    /// <summary>The rate prompt is due.</summary>
    public bool HaveShowRate { get; set; }

    /// <summary>Idle earnings waiting to be collected.</summary>
    public int OnlineRevenue { get; set; }

    /// <summary>The seven-slot wheel is open.</summary>
    public bool isPause { get; set; }

    /// <summary>The gift of the first-purchase pack.</summary>
    public int firstPurchaseWeaponIndex { get; init; } = 3;

    public int airDropWeaponIndex { get; init; } = 2;

    public int BulletNumber
    {
        get;
        set => Change(ref field, value, nameof(BulletNumber));
    }

    /// <summary>The money earned in this hunt.</summary>
    public int NowScore
    {
        get;
        set => Change(ref field, value, nameof(NowScore));
    }

    public int NowLevel => nowLevel;

    public bool GetTrophy => _getTrophy;

    public int FirstPurchaseWeaponIndex => firstPurchaseWeaponIndex;

    public int AirDropWeaponIndex => airDropWeaponIndex;

    public void SetNowLevel(int level) => nowLevel = level;

    public void SetGetTrophy(bool get) => _getTrophy = get;

    /// <summary>The one way to ask for a rewarded ad. The index decides which event announces its reward.</summary>
    public void ShowRewardAD(int ADindex)
    {
        WhitchAd = ADindex;
        MaxAdManager.Instance.ShowRewardedAd();
    }

    public void AddBullet(int count) => BattlePanel.instance?.AddBullet(count);

    public void Pause() => Time.Scale = 0.001f;

    public IEnumerable<Wait> WaitToDo(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }

    /// <summary>The siren: its warning, then its beep.</summary>
    public IEnumerable<Wait> AudioSourceIE()
    {
        siren.Play(sirenwaring);
        yield return Wait.Seconds(sirenwaring?.Length ?? 0);
        siren.Play(sirenbi);
    }

    protected override void OnCreate()
    {
        MyData.InitMyData();
        Runtime.LogEnabled = true;
        PlayTimes = 1;
    }

    protected override void OnStart()
    {
        if (Runtime.Scenes.Find<FloatingNumbers>() is null)
        {
            Runtime.Resources.Get<Template>(CombatTextTemplate).Create(Node).Name = CombatTextTemplate;
        }

        Runtime.TargetFrameRate = FrameRate;
        OnlineRevenue = FirstIdleEarnings;
    }

    protected override void OnFrame()
    {
        time += Time.Delta;
        if (time > IdleStepSeconds)
        {
            time = 0;
            OnlineRevenue += IdleEarningsPerStep;
        }

        if (Input.WasKeyPressed(Key.KeypadPlus))
        {
            Time.Scale = 0;
        }

        if (Input.WasKeyPressed(Key.KeypadMinus))
        {
            Time.Scale = 1;
        }
    }

    private void Change(ref int stored, int value, string property)
    {
        if (stored != value)
        {
            stored = value;
            PropertyChanged?.Invoke(this, new PropertyChangedEventArgs(property));
        }
    }
}

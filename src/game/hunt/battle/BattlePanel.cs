using System.ComponentModel;

namespace Tarnvale.Game.Hunt;

/// <summary>The hunt's heads-up display and its referee. This file holds what it shows, and its opening and closing.</summary>
public sealed partial class BattlePanel : UIBase
{
    private const int FirstCanOfferLevel = 6;
    private const int FreeCanLevel = 3;

    /// <summary>The stars that each task row is worth, by the number of targets.</summary>
    private static readonly int[][] StarsByRow = [[], [3], [1, 2], [1, 1, 1]];
    private static readonly PerRuntime<BattlePanel?> Created = new();

    private readonly List<Node> list_Bullet = [];
    private bool hasreceivecanfree;

    /// <summary>Null until the first hunt.</summary>
    public static BattlePanel? instance => Created.Value;

    public static BattlePanel? Instance => instance;

    /// <summary>The hunt's score.</summary>
    public required Label GetMoney { get; init; }

    /// <summary>The caption's mark for the target kind; it carries an image.</summary>
    public required Node xIcon { get; init; }

    /// <summary>The caption's mark for any other kind; it carries an image.</summary>
    public required Node xIcon1 { get; init; }

    /// <summary>The caption's name line. Its parent carries the image behind it.</summary>
    public required Label Texr_Bullet { get; init; }

    /// <summary>The caption's money line.</summary>
    public required Label target_describe_txt { get; init; }

    public required Image target_describe_icon { get; init; }

    /// <summary>The danger warning.</summary>
    public required Image waring { get; init; }

    public required Node bulletContent { get; init; }

    public required Template item_Bullet { get; init; }

    public required Label Text_BulletNum { get; init; }

    /// <summary>Three rows, each with a <see cref="TaskItem"/>.</summary>
    public required Node[] Rwlist { get; init; }

    /// <summary>Shown anew at the start of every hunt.</summary>
    public required Node gameObject_ReadyTween { get; init; }

    /// <summary>Shown at the third star.</summary>
    public required Node gameObject_FinishTween { get; init; }

    public required Node ready { get; init; }

    public required Node go { get; init; }

    /// <summary>Its node carries the image that takes its touches.</summary>
    public required Button btn_Back { get; init; }

    private static GameManager Hunt => GameManager.Instance;

    public override void OnEnter()
    {
        base.OnEnter();
        ResetGoalBar();
        btn_Back.Node.Get<Image>().AcceptsTouches = true;
        ShowIntro();
        ShowTaskRows();

        // Also cleared, so that leaving a trophy's level unwon does not show the trophy at the next win of another.
        var trophy = MyData.GetSceneDataByID(Hunt.nowLevel).TrophyLevel;
        Hunt._getTrophy = trophy != 0 && !SaveData2.Instance.List_TrophyGet.GetValueOrDefault(trophy);
        (Hunt.nowStar, Hunt.hasattacking, Hunt.canShowDanger, Hunt.CantMoveScreen) = (0, false, true, false);
        (waring.Node.Active, startCheckBullet, hasbullet, donefillamount) = (false, false, true, false);

        OfferCans();
        UpdataCanData(null);
        Run(CheckEnemyPosIE());
        Hunt.HasShowRewardVideoInBattle = false;
    }

    public override void OnExit()
    {
        CloseAtOnce();
        StopSequences();
        Banner.KillTweens();
        Banner.Active = false;
        startCheckBullet = false;
        HideFlyingStars();
        CollectAllArrow();
        HideCanButtons();
    }

    /// <summary>Calls off whatever the display was about to do, because an animal has caught the player.</summary>
    public void StopOtherPop()
    {
        StopSequences();
        UIManager.Instance.PopPanel(UIManager.InstanceName(UIPanelType.FailPanel));
    }

    public void HitAttackExit() => Hunt.FailBackToMain();

    public void btn_BackClick()
    {
        if (Hunt.IsHuntOpen)
        {
            AudioManager.Instance.PlaySound(AudioType.按钮点击);
            Hunt.LeaveHunt(homeMusic: true);
        }
    }

    /// <summary>Stops listening to the bus; the panel itself stays.</summary>
    public new void Destroy()
    {
        EventCenter.RemoveListener<int>(EventTypeEnum.AddScore, AddScoreTween);
        EventCenter.RemoveListener<int, int>(EventTypeEnum.Text_BulletNumByString, Text_BulletNumByString);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Created.Value = this;
        EventCenter.AddListener<int, int>(EventTypeEnum.Text_BulletNumByString, Text_BulletNumByString);
        Hunt.PropertyChanged += Display;
        SaveData2.Instance.datachangeevents += UpdataCanData;
        HideFlyingStars();
        WireCanButtons();
    }

    /// <summary>Runs after the first battle start, so a gift offered then may be offered once more.</summary>
    protected override void OnStart()
    {
        hasreceivecanfree = false;
        Banner.Active = false;
        EventCenter.AddListener<int>(EventTypeEnum.AddScore, AddScoreTween);
        UIEventListener.GET(btn_Back).OnClick += _ => btn_BackClick();
        Hunt.GameFailure += HitAttackExit;
    }

    private void Text_BulletNumByString(int nowBulletNum, int sumBulletNum) =>
        Text_BulletNum.Text = $"Bullet{nowBulletNum.ToText()}/{sumBulletNum.ToText()}";

    private void Display(object? sender, PropertyChangedEventArgs change)
    {
        switch (change.PropertyName)
        {
            case nameof(GameManager.BulletNumber):
                ShowBullets(Hunt.BulletNumber);
                break;
            case nameof(GameManager.NowScore):
                SetGoalStar();
                break;
        }
    }

    private void ShowBullets(int count)
    {
        while (list_Bullet.Count < count)
        {
            list_Bullet.Add(item_Bullet.Create(bulletContent));
            list_Bullet[^1].Active = true;
        }

        while (list_Bullet.Count > Math.Max(count, 0))
        {
            list_Bullet[0].Destroy();
            list_Bullet.RemoveAt(0);
        }
    }

    private void ShowIntro()
    {
        gameObject_FinishTween.Active = gameObject_ReadyTween.Active = false;
        gameObject_ReadyTween.Active = true;
        Text_BulletNumByString(Hunt.nowWeapon!.mData.bulletCount, Hunt.nowWeapon.mData.bulletCount);
        foreach (var word in (Node[])[ready, go])
        {
            word.KillTweens();
            word.LocalScale = Vector3.Zero;
        }

        ready.TweenScale(1, 1).Then(() =>
        {
            ready.LocalScale = Vector3.Zero;
            go.TweenScale(1, 1).Then(() => go.LocalScale = Vector3.Zero);
        });
    }

    private void ShowTaskRows()
    {
        var stars = StarsByRow.ElementAtOrDefault(Hunt.enemycount) ?? [];
        Rwlist.ShowFirst(0);
        Rwlist.ShowFirst(stars.Length);
        for (var row = 0; row < stars.Length; row++)
        {
            Rwlist[row].Get<TaskItem>().Xx(stars[row]);
        }
    }

    private void OfferCans()
    {
        if (Hunt.nowLevel >= FirstCanOfferLevel && Dice.Range(0, 10) <= 2)
        {
            CanPanel.Open(CanPanel.AdMode);
        }

        if (Hunt.nowLevel == FreeCanLevel && SaveData.Instance.CompleteLevel == FreeCanLevel - 1 && !hasreceivecanfree)
        {
            hasreceivecanfree = true;
            CanPanel.Open(CanPanel.FreeMode);
        }
    }
}

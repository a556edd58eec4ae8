namespace Tarnvale.Game.Hunt;

// The goal bar and its stars, and the two regular ends of a hunt: the third star, and the last bullet.
public sealed partial class BattlePanel
{
    private const int StarCount = 3;
    private const int FirstRookieLevel = 13;
    private const int GunsOfAVeteran = 3;
    private const int DeveloperScore = 1000;
    private const float NearlyFull = 0.9f;

    /// <summary>The magazine has been filled since the hunt began, so an empty one now means that it has run out.</summary>
    private bool startCheckBullet;

    /// <summary>Bullets were left at the last check.</summary>
    private bool hasbullet;

    /// <summary>The goal bar has stood at nine tenths for a frame in this battle, by when all its stars are won.</summary>
    private bool donefillamount;

    /// <summary>The goal bar.</summary>
    public required Image Image_Score { get; init; }

    /// <summary>The three marks on the bar, each with the children "Star" (lit) and "Image" (unlit).</summary>
    public required Node[] list_Goal { get; init; }

    public required ParticleEffect[] list_StarParticle { get; init; }

    /// <summary>Holds the three flying stars.</summary>
    public required Node _starParent { get; init; }

    /// <summary>The flash where a star lands.</summary>
    public required Template _starLight { get; init; }

    /// <summary>Where each star appears.</summary>
    public required Node[] list_ExpImage { get; init; }

    /// <summary>Where each star lands.</summary>
    public required Node[] _starInitPos { get; init; }

    /// <summary>The stars that a share of the goal is worth.</summary>
    public static int StarsAt(float share) => share switch
    {
        >= 0.8f => 3,
        >= 0.6f => 2,
        >= 0.4f => 1,
        _ => 0,
    };

    protected override void OnFrame()
    {
        startCheckBullet |= Hunt.BulletNumber >= 1;
        if (!startCheckBullet)
        {
            return;
        }

        if (Hunt.gameState == GameState.Battle && !CheckBullets())
        {
            return;
        }

        if (Input.WasKeyPressed(Key.V))
        {
            AudioManager.Instance.PlaySound(AudioType.按钮点击);
            EventCenter.Broadcast(EventTypeEnum.AddScore, DeveloperScore);
        }

        WaveManager._instance?.OnDeathEvent ??= ShowKillBanner;
        while (Hunt.IsHuntOpen && Hunt.nowStar < StarsAt(Image_Score.FillAmount))
        {
            RevealStar(Hunt.nowStar++);
        }
    }

    /// <summary>Starts the loss when the last bullet is gone. False when the rest of the frame has nothing left to do.</summary>
    private bool CheckBullets()
    {
        if (Hunt.BulletNumber > 0)
        {
            hasbullet = true;
            if (Image_Score.FillAmount < NearlyFull)
            {
                return true;
            }

            (var wasFull, donefillamount) = (donefillamount, true);
            return !wasFull;
        }

        if (hasbullet && Hunt.IsHuntOpen)
        {
            Run(GameExit());
        }

        hasbullet = false;
        return true;
    }

    private void ResetGoalBar()
    {
        Image_Score.Node.KillTweens();
        Image_Score.FillAmount = 0;
        GetMoney.Text = Hunt.NowScore.ToText();
        Array.ForEach(list_Goal, mark => LightMark(mark, false));
    }

    private static void LightMark(Node mark, bool lit) => (mark.GetChild("Star").Active, mark.GetChild("Image").Active) = (lit, !lit);

    private void SetGoalStar()
    {
        Rwlist.ElementAtOrDefault(Hunt.enemydiecount - 1)?.Get<TaskItem>().refresh();
        GetMoney.Text = Hunt.NowScore.ToText();
        Image_Score.TweenFill((float)Hunt.enemydiecount / Hunt.enemycount, 1).OnUpdate(() =>
        {
            if (Image_Score.FillAmount >= 1 && !list_Goal[^1].GetChild("Star").Active)
            {
                btn_Back.Node.Get<Image>().AcceptsTouches = false;
            }
        });
    }

    private void RevealStar(int index)
    {
        var wins = index == StarCount - 1 && Hunt.TryEndHunt(HuntOutcome.Won);
        var star = _starParent.Children[index];
        (star.Position, star.LocalScale) = (list_ExpImage[index].Position, Vector3.Zero);
        StarFlight.Fly(star, _starInitPos[index], _starLight, Node, () =>
        {
            LightMark(list_Goal[index], true);
            list_StarParticle[index].Play();
            AudioManager.Instance.PlaySound(AudioType.星星达成);
            if (wins)
            {
                gameObject_FinishTween.Active = true;
                AudioManager.Instance.PlaySound(AudioType.FINISH);
                Run(Win());
            }
        });
    }

    private void HideFlyingStars()
    {
        foreach (var star in _starParent.Children)
        {
            star.KillTweens();
            star.Active = false;
        }
    }

    private IEnumerable<Wait> Win()
    {
        yield return Wait.Seconds(0.8f);
        Runtime.Scenes.Load(Stages.ResultScene);
        Hunt.NowScore += Hunt.enemydatas!.money * Hunt.enemycount;
        Hunt.CloseHuntPanels();
        Hunt.gameState = GameState.Success;
        AudioManager.Instance.MuteBgm(true);
        UIManager.Instance.PushPanel(UIPanelType.SuccessPanel);
    }

    /// <summary>The last bullet has been fired: wait to see what it did, then offer a way to go on.</summary>
    private IEnumerable<Wait> GameExit()
    {
        var magazine = Hunt.nowWeapon!.mData.bulletCount;
        EventCenter.Broadcast(EventTypeEnum.Text_BulletNumByString, magazine, magazine);
        yield return Wait.Seconds(0.5f);
        yield return Wait.Seconds(1);
        if (Hunt.IsHuntOpen)
        {
            Hunt.gameState = GameState.Fail;
            var isRookie = SaveData.Instance.List_WeaponGot.Count < GunsOfAVeteran && Hunt.nowLevel >= FirstRookieLevel;
            Run(FailPanel.OfferAfter(isRookie ? UIPanelType.RookiePanel : UIPanelType.FailPanel, 0, 0.5f));
        }
    }
}

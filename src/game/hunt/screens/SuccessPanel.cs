namespace Tarnvale.Game.Hunt;

/// <summary>The won level: it saves the result and reveals the stars, and its button pays and leads to the next level.</summary>
public sealed class SuccessPanel : UIBase
{
    private const int DoubleRewardAd = 1;
    private const int LevelsBetweenRankings = 5;
    private const float BurstScale = 20;

    /// <summary>The trophy of the level that was won; 0 for none.</summary>
    private int trophy;

    /// <summary>The glow behind the stars.</summary>
    public required ParticleEffect guang { get; init; }

    /// <summary>One burst for each star, played at a scale of 20.</summary>
    public required ParticleEffect[] array_Star { get; init; }

    public required Node[] array_StarObj { get; init; }

    public required Button btn_Get { get; init; }

    public required Label text_Money { get; init; }

    public required Image rawImage_Trophy { get; init; }

    /// <summary>The spawner's score threshold for the level.</summary>
    public int moneycount { get; private set; }

    public override void OnEnter()
    {
        var hunt = GameManager.Instance;
        base.OnEnter();
        ResetPanel();
        btn_Get.Node.Active = false;

        // The result is saved before the strip moves: moving it makes the next level the current one.
        SetStar();
        SetData();
        UIController.Instance.Stage.MoveToLevel(hunt.nowLevel + 1);
        hunt.ChangePlayer();
        moneycount = WaveManager._instance!.passlevelNeedScore;
    }

    public override void OnExit()
    {
        var hunt = GameManager.Instance;
        CloseAtOnce();
        guang.Node.Active = false;
        UIController.Instance.chapter.Text = Stages.CaptionOf(hunt.nowLevel);
        if (hunt.PlayTimes > 1 && SaveData.Instance.RemoveAds == 0 && !hunt.HasShowRewardVideoInBattle)
        {
            MaxAdManager.Instance.ShowInterstitial();
            hunt.PlayTimes = 0;
        }

        if (Dice.Range(0, 2) == 0)
        {
            UIManager.Instance.PushPanel(UIPanelType.RewardMoneyPanel);
        }

        if (hunt.nowLevel % LevelsBetweenRankings == 0)
        {
            UIController.Instance.btn_RankClick();
        }
    }

    public void ResetPanel() => array_StarObj.ShowFirst(0);

    /// <summary>Saves and reports the rating: targets divided by kills, so that killing more than was asked lowers it.</summary>
    public void SetStar()
    {
        var hunt = GameManager.Instance;
        var rating = BattlePanel.StarsAt((float)hunt.enemycount / hunt.enemydiecount);
        SaveData2.Instance.SetLevelStarCount(hunt.nowLevel, rating);
        Run(StarTween());
        LogServerManager.Instance.LogMissionPassEvent(hunt.nowLevel.ToText(), rating);
    }

    public void SetData()
    {
        var (hunt, home, save) = (GameManager.Instance, UIController.Instance, SaveData.Instance);
        text_Money.Text = hunt.NowScore.ToText();
        if (save.CompleteLevel < hunt.nowLevel)
        {
            save.SetCompleteLevel(hunt.nowLevel);
            if (save.CompleteLevel == MyData.GetSceneDataByID(1).RateLevel)
            {
                hunt.HaveShowRate = true;
                home.ShowRate();
            }
        }

        trophy = hunt._getTrophy ? MyData.GetSceneDataByID(hunt.nowLevel).TrophyLevel : 0;
        rawImage_Trophy.Color = home.rawImage_Trophy.Color = hunt._getTrophy ? Color.White : Color.Clear;
        rawImage_Trophy.Node.Active = trophy != 0;
        rawImage_Trophy.Texture = trophy == 0 ? null : home.TrophyPicture(trophy);
        AudioManager.Instance.PlaySound(AudioType.胜利);
    }

    public void btn_GetClick()
    {
        var (hunt, home) = (GameManager.Instance, UIController.Instance);
        if (hunt.gameState != GameState.Success)
        {
            return;
        }

        hunt.PlayTimes++;
        home.ShowStageTab(true);
        home.SceneCamera.Active = true;
        Collect(hunt.NowScore, coins: 5, "结算单倍");
        home.ChengRt();
        Runtime.Scenes.LoadInBackground(Stages.SceneOf(hunt.nowLevel));
        if (trophy != 0)
        {
            DisableJiangBei();
            home.Trophies.GetTrophy(trophy);
            home.ShowTrophy(trophy);
        }

        close();
    }

    /// <summary>Asks for the ad that would double the reward. No button offers it.</summary>
    public void btn_AdGetClick() => GameManager.Instance.ShowRewardAD(DoubleRewardAd);

    /// <summary>Pays the doubled reward. Nothing subscribes it.</summary>
    public void Ad1CallBack() => Collect(2 * GameManager.Instance.NowScore, coins: 10, "结算双倍");

    /// <summary>Hides the trophy.</summary>
    public void DisableJiangBei() => rawImage_Trophy.Node.Active = false;

    /// <summary>Ends the star reveal.</summary>
    public void close()
    {
        StopSequences();
        Array.ForEach(array_Star, burst => burst.Stop());
        ResetPanel();
    }

    protected override void OnStart() => UIEventListener.GET(btn_Get).OnClick += _ => btn_GetClick();

    private IEnumerable<Wait> StarTween()
    {
        guang.Node.Active = true;
        yield return Wait.Seconds(0.5f);
        for (var star = 0; star < GameManager.Instance.nowStar; star++)
        {
            array_Star[star].Node.LocalScale = new Vector3(BurstScale);
            array_Star[star].Play();
            yield return Wait.Seconds(0.15f);
            array_StarObj[star].Active = true;
            AudioManager.Instance.PlaySound(AudioType.星星达成);
            yield return Wait.Seconds(0.3f);
        }

        btn_Get.Node.Active = true;
    }

    private void Collect(int money, int coins, string reason)
    {
        var (hunt, home) = (GameManager.Instance, UIController.Instance);
        home.AddMoney(money, coins);
        LogServerManager.Instance.LogMoneyChange(money, reason);

        // The music changes first: closing the panel may bring up an ad, which must find it playing in order to stop it.
        AudioManager.Instance.MuteBgm(false);
        AudioManager.Instance.ChangeBgm(AudioType.BGM主);
        PopSelf();
        home.ShowDownPanel(0);
        home.Enter();
        (hunt.gameState, hunt.enemydiecount) = (GameState.Menu, 0);
        home.ShowTopBar(true);
    }
}

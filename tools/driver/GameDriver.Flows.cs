namespace Tarnvale.Tools;

// The usual ways through the screens.
public abstract partial class GameDriver
{
    public const string CloseButtonName = "Close";

    public int BulletsLeft => Hunt.BulletNumber;

    public int Magazine => Hunt.nowWeapon!.mData.bulletCount;

    /// <summary>The animals of the current map, dead or alive.</summary>
    public List<Animal> Animals => Runtime.Scenes.FindAll<Animal>();

    /// <summary>On the stage tab before the current level's map, with no ad or pop-up over it.</summary>
    public bool IsHome => Home.Stage.IsMapInPlace && Front is null && CanClick(Home.Stage.btn_Play);

    /// <summary>The gun is in the player's hands and has the view.</summary>
    public bool IsArmed => Hunt is { gameState: GameState.Battle, gunObj: { Active: true, IsDestroyed: false } };

    /// <summary>Sits through the ad that is on its way or on screen, if there is one.</summary>
    public void WatchAd()
    {
        RunFrames(3);
        RunUntil(() => StandIns.Ads.Card is null);
        RunSeconds(SettleSeconds);
    }

    /// <summary>The button by which a player who wants nothing of a pop-up would leave it.</summary>
    public static Button? WayOutOf(UIBase panel)
    {
        var buttons = panel.Node.FindAllBelow<Button>();
        return panel.GetType().GetProperty(nameof(FailPanel.btn_No))?.GetValue(panel) is Button { IsLive: true } declining
            ? declining
            : buttons.Find(button => button.Name == CloseButtonName) ?? buttons.LastOrDefault();
    }

    public void Decline(UIBase panel) => Click(WayOutOf(panel) ?? throw new InvalidOperationException($"{panel.Name} has no way out."));

    /// <summary>Sits through ads and declines pop-ups until nothing stands between the player and Play.</summary>
    public void ReachHome()
    {
        for (var round = 0; round < 20; round++)
        {
            WatchAd();
            if (Front is not null)
            {
                Decline(Front);
            }
            else if (TryRunUntil(() => IsHome, seconds: 1))
            {
                return;
            }
        }

        throw new TimeoutException($"The home screen cannot be reached. {Describe()}");
    }

    /// <summary>From the home screen through Play and the briefing, until the gun can be fired. A free can gift is taken.</summary>
    public void StartHunt()
    {
        ReachHome();
        Click(Home.Stage.btn_Play);
        Click(Panel<TaskPanel>().Btn_continue);
        if (IsShown<CanPanel>())
        {
            var offer = Panel<CanPanel>();
            Click(offer.Free.IsLive ? offer.Free : offer.no_need_btn);
        }

        RunUntil(() => IsArmed);
        RunSeconds(SettleSeconds);
    }

    /// <summary>Fires every bullet into the sky, and waits for what the game offers then.</summary>
    public void MissUntilEmpty()
    {
        var hunter = new Hunter(this);
        for (var shots = BulletsLeft; shots > 0; shots--)
        {
            hunter.Miss();
        }

        RunUntil(() => Front is FailPanel or RookiePanel);
        RunSeconds(SettleSeconds);
    }

    /// <summary>Scrolls the open weapon tab until a gun's row is wholly in view.</summary>
    public WeaponItem ScrollToGun(int id)
    {
        var list = Home.Weapons.listView2;
        for (var turn = 0; turn < 100; turn++)
        {
            var row = list.FindShown(id);
            if (row is not null && list.Rect.ScreenArea.Intersect(row.Rect.ScreenArea).Size.Y >= row.Rect.ScreenArea.Size.Y - 1)
            {
                return row.Node.Get<WeaponItem>();
            }

            Scroll(ScreenCentre, id <= list.ShownCells[0].Index ? 1 : -1);
        }

        throw new TimeoutException($"The row of gun {id} cannot be reached.");
    }

    /// <summary>Pushes a pop-up without the steps that lead to it, and lets it settle.</summary>
    public void Open(UIPanelType kind)
    {
        Within(() => UIManager.Instance).PushPanel(kind);
        RunSeconds(SettleSeconds);
    }

    /// <summary>Needs the DeveloperTools setting.</summary>
    public void OpenDeveloperPanel() => Click(Runtime.Scenes.Find("DeveloperTools")!.FindBelow<Button>()!);

    /// <summary>Opens the developer panel and clicks the button that says this.</summary>
    public void UseDeveloperTool(string name)
    {
        OpenDeveloperPanel();
        Click(name);
    }

    /// <summary>Takes the reward of a won hunt.</summary>
    public void Collect()
    {
        RunUntil(() => Front is SuccessPanel);
        Click(Panel<SuccessPanel>().btn_Get);
    }
}

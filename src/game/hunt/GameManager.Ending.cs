namespace Tarnvale.Game.Hunt;

// Charging animals, and the ways in which a hunt begins and ends.
public sealed partial class GameManager
{
    private const float DangerDelay = 0.7f;
    private const float DangerSeconds = 2.5f;

    public HuntOutcome Outcome { get; private set; }

    /// <summary>The player is hunting, or being offered a way to go on, and no ending has begun.</summary>
    public bool IsHuntOpen => Outcome == HuntOutcome.Undecided && gameState is GameState.Battle or GameState.Fail;

    /// <summary>How many animals are charging.</summary>
    public int attackinganimal { get; private set; }

    /// <summary>The danger warning has not been shown in this hunt yet.</summary>
    public bool canShowDanger { get; set; }

    /// <summary>An attack has been handled in this hunt.</summary>
    public bool hasattacking { get; set; }

    /// <summary>Runs when the camera move after an attack has ended.</summary>
    public Action? GameFailure { get; set; }

    /// <summary>Opens a new hunt, whatever was still dying when the last one was left.</summary>
    public void BeginHunt() => (Outcome, enemydiecount) = (HuntOutcome.Undecided, 0);

    /// <summary>Claims the hunt for one ending. False when another has claimed it first.</summary>
    public bool TryEndHunt(HuntOutcome outcome)
    {
        if (Outcome != HuntOutcome.Undecided)
        {
            return false;
        }

        Outcome = outcome;
        return true;
    }

    /// <summary>Closes the battle display and every offer that lies over it.</summary>
    public void CloseHuntPanels()
    {
        var panels = UIManager.Instance;
        CanPanel.Close();
        while (panels.GetUI(UIPanelType.BattlePanel) is { } battle && panels.Stack.Contains(battle))
        {
            panels.PopPanel(panels.Front!.Name);
        }
    }

    /// <summary>Hears one of the <see cref="AnimalMessages"/>. It never throws.</summary>
    public void SendMyMessage(string message, object? obj, object? secendobj)
    {
        try
        {
            switch (message)
            {
                case AnimalMessages.RunToAttack:
                    attackinganimal++;
                    CheckAttackingAnimalCount();
                    break;
                case AnimalMessages.CancelRunToAttack:
                    attackinganimal--;
                    break;
                case AnimalMessages.Attack when !hasattacking && TryEndHunt(HuntOutcome.Caught):
                    SufferAttack(obj as Node, (float)secendobj!);
                    break;
            }
        }
        catch (Exception exception)
        {
            Log.Message(exception.ToString());
        }
    }

    public void CheckAttackingAnimalCount()
    {
        if (attackinganimal == 1 && canShowDanger)
        {
            Run(ClosePicIE());
        }
    }

    /// <summary>The view falls back, and then <see cref="GameFailure"/> runs.</summary>
    public void GameExit() => cameraControl?.GameExit(GameFailure);

    /// <summary>The player gives the hunt up.</summary>
    /// <param name="homeMusic">True, for the battle display's back button, switches to the home music. Giving up on the failure panel leaves the map's music playing.</param>
    public void LeaveHunt(bool homeMusic)
    {
        CloseHuntPanels();
        FailBackToMain();
        enemydiecount = 0;
        if (homeMusic)
        {
            AudioManager.Instance.ChangeBgm(AudioType.BGM主);
        }

        UIController.Instance.ShowTopBar(true);
    }

    /// <summary>Returns to the home screen behind a black fade, with the same level's map loaded afresh.</summary>
    public void FailBackToMain()
    {
        var home = UIController.Instance;
        TryEndHunt(HuntOutcome.Left);
        pendingGo?.Stop();
        WaveManager._instance?.DisableAnimals();
        home.Stage.MyLoadScene(nowLevel, onHasFadeIn: ChangePlayer, onStartFadeOut: () =>
        {
            home.ShowDownPanel(0);
            home.ShowStageTab(true);
            (gameState, enemydiecount) = (GameState.Menu, 0);
        });
    }

    private void SufferAttack(Node? attacker, float seconds)
    {
        var audio = AudioManager.Instance;
        hasattacking = true;
        audio.PlaySound(AudioType.死亡);
        UIController.Instance.GameFailedExit();
        CloseHuntPanels();
        UIController.Instance.ShowTopBar(true);
        audio.PlaySound(AudioType.GlassBroken);
        audio.ChangeBgm(AudioType.BGM主);
        enemydiecount = 0;
        CutHandOverShort();
        TurnWeaponTo(attacker, seconds);
    }

    private void TurnWeaponTo(Node? attacker, float seconds)
    {
        var gun = gunObj!;
        var before = gun.LocalRotation;
        gun.LookAt(attacker?.Position ?? gun.Position);
        var yaw = gun.LocalEuler.Y;
        gun.LocalRotation = before;
        gun.TweenLocalRotation(new Vector3(0, yaw, 0), seconds).Then(() => CantMoveScreen = false);
        CantMoveScreen = true;
    }

    /// <summary>The danger warning, once per hunt.</summary>
    private IEnumerable<Wait> ClosePicIE()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.Seconds(DangerDelay);
        if (attackinganimal <= 0 || !canShowDanger || !IsHuntOpen || BattlePanel.instance is not { } battle)
        {
            yield break;
        }

        battle.waring.Node.Active = true;
        canShowDanger = false;
        yield return Wait.EndOfFrame;
        AudioManager.Instance.PlaySound(AudioType.危险);
        yield return Wait.Seconds(DangerSeconds);
        battle.waring.Node.Active = false;
    }
}

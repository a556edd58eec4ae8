namespace Tarnvale.Tools;

/// <summary>Plays level after level with a shaky hand. It buys guns from its winnings, and never takes an ad's reward or pays.</summary>
public sealed class Campaign(TestGame game, long seed)
{
    private const float Tremor = 0.4f;
    private const int MostTries = 12;

    private readonly Hunter hunter = new(game, Tremor, seed);

    /// <summary>The levels that the game itself counts as completed.</summary>
    public int Won { get; private set; }

    /// <summary>Levels won with the first magazine.</summary>
    public int FirstTry { get; private set; }

    /// <summary>Stops at the first level that it cannot win.</summary>
    public void Play(int levels, Action<string>? report = null)
    {
        while (Won < levels)
        {
            game.ReachHome();
            BuyBetterGun();
            var (level, tries) = (game.Hunt.nowLevel, 1);
            while (!TryLevel() && ++tries <= MostTries)
            {
            }

            report?.Invoke($"level {level}: {(tries > MostTries ? "not won" : $"try {tries}")}, {game.Hunt.enemycount} x {game.Hunt.enemydatas!.englishName}, "
                + $"gun {game.Save.nowSelectWeapon}, {game.BulletsLeft} bullets left, money {game.Save.Money}");
            if (game.Save.CompleteLevel != Won + 1)
            {
                return;
            }

            game.Collect();
            (Won, FirstTry) = (Won + 1, FirstTry + (tries == 1 ? 1 : 0));
        }
    }

    /// <summary>One magazine's worth: a new hunt, or the rest of one that was revived.</summary>
    private bool TryLevel()
    {
        if (!game.IsArmed)
        {
            game.StartHunt();
        }

        hunter.Hunt();
        if (!game.TryRunUntil(() => game.Front is SuccessPanel or FailPanel or RookiePanel || game.Hunt.gameState == GameState.Menu, seconds: 15))
        {
            // No target has shown itself in all that time.
            game.Click(game.Panel<BattlePanel>().btn_Back);
        }

        game.RunSeconds(0.5f);
        if (game.Front is RookiePanel rookie)
        {
            game.Decline(rookie);
            game.RunSeconds(0.5f);
        }

        if (game.Front is FailPanel fail)
        {
            game.Click(fail.btn_Free.IsLive ? fail.btn_Free : fail.btn_No);
        }

        var won = game.Front is SuccessPanel;
        game.RunUntil(() => won || game.Hunt.IsHuntOpen || game.Hunt.gameState == GameState.Menu);
        return won;
    }

    private void BuyBetterGun()
    {
        var held = MyData.GetMyWeaponDataByID(game.Save.nowSelectWeapon)!;
        var better = MyData.myweapondatas
            .Where(gun => gun.Class == WeaponType.SR && gun.power > held.power * 1.1f && gun.money <= game.Save.Money)
            .Where(gun => !game.Save.List_WeaponGot.Contains(gun.id))
            .MaxBy(gun => gun.power);
        if (better is not null)
        {
            game.Click(game.Home.btn_Weapon);
            game.Click(game.ScrollToGun(better.id).btn_Buy);
            game.Click(game.Home.btn_Stage);
        }
    }
}

/*
 * Follows a trophy from the win that earns it to the shelf where it pays money against a cooldown.
 * The first tests play or leave hunts and look at which trophies were given. The others start from
 * AtShelf, which puts the third trophy and its cooldown into SaveData2 and opens the shelf, and
 * CellOf finds its cell. A collection pays 50 and adds 60 seconds, and one that would fill the 300
 * seconds is refused with an offer to watch an ad.
 */
using Tarnvale.Tools;

namespace Tarnvale.Tests.Game.Meta;

public sealed class TrophyTests
{
    /// <summary>It has 300 seconds and pays 50.</summary>
    private const int Third = 3;

    [Fact]
    public void WinningItsLevelPutsATrophyOnTheShelfAndNoOtherCanBeCollected()
    {
        using var game = Menus.AtHome(level: 3, Menus.BringBestGun);
        game.WinAndCollect();
        // The award has to be seen on the home screen, grown and live, before the relaunch ends
        // it.
        game.RunUntil(() => game.Home.rawImage_Trophy.Node.LocalScale.X > 1 && game.IsLiveView(game.Home.rawImage_Trophy));
        game.RelaunchToHome();
        game.Click(game.Home.btn_Trophy);

        var cells = game.Runtime.Scenes.FindAll<TrophyItem>().OrderBy(cell => cell.ID).ToList();
        Assert.Equal(["3", "8", "13", "18", "24", "30", "36", "43", "50"], cells.Select(cell => cell.text_TrophyLevel.Text));
        // Level 3 gives the trophy with ID 1. It must be the single cell that can be pressed, and
        // the next line asks the same of the live pictures.
        Assert.Equal(1, Assert.Single(cells, cell => game.CanClick(cell.button_AddMoney)).ID);
        Assert.Equal(1, Assert.Single(cells, cell => game.IsLiveView(cell.rawImage_Trophy)).ID);
    }

    [Fact]
    public void AWinThatAlsoBringsTheRatePromptStillGivesAndShowsItsTrophy()
    {
        using var game = Menus.AtHome(level: 3, Menus.BringBestGun);
        game.StartHunt();
        new Hunter(game).Hunt();

        // No level of the table has both, so the prompt is asked for as the rate level's win would.
        game.Hunt.HaveShowRate = true;
        game.Home.ShowRate();
        game.Collect();
        // Two separate waits: the rate prompt must come to the front, and the trophy must still
        // grow to its shown size afterwards.
        game.RunUntil(() => game.Front is RatePanel);
        game.RunUntil(() => game.Home.rawImage_Trophy.Node.LocalScale.X > 1);
        Assert.True(SaveData2.Instance.List_TrophyGet[1]);
    }

    [Fact]
    public void ATrophyHuntThatWasLeftEarnsNothingOnAnotherLevel()
    {
        using var game = Menus.AtHome(level: 3, Menus.BringBestGun);
        game.StartHunt();
        // Leaving the trophy level must also drop its pending trophy. Level 2 is won next and has
        // none, so a leftover would show up in the list.
        game.Click(game.Panel<BattlePanel>().btn_Back);
        game.ReachHome();
        game.Home.Stage.MoveToLevel(2);
        game.WinAndCollect();
        game.ReachHome();
        Assert.Equal(3, game.Hunt.nowLevel);
        Assert.Empty(SaveData2.Instance.List_TrophyGet);
    }

    [Fact]
    public void ATrophyPaysUntilItsCooldownIsFullAndAnAdEmptiesIt()
    {
        using var game = AtShelf(cooldown: 0);
        var cell = CellOf(game);
        game.Click(cell.button_AddMoney);
        Assert.Equal(("50", "奖杯3加钱"), (game.LastReported("tv-money-change", "value"), game.LastReported("tv-money-change", "type")));

        // At 239 one more collection reaches 299 and pays, while the second press would pass 300
        // and is refused. The gain is therefore 100, not 150.
        SaveData2.Instance.SetTrophyTime(Third, 239);
        game.Click(cell.button_AddMoney);
        game.Click(cell.button_AddMoney);
        Assert.Equal(100, game.Gain);
        game.Click("No thanks");
        // The range leaves room for the seconds that run off during the clicks; declining the
        // offer must not change the cooldown otherwise.
        Assert.InRange(SaveData2.Instance.Trophytime[Third], 297, 299);

        game.Click(cell.button_AddMoney);
        game.Click("Watch ad");
        game.WatchAd();
        // With the cooldown empty there is no text and the bar is full. The ad itself pays
        // nothing, so the money stays at two collections.
        Assert.Equal(("", 1, null), (cell.text_Progress.Text, cell.image_Progress.FillAmount, game.Front));
        game.AssertKeepsMoney(Menus.StartingMoney + 100);
    }

    [Fact]
    public void FourQuickCollectionsFillThreeHundredSeconds()
    {
        using var game = AtShelf(cooldown: 0);
        var cell = CellOf(game);
        // Stopping time keeps the cooldown from running down between presses, so four collections
        // give exactly 4 * 60 = 240 seconds and a fill of 1 - 240 / 300 = 0.2.
        game.Runtime.Time.Scale = 0;
        game.Hammer(cell.button_AddMoney);
        Assert.Equal((200, "240s", 0.2f, null), (game.Gain, cell.text_Progress.Text, cell.image_Progress.FillAmount, game.Front));

        // At 240 another 60 would reach 300 exactly, which already counts as full, so this press
        // opens the offer instead of paying.
        game.Click(cell.button_AddMoney);
        Assert.IsType<RefreshTrophyPanel>(game.Front);
        Assert.Equal(200, game.Gain);
    }

    [Fact]
    public void CooldownsRunOnOtherTabsSurviveARelaunchAndStopAtZero()
    {
        using var game = AtShelf(cooldown: 30);
        game.Click(game.Home.btn_Shop);
        // Read after the change of tab, so that the time spent getting there is not counted in the
        // ten seconds.
        var before = SaveData2.Instance.Trophytime[Third];
        game.RunSeconds(10);
        Assert.InRange(before - SaveData2.Instance.Trophytime[Third], 9, 10);

        before = SaveData2.Instance.Trophytime[Third];
        game.Relaunch();
        Assert.Equal(before, SaveData2.Instance.Trophytime[Third]);
        // At most 21 seconds are left by now, so 25 more would take the cooldown below zero if it
        // did not stop.
        game.RunSeconds(25);
        Assert.Equal(0, SaveData2.Instance.Trophytime[Third]);
    }

    private static TrophyItem CellOf(TestGame game) => game.Runtime.Scenes.FindAll<TrophyItem>().Single(cell => cell.ID == Third);

    /// <summary>
    /// Trophies are kept in SaveData2, not in the save that prepare receives, so that argument is
    /// ignored.
    /// </summary>
    private static TestGame AtShelf(int cooldown)
    {
        var game = Menus.AtHome(prepare: _ =>
        {
            SaveData2.Instance.SetTrophyGet(Third, true);
            SaveData2.Instance.SetTrophyTime(Third, cooldown);
        });
        game.Click(game.Home.btn_Trophy);
        return game;
    }
}

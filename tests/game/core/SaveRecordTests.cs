/*
 * Checks the save record in memory and the views that SaveData2 gives of it. The tests change
 * values through the record or the views, then look at the announcements, the parallel lists in
 * the record, or what a relaunch reads back.
 */
namespace Tarnvale.Tests.Game.Core;

public sealed class SaveRecordTests : SaveTest
{
    private const MyEnemyData.Food Fish = MyEnemyData.Food.can_fish;
    private const MyEnemyData.Food Mutton = MyEnemyData.Food.can_mutton;

    [Fact]
    public void OnlyRealChangesOfWhatTheHomeScreenShowsAreAnnounced()
    {
        var (save, announced) = (Launch(), new List<string?>());
        // The first assignment below sets Money to itself and changes two members that are not
        // announced, so it adds nothing. The second changes five announced members, from left to
        // right.
        save.PropertyChanged += (_, change) => announced.Add(change.PropertyName);

        (save.Money, save.BgmVolume, save.CompleteLevel) = (save.Money, 0.5f, 3);
        (save.Money, save.Awardnum, save.PlayerName, save.Country, save.NowRank) = (1, 1, "Ann", 1, 1);

        Assert.Equal(["Money", "Awardnum", "PlayerName", "Country", "NowRank"], announced);
    }

    [Fact]
    public void ThePreviousLayoutHasARecordOfItsOwnThatStartsOverWithoutThePlayers()
    {
        var save = LaunchOn(PreviousLayout);
        Assert.Equal(save.Lists, SaveData1_15Positive.Instance.lists);

        // Dropping the older record makes its next Instance a new one with defaults, while the
        // current SaveData stays the same object.
        SaveData1_15Positive.Instance.SetNull();

        var fresh = SaveData1_15Positive.Instance;
        Assert.Equal((3000, $"Player{fresh.NowRank}", 0), (fresh.Money, fresh.PlayerName, fresh.lists?.Count));
        Assert.Same(save, SaveData.Instance);
    }

    [Fact]
    public void ACanThatRanOutKeepsItsPlaceInTheViewUntilTheNextLaunch()
    {
        var (save, views, changes) = (Launch(), SaveData2.Instance, 0);
        views.datachangeevents += _ => changes++;

        Array.ForEach([Fish, Mutton, Mutton], views.AddFoods);
        // The first Fish uses up the only one, and the second finds none left. That is why six
        // calls make five changes.
        Array.ForEach([Fish, Fish], views.ReduceFoods);
        Assert.Equal([Mutton], save.foodstype);
        views.AddFoods(Fish);

        Assert.Equal(5, changes);
        // The view still has Fish in its first place, although the record dropped it and added it
        // again behind Mutton. After the relaunch the view follows the record's order.
        Assert.Equal([Fish, Mutton], views.Food.Keys);
        World.Runtime.Quit();
        Launch();
        Assert.Equal([(Mutton, 2), (Fish, 1)], SaveData2.Instance.Food.Select(can => (can.Key, can.Value)));
    }

    [Fact]
    public void WhatIsSetThroughTheViewsSurvivesARelaunch()
    {
        LaunchOn(PreviousLayout);
        SaveData2.Instance.SetTrophyGet(4, true);
        SaveData2.Instance.SetTrophyTime(1, 7);
        SaveData2.Instance.ClearStarCount();
        SaveData2.Instance.SetLevelStarCount(2, 3);
        // A lower star count replaces a higher one, so level 2 ends with 1 and not 3.
        SaveData2.Instance.SetLevelStarCount(2, 1);

        World.Runtime.Quit();
        Launch();

        Assert.Equal(new Dictionary<int, bool> { [1] = true, [4] = true }, SaveData2.Instance.List_TrophyGet);
        Assert.Equal(new Dictionary<int, int> { [1] = 7 }, SaveData2.Instance.Trophytime);
        Assert.Equal(new Dictionary<int, int> { [2] = 1 }, SaveData2.Instance.List_LevelStarCount);
    }
}

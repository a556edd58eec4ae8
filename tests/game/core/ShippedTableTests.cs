/*
 * Checks the real tables for agreement between their two readers and for fair difficulty and
 * prices. Levels supplies the first fifty levels, Admitted and Walkers pick the animals a level
 * can hold, and the money test plays through the levels with average winnings.
 */
namespace Tarnvale.Tests.Game.Core;

/// <summary>What the shipped tables promise a player, and what the rules take for granted in them.</summary>
public sealed class ShippedTableTests : CoreTest
{
    private const int MostTargets = 3;

    private static IEnumerable<MySceneData> Levels => Enumerable.Range(1, 50).Select(MyData.GetSceneDataByID);

    [Fact]
    public void IdsArePositionsAndBothReadingsAgree()
    {
        var tables = DataManager.Instance;

        Assert.Equal(Enumerable.Range(0, 25), MyData.myenemydatas.Select(animal => animal.id));
        Assert.Distinct(MyData.myenemydatas.Select(animal => animal.chineseName));
        // MyData rows have no id to compare, so the row number stands in for it and must equal the
        // Id that DataManager read.
        Assert.Equal(
            MyData.myweapondatas.Select((gun, row) => (row, (string?)gun.name, gun.bulletCount, gun.power, gun.money, gun.Class)),
            tables.list_WeaponData.Select(gun => (gun.Id, gun.Name, gun.Bullet, (float)gun.Power, gun.Money, gun.Type)));
        Assert.All(MyData.myweapondatas, gun => Assert.True(gun is { power: <= 120, bulletCount: <= 15 }, "It overflows the shop's gauges."));
        // The first trophy row is skipped, and the others must appear in the order in which the
        // levels award them.
        Assert.Equal(tables.list_TrophyData.Skip(1).Select(trophy => trophy.Id), Levels.Select(level => level.TrophyLevel).Where(id => id > 0));
        Assert.All(tables.list_TrophyData.Skip(1), trophy => Assert.True(trophy.Time > 60, "It could never be collected."));
    }

    [Fact]
    public void TheFirstLevelsAreGentle()
    {
        // One hit from the first gun is enough for every walking animal of level 1.
        Assert.All(Walkers(Levels.First()), animal => Assert.True(animal.maxHp <= MyData.myweapondatas[0].power));
        Assert.Equal(6, Levels.First(level => Walkers(level).Any(animal => animal.attackRatio > 0)).id);
    }

    [Fact]
    public void WinningsAloneBuyABetterRifleInTimeForEveryLevel()
    {
        var rifles = new Queue<MyWeaponData>(MyData.myweapondatas.Take(7));
        var (gun, money, boughtAt) = (rifles.Dequeue(), SaveData.GetDefaultSaveData().Money, 0);
        foreach (var level in Levels)
        {
            // The worst case is three targets of the toughest kind. With 50 health and power 30
            // each takes 2 shots, 6 in all, and the gun must hold at least 7.
            var bodyShots = MostTargets * Walkers(level).Max(animal => MathF.Ceiling(animal.maxHp / gun.power));
            Assert.True(bodyShots < gun.bulletCount, $"Level {level.id} can take {bodyShots} shots of {gun.name}.");

            money += AverageWin(level);
            if (rifles.TryPeek(out var next) && money >= next.money)
            {
                // Each rifle must become affordable 5 to 8 levels after the last purchase, counted
                // from 0 for the first.
                Assert.InRange(level.id - boughtAt, 5, 8);
                (gun, money, boughtAt) = (rifles.Dequeue(), money - next.money, level.id);
            }
        }

        Assert.Empty(rifles);
    }

    private static IEnumerable<MyEnemyData> Admitted(MySceneData level) => MyData.myenemydatas.Where(animal => animal.atk <= level.atkMax);

    private static IEnumerable<MyEnemyData> Walkers(MySceneData level) => Admitted(level).Where(animal => !animal.bird);

    /// <summary>The targets are one animal and the others of its kind, and each pays twice: when it dies and as the bonus.</summary>
    private static int AverageWin(MySceneData level)
    {
        // One target is certain, and the other animals are spread evenly over the admitted kinds.
        // A count of 5 with 8 kinds gives 1 + 4/8 = 1.5 targets; at an average of 20 money that
        // pays 2 * 1.5 * 20 = 60.
        var targets = Math.Min(MostTargets, 1 + ((level.count - 1.0) / Admitted(level).Count()));
        return (int)(2 * targets * Walkers(level).Average(animal => animal.money));
    }
}

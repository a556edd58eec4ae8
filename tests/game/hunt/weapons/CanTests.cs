/*
 * Checks the throwing of food cans: that a throw survives being disturbed at different moments,
 * and what the can does from landing until its smoke returns to the pool. PlayerRole starts the
 * throw, SaveData2 holds the stock and CanManager gathers up the cans and keeps the smoke. Both
 * tests run on a shooting range and step its game by frames or seconds.
 */
namespace Tarnvale.Tests.Game.Hunt;

public sealed class CanTests
{
    private const MyEnemyData.Food Greens = MyEnemyData.Food.can_vegetables;

    /// <summary>
    /// Looked up on every use, so that it belongs to the game that is running at the time.
    /// </summary>
    private static PlayerRole Thrower => PlayerRole.instance!;

    [Theory]
    [InlineData(ShootingRange.Rifle, "reload")]
    [InlineData(ShootingRange.Rifle, "aim")]
    [InlineData(ShootingRange.Rifle, "throw")]
    [InlineData(ShootingRange.MachineGun, "shot before")]
    public void WheneverAThrowIsDisturbedExactlyOneCanIsSpentAndThrown(int gun, string disturbance)
    {
        using var range = new ShootingRange(gun);
        var game = range.Game;
        // Some disturbances fire a shot in each pass, and an empty magazine would end the test
        // early.
        game.Hunt.InfinitiAmmo = true;
        // The disturbance comes after 0, 3, 6 and so on up to 27 frames, so it meets the throw at
        // ten different moments.
        for (var frames = 0; frames < 28; frames += 3)
        {
            SaveData2.Instance.AddFoods(Greens);
            // Two cans are added so that a second throw would have one to spend, and wrongly using
            // both would show in the stock.
            SaveData2.Instance.AddFoods(Greens);
            var held = SaveData2.Instance.Food[Greens];
            if (disturbance == "shot before")
            {
                range.FireAtSky();
                game.RunFrames(frames);
            }

            Thrower.ThrowCan(Greens);
            game.RunFrames(frames);
            Disturb(range, disturbance);
            game.RunSeconds(3);

            Assert.Equal((true, "Idle", held - 1), (Thrower.canthrow, range.Motion, SaveData2.Instance.Food[Greens]));
            Assert.Equal("Idle", range.Weapon.animator1.StateName);
            Assert.Single(game.Runtime.Scenes.FindAll<CanFood>());
            // Clears the ground, so that the next pass again finds only its own can.
            CanManager.instance!.CollectAll();
        }
    }

    [Fact]
    public void ACanLandsSmokesHandsOutSpotsFromTheInsideAndGoesBackToItsPool()
    {
        using var range = new ShootingRange(ShootingRange.Rifle);
        var game = range.Game;
        Thrower.ThrowCan(Greens);
        game.RunUntil(() => game.Runtime.Scenes.Find<CanFood>() is { move: false });
        var can = game.Runtime.Scenes.Find<CanFood>()!;
        var place = can.Node.Position;
        Assert.InRange(place.Z, 12, 30);
        Assert.Equal(range.GroundAt(place.X, place.Z).Y, place.Y, 0.3f);

        var asker = new Node("asker") { LocalPosition = place + (Vector3.UnitZ * 20) };
        var spots = Enumerable.Range(0, 26).Select(_ => can.GetOneTargetPos(asker) - place).ToList();
        // The first spot lies at a distance of 2 on the asker's side, since the asker stands along
        // Z from the can.
        Assert.InRange(Vector3.Distance(spots[0], Vector3.UnitZ * 2), 0, 0.01f);
        // The 26 spots fill five rings from the inside: 3 + 4 + 5 + 6 + 8.
        Assert.Equal([(2f, 3), (3.5f, 4), (5f, 5), (6.5f, 6), (8f, 8)],
            spots.CountBy(spot => MathF.Round(spot.Length(), 1)).Select(ring => (ring.Key, ring.Value)));

        game.RunSeconds(can.lasttime - 1);
        Assert.NotEqual(0, can.pt!.ParticleCount);
        game.RunSeconds(2);
        // One second after its time the can is gone and the smoke has no particles left, but the
        // smoke's node stays active for a while before it goes back to the pool.
        Assert.Equal((false, 0, true), (can.Node.Active, can.pt.ParticleCount, can.pt.Node.Active));
        game.RunSeconds(8);
        Assert.Same(CanManager.instance!.yanpool, can.pt.Node.Parent);
    }

    private static void Disturb(ShootingRange range, string disturbance)
    {
        // "shot before" has no case here, because that shot was fired before the throw.
        switch (disturbance)
        {
            case "reload":
                range.Weapon.Reload();
                break;
            case "aim":
                range.FireAtSky();
                break;
            case "throw":
                Thrower.ThrowCan(Greens);
                break;
        }
    }
}

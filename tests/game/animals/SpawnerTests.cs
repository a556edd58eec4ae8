/*
 * Checks what the spawner puts into a scene when a level loads. The first test loads a level forty
 * times over and compares each batch with that level's table record and with the hunt's wanted
 * animal and count. The second swaps in a table of its own before the first launch and checks that
 * a lone animal is always the wanted one.
 */
using Tarnvale.Desktop;
using Tarnvale.Tools;

namespace Tarnvale.Tests.Game.Animals;

public sealed class SpawnerTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(8)]
    [InlineData(15)]
    [InlineData(25)]
    [InlineData(35)]
    [InlineData(45)]
    [InlineData(200)]
    public void EveryBatchStandsApartOnTheGroundAndHoldsItsTarget(int level)
    {
        using var game = TestGame.Launch(level);
        var record = MyData.GetSceneDataByID(level);
        for (var batch = 0; batch < 40; batch++)
        {
            game.Runtime.Scenes.Load(Stages.SceneOf(level));
            game.RunFrames();
            var walkers = game.Animals.OfType<GroundAniBase>().ToList();
            var targets = walkers.Count(animal => !animal.isSmall && animal.Dname == game.Hunt.enemydatas!.name);

            // Small walkers come on top of the record's count, so they are taken off before
            // comparing.
            Assert.Equal(record.count, game.Animals.Count - walkers.Count(animal => animal.isSmall));
            // Five targets ask for 3 kills and two ask for 2. A batch without targets would also
            // clamp to 1, so the next check rules that out.
            Assert.Equal(Math.Clamp(targets, 1, 3), game.Hunt.enemycount);
            Assert.NotEqual(0, targets);
            Assert.Contains(game.Hunt.enemydatas!.name, game.Save.Lists);
            Assert.All(game.Animals, animal => Assert.True(animal.score <= record.atkMax));
            Assert.All(walkers, animal =>
            {
                var place = animal.Node.Position;
                Assert.InRange(place.OnGround().Length(), record.dir - 7.01f, record.dir + 7.01f);
                Assert.Equal(WalkingGround.Current!.Surface.Ground.HeightAt(place.OnGround()), place.Y, 0.01f);
                // The animal itself lies at distance 0, so a single match means that no other
                // walker stands within 2.9.
                Assert.Single(walkers, other => Vector3.Distance(other.Node.Position, place) < 2.9f);
            });
        }

        Assert.Empty(game.Faults);
    }

    [Fact]
    public void ALevelOfOneAnimalNeverSpendsItOnABird()
    {
        using var game = TestGame.Launch();
        var table = "SceneID,a,b,c,d,e,f,g,h\n" + string.Concat(Enumerable.Range(1, 30).Select(level => $"{level},1000,1,0,30,0,1,0,1\n"));
        var runtime = Composition.Assemble(game.Host, link: null);
        runtime.Resources.Add("Datas/ScendData", () => new TextResource("levels", table));
        runtime.Scenes.Launch();
        for (var batch = 0; batch < 60; batch++)
        {
            runtime.Scenes.Launch(1);
            Assert.Equal(GameManager.Instance.enemydatas!.name, runtime.Scenes.Find<Animal>()!.Dname);
        }
    }
}

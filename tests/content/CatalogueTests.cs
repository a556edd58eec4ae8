/*
 * Launches a test game and checks its content in two ways: the template paths demanded by the enum
 * and data tables must all build, and a content rehearsal on a second thread must leave the
 * running game's object counts unchanged.
 */
using Tarnvale.Content;
using Tarnvale.Content.Weapons;
using Tarnvale.Tools;

namespace Tarnvale.Tests.Content;

public sealed class CatalogueTests
{
    [Fact]
    public void EveryTemplateBuildsAndEveryRowOfTheTablesHasOne()
    {
        using var game = TestGame.Launch();
        var catalogue = game.Runtime.Resources;
        // Building each template here makes one that throws fail the test, while a path that
        // yields no template drops out of the set.
        var built = catalogue.Paths.Where(path => catalogue.Find<Template>(path)?.Build() is not null).ToHashSet();

        // These kinds are subtracted from the enum below, so none needs a template of its own.
        UIPanelType[] partsOfTheHomeScreen =
        [
            UIPanelType.ShopPanel, UIPanelType.TrophyPanel, UIPanelType.StagePanel, UIPanelType.WeaponPanel,
            UIPanelType.SettingPanel, UIPanelType.HookPanel, UIPanelType.LucklyPanel,
        ];
        // The required paths come first: extra templates pass, a missing one fails.
        Assert.Superset(
            new HashSet<string>(
            [
                .. Enum.GetValues<UIPanelType>().Except(partsOfTheHomeScreen).Select(kind => GameDefines.PREFAB_DIRECTORY_UI + kind),
                .. MyData.myweapondatas.Select(gun => GameManager.WeaponFolder + gun.prefab_name),
                .. Enumerable.Range(0, MyData.EnemyMaxCount).Select(id => MyData.GetEnemyDataByID(id)!).Select(kind =>
                    kind.bird ? WaveManager.BirdFolder + kind.name : WaveManager.WalkerFolder + kind.name + WaveManager.WalkerSuffix),
                .. Enum.GetNames<MyEnemyData.Food>().Select(can => CanManager.CanFolder + can),
            ]),
            built);
        // Compares in order, so the designs must follow the weapon table row by row.
        Assert.Equal(MyData.myweapondatas.Select(gun => gun.prefab_name), Armoury.All.Select(design => design.Name));
    }

    [Fact]
    public void RehearsingOnAnotherThreadLeavesTheGameAsItWas()
    {
        using var game = TestGame.Launch();
        var (runtime, world) = (game.Runtime, game.Runtime.Rendering);
        // Counts afresh on each call, so a leftover node, camera, mesh or sequence shows up as a
        // difference.
        int[] Counts() => [runtime.Scenes.RootNodes.Count, world.Cameras.Count, world.Meshes.Count, world.Live.Count, runtime.SequenceCount];
        var before = Counts();

        Exception? fault = null;
        // An exception escaping a thread would end the test process, so it is caught and handed
        // over, then read after Join.
        var rehearsal = new Thread(() => fault = Record.Exception(() => GameContent.Rehearse(game.Host, game.Runtime.Resources)));
        rehearsal.Start();
        rehearsal.Join();

        Assert.Null(fault);
        Assert.Equal(before, Counts());
        game.RunSeconds(1);
        Assert.Empty(game.Faults);
    }
}

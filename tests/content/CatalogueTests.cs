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
        var built = catalogue.Paths.Where(path => catalogue.Find<Template>(path)?.Build() is not null).ToHashSet();

        UIPanelType[] partsOfTheHomeScreen =
        [
            UIPanelType.ShopPanel, UIPanelType.TrophyPanel, UIPanelType.StagePanel, UIPanelType.WeaponPanel,
            UIPanelType.SettingPanel, UIPanelType.HookPanel, UIPanelType.LucklyPanel,
        ];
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
        Assert.Equal(MyData.myweapondatas.Select(gun => gun.prefab_name), Armoury.All.Select(design => design.Name));
    }
}

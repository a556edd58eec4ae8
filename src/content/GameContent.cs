using Tarnvale.Content.Animals;
using Tarnvale.Content.Maps;
using Tarnvale.Content.Sounds;
using Tarnvale.Content.Weapons;

namespace Tarnvale.Content;

/// <summary>The one catalogue of everything that the game loads by path or by scene index.</summary>
public static class GameContent
{
    /// <summary>The shipped tables and settings, beside the program.</summary>
    public static string ResourceFolder => Path.Combine(AppContext.BaseDirectory, "resources");

    /// <param name="drawn">Whether a window will show the scenes, so that their meshes are worth making in advance.</param>
    public static Catalogue Build(bool drawn = false)
    {
        var catalogue = new Catalogue();
        catalogue.AddTextFiles(ResourceFolder);
        SoundPlayers.AddTo(catalogue);
        SoundContent.AddTo(catalogue);
        CrossPromoScreens.AddTo(catalogue);
        ScreenContent.AddTo(catalogue);
        WeaponContent.AddTo(catalogue);
        AnimalTemplates.AddTo(catalogue);
        LaunchScene.AddTo(catalogue);
        HuntScenes.AddTo(catalogue, drawn);
        return catalogue;
    }

    /// <summary>What a click builds in a new player's first minutes: the briefing, the hunt's panels, the starter gun and the pop-ups.</summary>
    private static readonly string[] FirstBuilt =
    [
        .. new[]
        {
            UIPanelType.TaskPanel, UIPanelType.BattlePanel, UIPanelType.SuccessPanel,
            UIPanelType.RankPanel, UIPanelType.PlayerInfoPanel, UIPanelType.FirstPurchasePanel,
        }.Select(ScreenContent.PathOf),
        GameManager.WeaponFolder + Armoury.All[0].Name,
    ];

    /// <summary>
    /// Builds once, outside any game and in a runtime of its own, what a new player's first clicks build, so that its
    /// code is compiled before it is asked for, rehearses the cross-promotion's first save and what the first hunt's start
    /// runs that is not precompiled, and samples the moves of the animals that the catalogue first shows. For a background
    /// thread.
    /// </summary>
    public static void Rehearse(IHost host, Catalogue catalogue)
    {
        _ = new Runtime(host, catalogue);
        CrossSaveManager.Rehearse();
        BattlePanel.RehearseCans();
        LogServerManager.RehearseParameters();
        _ = WeaponSounds.Find(weaponId: 0, WeaponSounds.Aim);
        foreach (var path in FirstBuilt)
        {
            _ = catalogue.Get<Template>(path).Build();
        }

        // Those on the catalogue's first page. The others' moves, some hundreds of kilobytes a kind, wait for a turn of the page.
        AnimalModels.PoseDisplaysAhead(AnimalModels.Names.Take(hookpanelstr2.CardsPerPage));
    }

    /// <summary>Makes the meshes that appear at a click, with no loading to hide their making. For a background thread.</summary>
    public static void MakeSuddenMeshes()
    {
        foreach (var gun in Armoury.All)
        {
            _ = (gun.Display.Value, gun.Body.Value, gun.Mover.Value);
        }

        // A window made smaller while the gun is raised asks for another at once.
        foreach (var crosshair in Reticles.Crosshairs)
        {
            _ = crosshair.Value;
        }

        AnimalModels.MakeMeshes();
        ResultScene.Prepare(withMeshes: true);
    }
}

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

    /// <summary>Makes the meshes that appear at a click, with no loading to hide their making. For a background thread.</summary>
    public static void MakeSuddenMeshes()
    {
        foreach (var gun in Armoury.All)
        {
            _ = (gun.Display.Value, gun.Body.Value, gun.Mover.Value);
        }

        AnimalModels.MakeMeshes();
        ResultScene.Prepare(withMeshes: true);
    }
}

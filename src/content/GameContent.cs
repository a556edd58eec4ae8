using Tarnvale.Content.Sounds;
using Tarnvale.Content.Weapons;

namespace Tarnvale.Content;

/// <summary>The one catalogue of everything that the game loads by path or by scene index.</summary>
public static class GameContent
{
    /// <summary>The shipped tables and settings, beside the program.</summary>
    public static string ResourceFolder => Path.Combine(AppContext.BaseDirectory, "resources");

    public static Catalogue Build()
    {
        var catalogue = new Catalogue();
        catalogue.AddTextFiles(ResourceFolder);
        SoundPlayers.AddTo(catalogue);
        CrossPromoScreens.AddTo(catalogue);
        ScreenContent.AddTo(catalogue);
        WeaponContent.AddTo(catalogue);
        return catalogue;
    }
}

namespace Tarnvale.Game.Meta;

/// <summary>The home screen's tabs, by their place in <see cref="UIController.list_HomePanel"/>.</summary>
public enum HomeTab
{
    Shop = 0,
    Trophies = 1,
    Stage = 2,
    Weapons = 3,
    Catalogue = 4,
    Settings = 5,
}

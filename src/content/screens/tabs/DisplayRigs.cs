using Tarnvale.Content.Animals;
using Tarnvale.Content.Trophies;
using Tarnvale.Content.Weapons;

namespace Tarnvale.Content.Screens;

/// <summary>The rows of showcases behind the tabs' live pictures. Each is hidden until the rules show it.</summary>
internal static class DisplayRigs
{
    public static Node Guns(UiRect screen, string name, Vector2 size) =>
        Rig(screen, name, Armoury.All.Select(gun => Showcase.Of(gun.Name, size, gun.Exhibit())));

    public static Node Trophies(UiRect screen, Vector2 size) =>
        Rig(screen, "TrophyDisplay", TrophyCabinet.All.Select(trophy => Showcase.Of(trophy.Name, size, trophy.Exhibit())));

    public static Node Animals(UiRect screen, Vector2 size) => Rig(screen, "EnemyPrefabDisplay", AnimalModels.Names.Select(name =>
    {
        var animal = AnimalModels.Display(name);
        var showcase = Showcase.Of(name, size, animal.Root);
        (showcase.Heading, showcase.Sway, showcase.Extent) = (122, 14, () => animal.Bounds);
        return showcase;
    }));

    public static IReadOnlyList<RenderTarget> ViewsOf(Node rig) => [.. rig.Children.Select(display => display.Get<Showcase>().Target)];

    // Beside the canvas and not under it, where nothing moves or scales the cameras.
    private static Node Rig(UiRect screen, string name, IEnumerable<Showcase> showcases)
    {
        var rig = screen.Node.FindAbove<ScreenCanvas>()!.Node.Parent!.AddChild(name);
        foreach (var showcase in showcases)
        {
            showcase.Node.Active = false;
            rig.AddChild(showcase.Node);
        }

        return rig;
    }
}

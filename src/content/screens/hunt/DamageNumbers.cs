namespace Tarnvale.Content.Screens;

/// <summary>The numbers that spring from a hit: small and pale, or for a hit on the head large and gold on a red burst.</summary>
internal static class DamageNumbers
{
    // Each number springs out of the point of the hit to stand above and beside it, so that the puff, the animal and the
    // health bar over it stay in sight.
    private static readonly Vector2 NormalPlace = new(70, 40);
    private static readonly Vector2 CriticalPlace = new(120, 60);

    public static void AddTo(UiRect column) => column.AddRect("DamageNumbers").Add(new FloatingNumbers
    {
        Normal = new Template("Damage", Normal),
        Critical = new Template("CriticalDamage", Critical),
        WorldLayer = Layers.World,
    });

    private static Node Normal()
    {
        var root = Widgets.Root("Damage");
        root.Text("", TextStyle.Title.Sized(52), 200).At(NormalPlace.X, NormalPlace.Y);
        return root.Node;
    }

    private static Node Critical()
    {
        var root = Widgets.Root("CriticalDamage");
        root.Icon(Illustrations.Blast, 150).At(CriticalPlace.X, CriticalPlace.Y);
        root.Text("", TextStyle.Money.Sized(58), 170).At(CriticalPlace.X, CriticalPlace.Y);
        return root.Node;
    }
}

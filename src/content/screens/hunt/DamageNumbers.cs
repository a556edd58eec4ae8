namespace Tarnvale.Content.Screens;

/// <summary>The numbers that spring from a hit: small and pale, or for a hit on the head large and gold on a red burst.</summary>
internal static class DamageNumbers
{
    // Each number stands above the point of the hit, and springs out of it, so the puff and the animal stay in sight.
    private const float NormalLift = 70;
    private const float CriticalLift = 110;

    public static void AddTo(UiRect column) => column.AddRect("DamageNumbers").Add(new FloatingNumbers
    {
        Normal = new Template("Damage", Normal),
        Critical = new Template("CriticalDamage", Critical),
        WorldLayer = Layers.World,
    });

    private static Node Normal()
    {
        var root = Widgets.Root("Damage");
        root.Text("", TextStyle.Title.Sized(52), 200).At(0, NormalLift);
        return root.Node;
    }

    private static Node Critical()
    {
        var root = Widgets.Root("CriticalDamage");
        root.Icon(Illustrations.Blast, 150).At(0, CriticalLift);
        root.Text("", TextStyle.Money.Sized(58), 170).At(0, CriticalLift);
        return root.Node;
    }
}

namespace Tarnvale.Content.Screens;

/// <summary>The numbers that spring from a hit: small and pale, or for a hit on the head large and gold on a red burst.</summary>
internal static class DamageNumbers
{
    public static void AddTo(UiRect column) => column.AddRect("DamageNumbers").Add(new FloatingNumbers
    {
        Normal = new Template("Damage", Normal),
        Critical = new Template("CriticalDamage", Critical),
        WorldLayer = Layers.World,
    });

    private static Node Normal() => Widgets.Root("Damage").Text("", TextStyle.Title.Sized(56), 200).Node.Parent!;

    private static Node Critical()
    {
        var root = Widgets.Root("CriticalDamage");
        root.Icon(Illustrations.Blast, 190);
        root.Text("", TextStyle.Money.Sized(70), 200);
        return root.Node;
    }
}

namespace Tarnvale.Content.Screens;

/// <summary>The bar above an animal.</summary>
internal static class HealthBar
{
    /// <summary>World units for each of the skin's, at a distance of 20; the bar scales itself to look the same from anywhere.</summary>
    private const float Scale = 0.0042f;

    public static MyBloodUI AddTo(Node animal, Vector3 position)
    {
        var bar = animal.AddChild("HealthPivot", position).AddChild(new Node("HealthBar") { Active = false });
        var art = bar.Add(new WorldCanvas()).Rect.AddRect("Art");
        art.Node.LocalScale = new Vector3(Scale);
        var trail = art.Bar(Palette.Cream, Vector2.Zero, 200, 26);
        var health = trail.Rect.Surface(Surfaces.BarFill, 0, 0).Stretched().Tinted(Palette.Brick.Shade(1.2f));
        return bar.Add(new MyBloodUI { HealthBar1 = trail, HealthBar = health });
    }
}

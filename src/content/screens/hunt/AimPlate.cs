namespace Tarnvale.Content.Screens;

/// <summary>The caption of the animal under the aim. The weapon switches its pictures on, and sets the height of its two lines.</summary>
internal sealed class AimPlate
{
    public AimPlate(UiRect column)
    {
        var holder = column.AddRect("AimCaption");
        var plate = Off(holder.Surface(Surfaces.Glass, 290, 52)).Rect;
        holder.Add(new AimPlateDrop(plate));
        Name = plate.Text("", TextStyle.Caption.Sized(28), 0).Stretched(56, 0, 16, 0);
        IsTarget = Off(plate.Icon(Icons.IsTarget, 50).At(Anchor.Left, 27, 0)).Node;
        NotTarget = Off(plate.Icon(Icons.NotTarget, 50).At(Anchor.Left, 27, 0)).Node;

        // The pivots bring the coin and the amount together, from the places that the weapon gives them.
        Coin = Off(holder.Icon(Icons.Coin, 40));
        Coin.Rect.Pivot = new Vector2(0.8f, 0.2f);
        Money = holder.Text("", TextStyle.Money.Left.Sized(32), 140, 40);
        Money.Rect.Pivot = new Vector2(0.2f, 0.2f);
    }

    public Label Name { get; }

    public Node IsTarget { get; }

    public Node NotTarget { get; }

    public Image Coin { get; }

    public Label Money { get; }

    private static Image Off(Image image)
    {
        image.Enabled = false;
        return image;
    }
}

namespace Tarnvale.Game.Meta;

/// <summary>A star that flies from the middle of the screen to a menu icon.</summary>
public sealed class AddXXTween : BurstEffect
{
    /// <summary>Where the star flies to.</summary>
    public required Node item_Money { get; init; }

    /// <summary>Its first child is the star.</summary>
    public required Node _starParent { get; init; }

    /// <summary>The flash where it lands.</summary>
    public required Template _starLight { get; init; }

    /// <summary>A burst like that of the coins, towards the star icon.</summary>
    public IEnumerable<Wait> sCreateItem(Template item) => Burst(item, UIController.Instance.image_XX);

    protected override void OnEnable()
    {
        var star = _starParent.Children[0];
        star.KillTweens();
        (star.Position, star.LocalScale) = (Vector3.Zero, new Vector3(0.3f));
        StarFlight.Fly(star, item_Money, _starLight, Node, onArrival: null);
    }
}

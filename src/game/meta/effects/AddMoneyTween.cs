namespace Tarnvale.Game.Meta;

/// <summary>The coins that fly to the balance with every grant of money.</summary>
public sealed class AddMoneyTween : BurstEffect
{
    /// <summary>One coin.</summary>
    public required Template item_Money { get; init; }

    public IEnumerable<Wait> CreateItem(Template coin) => Burst(coin, UIController.Instance.image_Money);

    protected override void OnEnable() => Run(CreateItem(item_Money));
}

namespace Tarnvale.Engine.Platform;

/// <summary>What the game tells the store about a purchase that was delivered.</summary>
public enum PurchaseAnswer
{
    /// <summary>The goods are safe; the store may consume the purchase.</summary>
    Complete,

    /// <summary>The store keeps the purchase and delivers it again at the next launch, unless it is completed before that.</summary>
    Pending,
}

namespace Tarnvale.Engine.Platform;

/// <summary>An initialised store's products.</summary>
public interface IStorefront
{
    StoreProduct? FindProduct(string id);

    void BeginPurchase(StoreProduct product);

    /// <summary>Lets the store consume a purchase that was answered with <see cref="PurchaseAnswer.Pending"/>.</summary>
    void CompletePending(StoreProduct product);
}

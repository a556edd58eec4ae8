namespace Tarnvale.Engine.Platform;

/// <summary>An initialised store's products.</summary>
public interface IStorefront
{
    StoreProduct? FindProduct(string id);

    void BeginPurchase(StoreProduct product);
}

/*
 * Takes the store's calls; ProcessPurchase alone returns an answer, and OnInitialized hands over
 * the storefront and its extras.
 */
namespace Tarnvale.Engine.Platform;

/// <summary>The game's side of the in-app store.</summary>
public interface IStoreCustomer
{
    void OnInitializeFailed(StoreStartFailure reason);

    PurchaseAnswer ProcessPurchase(StoreProduct product);

    void OnPurchaseFailed(StoreProduct product, PurchaseFailure reason);

    void OnInitialized(IStorefront controller, IStoreExtras extensions);
}

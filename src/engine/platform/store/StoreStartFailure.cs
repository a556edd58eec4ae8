/*
 * Names why a store failed to start; an unset value reads as PurchasingUnavailable.
 */
namespace Tarnvale.Engine.Platform;

public enum StoreStartFailure
{
    PurchasingUnavailable,
    NoProductsAvailable,
    AppNotKnown,
}

/*
 * Names why a purchase failed; an unset value reads as Cancelled.
 */
namespace Tarnvale.Engine.Platform;

public enum PurchaseFailure
{
    Cancelled,
    Declined,
    AnotherInProgress,
    Unknown,
}

namespace Tarnvale.Engine.Platform;

/// <summary>An in-app store. It calls back on the main thread, on a later frame than the call that it answers.</summary>
public interface IStoreService
{
    /// <summary>Once it is initialised, the store delivers again every purchase that an earlier run did not complete.</summary>
    void Initialize(IStoreCustomer customer, IReadOnlyList<ConsumableListing> listings);
}

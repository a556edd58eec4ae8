namespace Tarnvale.Engine.Platform;

/// <summary>What only some platforms' stores can do.</summary>
public interface IStoreExtras
{
    /// <summary>A purchase is waiting for somebody else's approval.</summary>
    event Action<StoreProduct>? PurchaseDeferred;

    string Platform { get; }

    bool CanRestore { get; }

    /// <summary>Delivers earlier purchases again; the answer says whether the store could look for them.</summary>
    void Restore(Action<bool> answer);
}

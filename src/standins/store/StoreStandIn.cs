namespace Tarnvale.StandIns;

/// <summary>Stands in for the in-app store with a <see cref="TestStoreDialog"/>. Nothing is ever charged.</summary>
public sealed class StoreStandIn(string dataDirectory) : IStoreService, IStorefront, IStoreExtras
{
    private readonly PurchaseLedger ledger = new(Path.Combine(dataDirectory, "TestStore", "Uncompleted.txt"));
    private IStoreCustomer customer = null!;

    public event Action<StoreProduct>? PurchaseDeferred;

    /// <summary>When set, the store does not initialise.</summary>
    public StoreStartFailure? StartFailure { get; set; }

    /// <summary>While set, pressing Buy fails for this reason.</summary>
    public PurchaseFailure? Failure { get; set; }

    /// <summary>While true, pressing Buy only asks somebody else for approval.</summary>
    public bool Defers { get; set; }

    /// <summary>While true, a purchase is paid for but does not reach the game before the next launch, as after a crash.</summary>
    public bool WithholdsDelivery { get; set; }

    /// <summary>Ids of products that are listed but cannot be bought.</summary>
    public HashSet<string> Unavailable { get; } = [];

    public string Platform => "Desktop";

    public bool CanRestore { get; set; }

    public IReadOnlyList<ConsumableListing> Listings { get; private set; } = [];

    /// <summary>The dialog on the screen, if there is one.</summary>
    public TestStoreDialog? Dialog { get; private set; }

    /// <summary>Ids of the purchases that the next launch would be handed again.</summary>
    public IReadOnlyList<string> Uncompleted => ledger.Read();

    public void Initialize(IStoreCustomer customer, IReadOnlyList<ConsumableListing> listings)
    {
        (this.customer, Listings) = (customer, listings);
        if (StartFailure is { } reason)
        {
            LaterFrame.Call(() => customer.OnInitializeFailed(reason));
            return;
        }

        LaterFrame.Call(() => customer.OnInitialized(this, this));
        ledger.Read().ForEach(Deliver);
    }

    public StoreProduct? FindProduct(string id) => Listings.FirstOrDefault(listing => listing.Id == id) is { } listing
        ? new StoreProduct(id, listing.IdsByStore.Values.FirstOrDefault(id), IsAvailable: !Unavailable.Contains(id))
        : null;

    public void BeginPurchase(StoreProduct product)
    {
        if (Dialog is null)
        {
            Dialog = TestStoreDialog.Show(product, bought => Settle(product, bought ? Failure : PurchaseFailure.Cancelled));
        }
        else
        {
            LaterFrame.Call(() => customer.OnPurchaseFailed(product, PurchaseFailure.AnotherInProgress));
        }
    }

    public void CompletePending(StoreProduct product) => ledger.Remove(product.Id);

    /// <summary>Takes payment for any id, listed or not, without the dialog.</summary>
    public void Pay(string productId)
    {
        ledger.Add(productId);
        if (!WithholdsDelivery)
        {
            Deliver(productId);
        }
    }

    /// <summary>Consumables are used up, so there is never anything to restore.</summary>
    public void Restore(Action<bool> answer) => LaterFrame.Call(() => answer(CanRestore));

    private void Settle(StoreProduct product, PurchaseFailure? failure)
    {
        Dialog = null;
        if (failure is { } reason)
        {
            LaterFrame.Call(() => customer.OnPurchaseFailed(product, reason));
        }
        else if (Defers)
        {
            LaterFrame.Call(() => PurchaseDeferred?.Invoke(product));
        }
        else
        {
            Pay(product.Id);
        }
    }

    private void Deliver(string productId) => LaterFrame.Call(() =>
    {
        var product = FindProduct(productId) ?? new StoreProduct(productId, productId, IsAvailable: false);
        if (customer.ProcessPurchase(product) == PurchaseAnswer.Complete)
        {
            ledger.Remove(productId);
        }
    });
}

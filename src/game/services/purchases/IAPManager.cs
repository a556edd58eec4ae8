namespace Tarnvale.Game.Services;

/// <summary>The purchase component: it registers the products with the store, starts purchases and grants what was bought.</summary>
public sealed partial class IAPManager : Component, IStoreCustomer
{
    private const string StoreName = "GooglePlay";
    private const string PurchaseFailedText = "1042";

    private static readonly PerRuntime<IAPManager> Current = new();

    private IStorefront? m_StoreController;
    private IStoreExtras? m_StoreExtensionProvider;

    public static IAPManager instance => Current.Value;

    public static IAPManager Instance
    {
        get => Current.Value;
        set => Current.Value = value;
    }

    /// <summary>Sent with every payment event.</summary>
    public string order_id { get; init; } = "";

    public void InitializePurchasing()
    {
        if (m_StoreController is not null)
        {
            Log.Message("IsInitialized return");
            return;
        }

        var listings = Array.ConvertAll(Packages, package => ListingOf(package.Id));
        Log.Message($"builder {string.Join(", ", listings.Select(listing => listing.Id))}");
        Runtime.Host.Services.Get<IStoreService>().Initialize(this, listings);
    }

    public void BuyProductID(string productId)
    {
        Log.Message("buy之前 productId: " + productId);
        if (m_StoreController is null)
        {
            Log.Message("BuyProductID FAIL. Not initialized.before");
            return;
        }

        if (m_StoreController.FindProduct(productId) is { IsAvailable: true } product)
        {
            Log.Message($"Purchasing product asychronously: '{product.Id}'");
            m_StoreController.BeginPurchase(product);
        }
        else
        {
            Log.Message("BuyProductID: FAIL. Not purchasing product, either is not found or is not available for purchase");
        }

        Log.Message("buy之后 productId: " + productId);
    }

    // The store lists none of these three, so asking for one is only logged.
    public void BuyConsumable() => BuyProductID("consumable");

    public void BuyNonConsumable() => BuyProductID("nonconsumable");

    public void BuySubscription() => BuyProductID("subscription");

    public void RestorePurchases()
    {
        if (m_StoreExtensionProvider is not { } extras)
        {
            Log.Message("RestorePurchases FAIL. Not initialized.back");
        }
        else if (!extras.CanRestore)
        {
            Log.Message("RestorePurchases FAIL. Not supported on this platform. Current = " + extras.Platform);
        }
        else
        {
            extras.PurchaseDeferred -= OnDeferred;
            extras.PurchaseDeferred += OnDeferred;
            extras.Restore(result =>
                Log.Message($"RestorePurchases continuing: {result}. If no further messages, no purchases available to restore."));
        }
    }

    public void OnInitializeFailed(StoreStartFailure reason)
    {
        Log.Message("Billing failed to initialize!");
        switch (reason)
        {
            case StoreStartFailure.PurchasingUnavailable:
                Log.Message("Billing disabled!");
                break;
            case StoreStartFailure.NoProductsAvailable:
                Log.Message("No products available for purchase!");
                break;
            case StoreStartFailure.AppNotKnown:
                Log.Error("Is your App correctly uploaded on the relevant publisher console?");
                break;
        }
    }

    public PurchaseAnswer ProcessPurchase(StoreProduct product)
    {
        SetProductSuccess(product.Id);

        // The store forgets a completed purchase, so the goods must be on the disk first.
        if (SaveManager.TrySave())
        {
            return PurchaseAnswer.Complete;
        }

        // A later save holds the goods too, and the next launch must not grant them again.
        SaveManager.AfterNextSave(() => m_StoreController?.CompletePending(product));
        return PurchaseAnswer.Pending;
    }

    public void OnPurchaseFailed(StoreProduct product, PurchaseFailure reason)
    {
        Log.Message($"OnPurchaseFailed: FAIL. Product: '{product.IdInStore}', PurchaseFailureReason: {reason}");
        EventCenter.Broadcast(EventTypeEnum.ShowTips, DataManager.Instance.GetLocalText(PurchaseFailedText));
    }

    public void OnInitialized(IStorefront controller, IStoreExtras extensions)
    {
        Log.Message("OnInitialized: PASS");
        (m_StoreController, m_StoreExtensionProvider) = (controller, extensions);
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart() => Run(InitializeOnceHomeHasStarted());

    private static ConsumableListing ListingOf(string id) => new(id, new Dictionary<string, string> { [StoreName] = id });

    private static void OnDeferred(StoreProduct product) => Log.Message("Purchase deferred: " + product.Id);

    private IEnumerable<Wait> InitializeOnceHomeHasStarted()
    {
        // The store may deliver an earlier run's purchase straight away, and the home screen's panels, which hand
        // out its gun and cans, subscribe when they start. By the end of this frame they all have.
        yield return Wait.EndOfFrame;
        InitializePurchasing();
        Log.Message($"m_StoreController :{m_StoreController}");
    }
}

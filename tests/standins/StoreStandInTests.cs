using Tarnvale.StandIns;

namespace Tarnvale.Tests.StandIns;

public sealed class StoreStandInTests : IStoreCustomer, IDisposable
{
    private readonly StandInWorld game = new();
    private readonly List<string> heard = [];
    private PurchaseAnswer answer = PurchaseAnswer.Complete;

    private StoreStandIn Store => game.StandIns.Store;

    [Fact]
    public void TheDialogBuysOrCancels()
    {
        Initialize();
        Store.BeginPurchase(Store.FindProduct("gems")!);
        game.Click(Store.Dialog!.Cancel);
        Store.BeginPurchase(Store.FindProduct("gems")!);
        game.Click(Store.Dialog!.Buy);

        Assert.Equal(["ready", "Cancelled", "gems"], heard);
        Assert.Null(game.World.Runtime.Scenes.Find("TestStore"));
        Assert.Empty(Store.Uncompleted);
    }

    [Fact]
    public void APurchaseIsDeliveredAtEveryLaunchUntilItIsCompleted()
    {
        // Pending leaves the purchase uncompleted, so the store has to deliver it again at the
        // next launch.
        answer = PurchaseAnswer.Pending;
        Initialize();
        Store.Pay("gems");
        game.World.RunFrames();

        answer = PurchaseAnswer.Complete;
        // The first relaunch delivers "gems" again and is answered Complete. The second must then
        // give only "ready", which is why the expected list ends without a third "gems".
        for (var launch = 0; launch < 2; launch++)
        {
            game.Relaunch();
            Initialize();
        }

        Assert.Equal(["ready", "gems", "ready", "gems", "ready"], heard);
    }

    public void Dispose() => game.Dispose();

    void IStoreCustomer.OnInitializeFailed(StoreStartFailure reason) => heard.Add($"{reason}");

    void IStoreCustomer.OnPurchaseFailed(StoreProduct product, PurchaseFailure reason) => heard.Add($"{reason}");

    void IStoreCustomer.OnInitialized(IStorefront controller, IStoreExtras extensions) => heard.Add("ready");

    PurchaseAnswer IStoreCustomer.ProcessPurchase(StoreProduct product)
    {
        heard.Add(product.Id);
        return answer;
    }

    private void Initialize()
    {
        Store.Initialize(this, [new ConsumableListing("gems", new Dictionary<string, string>())]);
        game.World.RunFrames();
    }
}

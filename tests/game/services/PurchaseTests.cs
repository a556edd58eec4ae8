/*
 * Follows purchases from the order to the grant, the report and the save, using the test game's
 * StoreStandIn. BuyProductID opens a dialog that the test answers, while Store.Pay makes a paid
 * purchase without one. A purchase stays in Store.Uncompleted until the game completes it, which
 * must not happen before the grant is on disk. Tests therefore compare that list with the saved
 * data, often across a relaunch or crash.
 */
using Tarnvale.StandIns;
using Tarnvale.Tools;

namespace Tarnvale.Tests.Game.Services;

public sealed class PurchaseTests : IDisposable
{
    /// <summary>
    /// Has to equal the money in a new save, since every expected balance is built on it.
    /// </summary>
    private const int StartingMoney = 3000;
    private const string FirstPurchase = "r318firstpurchase1.99";

    private readonly TestGame game = TestGame.Launch();

    private StoreStandIn Store => game.StandIns.Store;

    /// <summary>
    /// Reads the file anew on each use, so it shows what has reached the disk and not the live
    /// SaveData.Instance.
    /// </summary>
    private static SaveData OnDisk => (SaveData)IOHelper.GetData(GameDefines.SAVEDATA_FILENAME, typeof(SaveData))!;

    /// <summary>
    /// The last argument lists the expected reports in order, separated by spaces; PAYMENT is
    /// replaced by the full payment line.
    /// </summary>
    [Theory]
    [InlineData("r318store1.99package", "1.99", 20000, 0, "PAYMENT")]
    [InlineData("r318store4.99package", "4.99", 60000, 0, "PAYMENT")]
    [InlineData("r318store9.99package", "9.99", 120000, 0, "PAYMENT")]
    [InlineData("r318store49.99package", "49.99", 800000, 0, "PAYMENT")]
    [InlineData("r318super_package0.99", "0.99", 6888, 1, "PAYMENT can_vegetables can_fish can_mutton")]
    [InlineData(FirstPurchase, "1.99", 5888, 1, "PurchaseFirst PAYMENT HasFirstPurchased")]
    public void AProductIsGrantedReportedAndSaved(string id, string price, int money, int removeAds, string order)
    {
        var record = new ServiceRecord(game, EventTypeEnum.PurchaseFirst, EventTypeEnum.HasFirstPurchased);
        IAPManager.Instance.BuyProductID(id);
        game.Click(Store.Dialog!.Buy);

        var name = id == FirstPurchase ? "首充1.99礼包" : $"{money}钻石";
        // The reported total is the balance after the grant, for example 3000 + 20000 = 23000.
        var payment = $"payment g_total_coin={StartingMoney + money} value={price} id={id} name={name} order_id=";
        Assert.Equal(order.Split(' ').Select(step => step.Replace("PAYMENT", payment)), record.Take());
        Assert.Equal((StartingMoney + money, removeAds), (OnDisk.Money, OnDisk.RemoveAds));
        Assert.Empty(Store.Uncompleted);
    }

    [Fact]
    public void AFirstPurchaseThatWasPaidBeforeACrashArrivesWithItsGunAtTheNextLaunchAndOnlyOnce()
    {
        var guns = SaveData.Instance.List_WeaponGot.Count;
        // Delivery is held back, so both payments are still open when the game crashes and both
        // arrive at the next launch. Only one may pay: 3000 + 5888 = 8888, with one more gun.
        Store.WithholdsDelivery = true;
        Store.Pay(FirstPurchase);
        Store.Pay(FirstPurchase);
        game.Relaunch(crash: true);

        Assert.Equal((StartingMoney + 5888, guns + 1, true), (OnDisk.Money, OnDisk.List_WeaponGot.Count, OnDisk.GetFirstPurchaseGift));
        Assert.Single(ServiceRecord.AllSent(game), item => item.StartsWith("payment"));
        Assert.Empty(Store.Uncompleted);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APurchaseThatCannotBeSavedStaysWithTheStoreUntilItIsAndPaysOnce(bool crash)
    {
        // A folder occupying this name keeps the save from being written, so the purchase must
        // stay uncompleted until the folder is removed.
        var obstacle = Directory.CreateDirectory(GameDefines.SAVEDATA_FILENAME + ".tmp");
        Store.Pay(IAPManager.product_store_199);
        game.RunFrames();
        Assert.Equal([IAPManager.product_store_199], Store.Uncompleted);

        obstacle.Delete();
        // Whether the game quits or crashes, the balance must end at 23000; granting again on
        // redelivery would make it 43000.
        game.Relaunch(crash: crash);
        Assert.Equal(StartingMoney + 20000, OnDisk.Money);
        Assert.Empty(Store.Uncompleted);
    }

    [Fact]
    public void ACancelledPurchaseShowsTheToastAndAnUnknownProductIsCompletedWithoutAGrant()
    {
        var record = new ServiceRecord(game);
        IAPManager.Instance.BuyProductID(IAPManager.product_store_199);
        game.Click(Store.Dialog!.Cancel);
        Store.Pay("withdrawn");
        game.RunFrames();

        // The toast is the only thing recorded, so the unknown product caused no report, yet it is
        // completed and no longer waits in the store.
        Assert.Equal([DataManager.Instance.GetLocalText("1042")!], record.Take());
        Assert.Equal(StartingMoney, SaveData.Instance.Money);
        Assert.Empty(Store.Uncompleted);
    }

    /// <summary>
    /// In the first case the store itself fails to start; with null it starts, but the product is
    /// unavailable. Each has its own log line, and neither opens a dialog.
    /// </summary>
    [Theory]
    [InlineData(StoreStartFailure.PurchasingUnavailable, "BuyProductID FAIL. Not initialized.before")]
    [InlineData(null, "BuyProductID: FAIL. Not purchasing product, either is not found or is not available for purchase")]
    public void APurchaseThatCannotBeginIsOnlyLogged(StoreStartFailure? failure, string line)
    {
        game.Relaunch(script: standIns => standIns.Store.StartFailure = failure);
        var record = new ServiceRecord(game);
        Store.Unavailable.Add(IAPManager.product_store_199);
        IAPManager.Instance.BuyProductID(IAPManager.product_store_199);
        game.RunFrames(2);

        Assert.Contains(line, game.Host.Logged(LogLevel.Message));
        Assert.Null(Store.Dialog);
        Assert.Empty(record.Take());
    }

    public void Dispose() => game.Dispose();
}

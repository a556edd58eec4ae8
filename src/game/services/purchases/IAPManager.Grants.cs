/*
 * Turns the id of a bought product into goods and a payment event. ProcessPurchase calls
 * SetProductSuccess, which looks the id up in the package table and picks a grant, and saves
 * straight afterwards, so a grant must have made its changes to the save by the time it returns.
 * InitializePurchasing registers the same table with the store.
 */
namespace Tarnvale.Game.Services;

public sealed partial class IAPManager
{
    public const string product_SuperPackage = "r318super_package0.99";
    public const string product_store_199 = "r318store1.99package";
    public const string product_store_499 = "r318store4.99package";
    public const string product_store_999 = "r318store9.99package";
    public const string product_store_4999 = "r318store49.99package";
    public const string product_FirstPurchasePackage = "r318firstpurchase1.99";

    /// <summary>
    /// A new row is also registered with the store, and without a case of its own in
    /// SetProductSuccess it grants plain money. Ids must be unique, as the lookup stops at the
    /// first match.
    /// </summary>
    private static readonly Package[] Packages =
    [
        new(product_SuperPackage, Price: 0.99f, Money: 6888, Coins: 5),
        new(product_store_199, Price: 1.99f, Money: 20000, Coins: 4),
        new(product_store_499, Price: 4.99f, Money: 60000, Coins: 6),
        new(product_store_999, Price: 9.99f, Money: 120000, Coins: 8),
        new(product_store_4999, Price: 49.99f, Money: 800000, Coins: 15),
        new(product_FirstPurchasePackage, Price: 1.99f, Money: 5888, Coins: 4),
    ];

    /// <summary>The money that a product grants; 0 for an unknown one.</summary>
    public static int GetDiamondNumByProductId(string productId) => FindPackage(productId)?.Money ?? 0;

    /// <summary>A product's price; 0 for an unknown one.</summary>
    public static float GetPayNumByProductId(string productId) => FindPackage(productId)?.Price ?? 0;

    /// <summary>
    /// The match is exact and case-sensitive.
    /// </summary>
    private static Package? FindPackage(string productId) => Array.Find(Packages, package => package.Id == productId);

    private void SetProductSuccess(string productId)
    {
        switch (FindPackage(productId))
        {
            case null:
                Log.Message($"ProcessPurchase: FAIL. Unrecognized product: '{productId}'");
                break;
            case { Id: product_SuperPackage } package:
                GrantSuperPackage(package);
                break;
            case { Id: product_FirstPurchasePackage } package:
                GrantFirstPurchase(package);
                break;
            // This pattern matches anything, so it must stay last. The r318store1.99package row
            // lands here and adds 20000 with 4 coins.
            case var package:
                GrantMoney(package);
                break;
        }
    }

    private void GrantMoney(Package package)
    {
        UIController.Instance.AddMoney(package.Money, package.Coins);
        ReportPayment(package, $"{package.Money}钻石");
    }

    private void GrantSuperPackage(Package package)
    {
        SaveData.Instance.RemoveAds = 1;
        GrantMoney(package);
        // The home screen's panels hand out the cans when they hear these events, so they must
        // have subscribed before a purchase arrives; InitializeOnceHomeHasStarted waits for that.
        EventCenter.Broadcast(EventTypeEnum.AddCanFood, MyEnemyData.Food.can_vegetables);
        EventCenter.Broadcast(EventTypeEnum.AddCanFood, MyEnemyData.Food.can_fish);
        EventCenter.Broadcast(EventTypeEnum.AddCanFood, MyEnemyData.Food.can_mutton);
    }

    private void GrantFirstPurchase(Package package)
    {
        var save = SaveData.Instance;
        // The flag lives in the save, so once that is written, a repeat delivery in a later run
        // also grants and reports nothing.
        if (save.GetFirstPurchaseGift)
        {
            return;
        }

        save.RemoveAds = 1;
        UIController.Instance.AddMoney(package.Money, package.Coins);
        EventCenter.Broadcast(EventTypeEnum.PurchaseFirst);
        ReportPayment(package, "首充1.99礼包");
        // Set between the two broadcasts: PurchaseFirst goes out while the flag is still false,
        // HasFirstPurchased once it is true.
        save.GetFirstPurchaseGift = true;
        EventCenter.Broadcast(EventTypeEnum.HasFirstPurchased);
    }

    private void ReportPayment(Package package, string name) =>
        LogServerManager.Instance.TX_IAP(package.Price.ToText(), package.Id, name, order_id);

    /// <summary>A product and what it grants; <paramref name="Coins"/> is the number of coins that fly in.</summary>
    private sealed record Package(string Id, float Price, int Money, int Coins);
}

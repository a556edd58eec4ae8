/*
 * Supplies the words that the gift, shop, settings, trophy and weapon tabs hand to their texts,
 * cards and buttons; each property calls Key() without an argument every time it is read, so
 * nothing is kept here between reads.
 */
namespace Tarnvale.Content.Screens;

// The home screen's other tabs.
public static partial class Keys
{
    public static Words DailyGift => Key();
    public static Words BackTomorrow => Key();
    public static Words FreeCoins => Key();
    public static Words WatchAd => Key();
    public static Words CoinPacks => Key();
    public static Words Fish => Key();
    public static Words Mutton => Key();
    public static Words Vegetables => Key();
    public static Words Owned => Key();
    public static Words Equipped => Key();
    public static Words WinLevel => Key();
    public static Words SwipeHint => Key();
    public static Words Language => Key();
    public static Words Music => Key();
    public static Words Effects => Key();
    public static Words Sensitivity => Key();
}

/*
 * Supplies the wording that the home screen's bars, offers and consent pop-up take in place of
 * literal text. Each property calls Key anew on every read and passes it nothing, so no wording is
 * stored here.
 */
namespace Tarnvale.Content.Screens;

// The home screen's bars and its stage tab.
public static partial class Keys
{
    public static Words Shop => Key();
    public static Words Weapons => Key();
    public static Words Hunt => Key();
    public static Words Catalogue => Key();
    public static Words Settings => Key();
    public static Words Trophies => Key();
    public static Words Play => Key();
    public static Words PackOffer => Key();
    public static Words GunOffer => Key();
    public static Words WheelOffer => Key();
    public static Words IdleOffer => Key();
    public static Words Caught => Key();
    public static Words ConsentTitle => Key();
    public static Words ConsentQuestion => Key();
    public static Words Allow => Key();
    public static Words Refuse => Key();
}

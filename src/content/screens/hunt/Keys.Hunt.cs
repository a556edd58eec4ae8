/*
 * Supplies the text ids that the screens of a hunt pass to labels, ribbons and buttons. Key takes
 * the id from the calling property's own name, so renaming a property also changes the row of the
 * text table it asks for.
 */
namespace Tarnvale.Content.Screens;

// The screens of a hunt.
public static partial class Keys
{
    public static Words Briefing => Key();
    public static Words Bounty => Key();
    public static Words StartHunt => Key();
    public static Words Ready => Key();
    public static Words Go => Key();
    public static Words HowToPlay => Key();
    public static Words Danger => Key();
    public static Words Finish => Key();
    public static Words Victory => Key();
    public static Words NewTrophy => Key();
    public static Words OutOfAmmo => Key();
    public static Words OutOfAmmoHelp => Key();
    /// <summary>
    /// Read as new("Revive", IsKey: true); a button given these words also names its node after
    /// them, "ReviveButton".
    /// </summary>
    public static Words Revive => Key();
    public static Words FreeRevive => Key();
    public static Words GiveUp => Key();
    public static Words RookieTitle => Key();
    public static Words RookieHelp => Key();
    public static Words TakeGun => Key();
    public static Words BaitTitle => Key();
    public static Words BaitHelp => Key();
    public static Words TakeAll => Key();
}

/*
 * Supplies wording as Words values instead of bare strings, for titles, messages, captions and
 * buttons. When a value is marked as a key, Widgets.Text names the label's rectangle after it and
 * attaches an mTextAdd that carries it, which a plain string does not get. The properties store
 * nothing: each read calls Key() again.
 */
namespace Tarnvale.Content.Screens;

// The home screen's pop-ups and wheels.
public static partial class Keys
{
    public static Words NoAdBreaks => Key();
    public static Words KeepGunHelp => Key();
    public static Words OnlyInHunt => Key();
    public static Words TryGunTitle => Key();
    public static Words TryGunHelp => Key();
    public static Words IdleHelp => Key();
    public static Words CollectDouble => Key();
    public static Words AwardTitle => Key();
    public static Words AwardHelp => Key();
    public static Words BonusTitle => Key();
    public static Words BonusHelp => Key();
    public static Words RateTitle => Key();
    public static Words RateHelp => Key();
    public static Words RateNow => Key();
    public static Words RateThanks => Key();
    public static Words RestingTitle => Key();
    public static Words RestingHelp => Key();
    public static Words Ranking => Key();
    public static Words Profile => Key();
    public static Words YourName => Key();
    public static Words YourFlag => Key();
    public static Words Save => Key();
    public static Words WheelHelp => Key();
    public static Words Spin => Key();
    public static Words SpinAgain => Key();
}

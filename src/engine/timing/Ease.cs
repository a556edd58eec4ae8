/*
 * Names the curves that Easing.At evaluates; Linear has no case there and takes the default arm.
 */
namespace Tarnvale.Engine.Timing;

public enum Ease
{
    QuadOut,
    Linear,
    SineIn,
    SineOut,
    SineInOut,
    QuartIn,
    ExpoIn,
    ExpoOut,
    BackIn,
    BackOut,
}

namespace Tarnvale.Engine.Animation;

/// <summary>Hears the events of the <see cref="Animator"/> on its node, and ignores the names that it does not know.</summary>
public interface IClipListener
{
    void OnClipEvent(ClipEvent raised);
}

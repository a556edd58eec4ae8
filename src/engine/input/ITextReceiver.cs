namespace Tarnvale.Engine.Input;

/// <summary>Takes the keyboard away from the game while the player types.</summary>
public interface ITextReceiver
{
    void OnTyped(string text);

    void OnComposing(string text);

    void OnKey(Key key);
}

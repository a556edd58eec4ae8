namespace Tarnvale.Engine.Platform;

/// <summary>Whether the ad service wants the player to be asked for consent.</summary>
public enum ConsentState
{
    Unknown = 0,
    Applies = 1,
    DoesNotApply = 2,
}

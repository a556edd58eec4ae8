namespace Tarnvale.Game.Core;

/// <summary>A component that the <see cref="GameObjectPool"/> resets before it hands its node out again.</summary>
public interface IReset
{
    void ResetStatus();
}

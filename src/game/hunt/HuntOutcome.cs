namespace Tarnvale.Game.Hunt;

/// <summary>
/// Which ending has claimed the hunt. Every ending takes seconds to play out before <see cref="GameState"/> shows it,
/// so this is what keeps a second one from starting meanwhile.
/// </summary>
public enum HuntOutcome
{
    Undecided,
    Won,
    Caught,
    Left,
}

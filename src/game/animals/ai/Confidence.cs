/*
 * Grades an animal's courage; Timid is zero, so a new AnimalMind starts with it.
 */
namespace Tarnvale.Game.Animals;

public enum Confidence
{
    Timid = 0,
    Brave = 1,
}

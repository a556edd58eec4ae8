/*
 * Keys the clip lists in AnimalMind.Slots, which AnitionHelp.Info fills with one clip at speed 1
 * for each value.
 */
namespace Tarnvale.Game.Animals;

public enum MotionSlot
{
    Idle,
    WalkStraight,
    WalkLeft,
    WalkRight,
    RunStraight,
    RunLeft,
    RunRight,
    CombatWalkStraight,
    CombatWalkLeft,
    CombatWalkRight,
    CombatWalkBack,
    CombatTurnLeft,
    CombatTurnRight,
    CombatRunStraight,
    CombatRunLeft,
    CombatRunRight,
    Attack,
    Hit,
    CombatHit,
    Death,
}

/*
 * Gives an AnimalMind its whole clip table from six clips, reusing walk and run for the sideways,
 * combat and turning slots. Info must be called on a node that also carries the AnimalMind.
 */
namespace Tarnvale.Game.Animals;

/// <summary>Fills every animation slot of its node's <see cref="AnimalMind"/> from six clips.</summary>
public sealed class AnitionHelp : Component
{
    public required MotionClip idle { get; init; }

    public required MotionClip walk { get; init; }

    public required MotionClip run { get; init; }

    public required MotionClip attack { get; init; }

    public required MotionClip hit { get; init; }

    public required MotionClip Death { get; init; }

    /// <summary>
    /// Covers each MotionSlot value, so a value added there stays without an entry until a Fill
    /// call names it.
    /// </summary>
    public void Info()
    {
        var mind = Node.Get<AnimalMind>();
        Fill(idle, MotionSlot.Idle);
        Fill(walk, MotionSlot.WalkStraight, MotionSlot.WalkLeft, MotionSlot.WalkRight);
        Fill(run, MotionSlot.RunStraight, MotionSlot.RunLeft, MotionSlot.RunRight);
        Fill(walk, MotionSlot.CombatWalkStraight, MotionSlot.CombatWalkLeft, MotionSlot.CombatWalkRight, MotionSlot.CombatWalkBack);
        Fill(walk, MotionSlot.CombatTurnLeft, MotionSlot.CombatTurnRight);
        Fill(run, MotionSlot.CombatRunLeft, MotionSlot.CombatRunRight, MotionSlot.CombatRunStraight);
        Fill(attack, MotionSlot.Attack);
        Fill(hit, MotionSlot.Hit, MotionSlot.CombatHit);
        Fill(Death, MotionSlot.Death);

        // Assigning by key replaces a slot's earlier list, so a repeated Info call doesn't pile up
        // clips.
        void Fill(MotionClip clip, params MotionSlot[] slots) => Array.ForEach(slots, slot => mind.Slots[slot] = [(clip, 1)]);
    }
}

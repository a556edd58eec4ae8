/*
 * Picks the animal's ordinary legs around the player and its detours to food. Wander makes it
 * stand for a few seconds before WaitToWanderIE sends it on, or walk at once if it has no idle
 * clip. Each new leg goes through GetWanderPosition and SetOff, and its arrival returns to Wander
 * by way of OnReachPoint. Two timers run beside this, one for the next leg and one for a roar.
 */
namespace Tarnvale.Game.Animals;

// Idling, walking and running about, and coming to food cans.
public sealed partial class GroundAniBase
{
    private const string WanderRefused = "wander destination set false";

    /// <summary>
    /// Stands in for a leg that ends over no ground. SetOff then goes by the agent's answer, and a
    /// refusal leaves the animal standing.
    /// </summary>
    private static readonly Vector3 OffTheMap = new(2000);

    private Sequence? WaitToRandomRoarCR;
    private Sequence? WaitToWanderCR;

    /// <summary>On its way to <see cref="attractedcan"/>.</summary>
    private bool attracked;
    private CanFood? attractedcan;

    public void AttrackedBy(CanFood food, Vector3 position)
    {
        // SetOff comes last because it acts: it must not redirect an animal that does not eat this
        // food or is in another state.
        if (Eats(food)
            && state is AnimalState.wander or AnimalState.flee or AnimalState.runtoattack or AnimalState.run
            && SetOff(food.GetOneTargetPos(Node), AnimalMotions.Run, WanderRefused))
        {
            // The run state set below also makes a pending WaitToWanderIE skip its leg, so it
            // cannot call the animal away from the can.
            RestartRoarTimer();
            (attractedcan, attracked, state) = (food, true, AnimalState.run);
        }
    }

    public void DropAttracked(CanFood food)
    {
        if (attracked && food == attractedcan)
        {
            (attractedcan, attracked) = (null, false);
            ChangeState(AnimalState.wander);
        }
    }

    private void Wander()
    {
        state = AnimalState.wander;
        if (notHaveIdleAni)
        {
            agent.AvoidancePriority = WalkingPriority;
            Walk();
            return;
        }

        Stand();
        StopTimers();
        WaitToWanderCR = Run(WaitToWanderIE());
        RestartRoarTimer();
    }

    /// <summary>
    /// Until InitIE has enabled the agent, this returns false and leaves the animal where it is.
    /// </summary>
    private bool Walk() => agent.Enabled && BeginLeg(AnimalMotions.Walk);

    /// <summary>
    /// Not to be confused with the Run that takes a sequence and starts it; this one begins a leg.
    /// </summary>
    private bool Run() => BeginLeg(AnimalMotions.Run);

    private bool BeginLeg(string motion)
    {
        // Has to precede GetWanderPosition, which reads the new heading and overwrites hitRange.
        TurnAboutIfClipped();
        if (!SetOff(GetWanderPosition(min2: false), motion, WanderRefused))
        {
            return false;
        }

        RestartRoarTimer();
        return true;
    }

    /// <param name="min2">Doubles the shortest leg.</param>
    private Vector3 GetWanderPosition(bool min2)
    {
        // Undoes the larger distance that a charge sets.
        agent.StoppingDistance = UsualStoppingDistance;
        var length = Dice.Range(minMoveLength * (min2 ? 2 : 1), maxMoveLength);
        var (sense, ratio) = MyTools.SteerInRing(Vector3.Distance(Node.Position, PlayerPos), minLength, maxLength);
        var ground = GroundProbe.Below(NextWanderPoint(PlayerPos, sense, length, ratio).AtHeight(0), PhysicsWorld.AllLayers);
        if (ground.Collider is null)
        {
            Log.Error("在场景中跑出去了");
            return OffTheMap;
        }

        return ground.Point;
    }

    private IEnumerable<Wait> WaitToWanderIE()
    {
        yield return Wait.Seconds(Dice.Range(3f, 8f));
        TurnAboutIfClipped();
        WaitToRandomRoarCR?.Stop();
        // The state may have changed during the wait without this timer being stopped, as
        // AttrackedBy does.
        if (state == AnimalState.wander)
        {
            SetOff(GetWanderPosition(min2: false), AnimalMotions.Walk, WanderRefused);
        }
    }

    private IEnumerable<Wait> WaitToRandomRoarIE()
    {
        yield return Wait.Seconds(Dice.Range(2f, 4f));
        // Running legs start this timer as well, but only a wandering animal roars.
        if (state == AnimalState.wander && Dice.Range(0, 4) == 0)
        {
            otherAudio.Play(randomRoar);
        }
    }

    private void RestartRoarTimer()
    {
        // Stopping the old timer first keeps to one pending roar, however often legs begin.
        WaitToRandomRoarCR?.Stop();
        WaitToRandomRoarCR = Run(WaitToRandomRoarIE());
    }

    private void StopTimers()
    {
        WaitToRandomRoarCR?.Stop();
        WaitToWanderCR?.Stop();
    }
}

/*
 * Sets the animal up and moves it between its states. SetEnemyData and SetPosData supply the
 * values that the first leg needs, and Init then places the animal and starts it after a short
 * wait. ChangeState is the main way into a state, and most states send the agent off through
 * SetOff. OnFrame watches for the arrival and calls OnReachPoint, which chooses what follows.
 * Attacking and dying are final, because stopstate then blocks each further change.
 */
namespace Tarnvale.Game.Animals;

/// <summary>A walking animal: it wanders, flees, charges, comes to food and dies. This file holds its set-up and its states.</summary>
public sealed partial class GroundAniBase : Animal, IDisableAnimals, IEnemyFlee, IEnemyRunAttack, IEnemyState, IEnemyAttracted
{
    /// <summary>What follows a small companion's name in the scope's caption.</summary>
    public const string LittleSuffix = "  (little)";

    private const float Agility = 1000;
    private const float UsualStoppingDistance = 2;
    private const int WalkingPriority = 50;
    private const int StandingPriority = 0;

    /// <summary>Every destination so far, for the log line of a charge that arrives.</summary>
    private readonly List<Vector3> poss = new(64);

    private Action? attackEvent;
    /// <summary>
    /// Fixed by SetPosData, so a charge heads for this place and does not follow a player who
    /// moves.
    /// </summary>
    private Vector3 PlayerPos;
    private float minMoveLength;
    private float maxMoveLength;

    /// <summary>The state is final.</summary>
    private bool stopstate;

    /// <summary>The player has not left the hunt.</summary>
    private bool act;

    /// <summary>The agent is on its way, and its arrival is being watched.</summary>
    private bool searching;

    public required WalkingAgent agent { get; init; }

    public required SoundSource footStepAudio { get; init; }

    public required SoundSource otherAudio { get; init; }

    public SoundClip? attackSound { get; init; }

    public SoundClip? footStepSound { get; init; }

    public bool notHaveHitedAni { get; init; }

    public bool notHaveIdleAni { get; init; }

    public bool notHaveAttackAni { get; init; }

    /// <summary>A small companion of a big animal.</summary>
    public bool isSmall { get; private set; }

    public float bodyscale { get; private set; } = 1;

    public AnimalState CurrentState => state;

    /// <summary>What the caption shows. A companion pays half its kind's money, whatever this says.</summary>
    public override int money => isSmall ? (int)(bodyscale * Kind.money) : Kind.money;

    protected override string CaptionSuffix => isSmall ? LittleSuffix : "";

    public static float ClampAngle(float angle) => MyTools.WrapOnce(angle);

    public void SetEnemyData(int score, int fleeHp, int atkHp, int maxHp, int id, bool isSmall, float bodyscale, string name)
    {
        SetIdentity(score, fleeHp, atkHp, maxHp, id, name);
        (this.isSmall, this.bodyscale) = (isSmall, bodyscale);
        // Must follow SetIdentity, because the setter divides by maxHP to fill the health bar.
        CurrentHp = maxHp;
    }

    /// <summary>
    /// The leg lengths come longest first, unlike the ring's radii; both are plain ints, so
    /// swapping them would still compile.
    /// </summary>
    public void SetPosData(float minLength, float maxLength, Vector3 PlayerPos, float PlayerYRotation, int angleRange, int maxMoveLength, int minMoveLength)
    {
        (this.minLength, this.maxLength, this.PlayerPos, this.PlayerYRotation) = (minLength, maxLength, PlayerPos, PlayerYRotation);
        (this.angleRange, this.maxMoveLength, this.minMoveLength) = (angleRange, maxMoveLength, minMoveLength);
    }

    /// <param name="groundPos">Where it stands.</param>
    /// <param name="attackEvent">Runs when its attack on the player is complete.</param>
    public void Init(Vector3 groundPos, Action? attackEvent)
    {
        (act, this.attackEvent) = (true, attackEvent);
        Node.Position = groundPos;
        // Stays off until InitIE enables it, after the frame has ended and a step has passed.
        agent.Enabled = false;
        (agent.AngularSpeed, agent.Acceleration, agent.StoppingDistance, agent.Speed) = (Agility, Agility, UsualStoppingDistance, 0);
        Run(InitIE());
        (holdrunmessage, state) = (false, AnimalState.wander);
        SetAnimationSpeeds();
        CloseUI();
    }

    /// <summary>
    /// Returns false when the state is final, unknown or could not be started. A refused
    /// destination leaves the animal in the still state, not in its former one.
    /// </summary>
    public bool ChangeState(AnimalState next)
    {
        StopTimers();
        if (stopstate)
        {
            return false;
        }

        // The default for each state; Stand replaces it with StandingPriority when the animal ends
        // up standing.
        agent.AvoidancePriority = WalkingPriority;
        switch (next)
        {
            case AnimalState.wander:
                // Set before Walk, since a refused destination changes the state to still inside
                // that call, and a later assignment would overwrite it. The flee and run cases
                // keep the same order.
                state = next;
                return Walk();
            case AnimalState.flee:
                state = next;
                return Flee();
            case AnimalState.runtoattack:
                // Sets the state itself, once the agent has accepted the destination.
                return RunToAttack();
            case AnimalState.attacking:
                (state, stopstate) = (next, true);
                Attack();
                // Only now, because Attack still gives the agent a last destination in StopNav.
                agent.Enabled = false;
                return true;
            case AnimalState.die:
                (state, stopstate) = (next, true);
                StopNav();
                agent.Enabled = false;
                Death();
                return true;
            case AnimalState.still:
                Stand();
                state = next;
                return true;
            case AnimalState.run:
                state = next;
                return Run();
            case AnimalState.attacked:
                state = next;
                Flinch();
                return true;
            default:
                return false;
        }
    }

    public void DisableSelf()
    {
        // Read when a charge arrives, which then ends without an attack. An attack that has
        // already begun goes on.
        act = false;
        if (Node.Find<CapsuleCollider>() is { } body)
        {
            body.Enabled = false;
            Node.Find<SphereCollider>()?.Enabled = false;
        }
    }

    protected override void OnFrame()
    {
        // The animal has arrived once it is nearer than the stopping distance, which is 2 for
        // usual legs and 5 for a charge.
        if (searching && agent.IsOnSurface && agent.RemainingDistance < agent.StoppingDistance)
        {
            // Must come before OnReachPoint, which may set off on a new leg; stopping afterwards
            // would cancel that leg.
            StopNav();
            OnReachPoint();
        }
    }

    /// <summary>
    /// Without this the hunt would go on counting on a charge by an animal that is gone.
    /// </summary>
    protected override void OnDestroy() => WithdrawCharge();

    private IEnumerable<Wait> InitIE()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.Step;
        agent.Enabled = true;
        yield return Wait.Seconds(0.5f);
        // Treats the start as an arrival: in the wander state this leads to Wander, and so to the
        // first pause or walk.
        OnReachPoint();
    }

    private void OnReachPoint()
    {
        // The can has been reached or given up, so its later DropAttracked no longer affects this
        // animal.
        attracked = false;
        switch (state)
        {
            case AnimalState.attacking:
                Log.Error("attacking  state cant reach here");
                break;
            case AnimalState.attacked:
                Log.Error("attacked state cant reach here");
                break;
            case AnimalState.die:
                Log.Error("die state cant reach here");
                break;
            case AnimalState.runtoattack:
                EndCharge();
                break;
        }

        // Tests the state afresh, after EndCharge may have changed it: a charge that ends in still
        // goes on to wander, while one that ends in attacking passes both tests.
        if (state is AnimalState.wander or AnimalState.still or AnimalState.run)
        {
            Wander();
        }

        // Comes after the wander test on purpose of order: a flight that ends here becomes still
        // and stays standing, whereas the other way round it would start to wander.
        if (state == AnimalState.flee)
        {
            ChangeState(AnimalState.still);
        }
    }

    private void Stand()
    {
        SetTrigger(AnimalMotions.Idle);
        StopNav();
        agent.AvoidancePriority = StandingPriority;
    }

    private void StopNav()
    {
        searching = false;
        // Sending the agent to its own place ends its present route.
        agent.SetDestination(Node.Position);
    }

    private bool SetDestination(Vector3 destination)
    {
        // Set even if the agent refuses; SetOff then changes to still, where StopNav clears it
        // again.
        searching = true;
        poss.Add(destination);
        return agent.SetDestination(destination);
    }

    /// <summary>Sets off with a motion, or stands still and logs the refusal when the agent cannot get there.</summary>
    private bool SetOff(Vector3 destination, string motion, string refusal)
    {
        if (!SetDestination(destination))
        {
            ChangeState(AnimalState.still);
            Log.Error(refusal);
            return false;
        }

        // Queued only for a leg that really starts. After a refusal, Stand has queued the idle
        // trigger instead.
        SetTrigger(motion);
        return true;
    }
}

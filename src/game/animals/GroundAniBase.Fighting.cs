/*
 * Decides by remaining health how the animal answers hits and near shots, and carries out the
 * flight, charge, attack or death that follows. Attacked only takes points and starts AttackedIE,
 * which judges the total a moment later. Flee, RunToAttack, Attack and Death are entered through
 * ChangeState, and EndCharge through OnReachPoint when a charge arrives. The flag holdrunmessage
 * pairs the message that announces a charge with the one that withdraws it.
 */
namespace Tarnvale.Game.Animals;

// Hits, near shots, flight, the charge and death.
public sealed partial class GroundAniBase
{
    private const float ReactionSeconds = 0.2f;
    private const float BareAttackSeconds = 0.2f;
    private const float ChargeStoppingDistance = 5;
    private const float FleeStep = 1.5f;
    private const int MostFleeSteps = 1000;

    /// <summary>A hit reaction is pending.</summary>
    private bool startAttackedIE;

    /// <summary>The hunt has been told of this animal's charge, and not yet of its end.</summary>
    private bool holdrunmessage;

    /// <summary>
    /// The ratio is a percentage: 30 with a maximum of 200 hit points gives 60.
    /// </summary>
    private float FleeHealth => fleeRatio / 100f * maxHP;

    private float AttackHealth => attackRatio / 100f * maxHP;

    public int ShowHp() => CurrentHp;

    public override void Attacked(int power)
    {
        // An attack that has begun cannot be broken off by shooting, and a dead animal takes no
        // more hits.
        if (state is AnimalState.attacking or AnimalState.die)
        {
            return;
        }

        // May go below zero for now; AttackedIE puts it right. Hits that land while a reaction is
        // pending only take points: 50 less 30 and 30 again gives -20, and the animal dies once.
        CurrentHp -= power;
        if (!startAttackedIE)
        {
            Run(AttackedIE());
        }
    }

    public void EnemyFlee()
    {
        if (state == AnimalState.wander)
        {
            // With flee 60 and attack 30 of 100 points, an animal at 45 flees, while at 80 or 20
            // it merely runs. With the ratios swapped, it flees at 30 or less.
            var flees = fleeRatio > attackRatio ? AttackHealth < CurrentHp && CurrentHp < FleeHealth : CurrentHp <= FleeHealth;
            ChangeState(flees ? AnimalState.flee : AnimalState.run);
        }
    }

    public void EnemyRunAttack()
    {
        if (state == AnimalState.wander)
        {
            ChangeState(AnimalState.runtoattack);
        }
    }

    private IEnumerable<Wait> AttackedIE()
    {
        startAttackedIE = true;
        yield return Wait.Seconds(ReactionSeconds);
        if (CurrentHp < 0)
        {
            CurrentHp = 0;
        }

        if (CurrentHp == 0)
        {
            ChangeState(AnimalState.die);
        }
        else
        {
            // The counterpart of the test in EnemyFlee. With flee 60 and attack 30 of 100 points,
            // it charges at 30 or less; with the ratios swapped, it charges between 30 and 60, and
            // runs at 25.
            var charges = fleeRatio > attackRatio ? CurrentHp <= AttackHealth : FleeHealth < CurrentHp && CurrentHp < AttackHealth;
            // Queues the flinch ahead of the running trigger that the next call adds. The state
            // itself lasts only until that call.
            ChangeState(AnimalState.attacked);
            ChangeState(charges ? AnimalState.runtoattack : AnimalState.run);
        }

        startAttackedIE = false;
    }

    private void Flinch()
    {
        if (!notHaveHitedAni)
        {
            SetTrigger(AnimalMotions.Attacked);
        }

        otherAudio.Play(hitedSound);
    }

    private bool Flee()
    {
        WithdrawCharge();
        // A charge before this may have left the larger stopping distance behind.
        agent.StoppingDistance = UsualStoppingDistance;
        var away = (Node.Position - PlayerPos).OnGround().Normalized();
        Face(away);

        var steps = 0;
        // Probes one step ahead and stops at the last point inside the area. If the area ends 10
        // units away, six steps fit and the target lies 9 units off. With no room at all, the
        // target is the animal's own place. The limit of 1000 steps caps the run at 1500 units.
        while (steps < MostFleeSteps && WaveManager._instance!.IsInFleeArea(Ahead(steps + 1)))
        {
            steps++;
        }

        return SetOff(Ahead(steps), AnimalMotions.Run, "flee destination set false");

        Vector3 Ahead(int count) => Node.Position + (away * FleeStep * count).AtHeight(0);
    }

    private bool RunToAttack()
    {
        Face((PlayerPos - Node.Position).OnGround());
        if (!SetOff(PlayerPos, AnimalMotions.Run, "run to attack set destination false"))
        {
            return false;
        }

        // Set only after the destination is accepted, because a refusal has already put the animal
        // in the still state.
        state = AnimalState.runtoattack;
        if (!holdrunmessage)
        {
            GameManager.Instance.SendMyMessage(AnimalMessages.RunToAttack, null, null);
            holdrunmessage = true;
        }

        agent.StoppingDistance = ChargeStoppingDistance;
        return true;
    }

    private void EndCharge()
    {
        // Reaching the player's place after the hunt is over, or after DisableSelf, must not start
        // an attack.
        if (!act || GameManager.Instance.Outcome is HuntOutcome.Won or HuntOutcome.Left)
        {
            ChangeState(AnimalState.still);
            return;
        }

        Log.Message(FormattableString.Invariant(
            $"{agent.RemainingDistance} __ {agent.StoppingDistance}  playerpos: {PlayerPos}  animalpos: {Node.Position}   targetpos: {agent.Destination}"));
        poss.ForEach(static point => Log.Message(FormattableString.Invariant($"{point}")));
        ChangeState(AnimalState.attacking);
    }

    private void Attack()
    {
        WithdrawCharge();
        otherAudio.Play(attackSound);
        if (!notHaveAttackAni)
        {
            SetTrigger(AnimalMotions.Attack);
        }

        DisableHitZones();
        // Needs the agent still enabled; ChangeState disables it after this method returns.
        StopNav();
        Log.Message($"log act attacked : {Name}    {Node.SiblingIndex.ToText()}");
        Run(waitAttackOver());
    }

    private IEnumerable<Wait> waitAttackOver()
    {
        if (notHaveAttackAni)
        {
            GameManager.Instance.SendMyMessage(AnimalMessages.Attack, Node, BareAttackSeconds);
            yield return Wait.Seconds(BareAttackSeconds);
        }
        else
        {
            // The attack trigger is only queued so far. These waits give it time to reach the
            // animator before the length of its state is read.
            yield return Wait.EndOfFrame;
            yield return Wait.Step;
            GameManager.Instance.SendMyMessage(AnimalMessages.Attack, Node, animator.StateLength);
            yield return Wait.EndOfFrame;
            yield return Wait.EndOfFrame;
            yield return Wait.Seconds(animator.StateLength);
        }

        attackEvent?.Invoke();
    }

    private void Death()
    {
        WithdrawCharge();
        // Runs apart from the rest of the death, so the hit zones stay on for another half second.
        Run(ShutDownColliders());
        otherAudio.Play(deathSound);

        // The kill is counted before the score changes: the goal bar reads it when it hears of the score.
        var hunt = GameManager.Instance;
        hunt.enemydiecount += IsTarget ? 1 : 0;
        // A companion pays half, rounded down: 25 becomes 12.
        var payment = isSmall ? (int)(Kind.money * 0.5f) : Kind.money;
        hunt.NowScore += payment;
        WaveManager._instance?.OnDeathEvent?.Invoke(payment);

        SetTrigger(AnimalMotions.Die);
        Run(LieAndSink());
    }

    private IEnumerable<Wait> ShutDownColliders()
    {
        yield return Wait.RealSeconds(0.5f);
        DisableHitZones();
    }

    private IEnumerable<Wait> LieAndSink()
    {
        yield return Wait.Seconds(1);
        CloseUI();
        // The length is read only now, after a second in which the queued death trigger can take
        // effect. With a clip of 2 seconds, sinking starts 3 seconds after death.
        yield return Wait.Seconds(animator.StateLength);
        Sink();
    }

    private void DisableHitZones()
    {
        Node.Find<CapsuleCollider>()?.Enabled = false;
        Node.FindBelow<SphereCollider>()?.Enabled = false;
    }

    private void WithdrawCharge()
    {
        // Flee, Attack, Death and OnDestroy may each call this; the flag keeps the withdrawal from
        // being sent twice.
        if (holdrunmessage)
        {
            holdrunmessage = false;
            GameManager.Instance.SendMyMessage(AnimalMessages.CancelRunToAttack, null, null);
        }
    }

    private void Face(Vector2 direction) => Node.Euler = new Vector3(0, direction.Heading(), 0);
}

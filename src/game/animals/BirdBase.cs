/*
 * Flies a bird through a ring around a fixed centre. SetBirdEnemyData has to run before SetBird,
 * which places the bird and starts its first leg through Init. From then on OnFrame turns elapsed
 * time into points of the FlightPath, and EndLeg picks a new leg when the points run out. Hits,
 * near shots and food replace the leg early and raise the speed. Death empties the path and hands
 * the node to a falling tween, which ends in Land.
 */
namespace Tarnvale.Game.Animals;

/// <summary>A flying animal. It follows one precomputed leg of ground-plane points after another, at a fixed height.</summary>
public sealed class BirdBase : Animal, IDisableAnimals, IEnemyFlee, IEnemyAttracted
{
    private const float FallSpeed = 2.5f;
    private const float TurnJitter = 0.4f;

    private readonly FlightPath path = new();
    private Vector3 centerPos;
    private float minflyLength;
    private float maxflyLength;
    /// <summary>
    /// Gates the movement in OnFrame. Init sets it, and Death clears it so that the falling tween
    /// alone moves the node.
    /// </summary>
    private bool moveOnPoints;

    /// <summary>Game seconds not yet turned into movement.</summary>
    private float timetolastmove;

    /// <summary>The direction of the last step, in which the next curved leg leaves.</summary>
    private Vector2 every_tinystep_dir;
    private CanFood? attrackedcan;

    public required SoundSource voice { get; init; }

    /// <summary>From the fly speed to the wing beat's.</summary>
    public required float flyspeedwithflyanispeed { get; init; }

    /// <summary>
    /// Keeps the wing beat in proportion to the speed. Only Init and DropAttracked set it back to
    /// wanderSpeed, so a bird that was hit, scared or fed stays at fleeSpeed until then.
    /// </summary>
    public float currentflyspeed
    {
        get;
        private set
        {
            animator.SetFloat(AnimalMotions.FlySpeed, flyspeedwithflyanispeed * value);
            field = value;
        }
    }

    private Vector2 Place => Node.Position.OnGround();

    public static float ClampAngle(float angle) => MyTools.WrapOnce(angle);

    public static float clamp(float t) => Maths.Clamp01(t);

    public static Vector3 BesselPoint(Vector3 a, Vector3 b, Vector3 c, float t) => MyTools.BesselPoint(a, b, c, t);

    public void SetBirdEnemyData(int score, int fleeHp, int atkHp, int maxHp, int id, string name) => SetIdentity(score, fleeHp, atkHp, maxHp, id, name);

    public void SetBird(
        float minLength, float maxLength, Vector3 centerPos, float height, float angleRange, float minflyLength, float maxflyLength, float PlayerYRotation)
    {
        (this.minLength, this.maxLength, this.centerPos, this.PlayerYRotation) = (minLength, maxLength, centerPos, PlayerYRotation);
        (this.angleRange, this.minflyLength, this.maxflyLength) = (angleRange, minflyLength, maxflyLength);
        // Starts the bird within 40 degrees of the player's facing: a rotation of 90 gives
        // bearings from 50 to 130.
        var bearing = Maths.Direction(Dice.Range(-40, 40) + PlayerYRotation);
        Node.Position = centerPos + (bearing * Dice.Range(minLength, maxLength)).AtHeight(height);
        Init();
    }

    public override void Attacked(int power)
    {
        if (state == AnimalState.die)
        {
            return;
        }

        animator.SetTrigger(AnimalMotions.Hit);
        // Stops at zero, so that an overkill still meets the test for death below: 30 points less
        // 50 gives 0, not -20.
        CurrentHp = Math.Max(0, CurrentHp - power);
        if (CurrentHp == 0)
        {
            Death();
        }
        else
        {
            voice.Play(hitedSound);
            animator.SetTrigger(AnimalMotions.BackToFly);
            BeginWanderLeg();
        }

        currentflyspeed = fleeSpeed;
    }

    public void EnemyFlee()
    {
        if (state != AnimalState.die)
        {
            animator.SetTrigger(AnimalMotions.BackToFly);
            BeginWanderLeg();
            currentflyspeed = fleeSpeed;
        }
    }

    public void AttrackedBy(CanFood food, Vector3 position)
    {
        if (Eats(food))
        {
            animator.SetTrigger(AnimalMotions.BackToFly);
            currentflyspeed = fleeSpeed;
            // The straight leg takes over at once from whatever was being flown. When its points
            // run out, EndLeg sends the bird wandering again.
            ResetWanderPoint(food.GetOneTargetPos(Node), equation: false);
            attrackedcan = food;
        }
    }

    public void DropAttracked(CanFood food)
    {
        // A can that the bird did not choose last may drop out without disturbing its flight.
        if (food == attrackedcan)
        {
            animator.SetTrigger(AnimalMotions.BackToFly);
            currentflyspeed = wanderSpeed;
            // Lays the ring around the bird's present distance, so that it is not steered back to
            // its old one: at 30 units the ring becomes 28 to 38. This has to precede
            // BeginWanderLeg, which steers by these limits.
            var distance = Vector2.Distance(Place, centerPos.OnGround());
            (minLength, maxLength) = (distance - 2, distance + 8);
            BeginWanderLeg();
            attrackedcan = null;
        }
    }

    public void DisableSelf()
    {
        // A bird never attacks, so there is nothing to call off.
    }

    public void Death()
    {
        if (state == AnimalState.die)
        {
            return;
        }

        // Set before anything else, so that a second call or a later hit returns at its guard and
        // the kill is paid once.
        state = AnimalState.die;
        Node.Find<SphereCollider>()?.Enabled = false;

        var hunt = GameManager.Instance;
        hunt.NowScore += money;
        hunt.enemydiecount += IsTarget ? 1 : 0;
        WaveManager._instance?.OnDeathEvent?.Invoke(money);

        voice.Play(deathSound);
        moveOnPoints = false;
        path.Clear();
        animator.SetTrigger(AnimalMotions.Fall);
        var ground = Runtime.Physics.Cast(new Ray(Node.Position, -Vector3.UnitY)).Point;
        After(1, CloseUI);
        // The drop lasts its distance over FallSpeed: 10 units at 2.5 per second take 4 seconds.
        Node.TweenHeight(ground.Y, Vector3.Distance(Node.Position, ground) / FallSpeed).Then(Land);
    }

    protected override void OnFrame()
    {
        if (!moveOnPoints)
        {
            // Time spent not moving must not pile up, or the bird would leap ahead when movement
            // starts.
            timetolastmove = 0;
            return;
        }

        timetolastmove += Time.Delta;
        var due = timetolastmove * currentflyspeed;
        // Only whole points can be flown. At speed 3, a frame of 0.016 seconds is 0.048 units or
        // 9.6 points, so 9 are used.
        var points = (int)(due * FlightPath.mpf);
        if (points == 0)
        {
            return;
        }

        if (!MoveOnPoints(points))
        {
            EndLeg();
        }

        // Carries the unused fraction over as time: 0.048 less 9 / 200 leaves 0.003 units, which
        // is 0.001 seconds at speed 3. The speed cannot be zero here, since points would then be
        // zero too.
        timetolastmove = (due - ((float)points / FlightPath.mpf)) / currentflyspeed;
    }

    private void Init()
    {
        // The setter divides by maxHP to fill the health bar, so the identity must be set by now.
        CurrentHp = maxHP;
        moveOnPoints = true;
        animator.Play(AnimalMotions.Fly);
        ResetWanderPoint(Node.Position + Maths.Direction(PlayerYRotation + Dice.Range(-48, 48)).AtHeight(0), equation: true);
        currentflyspeed = wanderSpeed;
        state = AnimalState.wander;
        CloseUI();
    }

    /// <summary>False when the leg ran out.</summary>
    private bool MoveOnPoints(int count)
    {
        // Read before Take shrinks the window. A leg with exactly the wanted number of points
        // still counts as whole, and the next call then finds none left and reports the end.
        var whole = path.Remaining >= count;
        if (path.Remaining > 0)
        {
            var (first, last) = path.Take(count);
            // Measured from the old place, so it must come before the node moves. It also gives
            // the next curve its starting direction.
            every_tinystep_dir = first - Place;
            Node.Position = last.AtHeight(Node.Position.Y);
            Node.Euler = new Vector3(0, every_tinystep_dir.Heading(), 0);
        }

        return whole;
    }

    private void EndLeg()
    {
        if (Dice.Range(0, 3) == 0)
        {
            voice.Play(randomRoar);
        }

        // The turn must come first: the next target is picked from the node's heading, and picking
        // it overwrites hitRange.
        TurnAboutIfClipped();
        BeginWanderLeg();
    }

    private void BeginWanderLeg() => ResetWanderPoint(GetWanderPosition(), equation: true);

    private Vector3 GetWanderPosition()
    {
        var length = Dice.Range(minflyLength, maxflyLength);
        var (sense, ratio) = MyTools.SteerInRing(Vector3.Distance(Node.Position, centerPos), minLength, maxLength);
        // Varies how sharply the bird steers, within 0 to 1: a ratio of 0.9 draws from 0.5 to 1.3,
        // and anything above 1 becomes 1.
        var jittered = Maths.Clamp01(Dice.Range(ratio - TurnJitter, ratio + TurnJitter));
        return NextWanderPoint(centerPos, sense, length, jittered).AtHeight(Node.Position.Y);
    }

    /// <param name="point">Where the new leg ends.</param>
    /// <param name="equation">A curved leg instead of a straight one.</param>
    private void ResetWanderPoint(Vector3 point, bool equation)
    {
        if (equation)
        {
            path.Curve(Place, every_tinystep_dir, point.OnGround());
        }
        else
        {
            path.Straight(Place, point.OnGround());
        }
    }

    private void Land()
    {
        CloseUI();
        animator.SetTrigger(AnimalMotions.GroundDeath);
        After(3, Sink);
    }
}

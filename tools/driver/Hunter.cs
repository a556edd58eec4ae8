namespace Tarnvale.Tools;

/// <summary>Hunts with the pointer alone. It sees where the animals are, as a player does, and its hand can be made to shake.</summary>
/// <param name="game">The game to play.</param>
/// <param name="tremor">How far its aim wanders, in degrees; 0 is a machine's.</param>
/// <param name="seed">Decides how it wanders.</param>
public sealed class Hunter(GameDriver game, float tremor = 0, long seed = 1)
{
    private const float PixelsPerDegree = 10;

    /// <summary>A turn wider than this would take the finger into the zone at the edge that keeps turning by itself.</summary>
    private const float WidestHeldTurn = 9;

    /// <summary>Too short to raise the gun, so that letting go fires nothing.</summary>
    private const float SwipeSeconds = 0.12f;

    private const float CorrectionsPerSecond = 7;
    private const float SettledWithin = 0.25f;
    private const float SteadySeconds = 0.15f;
    private const float PatienceSeconds = 6;
    private const float HighestSkyPitch = -12;

    private readonly Dice dice = new(seed);
    private Vector2 shake;

    private WeaponScript Weapon => game.Hunt.nowWeapon!;

    private bool CanShoot => game.IsArmed && game.Hunt.IsHuntOpen && game.BulletsLeft > 0;

    public static Vector3 Body(Animal animal) => animal.Node.Find<CapsuleCollider>()?.WorldCenter ?? Head(animal);

    public static Vector3 Head(Animal animal) => animal.Node.FindBelow<SphereCollider>()!.WorldCenter;

    /// <summary>Shoots until the hunt is decided or the magazine is empty.</summary>
    public void Hunt(float seconds = 600)
    {
        var end = game.Runtime.Time.RealNow + seconds;
        while (CanShoot && game.Runtime.Time.RealNow < end)
        {
            if (ChooseQuarry() is { } quarry)
            {
                Shoot(quarry);
            }
            else
            {
                game.RunSeconds(0.5f);
            }
        }
    }

    /// <summary>Fires at an animal and waits for the shot to play out. False when no clear shot came.</summary>
    public bool Shoot(Animal animal, bool head = false)
    {
        if (!Aim(animal, head))
        {
            Lower();
            return false;
        }

        game.Release();
        AwaitShot();
        return true;
    }

    /// <summary>Holds the raised gun on an animal, leaving the finger down. False when no clear shot came.</summary>
    public bool Aim(Animal animal, bool head = false) =>
        Track(() => head ? Head(animal) : Body(animal), () => animal.state != AnimalState.die && (tremor > 0 ? IsInSight(animal) : IsUnderAim(animal, head)));

    /// <summary>Holds the raised gun on an animal, whatever stands in the way, leaving the finger down.</summary>
    public void AimThroughCover(Animal animal) => Track(() => Body(animal), () => true);

    /// <summary>Fires at a point of the world and waits for the shot to play out.</summary>
    public void Shoot(Vector3 point)
    {
        Track(() => point, () => true);
        game.Release();
        AwaitShot();
    }

    /// <summary>Fires above every bird.</summary>
    public void Miss()
    {
        Track(() => Weapon.ray.Origin + (Rotations.Euler(HighestSkyPitch, 0, 0).Rotate(Vector3.UnitZ) * 500), () => Weapon.hit.Collider is null);
        game.Release();
        AwaitShot();
    }

    /// <summary>Turns roughly towards a point with quick swipes.</summary>
    public void Face(Vector3 point)
    {
        for (var swipe = 0; swipe < 12 && CanShoot && Offset(point).Length() > WidestHeldTurn; swipe++)
        {
            var way = Vector2.Clamp(Offset(point) * PixelsPerDegree, new Vector2(-400), new Vector2(400));
            game.Drag(game.ScreenCentre - (way / 2), game.ScreenCentre + (way / 2), Math.Max(1, (int)(SwipeSeconds / game.Delta)));
            game.RunSeconds(0.25f);
        }
    }

    private Animal? ChooseQuarry()
    {
        var alive = game.Animals.Where(animal => animal.CurrentHp > 0 && IsInSight(animal)).ToList();
        var stillWanted = game.Hunt.enemydiecount < game.Hunt.enemycount;
        return alive.Where(animal => animal.state == AnimalState.runtoattack).MinBy(Distance)
            ?? alive.Where(animal => stillWanted && animal.Dname == game.Hunt.enemydatas!.name).MinBy(animal => (animal.CurrentHp, Distance(animal)));

        float Distance(Animal animal) => Vector3.Distance(animal.Node.Position, Weapon.ray.Origin);
    }

    private bool IsInSight(Animal animal)
    {
        var line = new Ray(Weapon.ray.Origin, Body(animal) - Weapon.ray.Origin);
        return MathF.Abs(line.Direction.OnGround().Heading()) < 44.5f
            && game.Runtime.Physics.Cast(line, layers: PhysicsWorld.AllLayers).Collider?.Node.FindAbove<Animal>() == animal;
    }

    private bool IsUnderAim(Animal animal, bool head) =>
        Weapon.hit.Collider?.Node is { } struck && struck.FindAbove<Animal>() == animal && (struck.Name == Tags.HeadName) == head;

    /// <summary>Follows a point with the finger down, until the gun is raised and has rested on it for a moment.</summary>
    private bool Track(Func<Vector3> point, Func<bool> isClear)
    {
        Face(point());
        game.Press(game.ScreenCentre);
        var (steady, before) = (0f, Bearing(point() - Weapon.ray.Origin));
        for (var waited = 0f; waited < PatienceSeconds && CanShoot && !IsFingerAtEdge(); waited += game.Delta)
        {
            // The finger moves with the target, and closes a share of what is left.
            var now = Bearing(point() - Weapon.ray.Origin);
            var error = Offset(point()) + Shake();
            game.MoveTo(game.Runtime.Input.Pointer + ((now - before + (error * CorrectionsPerSecond * game.Delta)) * PixelsPerDegree));
            before = now;

            var tolerance = MathF.Max(SettledWithin, 12 / Vector3.Distance(point(), Weapon.ray.Origin)) + tremor;
            steady = error.Length() < tolerance ? steady + game.Delta : 0;
            if (steady >= SteadySeconds && Weapon.IsRaised && isClear())
            {
                return true;
            }
        }

        return false;
    }

    private bool IsFingerAtEdge() => CameraControl.InMoveZone(game.Runtime.Input.Pointer.X, out _);

    /// <summary>Takes the finger off. There is no lowering a raised gun without firing, so this may cost a bullet.</summary>
    private void Lower()
    {
        game.Release();
        AwaitShot();
    }

    private void AwaitShot()
    {
        game.RunSeconds(0.3f);
        game.RunUntil(() => game.Runtime.Time.Scale == 1);
        game.RunSeconds(0.35f);
    }

    /// <summary>A slow random walk around zero.</summary>
    private Vector2 Shake() => shake = (shake * 0.96f) + (new Vector2(dice.Range(-1f, 1f), dice.Range(-1f, 1f)) * tremor * 0.48f);

    /// <summary>Degrees to the right and upwards.</summary>
    private static Vector2 Bearing(Vector3 direction) =>
        new(direction.OnGround().Heading(), MathF.Atan2(direction.Y, direction.OnGround().Length()) * Maths.RadiansToDegrees);

    private Vector2 Offset(Vector3 point) => Bearing(point - Weapon.ray.Origin) - Bearing(Weapon.ray.Direction);
}

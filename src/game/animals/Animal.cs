namespace Tarnvale.Game.Animals;

/// <summary>What walking animals and birds have in common: their kind, their health, and their part in the hunt's score.</summary>
public abstract class Animal : Component, IEnemyInfo, IShowEnemyInfo, IEnemyBloodUI
{
    private const float SinkDepth = 3;
    private const float SinkSeconds = 4;

    private string? caption;

    public required MyBloodUI bloodUI { get; init; }

    public required Animator animator { get; init; }

    /// <summary>In units per second.</summary>
    public required float wanderSpeed { get; init; }

    public required float fleeSpeed { get; init; }

    public SoundClip? randomRoar { get; init; }

    public SoundClip? hitedSound { get; init; }

    public SoundClip? deathSound { get; init; }

    /// <summary>Half the width of the view sector that the animal stays in, in degrees.</summary>
    public float angleMovein { get; init; } = 40;

    /// <summary>The last wander target lay outside the view sector, so the next leg starts with a turn about.</summary>
    public bool hitRange { get; private set; }

    /// <summary>The animal itself was inside the view sector then.</summary>
    public bool inrange { get; private set; }

    /// <summary>The inner radius of the ring around the player that the animal wanders in.</summary>
    public float minLength { get; protected set; }

    public float maxLength { get; protected set; }

    public int id { get; private set; }

    public int maxHP { get; private set; }

    public int fleeRatio { get; private set; }

    public int attackRatio { get; private set; }

    public int score { get; private set; }

    public AnimalState state { get; protected set; }

    public int currentHP => CurrentHp;

    public string chineseName => Kind.chineseName;

    public string englishName => Kind.englishName;

    public string describe => Kind.describe;

    public bool isbird => Kind.bird;

    public string prefabName => Kind.name;

    public virtual int money => Kind.money;

    public int CurrentHp
    {
        get;
        protected set
        {
            field = value;
            bloodUI.SetBlood((float)value / maxHP);
        }
    }

    /// <summary>The kind's name.</summary>
    public string Dname { get; private set; } = "";

    protected MyEnemyData Kind => MyData.GetEnemyDataByID(id)!;

    protected bool IsTarget => Dname == GameManager.Instance.enemydatas?.name;

    /// <summary>The most that one leg turns, in degrees.</summary>
    protected float angleRange { get; set; }

    protected float PlayerYRotation { get; set; }

    protected virtual string CaptionSuffix => "";

    /// <summary>A hit that takes that many hit points.</summary>
    public abstract void Attacked(int power);

    // The weapon asks in every frame in which the animal is under the aim.
    public string GetInfo() => caption ??= $"{englishName.ToUpperInvariant()}{CaptionSuffix}\n{money.ToText()}";

    public void ShowUI() => bloodUI.Node.Active = true;

    public void CloseUI() => bloodUI.Node.Active = false;

    protected void SetIdentity(int strength, int fleeHp, int atkHp, int maxHp, int kindId, string name) =>
        (score, fleeRatio, attackRatio, maxHP, id, Dname) = (strength, fleeHp, atkHp, maxHp, kindId, name);

    protected bool Eats(CanFood can) => Kind.foods.Contains(can.food);

    protected void TurnAboutIfClipped()
    {
        if (hitRange)
        {
            Node.Euler += new Vector3(0, 180, 0);
        }
    }

    /// <summary>The end of a leg that steers back to the ring's middle and stays in the player's view.</summary>
    protected Vector2 NextWanderPoint(Vector3 player, Dir sense, float length, float turnRatio)
    {
        var place = Node.Position.OnGround();
        var target = MyTools.GetWanderPosition(sense, length, turnRatio, (int)angleRange, player.OnGround(), place, Maths.Direction(Node.Euler.Y));
        (target, hitRange, inrange) = new ViewSector(player.OnGround(), PlayerYRotation, angleMovein).ClipToViewSector(Node.Position, target);
        return target;
    }

    protected void Sink() => Node.TweenHeight(Node.Position.Y - SinkDepth, SinkSeconds);
}

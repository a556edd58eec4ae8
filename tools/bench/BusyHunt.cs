using System.Diagnostics;

namespace Tarnvale.Tools;

/// <summary>Plays one map's fullest level: it sweeps the clearing with the gun down, then aims and fires at an animal, over and over.</summary>
internal sealed class BusyHunt(WindowedGame game, int map)
{
    private const int Animals = 15;
    private const int SweepFrames = 7;
    private const float SweepPixels = 130;
    private const float Tremor = 0.4f;
    private const float ShotSeconds = 1;

    private static readonly int[] Sweeps = [1, -1, -1, -1, 1, 1];

    private readonly List<FrameSample> frames = [];
    private readonly List<FrameSample> betweenShots = [];
    private readonly Hunter hunter = new(game, Tremor);
    private bool isFiring;

    public int Level { get; } = Enumerable.Range(1, 10_000).First(level => Stages.SceneOf(level) == map && MyData.GetSceneDataByID(level).count >= Animals);

    public int MostAnimals { get; private set; }

    public int Shots { get; private set; }

    public IReadOnlyList<FrameSample> Frames => frames;

    public IReadOnlyList<FrameSample> BetweenShots => betweenShots;

    private bool IsOn => game.IsArmed && game.Hunt.IsHuntOpen;

    /// <summary>Gives the milliseconds from asking for the map to its first finished frame, without the fades that hide the change.</summary>
    public double Load()
    {
        (game.Save.CompleteLevel, game.Hunt.nowLevel) = (Level - 1, Level);
        var clock = Stopwatch.StartNew();
        var load = game.Runtime.Scenes.LoadInBackground(map);
        game.RunUntil(() => load.IsDone);
        game.RunFrames();
        var milliseconds = clock.Elapsed.TotalMilliseconds;

        game.Home.Stage.MoveToLevel(Level);
        game.ReachHome();
        return milliseconds;
    }

    /// <summary>Starts the hunt again whenever a charging animal ends it, until enough frames are measured.</summary>
    public void Play(int frameCount)
    {
        game.Hunt.InfinitiAmmo = true;
        while (frames.Count < frameCount)
        {
            game.StartHunt();
            MostAnimals = Math.Max(MostAnimals, game.Animals.Count);
            game.Measured = Record;
            while (IsOn && frames.Count < frameCount)
            {
                Sweep();
                Fire();
            }

            game.Measured = null;
            GoHome();
        }
    }

    private void Record(FrameSample frame)
    {
        if (IsOn)
        {
            frames.Add(frame);
            if (!isFiring)
            {
                betweenShots.Add(frame);
            }
        }
    }

    private void Sweep()
    {
        foreach (var way in Sweeps.TakeWhile(_ => IsOn))
        {
            game.Drag(game.ScreenCentre, game.ScreenCentre + new Vector2(way * SweepPixels, 0), SweepFrames);
            game.RunFrames(SweepFrames);
        }
    }

    /// <summary>At the nearest charger, else at the sturdiest animal, so that the clearing stays full.</summary>
    private void Fire()
    {
        var eye = game.Hunt.point;
        var quarry = game.Animals.OfType<GroundAniBase>().Where(animal => animal.CurrentHp > 0).MaxBy(animal =>
            animal.state == AnimalState.runtoattack ? 1e6f - Vector3.Distance(eye, animal.Node.Position) : animal.CurrentHp);
        if (quarry is null || !IsOn)
        {
            return;
        }

        hunter.AimThroughCover(quarry);
        isFiring = true;
        Shots++;
        game.Release();
        game.RunSeconds(ShotSeconds);
        game.RunUntil(() => game.Runtime.Time.Scale == 1);
        isFiring = false;
    }

    private void GoHome()
    {
        if (IsOn)
        {
            game.Hunt.LeaveHunt(homeMusic: true);
        }

        game.RunUntil(() => game.Front is SuccessPanel || game.Hunt.gameState == GameState.Menu);
        if (game.Front is SuccessPanel)
        {
            game.Collect();
        }

        game.ReachHome();
    }
}

/*
 * Plays a game through its input and host until enough game time has passed or a rule breaks. Play
 * repeats one step, either a hunting move or a weighted random one, and each frame that a step
 * runs calls EveryFrame. That counts the frame, checks the invariants and sets the next frame's
 * length, so a violation surfaces as an exception from inside whichever move was running, and Play
 * turns it into text. Random choices come from the one seeded dice, so adding, removing or
 * reordering a draw changes what a seed does.
 */
namespace Tarnvale.Tools;

/// <summary>
/// One run of random input against the whole game, with uneven frames, focus changes, relaunches and failing services.
/// Most of its presses land on real controls, and now and then it aims, so that it gets deep into hunts and out of them.
/// </summary>
public sealed class Monkey : IDisposable
{
    private static readonly int[] StartLevels = [1, 1, 3, 5, 6, 13, 14, 29, 45, 70];

    private readonly Dice dice;
    private readonly TestGame game;
    private readonly Invariants invariants;
    private readonly (int Weight, Action Act)[] moves;
    private double playedSeconds;
    private bool wasHunting;

    public Monkey(long seed)
    {
        dice = new Dice(seed);
        // The richest start lies 100 below the largest int, so a reward of more than 100 would
        // overflow unless the game caps it. The money is drawn even when the 15% branch below
        // leaves the save untouched.
        var (level, money) = (dice.Pick(StartLevels), dice.Pick<int>([0, 3000, 60_000, int.MaxValue - 100]));
        game = TestGame.Launch(level, seed, dice.Chance(0.15f) ? null : save => save.Money = money, ("AdConsent", dice.Chance(0.2f) ? "Applies" : "DoesNotApply"));
        invariants = new Invariants(game);
        // EveryFrame uses the invariants, so they must exist before it is hooked up.
        game.Draw = EveryFrame;
        // The weights are relative and need not reach a round sum: they add up to 209, so
        // ClickAControl comes up in 120 of 209 picks.
        moves =
        [
            (120, ClickAControl),
            (15, () => game.Tap(AnyPoint())),
            (15, () => game.Drag(AnyPoint(), AnyPoint(), dice.Range(1, 60))),
            (5, () => game.Scroll(AnyPoint(), dice.Range(-5, 6))),
            (25, () => game.RunSeconds(dice.Range(0f, 2.5f))),
            (15, PressPlay),
            (4, Type),
            (4, LoseFocus),
            (3, UpsetTheServices),
            (1, ResizeTheWindow),
            (1, Relaunch),
            (1, GoHome),
        ];
    }

    public int Hunts { get; private set; }

    /// <summary>Frames since the run began, over all its launches.</summary>
    public long Frame { get; private set; }

    public TestGame Game => game;

    /// <summary>Plays that many minutes of game time. Returns what went wrong, or null.</summary>
    public string? Play(float minutes)
    {
        try
        {
            // Only EveryFrame advances playedSeconds, by game time, so a move that runs no frames
            // does not bring the end nearer.
            while (playedSeconds < minutes * 60)
            {
                (game.IsArmed && dice.Chance(0.85f) ? Hunt : PickMove())();
            }

            // A run that gets this far must still find its way home and pass one more save check.
            GoHome();
            Relaunch();
            return null;
        }
        catch (Exception failure) when (failure is InvariantException or TimeoutException)
        {
            // Other kinds of exception are not caught and leave Play.
            return failure is InvariantException ? $"{failure.Message} {game.Describe()}" : failure.Message;
        }
    }

    public void Dispose() => game.Close();

    private Action PickMove()
    {
        var roll = dice.Range(0, moves.Sum(move => move.Weight));
        // Relies on First testing the moves in order, each lowering the roll by its weight. A roll
        // of 130 becomes 10 after the first move and -5 after the second, which is picked. The
        // roll must stay below the sum, or no move matches.
        return moves.First(move => (roll -= move.Weight) < 0).Act;
    }

    private void EveryFrame()
    {
        // Counted before the check, which may throw, so that the reported number is that of the
        // failing frame.
        Frame++;
        playedSeconds += game.Runtime.Time.Delta;
        // Counts the change from closed to open, so a hunt adds one however many frames it lasts.
        Hunts += game.Hunt.IsHuntOpen && !wasHunting ? 1 : 0;
        wasHunting = game.Hunt.IsHuntOpen;
        invariants.CheckFrame();
        // One frame in a hundred or so is a long hitch of 0.05 to 0.4 seconds; the others take 8
        // to 40 milliseconds.
        game.Delta = dice.Chance(0.01f) ? dice.Range(0.05f, 0.4f) : dice.Range(0.008f, 0.04f);
    }

    private Vector2 AnyPoint() => new(dice.Range(0f, game.Host.ScreenWidth), dice.Range(0f, Screen.Height));

    private void ClickAControl()
    {
        var controls = game.Runtime.Scenes.FindAll<Button>().Where(game.CanClick).ToList();
        // The point is fixed before the taps, so later ones land on whatever the first has put
        // there.
        var point = controls.Count > 0 ? dice.Pick(controls).Rect.ScreenArea.Centre : AnyPoint();
        for (var taps = dice.Chance(0.25f) ? dice.Range(2, 5) : 1; taps > 0; taps--)
        {
            game.Tap(point);
        }

        game.RunFrames(dice.Range(0, 25));
    }

    private void PressPlay()
    {
        // Taps both places without asking whether the buttons can be clicked, so either tap may
        // hit something else.
        foreach (var button in (Button[])[game.Home.btn_Stage, game.Home.Stage.btn_Play])
        {
            game.Tap(button.Rect.ScreenArea.Centre);
        }
    }

    private void Hunt()
    {
        var alive = game.Animals.Where(animal => animal.CurrentHp > 0).ToList();
        // Animals of the kind named by the hunt's enemy data. An aimed shot picks from these 70%
        // of the time if any live, and otherwise from all the living.
        var targets = alive.FindAll(animal => animal.Dname == game.Hunt.enemydatas!.name);
        if (alive.Count > 0 && game.Front is BattlePanel && dice.Chance(0.5f))
        {
            // Without waiting for the shot, so that the next move falls into its slow motion.
            new Hunter(game, tremor: 0.3f, Frame).Aim(dice.Pick(targets.Count > 0 && dice.Chance(0.7f) ? targets : alive));
            game.Release();
            game.RunFrames(dice.Range(0, 120));
        }
        else
        {
            var point = game.ScreenCentre + new Vector2(dice.Range(-150f, 150f), dice.Range(-60f, 60f));
            game.Drag(game.ScreenCentre, point, dice.Range(1, 50));
        }
    }

    private void Type()
    {
        // Both events are posted before a frame runs, so they wait in the input together.
        game.Runtime.Input.Post(InputEvent.Typed(dice.Pick<string>(["a", "Ünï", "猎人", "\"\\", "صياد", "🙂"])));
        game.Runtime.Input.Post(InputEvent.KeyDown(dice.Pick(Enum.GetValues<Key>())));
        game.RunFrames();
    }

    private void LoseFocus()
    {
        // Pausing nests inside the loss of focus, and the clock moves only while paused, by up to
        // 30 hours, as if the player had come back later.
        game.Runtime.NotifyFocus(false);
        if (dice.Chance(0.5f))
        {
            game.Runtime.NotifyPause(true);
            game.Host.Now += TimeSpan.FromHours(dice.Range(0f, 30f));
            game.Runtime.NotifyPause(false);
        }

        game.Runtime.NotifyFocus(true);
    }

    /// <summary>
    /// Every setting is drawn afresh, so a later call can also mend what an earlier one broke.
    /// </summary>
    private void UpsetTheServices()
    {
        var standIns = game.StandIns;
        game.Host.IsNetworkReachable = dice.Chance(0.8f);
        standIns.Store.WithholdsDelivery = dice.Chance(0.2f);
        foreach (var unit in new[] { standIns.Ads.Rewarded, standIns.Ads.Interstitial })
        {
            unit.LoadError = dice.Chance(0.25f) ? 204 : null;
            unit.DisplayError = dice.Chance(0.25f) ? -1 : null;
        }
    }

    private void ResizeTheWindow() => game.Host.ScreenWidth = dice.Pick<int>([600, 720, 720, 1280, 2276]);

    private void Relaunch()
    {
        // The save check needs a file that was just written, and relies on the loss of focus to
        // bring that about.
        game.Runtime.NotifyFocus(false);
        invariants.CheckSaveReloads();
        game.Relaunch(crash: dice.Chance(0.3f));
    }

    /// <summary>Leaves whatever is going on by the ways that a player has.</summary>
    private void GoHome()
    {
        // At most 40 rounds, which is 20 seconds of waiting besides the ads. Running out of rounds
        // is not an error in itself; the wait after the loop decides.
        for (var round = 0; round < 40 && !game.IsHome; round++)
        {
            game.WatchAd();
            if (WayOut() is { } button)
            {
                game.Tap(button.Rect.ScreenArea.Centre);
            }

            game.RunSeconds(0.5f);
        }

        game.RunUntil(() => game.IsHome, seconds: 1, what: "back on the home screen");
    }

    /// <summary>
    /// The order matters: a store dialog is cancelled before anything else is tried, then come the
    /// can panel, the battle, any other front panel and last the home screen. Null, as when the can
    /// panel has no clickable control, makes GoHome just wait for the next round.
    /// </summary>
    private Button? WayOut()
    {
        var controls = game.Runtime.Scenes.FindAll<Button>().Where(game.CanClick).ToList();
        return game.StandIns.Store.Dialog?.Cancel
            ?? (game.IsShown<CanPanel>() ? controls.LastOrDefault()
            : game.Front is BattlePanel battle ? battle.btn_Back
            : game.Front is { } panel ? TestGame.WayOutOf(panel)
            : controls.Find(button => button.Name == TestGame.CloseButtonName) ?? game.Home.btn_Stage);
    }
}

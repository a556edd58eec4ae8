/*
 * Report takes one game along a new player's path, from the home screen through a hunt and back.
 * Its handler in game.Measured keeps the slowest frame, which Step clears, fills by playing and
 * prints. The order matters: a step shows first-time costs only if nothing before it did the same
 * thing, and the later steps go on from where the earlier ones left the game.
 */
namespace Tarnvale.Tools;

/// <summary>Does each thing that a new player does for the first time, and reports the slowest frame of each: where hitches would be.</summary>
internal sealed class FirstTimes(WindowedGame game)
{
    private FrameSample slowest;

    public void Report()
    {
        // The first frame is part of the start.
        game.RunFrames();
        var paused = GC.GetTotalPauseDuration();
        game.Measured = frame => slowest = frame.Total > slowest.Total ? frame : slowest;
        Step("home screen", () => game.RunSeconds(3));
        // Frames run between steps reach the handler too, but the next Step clears what they left.
        game.ReachHome();

        var (home, hunter) = (game.Home, new Hunter(game));
        foreach (var tab in new[] { home.btn_Shop, home.btn_Weapon, home.btn_Hook, home.btn_Setting, home.btn_Stage, home.btn_Trophy, home.btn_Stage })
        {
            Step($"tab {tab.Name}", () => game.Click(tab));
        }

        // The filter is lazy, so each button is tested only when its turn comes, after the pop-up
        // before it has been left.
        foreach (var button in new[] { home.btn_Rank, home.btn_PlayerInfo, home.btn_FirstPurchase }.Where(game.CanClick))
        {
            Step($"pop-up {button.Name}", () => game.Click(button));
            game.ReachHome();
        }

        Step("briefing and gun", game.StartHunt);
        Step("first shot", hunter.Miss);
        Step("first kills", () => hunter.Hunt());
        Step("result", () =>
        {
            game.RunUntil(() => game.Front is SuccessPanel);
            game.RunSeconds(2);
        });
        Step("back home", () =>
        {
            game.Collect();
            game.ReachHome();
        });
        game.Measured = null;
        Console.WriteLine($"  collections paused the first run for {(GC.GetTotalPauseDuration() - paused).TotalMilliseconds:0} ms in all");
    }

    private void Step(string name, Action play)
    {
        // The default has a Total of 0, so the first frame that took any time replaces it.
        slowest = default;
        play();
        Console.WriteLine($"  {name,-28} slowest frame {slowest.Total,6:0.0} ms ({slowest.Update:0.0} to update, {slowest.Paused:0.0} paused, {slowest.Compiling:0.0} compiling)");
    }
}

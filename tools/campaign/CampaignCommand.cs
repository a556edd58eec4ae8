/*
 * Launches a game from the seed, lets Campaign play it and turns the outcome into a summary line
 * and an exit code. With --window, the game's Draw callback also handles the window's events,
 * shows the frame and waits for the pacer. Without it, no pacer holds the game back.
 */
using System.CommandLine;
using Tarnvale.Desktop;

namespace Tarnvale.Tools;

/// <summary>The verb that lets a bot play from a first run.</summary>
public static class CampaignCommand
{
    private const float LeastFirstTryShare = 0.8f;

    public static Command Create()
    {
        var levels = new Option<int>("--levels") { Description = "How many levels to play.", DefaultValueFactory = _ => 60 };
        var seed = new Option<long>("--seed") { Description = "Decides the game and the bot's tremor.", DefaultValueFactory = _ => 1 };
        var window = new Option<bool>("--window") { Description = "Shows the game while it is played." };
        var command = new Command("campaign", "A bot plays from a first run, through pointer input alone.") { levels, seed, window };
        command.SetAction(line => Run(line.GetValue(levels), line.GetValue(seed), line.GetValue(window)));
        return command;
    }

    private static int Run(int levels, long seed, bool shown)
    {
        // A using variable may be null, in which case nothing is disposed.
        using var window = shown ? new GameWindow((540, 960), capped: true) : null;
        var game = TestGame.Launch(seed: seed);
        if (window is not null)
        {
            var pacer = new FramePacer();
            game.Draw = () =>
            {
                window.Events.Pump(null);

                // A window that is given another shape is laid out as the game would lay it out.
                game.Host.ScreenWidth = window.ScreenWidth;
                window.Show(game.Runtime);
                pacer.Wait(game.Runtime.TargetFrameRate);
            };
        }

        var campaign = new Campaign(game, seed);
        try
        {
            campaign.Play(levels, Console.WriteLine);
        }
        catch (TimeoutException stuck)
        {
            // Being stuck ends the play but not the report. Fewer levels were won than asked for,
            // so the exit code is still 1.
            Console.Error.WriteLine(stuck.Message);
        }

        // Closing comes before the faults are read, so that one raised by closing counts too.
        game.Close();
        var errors = game.Faults.ToList();
        errors.ForEach(error => Console.Error.WriteLine(error.Text));
        Console.WriteLine($"campaign levels={levels} won={campaign.Won} first_try={campaign.FirstTry} errors={errors.Count}");
        // The cast rounds the share down: 60 levels need 48 first-try wins, and 7 levels need 5,
        // from 5.6.
        return campaign.Won == levels && campaign.FirstTry >= (int)(levels * LeastFirstTryShare) && errors.Count == 0 ? 0 : 1;
    }
}

using System.CommandLine;
using System.Diagnostics;
using Tarnvale.Desktop;

namespace Tarnvale.Tools;

/// <summary>The verb that measures the game and judges it against sixty frames a second without a GPU.</summary>
public static class BenchCommand
{
    private const double BytesPerMegabyte = 1024 * 1024;
    private const int BareLoopTriangles = 80_000;
    private const int BareLoopFrames = 100;
    private const int BareLoopRounds = 3;

    public static Command Create()
    {
        var frames = new Option<int>("--frames") { Description = "How many frames of hunting to measure on each map.", DefaultValueFactory = _ => 1200 };
        frames.Validators.Add(given =>
        {
            if (given.GetValueOrDefault<int>() < 1)
            {
                given.AddError("--frames must be at least 1.");
            }
        });
        var command = new Command("bench", "Measures the game in a 540x960 window, cap off, each frame finished on the renderer.") { frames };
        command.SetAction(line => Run(line.GetValue(frames)));
        return command;
    }

    private static int Run(int frames)
    {
        var start = new Figure("start_ms", FirstRun.MedianMilliseconds(), Limit: 1500);
        using var game = new WindowedGame((540, 960));
        Console.WriteLine($"Drawing with {game.Window.RendererName}. A first run:");
        new FirstTimes(game).Report();

        // The first map comes last: it is in place now, so going to it would be no change of map.
        var worst = Figure.Worst(Enumerable.Range(1, Stages.MapCount).Reverse().SelectMany(map => Measure(game, map, frames))).ToList();

        // This process is the game, with the driver on top.
        var peak = new Figure("peak_mb", Process.GetCurrentProcess().PeakWorkingSet64 / BytesPerMegabyte, Limit: 400);

        // Last, so that its triangles are not counted as the game's memory.
        ReportBareLoop(game.Window);
        return Judge([.. worst[..^1], start, worst[^1], peak], game.Exceptions);
    }

    /// <summary>Tells whether this machine's renderer is as fast as the one that the limits were set on.</summary>
    private static void ReportBareLoop(GameWindow window)
    {
        // A first round can run a third slower than later ones; the quickest tells what the renderer can do.
        var milliseconds = Enumerable.Range(0, BareLoopRounds).Min(_ => window.TimeBareLoop(BareLoopTriangles, BareLoopFrames));
        Console.WriteLine(FormattableString.Invariant(
            $"A bare loop of {BareLoopTriangles:#,0} triangles: {milliseconds:0.0} ms a frame (8 to 11 where the limits were set)."));
    }

    private static Figure[] Measure(WindowedGame game, int map, int frames)
    {
        var hunt = new BusyHunt(game, map);
        var loading = hunt.Load();
        hunt.Play(frames);

        // Bullet time is long and may look at little, so it is not allowed to flatter the frames between shots.
        double Milliseconds(double share) =>
            new[] { hunt.Frames, hunt.BetweenShots }.Max(set => Quantile(set.Select(frame => frame.Total), share));

        Figure[] figures =
        [
            new("frame_ms", Milliseconds(0.5), Limit: 11),
            new("frame_ms_p99", Milliseconds(0.99), Limit: 16.7),
            new("update_ms", hunt.Frames.Average(frame => frame.Update), Limit: 0.5),
            new("alloc_bytes", hunt.BetweenShots.Average(frame => frame.Bytes), Limit: 256),
            new("map_ms", loading, Limit: 300),
        ];
        Console.WriteLine($"map {map}, level {hunt.Level}: {hunt.MostAnimals} animals, {hunt.Shots} shots, "
            + $"up to {hunt.Frames.Max(frame => frame.Triangles)} triangles: {string.Join<Figure>(' ', figures)}");
        return figures;
    }

    private static int Judge(Figure[] figures, int exceptions)
    {
        foreach (var missed in figures.Where(figure => !figure.IsMet))
        {
            Console.WriteLine($"{missed} is over its limit of {missed.Limit}.");
        }

        if (exceptions > 0)
        {
            Console.WriteLine($"The game logged {exceptions} exceptions.");
        }

        Console.WriteLine($"bench {string.Join<Figure>(' ', figures)}");
        return figures.All(figure => figure.IsMet) && exceptions == 0 ? 0 : 1;
    }

    private static double Quantile(IEnumerable<double> values, double share)
    {
        var sorted = values.Order().ToList();
        return sorted[(int)(share * (sorted.Count - 1))];
    }
}

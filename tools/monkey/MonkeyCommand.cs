/*
 * Runs many monkeys side by side, one seed each, and sums up their hunts and violations. Create
 * describes the options and passes their values to Run, whose result becomes the exit code. Each
 * run has its own Monkey, so the two totals are the only locals that the parallel bodies share.
 */
using System.CommandLine;

namespace Tarnvale.Tools;

/// <summary>The verb that throws random input at the game.</summary>
public static class MonkeyCommand
{
    public static Command Create()
    {
        var seed = new Option<long>("--seed") { Description = "The first run's seed; each further run takes the next.", DefaultValueFactory = _ => 1 };
        var runs = new Option<int>("--runs") { Description = "How many runs.", DefaultValueFactory = _ => 100 };
        var minutes = new Option<float>("--minutes") { Description = "Game minutes in each run.", DefaultValueFactory = _ => 10 };
        var command = new Command("monkey", "Plays at random, checking the game's invariants in every frame.") { seed, runs, minutes };
        command.SetAction(line => Run(line.GetValue(seed), line.GetValue(runs), line.GetValue(minutes)));
        return command;
    }

    private static int Run(long firstSeed, int runs, float minutes)
    {
        var (hunts, violations) = (0, 0);
        // The upper bound is exclusive: the defaults play seeds 1 to 100.
        Parallel.For(firstSeed, firstSeed + runs, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, seed =>
        {
            using var monkey = new Monkey(seed);
            // Only failures that Play returns are counted. An exception it lets through ends the
            // loop, and the summary is not printed.
            var violation = monkey.Play(minutes);
            Interlocked.Add(ref hunts, monkey.Hunts);
            Interlocked.Add(ref violations, violation is null ? 0 : 1);
            Console.WriteLine(violation is null ? $"seed {seed}: {monkey.Hunts} hunts" : $"seed {seed}, frame {monkey.Frame}: {violation}");
        });

        Console.WriteLine($"monkey runs={runs} hunts={hunts} violations={violations}");
        // Nonzero after any violation, so that a calling script can tell.
        return violations == 0 ? 0 : 1;
    }
}

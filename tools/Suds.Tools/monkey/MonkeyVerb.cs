/*
 * Plays one game for each seed, several side by side, and turns the outcome into an exit code.
 * Create builds the command, whose action passes each seed to Survives. That gives the seed a host
 * and a MonkeyRun of its own, hooks up the run's events before Play so that no move is missed, and
 * reports whether the run ended without an exception. Failed seeds gather in a concurrent bag,
 * because the workers add to it from different threads.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.Text.Json;
using Suds.Tools.Play;

namespace Suds.Tools.Monkey;

/// <summary>The `monkey` verb: misuses the game with many seeds side by side, and fails if any of them finds a fault.</summary>
public static class MonkeyVerb
{
    private const int LastMovesShown = 12;

    public static Command Create()
    {
        var first = new Option<int>("--seed") { Description = "The first seed.", DefaultValueFactory = _ => 1 };
        var count = Positive("--seeds", "How many seeds to play.", 1);
        var minutes = Positive("--minutes", "Game minutes of misuse for each.", 10);
        var threads = Positive("--threads", "How many to play at a time.", Environment.ProcessorCount);
        var trace = new Option<bool>("--trace") { Description = "Prints every move." };
        var verb = new Command("monkey", "Plays at random, with crashes, and checks that nothing breaks or is lost.")
        {
            first, count, minutes, threads, trace,
        };
        verb.SetAction(given =>
        {
            // The second argument is a count, not an end: --seed 5 --seeds 3 plays 5, 6 and 7.
            var seeds = Enumerable.Range(given.GetValue(first), given.GetValue(count));
            var failed = new ConcurrentBag<int>();
            // NoBuffering hands out one seed at a time. With the usual chunks, seeds could queue
            // behind a slow one while other threads stand idle.
            Parallel.ForEach(
                Partitioner.Create(seeds, EnumerablePartitionerOptions.NoBuffering),
                new ParallelOptions { MaxDegreeOfParallelism = given.GetValue(threads) },
                seed =>
                {
                    if (!Survives(seed, given.GetValue(minutes), given.GetValue(trace)))
                        failed.Add(seed);
                });
            // The bag keeps no order, so the failed seeds are sorted to make the line comparable
            // between runs.
            Console.WriteLine(JsonSerializer.Serialize(new { seeds = seeds.Count(), failed = failed.Order() }));
            return failed.IsEmpty ? 0 : 1;
        });
        return verb;
    }

    private static Option<int> Positive(string name, string description, int usual)
    {
        var option = new Option<int>(name) { Description = description, DefaultValueFactory = _ => usual };
        option.Validators.Add(given =>
        {
            // Text that is no number passes here, because the option's own parsing reports it.
            if (given.Tokens is [var token] && int.TryParse(token.Value, out var value) && value < 1)
                given.AddError($"{name} must be at least 1.");
        });
        return option;
    }

    /// <summary>
    /// Every exception becomes a false here. One that escaped would make Parallel.ForEach stop
    /// handing out seeds.
    /// </summary>
    private static bool Survives(int seed, int minutes, bool traces)
    {
        using var host = new GameHost(options => options with { Seed = seed });
        var (run, moves, launches) = (new MonkeyRun(host, seed), new List<string>(), 0);
        run.Launching += () => launches++;
        run.Told += move =>
        {
            moves.Add($"  {host.Seconds,7:0.00} s  {move}");
            if (traces)
                Console.WriteLine(moves[^1]);
        };
        try
        {
            run.Play(minutes);
            Console.WriteLine($"Seed {seed} is sound after {moves.Count} moves and {launches} launches.");
            return true;
        }
        catch (Exception exception)
        {
            // Faults and stuck games explain themselves by their message; any other exception is
            // printed whole, with its stack trace.
            Console.Error.WriteLine($"""
                Seed {seed} FAILED at {host.Seconds:0.00} s. {(exception is FaultException or StuckException ? exception.Message : exception)}
                {string.Join('\n', moves.TakeLast(LastMovesShown))}
                To see it again: monkey --seed {seed} --minutes {minutes} --trace
                """);
            return false;
        }
    }
}

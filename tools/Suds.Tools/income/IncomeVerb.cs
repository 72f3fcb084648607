/*
 * Lets the autoplayer buy out one laundry to learn the order of purchases, then replays each stage
 * of that order with several seeds and compares the mean coins of neighbouring stages. Run fills a
 * grid of shifts in parallel, with a row for each stage and a column for each seed. Report needs
 * the whole grid, as it draws one noise limit from all stages, and its count of failures decides
 * the exit code. Stage 0 comes before any purchase, so stage n shows the effect of the nth.
 */
using System.CommandLine;
using Suds.Game.Data;
using Suds.Tools.Play;
using static System.FormattableString;

namespace Suds.Tools.Income;

/// <summary>
/// The `income` verb: measures a laundry's steady income after each purchase, in the order in which the autoplayer makes
/// them, and fails if an upgrade lowers it by more than chance explains, or if a station adds no more than chance does.
/// </summary>
public static class IncomeVerb
{
    /// <summary>Standard errors. Chance alone moves fewer than one step in a hundred this far down.</summary>
    private const double NoiseWidth = 2.5;

    public static Command Create()
    {
        var laundry = Number("--laundry", "The laundry's number.", 1, atLeast: 1);
        // Two at least, because the variance in Report is divided by the number of seeds less one.
        var seeds = Number("--seeds", "Runs after each purchase.", 3, atLeast: 2);
        var minutes = Number("--minutes", "Game minutes counted in each run.", 10, atLeast: 1);
        var jobs = Number("--jobs", "Runs at a time.", Environment.ProcessorCount, atLeast: 1);
        var busy = new Option<bool>("--busy")
        {
            Description = "Also show where pieces wait at each stage: full drop-off counters, washing machines and "
                + "walls at work, dirty pieces in the machines and in the walls, clean pieces in both, customers "
                + "queued at each pick-up counter, clean pieces on the pick-up counters and idle helpers.",
        };
        var verb = new Command("income", "Measures what each purchase adds to a laundry's income.")
        {
            laundry, seeds, minutes, jobs, busy,
        };
        verb.SetAction(given => Run(
            given.GetValue(laundry), given.GetValue(seeds), given.GetValue(minutes), given.GetValue(jobs),
            given.GetValue(busy)));
        return verb;
    }

    private static Option<int> Number(string name, string description, int usual, int atLeast)
    {
        var option = new Option<int>(name) { Description = description, DefaultValueFactory = _ => usual };
        option.Validators.Add(given =>
        {
            // Refuses a number such as `--seeds 1`. Text that is no number passes here and is left
            // to the option's own parsing.
            if (given.Tokens is [var token] && int.TryParse(token.Value, out var number) && number < atLeast)
                given.AddError($"{name} must be at least {atLeast}.");
        });
        return option;
    }

    private static int Run(int laundry, int seeds, int minutes, int jobs, bool showsBusy)
    {
        // Comes before any host is started, so a wrong number fails at once.
        if (!GameConsts.FactoryMultiple.ContainsKey(Laundries.IdOf(laundry)))
        {
            Console.Error.WriteLine($"There is no laundry {laundry}.");
            return 1;
        }

        var purchases = BuyingOrder(laundry);
        // One stage more than there are purchases: 4 purchases with 3 seeds make 5 stages and 15
        // runs. Each run writes only its own slot, so the arrays need no lock.
        var stages = Enumerable.Range(0, purchases.Count + 1).Select(_ => new Shift[seeds]).ToArray();
        var (runs, done) = (stages.Length * seeds, 0);
        Parallel.For(0, runs, new ParallelOptions { MaxDegreeOfParallelism = jobs }, run =>
        {
            // With 3 seeds, run 7 is stage 2 and column 1: it plays with the first two purchases
            // and seed 2. Each stage gets the same seeds.
            var (stage, seed) = Math.DivRem(run, seeds);
            stages[stage][seed] = Shift.Work(laundry, purchases.Take(stage), seed + 1, minutes);
            // Runs end on several threads, hence the interlocked count. Progress goes to the error
            // stream, so that redirected output holds only the report.
            Console.Error.Write($"\r{System.Threading.Interlocked.Increment(ref done)} of {runs} runs");
        });
        Console.Error.WriteLine();
        return Report(purchases, stages, showsBusy) == 0 ? 0 : 1;
    }

    private static IReadOnlyList<NamedRow> BuyingOrder(int laundry)
    {
        using var host = new GameHost();
        host.Prepare(record => record.InLaundry(laundry));
        host.Launch();
        // Attached before play begins, so that it is there for the first purchase. The null writer
        // keeps this rehearsal out of the report.
        var timeline = new Timeline(host, Goal.FullyBought(laundry), TextWriter.Null, listsPurchases: false);
        new Autoplayer(host).PlayUntil(() => timeline.IsReached);
        return timeline.Purchases;
    }

    /// <returns>The number of upgrades that lower the income and of stations that do not raise it.</returns>
    private static int Report(IReadOnlyList<NamedRow> purchases, Shift[][] stages, bool showsBusy)
    {
        // A few seeds say little about one stage's spread, so the spread is pooled over all of them.
        var seeds = stages[0].Length;
        var means = Array.ConvertAll(stages, shifts => shifts.Average(shift => shift.Coins));
        // Deviations are shares of their own stage's mean, so that poor and rich stages can be
        // pooled. A stage with 90, 100 and 110 coins adds 0.01 + 0 + 0.01, and alone would give a
        // variance of 0.02 / 2 = 0.01.
        var variance = stages.Zip(means, (shifts, mean) => shifts.Sum(shift => Math.Pow(shift.Coins / mean - 1, 2)))
            .Average() / (seeds - 1);
        // The 2 is there because a change compares two means, each with its own error. A variance
        // of 0.01 with 3 seeds gives 2.5 * sqrt(0.02 / 3), or about 20%.
        var noise = NoiseWidth * Math.Sqrt(2 * variance / seeds);

        var (losses, counted, within) = (0, 0, 0);
        var idleStations = new List<string>();
        Console.WriteLine($"{"after",-20}  pieces/minute  coins/minute   change"
            + (showsBusy
                ? "  full drop-off  washing  walls  dirty in  in walls  clean left  queued  clean on pick-up"
                    + "  idle helpers"
                : ""));
        foreach (var (stage, shifts) in stages.Index())
        {
            // Stage 0 asks for index -1 and gets null, which prints as "arriving" with no change.
            var bought = purchases.ElementAtOrDefault(stage - 1);
            var change = bought is null ? 0 : means[stage] / means[stage - 1] - 1;
            // Only upgrades can count as losses. Stations are judged below, by a stricter test.
            var isLoss = bought is UpgradeRow && change < -noise;
            losses += isLoss ? 1 : 0;
            if (bought is not null && !IsRowOrGate(bought))
            {
                counted++;
                // This test looks both ways, the next only upwards. With a noise of 5%, a station
                // at -8% is not within it but is still listed as idle, while an upgrade at +3% is
                // within it and does not fail.
                within += Math.Abs(change) <= noise ? 1 : 0;
                if (bought is BLOCKS_DATA && change <= noise)
                    idleStations.Add(bought.NAME);
            }

            // The invariant culture keeps decimal points and percentages the same on every
            // machine.
            Console.WriteLine(
                Invariant($"{bought?.NAME ?? "arriving",-20}  {shifts.Average(shift => shift.Pieces),13:F1}  ")
                + Invariant($"{means[stage],12:N0}  {change,7:+0.0%;-0.0%;0}")
                + (showsBusy ? Busy(shifts) : "") + (isLoss ? "  lowers income" : ""));
        }

        Console.WriteLine(Invariant($"Changes within {noise:0.0%} may be chance. Upgrades that lower income: {losses}."));
        Console.WriteLine(Invariant($"Within it: {within} of {counted} purchases, rows and the gate aside. ")
            + $"Stations that add no more: {(idleStations.Count == 0 ? "none" : string.Join(", ", idleStations))}.");
        // Zero means success to Run, so each listed station weighs as much as an upgrade that
        // lowers income.
        return losses + idleStations.Count;
    }

    /// <summary>
    /// Averages each figure over the stage's seeds. The order and widths must match the heading in
    /// Report: 13 places, for instance, for "full drop-off".
    /// </summary>
    private static string Busy(Shift[] shifts)
    {
        double Mean(Func<Busy, double> of) => shifts.Average(shift => of(shift.Busy));
        return Invariant($"  {Mean(busy => busy.FullDropOffs),13:P0}  {Mean(busy => busy.Washing),7:P0}")
            + Invariant($"  {Mean(busy => busy.WallsWashing),5:P0}  {Mean(busy => busy.DirtyInWashers),8:F1}")
            + Invariant($"  {Mean(busy => busy.DirtyInWalls),8:F1}  {Mean(busy => busy.CleanInWashers),10:F1}")
            + Invariant($"  {Mean(busy => busy.Queued),6:F1}  {Mean(busy => busy.CleanOnPickUps),16:F1}")
            + Invariant($"  {Mean(busy => busy.IdleHelpers),12:P0}");
    }

    /// <summary>A row only makes room, and the gate leads out: neither is meant to sell more.</summary>
    private static bool IsRowOrGate(NamedRow bought) => bought is BLOCKS_DATA block
        && block.ENTITY_TYPE is not (GameConsts.EntityType_Counter or GameConsts.EntityType_WashingMachine
            or GameConsts.EntityType_NewCounter);
}

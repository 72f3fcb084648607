/*
 * Prints the speed and memory figures of one laundry as a line of JSON, or with --soak checks
 * memory growth instead. Create declares the options and turns the outcome into an exit code. Run
 * chooses the laundry, opens one Shift and hands it, with a shared Studio, to the measuring
 * methods, which fill the same Figures object. The launches come last and use the data that the
 * shift has saved in its folder.
 */
using System.CommandLine;
using System.Text.Json;
using Suds.Desktop.Window;
using Suds.Game.Record;
using Suds.Tools.Play;

namespace Suds.Tools.Bench;

/// <summary>
/// The <c>bench</c> verb: measures the <see cref="Figures"/>. It needs a display, and fails on errors, not on slowness.
/// </summary>
public static class BenchVerb
{
    /// <summary>
    /// A double, so that dividing a byte count by it keeps the fraction.
    /// </summary>
    internal const double Megabyte = 1 << 20;

    /// <summary>
    /// Used for the frames drawn here and passed to the launched executable, so that both draw at
    /// the same size.
    /// </summary>
    internal static readonly Vector2 Size = new(540, 960);

    public static Command Create()
    {
        var laundry =
            new Option<int?>("--laundry") { Description = "The laundry to measure; by default the one that draws most." };
        var soak =
            new Option<bool>("--soak") { Description = "Instead, check that memory stays flat over hours of play." };
        var game = new Option<FileInfo>("--game")
        {
            Description = "The executable to launch, such as a published one.",
            DefaultValueFactory = _ =>
                new(Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Suds.exe" : "Suds")),
        }.AcceptExistingOnly();
        var verb =
            new Command("bench", "Measures a fully bought laundry with all helpers at work.") { laundry, soak, game };
        verb.SetAction(given =>
        {
            try
            {
                return Run(given.GetValue(laundry), given.GetValue(soak), given.GetRequiredValue(game).FullName) ? 0 : 1;
            }
            catch (Exception exception) when (exception is StuckException or IOException)
            {
                Console.Error.WriteLine(exception.Message);
                return 1;
            }
        });
        return verb;
    }

    private static bool Run(int? laundry, bool soaks, string executable)
    {
        var count = CountLaundries();
        // Both comparisons are false for null, so a missing option passes and is settled by the
        // survey below.
        if (laundry < 1 || laundry > count)
        {
            Console.Error.WriteLine($"There is no laundry {laundry}. Give 1 to {count}.");
            return false;
        }

        using var studio = new Studio();
        var figures = new Figures { EmptyFrameMs = TimeEmptyFrame(studio) };
        // Without the option, every laundry is played and drawn once, and the lowest number wins a
        // tie.
        laundry ??= Enumerable.Range(1, count).MaxBy(number => Survey(number, studio));
        Console.WriteLine($"Measuring laundry {laundry}");
        using var shift = new Shift(laundry.Value);
        // The single & also runs the error check after a failed soak, so that the game's errors
        // are still printed.
        if (soaks)
            return Soak.Run(shift, studio) & HasNoErrors(shift);

        MeasureFrames(shift, studio, figures);
        MeasureSavesAndSwitches(shift, studio, figures);
        MeasureLaunches(executable, shift.Folder, figures);
        Console.WriteLine(JsonSerializer.Serialize(figures, JsonSerializerOptions.Web));
        return HasNoErrors(shift);
    }

    private static int CountLaundries()
    {
        using var host = new GameHost();
        return Laundries.Count;
    }

    private static double TimeEmptyFrame(Studio studio)
    {
        using var host = new GameHost();
        Screen.Size = Size;
        new SceneObject("Camera").Add<Camera>();
        // Takes the 100th smallest of 200 draws, so a few slow first ones do not move it.
        return Samples.Time(200, () => studio.Draw()).Median;
    }

    /// <summary>The triangles of a typical frame in that laundry.</summary>
    private static double Survey(int laundry, Studio studio)
    {
        using var shift = new Shift(laundry);
        // At 60 steps a second this is 7200 frames, of which at most 120 are drawn and counted.
        var frames = shift.Measure(seconds: 120, studio, everyNth: 60);
        var triangles = frames.Of(frame => frame.Triangles);
        Console.WriteLine(
            $"Laundry {laundry}: {triangles.Median} triangles (at most {triangles.Max()}), " +
            $"{frames.Of(frame => frame.Milliseconds).Median:F1} ms a frame");
        return triangles.Median;
    }

    private static void MeasureFrames(Shift shift, Studio studio, Figures figures)
    {
        Console.WriteLine("Stepping ten minutes");
        // No studio is passed, so nothing is drawn. Of 36,000 steps, the 99th percentile leaves
        // the 360 slowest above it.
        var steps = shift.Measure(seconds: 600).Of(step => step.Milliseconds);
        (figures.StepMsMean, figures.StepMsP99) = (steps.Mean, steps.Percentile(99));

        Console.WriteLine("Drawing one minute");
        // These two seconds are thrown away, to keep the cost of the first drawings out of the
        // counted minute.
        shift.Measure(seconds: 2, studio);
        var frames = shift.Measure(seconds: 60, studio);
        var times = frames.Of(frame => frame.Milliseconds);
        (figures.FrameMsMedian, figures.FrameMsP99) = (times.Median, times.Percentile(99));
        figures.BytesPerFrame = (long)frames.Average(frame => frame.Bytes);
        figures.DrawCalls = frames.Max(frame => frame.DrawCalls);
        figures.Triangles = frames.Max(frame => frame.Triangles);
    }

    private static void MeasureSavesAndSwitches(Shift shift, Studio studio, Figures figures)
    {
        Console.WriteLine("Saving and switching scenes");
        figures.SaveMs = Samples.Time(50, GameSaver.Instance.Save).Median;
        // The shift stands in its laundry here, so the first switch of each pair leads to the city
        // and the second back. An odd number of switches would swap the two.
        var trips = Enumerable.Range(0, 5).Select(_ => (Out: shift.SwitchScene(studio), Back: shift.SwitchScene(studio)))
            .ToList();
        var (toCity, back) = (trips.Of(trip => trip.Out).Median, trips.Of(trip => trip.Back).Median);
        figures.SceneSwitchMs = Math.Round(Math.Max(toCity, back));
    }

    private static void MeasureLaunches(string executable, string dataFolder, Figures figures)
    {
        Console.WriteLine($"Launching {executable}");
        // The launched game reads the shift's folder, so the finished game must be on disk first.
        GameSaver.Instance.Save();
        // The launches run one after another. The start time is the middle one of three, while the
        // 20 seconds of play in the last let the memory peak show.
        List<RealLaunch> launches =
            [.. ((double[])[0, 0, 20]).Select(seconds => RealLaunch.Measure(executable, dataFolder, seconds))];
        figures.StartMs = Math.Round(launches.Of(launch => launch.StartMs).Median);
        figures.ResidentMb = Math.Round(launches.Max(launch => launch.PeakResidentMb));
    }

    private static bool HasNoErrors(GameHost host)
    {
        // Prints a repeated message once, with its first stack, though a single error of any kind
        // fails the run.
        foreach (var error in host.Errors.DistinctBy(error => error.Message))
            Console.Error.WriteLine($"{error.Message}\n{error.Stack}");
        return host.Errors.Count == 0;
    }

    /// <summary>
    /// The list must not be empty when a mean or percentile is then taken, as those throw without
    /// samples.
    /// </summary>
    private static Samples Of<T>(this List<T> items, Func<T, double> figure) => [.. items.Select(figure)];
}

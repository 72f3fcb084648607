using System.Text.Json;
using Suds.Desktop.Window;

namespace Suds.Tools.Bench;

/// <summary>Plays for hours, with scene switches all along, to show that the game's memory stays flat.</summary>
internal static class Soak
{
    private const int Hours = 8;
    private const int Switches = 200;
    private const int TripsAnHour = (Switches / 2 + Hours - 1) / Hours;
    private const int FramesBetweenDrawings = 600;

    // From the end of the first hour, by which the caches have filled. One scene that is kept alive weighs more.
    private const double MostHeapGrowthMb = 4;
    private const double MostResidentGrowthMb = 20;

    /// <summary>
    /// Whether the memory stayed flat. It is this process's, which holds the tools as well as the game.
    /// </summary>
    public static bool Run(Shift shift, Studio studio)
    {
        List<(double Heap, double Resident)> hours = [];
        while (hours.Count < Hours)
        {
            for (var trip = 0; trip < TripsAnHour; trip++)
            {
                shift.SwitchScene(studio);
                shift.SwitchScene(studio);
                shift.Measure(3600.0 / TripsAnHour, studio, FramesBetweenDrawings);
            }

            hours.Add((GC.GetTotalMemory(forceFullCollection: true) / BenchVerb.Megabyte,
                Environment.WorkingSet / BenchVerb.Megabyte));
            Console.WriteLine($"Hour {hours.Count}: {hours[^1].Heap:F1} MB of live objects, {hours[^1].Resident:F0} MB resident");
        }

        var (heapGrowth, residentGrowth) = (hours[^1].Heap - hours[0].Heap, hours[^1].Resident - hours[0].Resident);
        var isFlat = heapGrowth <= MostHeapGrowthMb && residentGrowth <= MostResidentGrowthMb;
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            flat = isFlat,
            gameHours = Hours,
            sceneSwitches = Hours * TripsAnHour * 2,
            heapGrowthMb = Math.Round(heapGrowth, 1),
            residentGrowthMb = Math.Round(residentGrowth, 1),
        }));
        return isFlat;
    }
}

using static System.FormattableString;

namespace Suds.Tools.Play;

/// <summary>The pace that a new game must keep when it is played straight through, without videos.</summary>
public static class Pacing
{
    private const double FirstLaundryWaitSeconds = 180;
    private const double LaterWaitSeconds = 300;

    private static readonly (Goal Moment, double FromMinute, double ToMinute)[] Windows =
    [
        (Goal.Sale, 0, 1.5),
        (Goal.Level(2), 0, 3),
        (Goal.FirstHelper, 0, 7),
        (Goal.FullyBought(1), 20, 45),
        (Goal.End, 3 * 60, 8 * 60),
    ];

    /// <summary>Where a run, finished or not, has left that pace.</summary>
    /// <param name="moments">The minute of each moment that was reached, by its goal's name.</param>
    /// <param name="longestWaits">The longest wait between two purchases in each laundry, in seconds.</param>
    /// <param name="lifetimeCoins">Never less than the wallet has held, so it reaches the ceiling first.</param>
    public static IEnumerable<string> Faults(
        double minutesPlayed, IReadOnlyDictionary<string, double> moments, IEnumerable<double> longestWaits, int lifetimeCoins)
    {
        foreach (var (moment, from, to) in Windows)
        {
            if (moments.TryGetValue(moment.Name, out var minute) ? minute < from || minute > to : minutesPlayed > to)
                yield return Invariant($"\"{moment.Name}\" must come between minutes {from} and {to}.");
        }

        foreach (var (index, wait) in longestWaits.Index())
        {
            var limit = index == 0 ? FirstLaundryWaitSeconds : LaterWaitSeconds;
            if (wait > limit)
                yield return Invariant($"Laundry {index + 1} has a wait of {wait:F0} s; the limit is {limit} s.");
        }

        if (lifetimeCoins == int.MaxValue)
            yield return "Lifetime coins have reached the 32-bit ceiling.";
    }
}

/*
 * Feeds hand-made milestones and waits to `Pacing.Faults` and checks that a run draws either no
 * fault or exactly the expected one.
 */
using Suds.Tools.Play;

namespace Suds.Tests.Tools;

public sealed class PacingTests
{
    /// <summary>
    /// Cases sit close to the limits: a first wait of 180 passes and 181 fails, and a later one of
    /// 300 passes and 301 fails. A missing end is no fault, but a missing first laundry is.
    /// </summary>
    [Theory]
    [InlineData(25.0, 230.0, 180, 300, 1_000_000_000, null)]
    [InlineData(25.0, null, 60, 90, 0, null)]
    [InlineData(19.0, 230.0, 60, 90, 0, "laundry 1 fully bought")]
    [InlineData(null, 230.0, 60, 90, 0, "laundry 1 fully bought")]
    [InlineData(25.0, 179.0, 60, 90, 0, "everything bought")]
    [InlineData(25.0, 481.0, 60, 90, 0, "everything bought")]
    [InlineData(25.0, 230.0, 181, 90, 0, "Laundry 1 has a wait")]
    [InlineData(25.0, 230.0, 60, 301, 0, "Laundry 2 has a wait")]
    [InlineData(25.0, 230.0, 60, 90, int.MaxValue, "ceiling")]
    public void A_run_is_faulted_only_where_it_leaves_the_pace(
        double? firstLaundry, double? end, double firstWait, double laterWait, int lifetimeCoins, string? fault)
    {
        var moments = new Dictionary<string, double>
        {
            [Goal.Sale.Name] = 0.3,
            [Goal.Level(2).Name] = 1,
            [Goal.FirstHelper.Name] = 2,
        };
        // A null leaves the milestone out altogether, as in a run that never reached it.
        if (firstLaundry is not null)
            moments[Goal.FullyBought(1).Name] = firstLaundry.Value;
        if (end is not null)
            moments[Goal.End.Name] = end.Value;

        // An unfinished run still needs a length, here 60.
        var faults = Pacing.Faults(end ?? 60, moments, [firstWait, laterWait], lifetimeCoins);

        if (fault is null)
            Assert.Empty(faults);
        else
            Assert.Contains(fault, Assert.Single(faults));
    }
}

/*
 * Compares coins earned and coins spent with their totals at the last call of Complaint, and
 * objects when either has stood still too long. Time is the host's game time, so Complaint has to
 * be called again and again while the game runs for the waits to mean anything.
 */
using Suds.Game.Record;

namespace Suds.Tools.Play;

/// <summary>Notices a game that has stopped moving on.</summary>
internal sealed class Watchdog(GameHost host, double withinMinutes)
{
    private const double MinutesWithoutIncome = 3;
    private const double MinutesWithoutSpending = 30;

    private readonly double _start = host.Seconds;
    /// <summary>
    /// A total of zero or more differs from -1, so the first call starts the clock.
    /// </summary>
    private (long Amount, double Since) _earned = (-1, 0);
    private (long Amount, double Since) _spent = (-1, 0);

    /// <summary>What is wrong, or null.</summary>
    public string? Complaint()
    {
        if (host.World.Failure is not null)
            return "The run has failed.";
        if (host.Seconds - _start > withinMinutes * 60)
            return $"Not there after {withinMinutes} minutes.";

        var record = GameSaver.Instance.Record;
        if (MinutesUnchanged(ref _earned, record.totalCoin) > MinutesWithoutIncome)
            return $"Nothing was earned for {MinutesWithoutIncome} minutes.";
        // Spent is lifetime coins less those in hand: 500 earned with 120 left gives 380.
        if (MinutesUnchanged(ref _spent, (long)record.totalCoin - record.Coins().count) <= MinutesWithoutSpending)
            return null;

        // With everything bought, only levels are left to play for.
        _spent.Since = host.Seconds;
        return record.IsFinished() ? null : $"Nothing was bought for {MinutesWithoutSpending} minutes.";
    }

    private double MinutesUnchanged(ref (long Amount, double Since) seen, long amount)
    {
        if (amount != seen.Amount)
            seen = (amount, host.Seconds);
        return (host.Seconds - seen.Since) / 60;
    }
}

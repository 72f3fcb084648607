using Suds.Game.Ads;
using Suds.Game.Core;
using Suds.Game.Data;
using Suds.Game.Flow;
using Suds.Game.Record;
using Suds.Tools.Play;

namespace Suds.Tools.Income;

/// <summary>What a laundry sells per minute while the autoplayer works in it and nothing more is bought.</summary>
internal readonly record struct Shift(double Coins, double Pieces, Busy Busy)
{
    /// <summary>The time that queues and piles get to fill before the count starts.</summary>
    private const double WarmUpMinutes = 1.5;

    /// <summary>Counts customers' bills only, so no reward, bonus or uncollected money colours the result.</summary>
    public static Shift Work(int laundry, IEnumerable<NamedRow> bought, int seed, double minutes)
    {
        using var host = new GameHost(options => options with { Seed = seed });
        host.Prepare(record =>
        {
            record.InLaundry(laundry).AfterReveals().AtLevel(DICT_PLAYER.Para.Count).WithTasksClaimed(laundry);
            record.dailyReward.firstGet = false;
            foreach (var row in bought)
                record.With(laundry, row);
        });
        host.LaunchAndStart();

        var (record, played, coins) = (GameSaver.Instance.Record, 0.0, 0L);
        var busy = new Busy.Tally();
        host.Stepped += () =>
        {
            // An empty wallet keeps the laundry as it is.
            record.WithCoins(0);
            played += ADIronSource.IsGamePaused ? 0 : GameHost.FrameTime / 60.0;
            if (played >= WarmUpMinutes && GameManager.Instance.FactoryManager.ActiveFactory is { } laundryOnFloor)
                busy.Look(laundryOnFloor);
        };
        var autoplayer = new Autoplayer(host);
        autoplayer.PlayUntil(() => played >= WarmUpMinutes);

        var piecesBefore = record.exp;
        Events.Listen(EEventType.Logic_counterFlyText, bill =>
        {
            coins += (int)bill.GetParam1()!;
            return true;
        });
        for (var end = WarmUpMinutes + minutes; played < end;)
        {
            // In stretches, since the autoplayer gives up on a long time in which nothing is bought.
            var until = Math.Min(end, played + 10);
            autoplayer.PlayUntil(() => played >= until);
        }

        return host.Errors.Count == 0
            ? new Shift(coins / minutes, (record.exp - piecesBefore) / minutes, busy.Result)
            : throw host.Stuck("An error was logged.");
    }
}

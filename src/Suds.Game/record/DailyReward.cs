namespace Suds.Game.Record;

/// <summary>The reward that can be claimed at once, and then every four hours of wall-clock time.</summary>
public sealed class DailyReward
{
    private static readonly TimeSpan Period = TimeSpan.FromHours(4);

    public OfflineTimer offlineTimer = new(interval: 1, autoReset: false) { next = NextClaim };

    /// <summary>The first, free claim is still open. The reward panel clears this.</summary>
    public bool firstGet = true;

    public DailyReward() { }

    public DailyReward(DailyReward read)
    {
        firstGet = read.firstGet;
        offlineTimer = Saved.Present(read.offlineTimer);
        offlineTimer.next = NextClaim;
    }

    public void Init() => offlineTimer.Start(onComplete: null, NextClaim);

    public bool HasReward() => firstGet || offlineTimer.Left <= TimeSpan.Zero;

    /// <summary>Pays that row of the shop table, if there is one, and starts the wait anew.</summary>
    public void GetReward(int id)
    {
        using var deal = GameSaver.Instance.BeginDeal();
        Reset();
        if (!DICT_SHOP.Para.TryGetValue(id, out var row))
            return;
        var multiple = GameConsts.FactoryMultiple[GameSaver.Instance.Record.factoryWorld.newOpenFactoryID];
        GameManager.Instance.GoldManager.Receive(Money.Multiply(row.COIN_COUNT, multiple), row.DIAMOND_COUNT);
    }

    public void Reset() => offlineTimer.Reset();

    private static DateTime NextClaim() => Clock.ToLocal(Clock.UtcNow + Period);
}

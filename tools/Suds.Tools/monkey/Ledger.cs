using Suds.Game.Ads;
using Suds.Game.Data;
using Suds.Game.Floor;
using Suds.Game.Flow;
using Suds.Game.Progression;
using Suds.Game.Record;
using Suds.Game.UI;
using Suds.Tools.Play;

namespace Suds.Tools.Monkey;

/// <summary>
/// A second set of books. It works out from the tables what each reward is worth, and holds that against what the
/// wallet received: the difference must never change. It is copied with each save, so that a crash turns both back.
/// </summary>
internal sealed record Ledger
{
    private static readonly UnlockProgress Stars = new();

    // What the record keeps no trace of.
    private long _takings;
    private long _diamondsSpent;
    private (long Coins, long Diamonds) _passingRewards;

    // As last seen.
    private long _runTakings;
    private long _diamonds;
    private DateTime _lastSeen;
    private DateTime _nextGift;
    private bool _wasGiftDue;

    private (long Coins, long Diamonds)? _opening;

    /// <summary>Takes up the books with a record that has just been loaded.</summary>
    public void Open(ObjPlayer record)
    {
        (_runTakings, _diamonds) = (CollectableItem.Takings, DiamondsOf(record));
        (_lastSeen, _nextGift) = (record.saveTime, record.dailyReward.offlineTimer.nextDate);
    }

    public void Owe(long coins, long diamonds = 0) =>
        _passingRewards = (_passingRewards.Coins + coins, _passingRewards.Diamonds + diamonds);

    public void OweValuable() => Owe((long)UIManager.Instance.UIHighValueItem.ItemPrice);

    /// <summary>Enters what has happened since the last call. Returns what is wrong, or null.</summary>
    public string? Balance(ObjPlayer record)
    {
        _takings += CollectableItem.Takings - _runTakings;
        _runTakings = CollectableItem.Takings;
        FollowDiamonds(record);
        FollowAbsence(record);
        FollowGift(record);

        var (coinsDue, diamondsDue) = LastingRewards(record);
        var surplus = (
            Coins: record.totalCoin + record.Coins().Promised - _takings - coinsDue - _passingRewards.Coins,
            Diamonds: _diamonds + _diamondsSpent - diamondsDue - _passingRewards.Diamonds);

        // Each start of the tutorial sets the coins.
        if (record.firstStart || _opening is null)
            _opening = surplus;
        return Describe(surplus.Coins - _opening.Value.Coins, "coins")
            ?? Describe(surplus.Diamonds - _opening.Value.Diamonds, "diamonds");
    }

    private static string? Describe(long surplus, string currency) => surplus switch
    {
        > 0 => $"{surplus} {currency} were paid twice, or for nothing",
        < 0 => $"{-surplus} {currency} were earned and not paid",
        _ => null,
    };

    private static long DiamondsOf(ObjPlayer record) => record.Diamonds().count + record.Diamonds().Promised;

    /// <summary>The worth of the levels, tasks, stars and gift piles that the record shows.</summary>
    private static (long Coins, long Diamonds) LastingRewards(ObjPlayer record)
    {
        long coins = (record.hasCollected200_1 ? 200 : 0) + (record.hasCollected200_2 ? 200 : 0)
            + (record.hasCollected500 ? 500 : 0);
        long diamonds = record.lvl;
        for (var level = 1; level <= record.lvl; level++)
            coins += DICT_PLAYER.Para[level].TITLE_BONUS;
        foreach (var task in record.task.taskDatas.Values)
        {
            if (task.isObtained)
                (coins, diamonds) = (coins + task.Data.REWARD_MONEY, diamonds + task.Data.REWARD_DIAMOND);
        }

        for (var laundry = 1; laundry <= Laundries.Count; laundry++)
        {
            var percent = record.StarPoints(laundry) * 100f / Laundries.StarTotalOf(laundry);
            diamonds += (percent >= Stars.m_firstUnlockStar ? Stars.m_firstDiamond : 0)
                + (percent >= Stars.m_secondUnlockStar ? Stars.m_secondDiamond : 0)
                + (percent >= Stars.m_thirdUnlockStar ? Stars.m_thirdDiamond : 0);
        }

        return (coins, diamonds);
    }

    // Nothing else costs as little as a valuable.
    private void FollowDiamonds(ObjPlayer record)
    {
        var spent = _diamonds - DiamondsOf(record);
        _diamonds -= spent;
        if (spent <= 0)
            return;
        _diamondsSpent += spent;
        if (spent == Find.First<RandomHighValueItem>(includeInactive: true)?.m_diamondNumber)
            OweValuable();
    }

    private void FollowAbsence(ObjPlayer record)
    {
        if (record.saveTime == _lastSeen)
            return;
        var seconds = Math.Round(Clock.Since(_lastSeen).TotalSeconds);
        _lastSeen = record.saveTime;
        if (GameConsts.OfflineTimes[GameConsts.OfflineInterval.Count(bound => seconds >= bound)] is > 0 and var rate)
        {
            var laundry = GameManager.Instance.FactoryManager.ActiveFactory!;
            Owe(rate * laundry.OpenWasherCount * GameConsts.FactoryMultiple[laundry.factoryID]);
        }
    }

    // A gift that was due when its video began is paid, even if the clock is set back meanwhile.
    private void FollowGift(ObjPlayer record)
    {
        var gift = record.dailyReward;
        if (gift.offlineTimer.nextDate != _nextGift)
        {
            var row = DICT_SHOP.Para[Find.First<IapDaily>(includeInactive: true)!.id];
            var factor = GameConsts.FactoryMultiple[record.factoryWorld.newOpenFactoryID];
            if (_wasGiftDue)
                Owe((long)row.COIN_COUNT * factor, row.DIAMOND_COUNT);
            (_nextGift, _wasGiftDue) = (gift.offlineTimer.nextDate, false);
        }

        _wasGiftDue |= gift.firstGet || Clock.Since(_nextGift) >= TimeSpan.Zero;
    }
}

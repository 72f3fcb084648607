using Suds.Game.Data;
using Suds.Game.Record;

namespace Suds.Tools.Play;

/// <summary>
/// Steps for <see cref="GameHost.Prepare"/> that bring a record to a later stage of the game, as playing would have left
/// it. They chain, and are for tests, pictures and benchmarks: the autoplayer never uses them.
/// </summary>
public static class PreparedRecords
{
    public static ObjPlayer AfterTutorial(this ObjPlayer record)
    {
        record.firstPlay = record.firstStart = false;
        return record.WithBlocks(GameConsts.Newbie_Counter_Block, GameConsts.Newbie_Washing_Block);
    }

    public static ObjPlayer WithCoins(this ObjPlayer record, int coins)
    {
        record.Coins().count = coins;
        return record;
    }

    public static ObjPlayer WithDiamonds(this ObjPlayer record, int diamonds)
    {
        record.Diamonds().count = diamonds;
        return record;
    }

    /// <summary>At the start of that level, with its offices open and their guided first upgrades behind.</summary>
    public static ObjPlayer AtLevel(this ObjPlayer record, int level)
    {
        (record.lvl, record.title) = (level, DICT_PLAYER.Para[level].TITLE);
        record.exp = DICT_PLAYER.Para.GetValueOrDefault(level - 1)?.EXP ?? 0;
        record.Experience().count = record.exp;
        return record;
    }

    /// <summary>With the first laundry's gift piles taken, and its booths, row sign and exit revealed: no cut is due.</summary>
    public static ObjPlayer AfterReveals(this ObjPlayer record)
    {
        record.hasCollected200_1 = record.hasCollected200_2 = record.hasCollected500 = true;
        record.unlockAdHelper = record.unlockAdWashingMachine = record.showArea2Logo = record.unlockFactoryExit = true;
        return record;
    }

    public static ObjPlayer WithBlocks(this ObjPlayer record, params IEnumerable<int> blockIds)
    {
        foreach (var block in blockIds.Select(id => ObjFactoryWorld.BlockIdObjDict[id]))
        {
            (block.blockState, block.moneyInBlock) = (BlockState.Unlock, 0);
            record.showArea2Logo |= block.blockID == GameConsts.First_SecondArea_Unlock_Id;
        }

        return record;
    }

    /// <summary>Newly arrived in that laundry, with all earlier ones finished.</summary>
    public static ObjPlayer InLaundry(this ObjPlayer record, int laundry)
    {
        record.AfterTutorial();
        for (var earlier = 1; earlier < laundry; earlier++)
        {
            record.FullyBought(earlier).WithTasksClaimed(earlier).Open(earlier + 1);
            if (DICT_MAP.Para.Values.FirstOrDefault(map => Laundries.FirstOn(map) == earlier + 1) is not { } next)
                continue;
            record.mainMap.mainMapID = next.ID;
            record.WithBlocks(record.Laundry(earlier).blocks.Single(Laundries.IsBoat).blockID);
        }

        return record;
    }

    /// <summary>With every pad, upgrade and star of that laundry, and at least the level that opens all its offices.</summary>
    public static ObjPlayer FullyBought(this ObjPlayer record, int laundry)
    {
        var saved = record.Laundry(laundry);
        record.AfterTutorial().AfterReveals().AtLevel(Math.Max(record.lvl, GameConsts.Shop_Unlock_Lv + laundry))
            .WithBlocks(saved.blocks.Where(block => !block.IsBoat()).Select(block => block.blockID));
        saved.office.officeState = OfficeState.Unlock;
        Finish(ref saved.ceo.charSpeedLv, DICT_CHAR_SPEED.Para);
        Finish(ref saved.ceo.charCapacityLv, DICT_CHAR_CAPACITY.Para);
        Finish(ref saved.ceo.charLaundrySpeedLv, DICT_CHAR_LAUNDRYSPEED.Para);
        Finish(ref saved.hr.staffCountLv, DICT_STAFF_COUNT.Para);
        Finish(ref saved.hr.staffSpeedLv, DICT_STAFF_SPEED.Para);
        Finish(ref saved.hr.staffCapacityLv, DICT_STAFF_CAPACITY.Para);
        Finish(ref saved.tech.customerSpeedLv, DICT_CUSTOMER_SPEED.Para);
        Finish(ref saved.tech.customerCapacityLv, DICT_CUSTOMER_CAPACITY.Para);
        Finish(ref saved.tech.customerBonusLv, DICT_CUSTOMER_BONUS.Para);
        record.UnlockProgress.factoryUnlockProgress[laundry - 1] = Laundries.StarTotalOf(laundry);
        return record;
    }

    /// <summary>With a block of that laundry bought, or one of its upgrades at that level.</summary>
    public static ObjPlayer With(this ObjPlayer record, int laundry, NamedRow bought)
    {
        if (bought is BLOCKS_DATA)
            return record.WithBlocks(bought.ID);
        var saved = record.Laundry(laundry);
        _ = bought switch
        {
            CHAR_SPEED_DATA => saved.ceo.charSpeedLv = bought.ID,
            CHAR_CAPACITY_DATA => saved.ceo.charCapacityLv = bought.ID,
            CHAR_LAUNDRYSPEED_DATA => saved.ceo.charLaundrySpeedLv = bought.ID,
            STAFF_COUNT_DATA => saved.hr.staffCountLv = bought.ID,
            STAFF_SPEED_DATA => saved.hr.staffSpeedLv = bought.ID,
            STAFF_CAPACITY_DATA => saved.hr.staffCapacityLv = bought.ID,
            CUSTOMER_SPEED_DATA => saved.tech.customerSpeedLv = bought.ID,
            CUSTOMER_CAPACITY_DATA => saved.tech.customerCapacityLv = bought.ID,
            CUSTOMER_BONUS_DATA => saved.tech.customerBonusLv = bought.ID,
            _ => throw new ArgumentException($"{bought.NAME} is not for sale.", nameof(bought)),
        };
        return record;
    }

    public static ObjPlayer WithTasksClaimed(this ObjPlayer record, int laundry)
    {
        foreach (var task in record.TasksOf(laundry))
            (task.count, task.isObtained) = (task.Data.COUNT, true);
        return record;
    }

    private static void Open(this ObjPlayer record, int laundry)
    {
        record.WithBlocks(record.Laundry(laundry).blocks.Single(Laundries.IsLot).blockID);
        record.factoryWorld.FactoryUnlock(record.factoryWorld.curActiveFactoryID = Laundries.IdOf(laundry));
    }

    private static void Finish<TRow>(ref int level, OrderedDictionary<int, TRow> chains) where TRow : ChainRow
    {
        while (chains[level].NEXT_ID is not 0 and var next)
            level = next;
    }
}

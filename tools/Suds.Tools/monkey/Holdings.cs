using Suds.Game.Data;
using Suds.Game.Record;
using Suds.Tools.Play;

namespace Suds.Tools.Monkey;

/// <summary>What a record owns, as figures that playing never lowers.</summary>
internal sealed class Holdings
{
    private readonly Dictionary<(string Kind, int Id), long> _bought = [];
    private readonly Dictionary<(string Kind, int Id), long> _earned = [];

    public Holdings(ObjPlayer record)
    {
        foreach (var laundry in record.factoryWorld.factories)
        {
            _bought[("laundry", laundry.factoryID)] = laundry.factoryState == FactoryState.Unlock ? 1 : 0;
            foreach (var block in laundry.blocks)
            {
                // A free block is opened by the level, again at each launch.
                var figures = DICT_BLOCKS.Para[block.blockID].UNLOCK_PRICE > 0 ? _bought : _earned;
                figures[("block", block.blockID)] = block.blockState == BlockState.Unlock ? 1 : 0;
                _earned[("payment into block", block.blockID)] = PaidInto(block);
            }

            foreach (var (chain, row) in laundry.Upgrades().Index())
                _bought[($"upgrade {chain} of laundry", laundry.factoryID)] = row.ID;
            _earned[("head office", laundry.factoryID)] = laundry.office.officeState == OfficeState.Unlock ? 1 : 0;
        }

        foreach (var (dress, progress) in record.shopRecord.id_Lock)
            (DICT_DRESS_SHOPLEVEL.Para.Values.Any(row => row.DRESS_ID == dress) ? _earned : _bought)[("dress", dress)] =
                (long)progress;
        foreach (var (id, task) in record.task.taskDatas)
            _earned[("claim of task", id)] = task.isObtained ? 1 : 0;
        foreach (var (index, points) in record.UnlockProgress.factoryUnlockProgress.Index())
            _earned[("star points of laundry", index + 1)] = points;
        _bought[("map", 0)] = record.mainMap.mainMapID;
        _bought[("level", 0)] = record.lvl;
        _earned[("experience", 0)] = record.exp;
        _earned[("lifetime coins", 0)] = record.totalCoin;
    }

    /// <summary>The coins that went on upgrades and dresses: all that were spent, but for those in pads.</summary>
    public static long SpentInShops(ObjPlayer record) => (long)record.totalCoin - record.Coins().count
        - record.factoryWorld.factories.Sum(laundry => laundry.blocks.Sum(PaidInto));

    /// <summary>The first thing that is missing in <paramref name="later"/>, or null.</summary>
    public string? LostIn(Holdings later) => PurchaseLostIn(later) ?? Fallen(_earned, later._earned);

    /// <summary>Looks only at what is saved at once, and so outlasts any crash.</summary>
    public string? PurchaseLostIn(Holdings later) => Fallen(_bought, later._bought);

    /// <summary>The coins that went into the block's pad, in full once it is bought.</summary>
    public static long PaidInto(ObjBlock block) => block.blockState == BlockState.Unlock || block.blockMoneyIsChange
        ? DICT_BLOCKS.Para[block.blockID].UNLOCK_PRICE - (block.blockState == BlockState.Lock ? block.moneyInBlock : 0)
        : 0;

    private static string? Fallen(Dictionary<(string Kind, int Id), long> before, Dictionary<(string, int), long> after)
    {
        foreach (var (key, was) in before)
        {
            if (after.GetValueOrDefault(key) is var now && now < was)
                return $"{key.Kind}{(key.Id == 0 ? "" : $" {key.Id}")} fell from {was} to {now}";
        }

        return null;
    }
}

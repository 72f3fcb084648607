using Suds.Game.Data;
using Suds.Game.Record;

namespace Suds.Tools.Play;

/// <summary>Which laundry the autoplayer should be in, and what getting there costs.</summary>
internal sealed class Itinerary(ObjPlayer record)
{
    private MAP_DATA Map => DICT_MAP.Para[record.mainMap.mainMapID];

    /// <summary>The laundry to work in or to open next; null once none within reach has anything left to do.</summary>
    public int? Destination
    {
        get
        {
            var (first, active) = (Laundries.FirstOn(Map), record.ActiveLaundry());
            if (active >= first && !record.IsFinished(active))
                return active;
            for (var laundry = first; laundry <= Laundries.Count; laundry++)
            {
                if (!record.IsFinished(laundry))
                    return laundry;
            }

            return null;
        }
    }

    /// <summary>The lot or the boat that must be paid on the way to that laundry; null if the way is free.</summary>
    public ObjBlock? TollTo(int laundry)
    {
        var isOverseas = Map.NEXT_ID != 0 && laundry >= Laundries.FirstOn(DICT_MAP.Para[Map.NEXT_ID]);
        var toll = isOverseas
            ? record.Laundry(laundry - 1).blocks.Find(Laundries.IsBoat)
            : record.Laundry(laundry).blocks.Find(Laundries.IsLot);
        return toll is { blockState: BlockState.Lock } && toll.blockID != Map.FACTORY_UNLOCKID ? toll : null;
    }

    public int FareTo(int laundry) => TollTo(laundry) switch
    {
        null => 0,
        { blockMoneyIsChange: true } toll => toll.moneyInBlock,
        var toll => DICT_BLOCKS.Para[toll.blockID].UNLOCK_PRICE,
    };
}

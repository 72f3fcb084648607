/*
 * Keeps the three upgrade levels of one office and lets events on the bus raise them. Each level
 * is a row id in a table of its own, and the static track for that table does the checking, the
 * last-row test and the stepping, so a record holds nothing but numbers. A record is built new
 * from an id or copied from a read one, and hears purchases only after Init.
 */
namespace Suds.Game.Record;

/// <summary>The levels of an HR office's upgrades, as row ids: the helpers' load, speed and number.</summary>
public sealed class ObjHR : ObjBase
{
    private static readonly SavedTrack<STAFF_CAPACITY_DATA> Capacity =
        new(() => DICT_STAFF_CAPACITY.Para, Messages.StaffCapacityRose);
    private static readonly SavedTrack<STAFF_SPEED_DATA> Speed =
        new(() => DICT_STAFF_SPEED.Para, Messages.StaffSpeedRose);
    private static readonly SavedTrack<STAFF_COUNT_DATA> Count =
        new(() => DICT_STAFF_COUNT.Para, Messages.StaffCountRose);

    public int hrID;
    public int staffCapacityLv;
    public int staffSpeedLv;
    public int staffCountLv;

    public ObjHR(int id)
    {
        hrID = id;
        // All three levels start at the row after the office's id: id 100 would give row 101 in
        // each table.
        staffCapacityLv = staffSpeedLv = staffCountLv = id + 1;
    }

    public ObjHR(ObjHR read)
    {
        hrID = read.hrID;
        staffCapacityLv = Capacity.Checked(read.staffCapacityLv);
        staffSpeedLv = Speed.Checked(read.staffSpeedLv);
        staffCountLv = Count.Checked(read.staffCountLv);
    }

    public void Init() => Events();

    /// <summary>
    /// Inside this class the plain name Events means this method, so the bus has to be written
    /// Core.Events.
    /// </summary>
    public void Events()
    {
        Core.Events.Listen(EEventType.Logic_StaffCapacityUp, CapacityUp);
        Core.Events.Listen(EEventType.Logic_StaffSpeedUp, SpeedUp);
        Core.Events.Listen(EEventType.Logic_StaffCountUp, CountUp);
    }

    public bool IsCapacityLvMax() => Capacity.IsLast(staffCapacityLv);

    public bool IsSpeedLvMax() => Speed.IsLast(staffSpeedLv);

    public bool IsCountLvMax() => Count.IsLast(staffCountLv);

    /// <summary>
    /// The field goes by ref, so a step taken by the shared track lands in this record.
    /// </summary>
    public bool CapacityUp(IEvent bought) => Capacity.Step(ref staffCapacityLv, hrID, bought);

    public bool SpeedUp(IEvent bought) => Speed.Step(ref staffSpeedLv, hrID, bought);

    public bool CountUp(IEvent bought) => Count.Step(ref staffCountLv, hrID, bought);
}

/*
 * Keeps three upgrade levels for one marketing office, each a row id in a separate table. The
 * static tracks are shared by all records and know the tables, while the levels live in the
 * instance and are handed to them on each call. Construction sets or checks the levels, and Init
 * then subscribes the three handlers through which purchases arrive.
 */
namespace Suds.Game.Record;

/// <summary>The levels of a marketing office's upgrades, as row ids.</summary>
public sealed class ObjTECH : ObjBase
{
    /// <summary>
    /// The table is fetched inside the lambda, so creating this static field does not itself read
    /// DICT_CUSTOMER_SPEED.
    /// </summary>
    private static readonly SavedTrack<CUSTOMER_SPEED_DATA> Speed =
        new(() => DICT_CUSTOMER_SPEED.Para, Messages.CustomerSpeedRose);
    private static readonly SavedTrack<CUSTOMER_CAPACITY_DATA> Capacity =
        new(() => DICT_CUSTOMER_CAPACITY.Para, Messages.CustomerCapacityRose);
    private static readonly SavedTrack<CUSTOMER_BONUS_DATA> Bonus =
        new(() => DICT_CUSTOMER_BONUS.Para, Messages.CustomerBonusRose);

    public int marketingID;

    /// <summary>Extra money per piece.</summary>
    public int customerSpeedLv;

    /// <summary>Pieces that each customer brings.</summary>
    public int customerCapacityLv;

    /// <summary>Time between VIP customers.</summary>
    public int customerBonusLv;

    public ObjTECH(int id)
    {
        marketingID = id;
        // The same starting row id serves three tables: a marketingID of 200 would start each
        // level at row 201.
        customerSpeedLv = customerCapacityLv = customerBonusLv = id + 1;
    }

    public ObjTECH(ObjTECH read)
    {
        marketingID = read.marketingID;
        // Each level is checked by the track of its own table, since the same number may be a row
        // in one and not in another.
        customerSpeedLv = Speed.Checked(read.customerSpeedLv);
        customerCapacityLv = Capacity.Checked(read.customerCapacityLv);
        customerBonusLv = Bonus.Checked(read.customerBonusLv);
    }

    public void Init() => Events();

    public void Events()
    {
        Core.Events.Listen(EEventType.Logic_CustomerSpeedUp, CustomerSpeedUp);
        Core.Events.Listen(EEventType.Logic_CustomerCapacityUp, CustomerCapacityUp);
        Core.Events.Listen(EEventType.Logic_CustomerBonusUp, CustomerBonusUp);
    }

    public bool IsCustomerSpeedLvMax() => Speed.IsLast(customerSpeedLv);

    public bool IsCustomerCapacityLvMax() => Capacity.IsLast(customerCapacityLv);

    public bool IsCustomerBonusLvMax() => Bonus.IsLast(customerBonusLv);

    /// <summary>
    /// The track, the ref field and the subscribed event must all concern the same upgrade.
    /// </summary>
    public bool CustomerSpeedUp(IEvent bought) => Speed.Step(ref customerSpeedLv, marketingID, bought);

    public bool CustomerCapacityUp(IEvent bought) => Capacity.Step(ref customerCapacityLv, marketingID, bought);

    public bool CustomerBonusUp(IEvent bought) => Bonus.Step(ref customerBonusLv, marketingID, bought);
}

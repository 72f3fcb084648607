/*
 * Keeps the three upgrade levels of one office and raises them when an upgrade is bought. Each
 * level has a static SavedTrack, shared by all the records, which ties it to its table and log
 * text and does the checking, the stepping and the last-level test. A record reacts to purchases
 * only once Init has run.
 */
namespace Suds.Game.Record;

/// <summary>The levels of a CEO office's upgrades, as row ids: the player's load and speed, and the washing speed.</summary>
public sealed class ObjCEO : ObjBase
{
    /// <summary>
    /// The table is passed as a delegate, so creating the track does not read it yet.
    /// </summary>
    private static readonly SavedTrack<CHAR_CAPACITY_DATA> Capacity =
        new(() => DICT_CHAR_CAPACITY.Para, Messages.CharCapacityRose);
    private static readonly SavedTrack<CHAR_SPEED_DATA> Speed =
        new(() => DICT_CHAR_SPEED.Para, Messages.CharSpeedRose);
    private static readonly SavedTrack<CHAR_LAUNDRYSPEED_DATA> LaundrySpeed =
        new(() => DICT_CHAR_LAUNDRYSPEED.Para, Messages.CharLaundrySpeedRose);

    public int ceoID;
    public int charCapacityLv;
    public int charSpeedLv;
    public int charLaundrySpeedLv;

    public ObjCEO(int id)
    {
        ceoID = id;
        // A fresh office starts every track one above its own id: id 3 gives level 4 in all three.
        charCapacityLv = charSpeedLv = charLaundrySpeedLv = id + 1;
    }

    public ObjCEO(ObjCEO read)
    {
        ceoID = read.ceoID;
        charCapacityLv = Capacity.Checked(read.charCapacityLv);
        charSpeedLv = Speed.Checked(read.charSpeedLv);
        charLaundrySpeedLv = LaundrySpeed.Checked(read.charLaundrySpeedLv);
    }

    public void Init() => Events();

    public void Events()
    {
        Core.Events.Listen(EEventType.Logic_CharCapacityUp, CapacityUp);
        Core.Events.Listen(EEventType.Logic_CharSpeedUp, SpeedUp);
        Core.Events.Listen(EEventType.Logic_CharLaundrySpeedUp, LaundrySpeedUp);
    }

    public bool IsCapacityLvMax() => Capacity.IsLast(charCapacityLv);

    public bool IsSpeedLvMax() => Speed.IsLast(charSpeedLv);

    /// <summary>Whether the washing speed is at its last level.</summary>
    public bool IsBonusLvMax() => LaundrySpeed.IsLast(charLaundrySpeedLv);

    /// <summary>
    /// The field goes in by reference so that Step can change the saved level itself.
    /// </summary>
    public bool CapacityUp(IEvent bought) => Capacity.Step(ref charCapacityLv, ceoID, bought);

    public bool SpeedUp(IEvent bought) => Speed.Step(ref charSpeedLv, ceoID, bought);

    public bool LaundrySpeedUp(IEvent bought) => LaundrySpeed.Step(ref charLaundrySpeedLv, ceoID, bought);
}

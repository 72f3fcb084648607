/*
 * Opens an office by one of two routes, chosen by PLAYER_LEVEL in its table row. At 0, Event
 * subscribes to the payment event; otherwise OfficeUnlock compares the level it is given. Both
 * routes save.
 */
namespace Suds.Game.Record;

/// <summary>Whether a factory's office is open. It opens at a player level or, if that level is 0, for money.</summary>
public sealed class ObjOffice : ObjBase
{
    public int officeID;
    public OfficeState officeState;

    public ObjOffice(int id) => officeID = id;

    public ObjOffice(ObjOffice read) =>
        (officeID, officeState) = (Saved.RowId(read.officeID, DICT_OFFICE.Para), read.officeState);

    public OFFICE_DATA data => DICT_OFFICE.Para[officeID];

    public void Init() => Event();

    public void Event()
    {
        if (data.PLAYER_LEVEL == 0)
            Events.Listen(EEventType.Logic_OfficeUnlockWithMoney, OfficeUnlockWithMoney);
    }

    public void OfficeUnlock(int level)
    {
        // With PLAYER_LEVEL 5, level 4 does nothing and 5 opens the office; a later 6 stops here,
        // so the unlock is not raised again.
        if (data.PLAYER_LEVEL == 0 || level < data.PLAYER_LEVEL || officeState == OfficeState.Unlock)
            return;
        officeState = OfficeState.Unlock;
        Debugger.Log(Messages.OfficeObtained, officeID, data.PLAYER_LEVEL, level);
        Events.Raise(EEventType.Logic_OfficeUnlock, officeID);
        GameSaver.Instance.Save();
    }

    public bool OfficeUnlockWithMoney(IEvent paid)
    {
        // Int1 names the office paid for; a payment for another one is passed over.
        if (paid.Int1() != officeID)
            return true;
        officeState = OfficeState.Unlock;
        Debugger.Log(Messages.OfficeBought, officeID);
        GameSaver.Instance.Save();
        return true;
    }
}

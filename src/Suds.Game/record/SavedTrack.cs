namespace Suds.Game.Record;

/// <summary>The rules by which a saved level id climbs one table of upgrade chains.</summary>
internal sealed class SavedTrack<TRow>(Func<IReadOnlyDictionary<int, TRow>> table, string steppedMessage)
    where TRow : ChainRow
{
    public int Checked(int readLevel) => Saved.RowId(readLevel, table());

    public bool IsLast(int level)
    {
        if (table()[level].NEXT_ID != 0)
            return false;
        Debugger.Log(Messages.TrackAtLastLevel, typeof(TRow).Name, level);
        return true;
    }

    /// <summary>Climbs one row and saves, if the event names this owner. False only when there is no further row.</summary>
    public bool Step(ref int level, int ownerId, IEvent bought)
    {
        if (bought.Int1() != ownerId)
            return true;
        if (IsLast(level))
            return false;
        var next = table()[level].NEXT_ID;
        Debugger.Log(steppedMessage, level, next, ownerId);
        level = next;
        GameSaver.Instance.Save();
        return true;
    }
}

namespace Suds.Game.Record;

/// <summary>How far along the chain of city maps the player has come.</summary>
public sealed class ObjMainMap
{
    public const int FirstMap = 9010101;

    public int mainMapID = FirstMap;

    /// <summary>The map has just changed; the loading screen shows its boat once and clears this.</summary>
    public bool isLoadingBoat;

    public ObjMainMap() { }

    public ObjMainMap(ObjMainMap read) =>
        (mainMapID, isLoadingBoat) = (Saved.RowId(read.mainMapID, DICT_MAP.Para), read.isLoadingBoat);

    public void Init() => Events.Listen(EEventType.Logic_CityChangeStart, MapChange);

    public bool MapChange(IEvent started)
    {
        var next = DICT_MAP.Para[mainMapID].NEXT_ID;
        if (next == 0)
        {
            Debugger.Log(Messages.LastMap, mainMapID);
            return true;
        }

        mainMapID = next;
        isLoadingBoat = true;
        Debugger.Log(Messages.MapChanged, mainMapID);
        GameSaver.Instance.Save();
        Events.Raise(EEventType.Logic_CityChangeFinish);
        return true;
    }
}

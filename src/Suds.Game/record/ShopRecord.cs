namespace Suds.Game.Record;

/// <summary>The dresses that the player wears, and how far each dress's lock has been opened.</summary>
public sealed class ShopRecord
{
    private const int SuitType = 0;

    /// <summary>The dress worn in each slot.</summary>
    public Dictionary<int, int> type_Id = [];

    /// <summary>The progress of each dress's lock.</summary>
    public Dictionary<int, float> id_Lock = [];

    /// <summary>A whole suit shows, and not the parts.</summary>
    public bool isSuit;

    public ShopRecord() { }

    public ShopRecord(ShopRecord read) =>
        (type_Id, id_Lock, isSuit) = (Saved.Present(read.type_Id), Saved.Present(read.id_Lock), read.isSuit);

    /// <summary>A free dress takes its slot if that is empty.</summary>
    public void FillSlotIfFree(DRESS_DATA dress)
    {
        if (dress.COST == 0)
            type_Id.TryAdd(dress.TYPE, dress.ID);
    }

    public void PutOn(DRESS_DATA dress) => (isSuit, type_Id[dress.TYPE]) = (dress.TYPE == SuitType, dress.ID);

    public bool IsWorn(DRESS_DATA dress) => FillsItsSlot(dress) && isSuit == (dress.TYPE == SuitType);

    /// <summary>Whether the dress shows once <paramref name="chosen"/> is put on: a suit alone, a part with the others.</summary>
    public bool ShowsWith(DRESS_DATA dress, DRESS_DATA chosen) =>
        chosen.TYPE == SuitType ? chosen.ID == dress.ID : dress.TYPE != SuitType && FillsItsSlot(dress);

    private bool FillsItsSlot(DRESS_DATA dress) => type_Id.TryGetValue(dress.TYPE, out var worn) && worn == dress.ID;
}

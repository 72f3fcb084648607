namespace Suds.Game.Record;

/// <summary>The dresses that the player wears, and how far each dress's lock has been opened.</summary>
public sealed class ShopRecord
{
    /// <summary>The dress worn in each slot.</summary>
    public Dictionary<int, int> type_Id = [];

    /// <summary>The progress of each dress's lock.</summary>
    public Dictionary<int, float> id_Lock = [];

    /// <summary>A whole suit shows, and not the parts.</summary>
    public bool isSuit;

    public ShopRecord() { }

    public ShopRecord(ShopRecord read) =>
        (type_Id, id_Lock, isSuit) = (Saved.Present(read.type_Id), Saved.Present(read.id_Lock), read.isSuit);
}

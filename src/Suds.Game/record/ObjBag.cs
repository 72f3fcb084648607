namespace Suds.Game.Record;

/// <summary>The player's countable possessions, one item per row of the item table.</summary>
public sealed class ObjBag : ObjBase
{
    public List<ObjItem> items = [];

    public ObjBag() { }

    public ObjBag(ObjBag read) => items = Saved.Each(read.items, item => new ObjItem(item));

    public void Init()
    {
        Debugger.LogDebug(Messages.FillingBag);
        foreach (var row in DICT_ITEMS.Para.Values)
            CreateItem(row.ID, row.INIT_COUNT);
    }

    /// <summary>Adds an item, unless the bag already holds one with that id.</summary>
    public void CreateItem(int id, int initialCount)
    {
        Debugger.Log(Messages.CreatingItem, id);
        items.FoundOrAdded(GetItem(id), id, () => new(id, initialCount), Messages.ItemExists, Messages.ItemCreated);
    }

    public void RemoveItem(int id)
    {
        Debugger.Log(Messages.RemovingItem, id);
        var removed = GetItem(id) is { } item && items.Remove(item);
        Debugger.Log(removed ? Messages.ItemRemoved : Messages.ItemNotRemoved, id);
    }

    public ObjItem? GetItem(int id) => items.WithId(id, static item => item.itemID);
}

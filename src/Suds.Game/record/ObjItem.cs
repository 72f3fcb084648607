namespace Suds.Game.Record;

/// <summary>How many of one item the player holds. Every change is announced on the event bus.</summary>
public sealed class ObjItem : ObjBase
{
    public int itemID;
    public int count;

    public ObjItem() { }

    public ObjItem(ObjItem read) : this(read.itemID, read.count) { }

    public ObjItem(int id, int initialCount) => (itemID, count) = (id, initialCount);

    public bool IsEmpty() => count <= 0;

    /// <summary>An empty item is never enough, not even for 0.</summary>
    public bool IsEnough(int need) => !IsEmpty() && count >= need;

    /// <summary>Ignores a negative amount. The count never wraps; the event tells how much of it fitted.</summary>
    public void Add(int amount)
    {
        if (amount < 0)
            return;
        var before = count;
        count = Money.Add(count, amount);
        Events.Raise(EEventType.Logic_AddItem, new[] { count, count - before }, itemID);
    }

    public bool Reduce(int amount)
    {
        if (amount < 0)
            return false;
        if (!IsEnough(amount))
        {
            Debugger.Log(Messages.NotEnoughOfItem, count, itemID, amount);
            return false;
        }

        count -= amount;
        if (itemID == GameConsts.Item_Diamond)
            GameSaver.Instance.Save();
        Events.Raise(EEventType.Logic_ReduceItem, new[] { count, amount }, itemID);
        return true;
    }
}

namespace Suds.Game.Record;

/// <summary>How many of one item the player holds. Every change is announced on the event bus.</summary>
public sealed class ObjItem : ObjBase
{
    public int itemID;
    public int count;

    public ObjItem() { }

    public ObjItem(ObjItem read) : this(read.itemID, Saved.Count(read.count, read.itemID)) { }

    public ObjItem(int id, int initialCount) => (itemID, count) = (id, initialCount);

    /// <summary>Earned, but still on a popup or in flight. A save counts it as held, so that no crash can lose it.</summary>
    public int Promised { get; private set; }

    public bool IsEmpty() => count <= 0;

    /// <summary>An empty item is never enough, not even for 0.</summary>
    public bool IsEnough(int need) => !IsEmpty() && count >= need;

    /// <summary>Ignores a negative amount. The count never wraps; the event tells how much of it fitted.</summary>
    public void Add(int amount)
    {
        if (amount < 0)
            return;
        using var deal = GameSaver.Instance.BeginDeal();
        var before = count;
        count = Money.Add(count, amount);
        Events.Raise(EEventType.Logic_AddItem, new[] { count, count - before }, itemID);
    }

    public void Promise(int amount) => Promised += amount;

    /// <summary>Adds that much of what was promised.</summary>
    public void Deliver(int amount)
    {
        Promised -= amount;
        Add(amount);
    }

    /// <summary>Holds what is promised, unannounced, until the returned action is run.</summary>
    internal Action Advance()
    {
        var before = (count, Promised);
        (count, Promised) = (Money.Add(count, Promised), 0);
        return () => (count, Promised) = before;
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

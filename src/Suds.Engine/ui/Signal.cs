namespace Suds.Engine.UI;

/// <summary>
/// The listeners of a control. Raising it runs a snapshot of them. It skips a listener whose owner is destroyed: the
/// component that was named, or else the one whose method it is.
/// </summary>
[NotCopied]
public abstract class Signal<TListener> where TListener : Delegate
{
    private (TListener Listener, Component? Owner)[] _entries = [];

    public int Count => _entries.Length;

    public void Add(TListener listener, Component? owner = null) =>
        _entries = [.. _entries, (listener, owner ?? listener.Target as Component)];

    public void Remove(TListener listener) => _entries = Array.FindAll(_entries, entry => !entry.Listener.Equals(listener));

    public void Clear() => _entries = [];

    private protected IEnumerable<TListener> Snapshot() =>
        _entries.Where(entry => entry.Owner is null || entry.Owner.IsAlive()).Select(entry => entry.Listener);
}

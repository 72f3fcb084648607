using System.Runtime.InteropServices;

namespace Suds.Game.Core;

/// <summary>The synchronous event bus through which the game's rules talk to each other.</summary>
public sealed class EventManager : MonoSingleton<EventManager>
{
    public bool m_limitQueueProcesing;

    /// <summary>The frame time after which a limited drain of the queue stops.</summary>
    public float m_queueProcessTime;

    private readonly Dictionary<int, List<EventManagerData>> m_listenerTable = [];
    private readonly Queue<IEvent> m_eventQueue = new();
    private readonly Dictionary<int, List<EventWaiter>> m_evtWaiterMap = [];

    // Each running dispatch keeps its copy of the listeners here, a nested one above its caller's.
    private readonly List<EventManagerData> _copies = [];

    public bool AddListener(EEventType key, EventHandle? handle) => AddListener((int)key, handle);

    /// <summary>Listens until detached. A handler that is added twice runs twice.</summary>
    public bool AddListener(int key, EventHandle? handle) =>
        handle is null ? Refuse(Messages.NoListener) : Append(key, new EventManagerData(handle));

    public bool AddListener(EEventType key, EventHandle? handle, SceneObject? owner) => AddListener((int)key, handle, owner);

    /// <summary>Listens until detached or until <paramref name="owner"/> is destroyed. A hidden owner still hears.</summary>
    public bool AddListener(int key, EventHandle? handle, SceneObject? owner) =>
        handle is null ? Refuse(Messages.NoOwnedListener) : Append(key, new EventManagerData(handle, owner));

    public bool DetachListener(EEventType key, EventHandle? handle) => DetachListener((int)key, handle);

    /// <summary>Removes the first equal handler. False only when the key never had a listener.</summary>
    public bool DetachListener(int key, EventHandle? handle)
    {
        if (!m_listenerTable.TryGetValue(key, out var listeners))
            return false;
        if (listeners.FindIndex(listener => listener.m_handle == handle) is >= 0 and var index)
            listeners.RemoveAt(index);
        return true;
    }

    /// <summary>
    /// Calls, in order, the handlers that the key has at this moment; adding and detaching count from the next
    /// dispatch. False when the key never had a listener.
    /// </summary>
    public bool TriggerEvent(IEvent evt)
    {
        var key = evt.GetKey();
        if (m_listenerTable.TryGetValue(key, out var listeners))
            Dispatch(evt, listeners);

        if (m_evtWaiterMap.Remove(key, out var waiters))
        {
            foreach (var waiter in waiters)
                waiter.m_event = evt;
        }

        return listeners is not null;
    }

    /// <summary>Leaves the event for the bus's next update.</summary>
    public bool QueueEvent(IEvent evt)
    {
        m_eventQueue.Enqueue(evt);
        return true;
    }

    /// <summary>A routine that ends when the waiter's event has arrived or its time has run out.</summary>
    public IEnumerator<Wait> WaitEvent(EventWaiter waiter)
    {
        ListOf(m_evtWaiterMap, waiter.m_eventKey).Add(waiter);
        var deadline = Clock.ExactTime + waiter.m_waitTime;
        while (waiter.m_event is null && !(waiter.m_waitTime > 0 && Clock.ExactTime > deadline))
            yield return Wait.Frame;
        waiter.m_state = waiter.m_event is null ? EEventWaiterState.OutOfTime : EEventWaiterState.Received;
    }

    /// <summary>Forgets the listeners of destroyed objects, any one of which keeps its whole scene in memory.</summary>
    public void DropOwnerless()
    {
        foreach (var listeners in m_listenerTable.Values)
            DropOwnerless(listeners);
    }

    protected override void OnUpdate()
    {
        if (ADIronSource.IsGamePaused)
            return;
        for (var spent = 0f; !m_limitQueueProcesing || spent <= m_queueProcessTime; spent += Clock.DeltaTime)
        {
            if (!m_eventQueue.TryDequeue(out var evt))
                return;
            TriggerEvent(evt);
        }
    }

    /// <summary>Unlike other managers, a destroyed bus is replaced by a fresh one at the next use.</summary>
    protected override void OnDestroy()
    {
        m_listenerTable.Clear();
        m_eventQueue.Clear();
    }

    private static bool Refuse(string warning)
    {
        Debugger.LogWarning(warning);
        return false;
    }

    private static List<T> ListOf<T>(Dictionary<int, List<T>> table, int key) =>
        CollectionsMarshal.GetValueRefOrAddDefault(table, key, out _) ??= [];

    private static void DropOwnerless(List<EventManagerData> listeners) =>
        listeners.RemoveAll(static listener => listener.HasLostOwner);

    private bool Append(int key, EventManagerData listener)
    {
        var listeners = ListOf(m_listenerTable, key);
        // A key that is seldom raised would otherwise hold on to every customer that ever listened to it.
        if (listeners.Count == listeners.Capacity)
            DropOwnerless(listeners);
        listeners.Add(listener);
        return true;
    }

    private void Dispatch(IEvent evt, List<EventManagerData> listeners)
    {
        var (first, count) = (_copies.Count, listeners.Count);
        _copies.AddRange(CollectionsMarshal.AsSpan(listeners));
        var anyOwned = false;
        for (var i = first; i < first + count; i++)
        {
            var listener = _copies[i];
            anyOwned |= listener.m_objRelate;
            if (listener.HasLostOwner)
                continue;
            try
            {
                listener.m_handle(evt);
            }
            catch (Exception exception)
            {
                Debugger.LogError(Messages.HandlerThrew, exception);
            }
        }

        _copies.RemoveRange(first, count);
        if (anyOwned)
            DropOwnerless(listeners);
    }
}

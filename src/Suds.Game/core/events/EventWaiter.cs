namespace Suds.Game.Core;

/// <summary>A routine's request to wait for one key, and its outcome.</summary>
public sealed class EventWaiter(int eventKey, float waitTime = EventWaiter.m_defaultWaitTime)
{
    public const float m_defaultWaitTime = 10;

    public int m_eventKey = eventKey;

    /// <summary>Game seconds to wait; 0 or less waits without limit.</summary>
    public float m_waitTime = waitTime;

    public IEvent? m_event;
    public EEventWaiterState m_state = EEventWaiterState.Waiting;
}

/*
 * Stores the enum value and casts it only in GetKey, so the bus reaches the same listeners as with
 * a GameEvent of that key.
 */
namespace Suds.Game.Core;

/// <summary>An event that keeps its key by name.</summary>
public sealed class SysEvent(EEventType eventType, object? param1 = null, object? param2 = null) : IEvent
{
    private readonly EEventType m_eventType = eventType;
    private readonly object? m_param1 = param1;
    private readonly object? m_param2 = param2;

    public int GetKey() => (int)m_eventType;

    public object? GetParam1() => m_param1;

    public object? GetParam2() => m_param2;
}

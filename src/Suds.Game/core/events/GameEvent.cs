/*
 * Carries a key and two optional parameters from Events.Raise through the bus; the fields are
 * read-only, so each handler gets the same references.
 */
namespace Suds.Game.Core;

/// <summary>The event that the game raises.</summary>
public sealed class GameEvent(int key, object? p1 = null, object? p2 = null) : IEvent
{
    private readonly int m_key = key;
    private readonly object? m_param1 = p1;
    private readonly object? m_param2 = p2;

    /// <summary>
    /// Casts to the int under which the bus files its listeners.
    /// </summary>
    public GameEvent(EEventType key, object? p1 = null, object? p2 = null)
        : this((int)key, p1, p2)
    {
    }

    public int GetKey() => m_key;

    public object? GetParam1() => m_param1;

    public object? GetParam2() => m_param2;
}

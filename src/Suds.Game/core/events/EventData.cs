namespace Suds.Game.Core;

/// <summary>A key paired with its handler, for those who keep a list of what they listen to.</summary>
public readonly record struct EventData(int m_key, EventHandle m_handle)
{
    public EventData(EEventType key, EventHandle handle)
        : this((int)key, handle)
    {
    }
}

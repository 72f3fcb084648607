namespace Suds.Game.Core;

/// <summary>One listener of one key, with the object that owns it if there is one.</summary>
public sealed class EventManagerData(EventHandle handle)
{
    public readonly bool m_objRelate;
    public readonly EventHandle m_handle = handle;
    public readonly SceneObject? m_gameObj;

    public EventManagerData(EventHandle handle, SceneObject? owner)
        : this(handle) => (m_objRelate, m_gameObj) = (true, owner);

    public bool HasLostOwner => m_objRelate && !m_gameObj.IsAlive();
}

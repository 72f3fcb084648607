namespace Suds.Game.Core;

/// <summary>Relays every contact of its object's trigger to callbacks that others assign or add to. It filters nothing.</summary>
public class TriggerCallBack : Component, ITriggerListener
{
    public Action<Collider>? m_onTriggerEnter;
    public Action<Collider>? m_onTriggerExit;

    private Collider? _collider;

    /// <summary>The object's own collider, unless another was set first. A live one is never replaced.</summary>
    public virtual Collider Collider
    {
        get => _collider.IsAlive() ? _collider : (_collider = SceneObject.Get<Collider>())!;
        set => _collider = _collider.IsAlive() ? _collider : value;
    }

    public void OnTriggerEnter(Collider other) => m_onTriggerEnter?.Invoke(other);

    public void OnTriggerExit(Collider other) => m_onTriggerExit?.Invoke(other);

    protected override void OnStart() => Collider = SceneObject.Get<Collider>()!;
}

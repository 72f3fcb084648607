namespace Suds.Game.Floor;

/// <summary>A hand's sensor. It reports only entering; the hand itself tests whether it is still inside.</summary>
public sealed class CollectorCollider : Component, ITriggerListener
{
    public Collider? _collider;
    public Action<Collider>? collectAction;

    public Collider Collider => _collider ??= SceneObject.Require<Collider>();

    public void OnTriggerEnter(Collider other)
    {
        if (!other.IsTrigger)
            return;
        if (collectAction is null)
            Log.Error(SceneObject.Name + Messages.SensorHasNoHandler);
        else
            collectAction(other);
    }
}

namespace Suds.Engine.Physics;

/// <summary>Hears a rigid body hit something solid, on either side of the hit.</summary>
public interface ICollisionListener
{
    void OnCollisionEnter(Collider other);
}

namespace Suds.Engine.Physics;

/// <summary>Hears the contacts of its object's colliders in which one side is a trigger.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other) { }

    /// <summary>Not raised when either side is hidden, disabled or destroyed.</summary>
    void OnTriggerExit(Collider other) { }
}

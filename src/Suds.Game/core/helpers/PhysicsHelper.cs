namespace TQ;

/// <summary>Sums over the bodies of an object tree.</summary>
public static class PhysicsHelper
{
    /// <summary>The mass of the object and all below it, leaving out what is hidden.</summary>
    public static float GetTotalMass(SceneObject? go) =>
        go is { IsActive: true } ? go.GetAllInChildren<RigidBody>().Sum(body => body.Mass) : 0;
}

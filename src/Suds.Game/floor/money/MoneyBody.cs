namespace Suds.Game.Floor;

/// <summary>Takes a piece of money out of the physics.</summary>
internal static class MoneyBody
{
    /// <summary>Leaves it still, and only its trigger to be touched.</summary>
    public static void Settle(SceneObject piece)
    {
        foreach (var component in piece.Components)
        {
            if (component is Collider { IsTrigger: false })
                component.Enabled = false;
            else if (component is RigidBody body)
                body.IsKinematic = true;
        }
    }

    /// <summary>Leaves nothing to be touched.</summary>
    public static void Strip(SceneObject piece)
    {
        while (piece.Get<Collider>() is { } collider)
            collider.RemoveNow();
        piece.Get<RigidBody>()?.RemoveNow();
    }
}

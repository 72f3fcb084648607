namespace Suds.Game.Progression;

/// <summary>Marks something that keeps a new player from the rest of the floor.</summary>
public sealed class NewbieBlock : Component
{
    public void Unlock() => SceneObject.SetActive(false);
}

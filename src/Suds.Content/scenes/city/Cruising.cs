namespace Suds.Content.Scenes;

/// <summary>Moves a car or a boat along x for ever: what leaves at one end comes back in at the other.</summary>
public sealed class Cruising : Component
{
    public float Speed;
    public float From;
    public float To;

    protected override void OnUpdate()
    {
        var (place, length) = (Transform.LocalPosition, To - From);
        place.X = From + (place.X - From + Speed * Clock.DeltaTime + length) % length;
        Transform.LocalPosition = place;
    }
}

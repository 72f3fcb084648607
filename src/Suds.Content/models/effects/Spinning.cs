namespace Suds.Content.Models;

/// <summary>Turns its object steadily about its own y axis.</summary>
public sealed class Spinning : Component
{
    public float DegreesPerSecond = 90;

    protected override void OnUpdate() => Transform.Rotate(0, DegreesPerSecond * Clock.DeltaTime, 0);
}

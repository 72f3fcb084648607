namespace Suds.Content.Scenes;

/// <summary>How a laundry looks from the street. Its origin is the middle of its doorway.</summary>
/// <param name="Color">Of its door and its name board.</param>
/// <param name="Yard">The ground that it stands on.</param>
public sealed record Landmark(Color Color, Color Yard, Mesh Building)
{
    /// <summary>The middle of the name board.</summary>
    public Vector3 Board { get; init; } = new(0, 3.15f, -0.45f);

    /// <summary>Adds whatever moves on the building.</summary>
    public Action<Transform>? Life { get; init; }
}

namespace Suds.Content.Scenes;

/// <summary>A place on the floor, written as (x, z).</summary>
public readonly record struct Ground(float X, float Z)
{
    public static implicit operator Ground((float X, float Z) place) => new(place.X, place.Z);

    public static implicit operator Vector3(Ground place) => new(place.X, 0, place.Z);
}

namespace Suds.Content.Models;

/// <summary>One-line ways to put things in a scene. A null parent is the scene's root.</summary>
public static class Placing
{
    /// <summary>Adds an empty object, turned by <paramref name="yaw"/> degrees.</summary>
    public static Transform Group(this Transform? parent, string name, Vector3 at = default, float yaw = 0)
    {
        var group = new SceneObject(name, parent).Transform;
        group.LocalPosition = at;
        group.LocalRotation = Rotations.Euler(0, yaw, 0);
        return group;
    }

    /// <summary>Adds an object that shows <paramref name="mesh"/>.</summary>
    public static MeshRenderer Show(
        this Transform? parent, Mesh mesh, Vector3 at = default, float yaw = 0, float scale = 1,
        Material? material = null, string name = "Mesh", bool castsShadow = true)
    {
        var place = parent.Group(name, at, yaw);
        place.LocalScale = new Vector3(scale);
        return place.SceneObject.Add(new MeshRenderer { Mesh = mesh, Material = material, CastsShadow = castsShadow });
    }

    /// <summary>Adds an object that throws particles whenever it is shown.</summary>
    public static ParticleEmitter Emit(
        this Transform? parent, ParticleStyle style, Vector3 at = default, bool loops = false,
            string name = "Particles") =>
        parent.Group(name, at).SceneObject.Add(new ParticleEmitter { Style = style, Loops = loops });
}

/*
 * Turns running mesh renderers and live particles into one flat list of drawables with world
 * bounds, which each view then filters by layer and visibility. Gather rebuilds the list from
 * nothing, so it has to run before the frame's first view. Both sources end in Add, which drops
 * what cannot be seen and settles who may cast shadows.
 */
using System.Runtime.InteropServices;

namespace Suds.Desktop.Rendering;

/// <summary>Everything with a mesh in the current world, gathered once a frame for all the views to pick from.</summary>
internal sealed class Stage
{
    private readonly List<Drawable> _drawables = [];

    /// <summary>
    /// Looks straight into the list's storage, so it must not be held across a Gather.
    /// </summary>
    public ReadOnlySpan<Drawable> Drawables => CollectionsMarshal.AsSpan(_drawables);

    public void Gather()
    {
        // Runs before any world matrix is read, so whatever it moves is gathered in its new place.
        Animator.ShowAll();
        _drawables.Clear();
        foreach (var renderer in MeshRenderer.Running)
        {
            if (renderer.Mesh is null)
            {
                Log.Error($"{renderer} has no mesh.");
                continue;
            }

            var instance = renderer.Material is { } material
                ? new Instance(renderer.Transform.WorldMatrix, material.Color, material.IgnoresVertexColors)
                : new Instance(renderer.Transform.WorldMatrix, Color.White);
            // Opacity multiplies the material's alpha: 0.8 at half opacity gives 0.4. Any result
            // below 1 moves the mesh to the blended pass.
            instance.Tint = instance.Tint with { A = instance.Tint.A * renderer.Opacity };
            Add(renderer.Mesh, instance, renderer.SceneObject.DrawLayer, renderer.CastsShadow, renderer.ShowsThrough);
        }

        foreach (var emitter in ParticleEmitter.Running)
            AddParticles(emitter);
    }

    private void AddParticles(ParticleEmitter emitter)
    {
        var layer = emitter.SceneObject.DrawLayer;
        for (var i = 0; i < emitter.Style.Count; i++)
        {
            if (!emitter.TrySample(i, out var particle))
                continue;
            // Scale comes first, then rotation; the position is written in last so that neither
            // affects it.
            var placement = Matrix4x4.CreateScale(particle.Size) * Matrix4x4.CreateFromQuaternion(particle.Rotation);
            placement.Translation = particle.Position;
            Add(emitter.Style.Mesh, new Instance(placement, particle.Color), layer, castsShadow: false);
        }
    }

    private void Add(Mesh mesh, in Instance instance, int layer, bool castsShadow, bool showsThrough = false)
    {
        var bounds = mesh.Bounds.Transformed(instance.Placement);
        // Drops only what has no extent on any axis; a flat mesh with extents (1, 0, 1) stays.
        if (instance.Tint.A <= 0 || bounds.Extents == Vector3.Zero)
            return;
        // Anything even slightly see-through loses its shadow and its ghost, so the painter's
        // shadow and ghost passes get opaque things only.
        _drawables.Add(new Drawable
        {
            Mesh = mesh,
            Instance = instance,
            Bounds = bounds,
            Layer = layer,
            CastsShadow = castsShadow && instance.Tint.A >= 1,
            ShowsThrough = showsThrough && instance.Tint.A >= 1,
        });
    }
}

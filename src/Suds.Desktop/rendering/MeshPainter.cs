/*
 * Sorts the drawables of the stage into passes and sets the shader and the OpenGL state for each.
 * BeginFrame runs once a frame, before any view; a shadowed Draw also needs CastShadows for the
 * same view just before it. The batcher and the merger are shared between passes, which works
 * because drawing empties them. Draw paints into whatever target is bound.
 */
using Suds.Desktop.Gpu;

namespace Suds.Desktop.Rendering;

/// <summary>
/// Draws the meshes and particles of a view: shadows first, then what is solid, then what is see-through. What shows
/// through is drawn after the rest of the solid world, first as a faint figure where that world hides it.
/// </summary>
internal sealed class MeshPainter(Quality quality, FrameStatistics statistics) : IDisposable
{
    /// <summary>
    /// Takes -1..1 to 0..1 on all three axes: -1 * 0.5 + 0.5 = 0, and 1 * 0.5 + 0.5 = 1.
    /// </summary>
    private static readonly Matrix4x4 ClipToTexture =
        Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));

    private readonly Stage _stage = new();
    private readonly MeshBatcher _solid = new(statistics);
    private readonly MeshMerger _seeThrough = new();
    private readonly List<(float Nearness, int Index)> _backToFront = [];
    private readonly List<int> _showingThrough = [];
    private readonly Target _shadowMap = Target.ForShadows(quality.ShadowMapSize);
    private readonly Shader _depth = new("mesh", "DEPTH");
    private readonly Shader _shadowed = new("mesh", quality.HasSoftShadows ? "SOFT_SHADOWS" : "SHADOWS");
    private readonly Shader _unshadowed = new("mesh");
    private readonly Shader _ghost = new("mesh", "GHOST");

    public void BeginFrame()
    {
        // Ages the batches of the frame before, so meshes long unused are let go before the new
        // ones are gathered.
        _solid.EndFrame();
        _stage.Gather();
    }

    /// <summary>Draws the shadow map for the next shadowed <see cref="Draw"/>, and leaves it bound.</summary>
    public void CastShadows(Camera camera, in View view)
    {
        var sun = Sun.Covering(camera, view, quality.ShadowMapSize, out var texel);
        foreach (ref readonly var drawable in _stage.Drawables)
        {
            // The box tested includes the thrown shadow, so a thing outside the picture still
            // casts into it.
            if (drawable.CastsShadow && sun.Draws(drawable.Layer) && view.Sees(Sun.WithShadow(drawable.Bounds)))
                _solid.Add(drawable.Mesh, drawable.Instance);
        }

        _shadowMap.Bind();
        Target.Clear();
        Begin(_depth, sun);
        _solid.Draw();

        // OpenGL keeps these values with the shader program, so they still hold when Draw uses it
        // again.
        _shadowed.Use();
        _shadowed.Set("worldToShadow", sun.WorldToClip * ClipToTexture);
        _shadowed.Set("shadowTexel", quality.HasSoftShadows ? texel * 2 : texel);
    }

    public void Draw(in View view, bool hasShadows)
    {
        var drawables = _stage.Drawables;
        _backToFront.Clear();
        _showingThrough.Clear();
        for (var i = 0; i < drawables.Length; i++)
        {
            ref readonly var drawable = ref drawables[i];
            if (!view.Draws(drawable.Layer) || !view.Sees(drawable.Bounds))
                continue;
            // Depth is negated so that an ascending sort puts the farthest first: depths 3 and 10
            // become -3 and -10, and -10 leads. Equal depths fall back to the index, which keeps
            // their order steady.
            if (drawable.IsSeeThrough)
                _backToFront.Add((-view.DepthOf(drawable.Bounds.Center), i));
            else if (drawable.ShowsThrough)
                _showingThrough.Add(i);
            else
                _solid.Add(drawable.Mesh, drawable.Instance);
        }

        var shader = hasShadows ? _shadowed : _unshadowed;
        Begin(shader, view);
        shader.Set("toSun", Sun.Toward);
        _shadowMap.Texture!.Bind();
        _solid.Draw();
        DrawShowingThrough(drawables, shader, view);

        _backToFront.Sort();
        foreach (var (_, index) in _backToFront)
            _seeThrough.Add(drawables[index].Mesh, drawables[index].Instance);
        // Depth is still tested, so solid things hide these, but they write none and so cannot cut
        // holes in each other. Begin turns writing back on for the next pass.
        Rlgl.DisableDepthMask();
        Gl.Blend();
        _seeThrough.Draw(statistics);
    }

    public void Dispose()
    {
        foreach (var part in (IDisposable[])[_solid, _seeThrough, _shadowMap, _depth, _shadowed, _unshadowed, _ghost])
            part.Dispose();
    }

    /// <summary>
    /// The ghost goes only where the world already drawn is nearer, so the figure's own limbs, drawn later, never
    /// ghost over each other.
    /// </summary>
    private void DrawShowingThrough(ReadOnlySpan<Drawable> drawables, Shader shader, in View view)
    {
        if (_showingThrough.Count == 0)
            return;
        foreach (var index in _showingThrough)
            _seeThrough.Add(drawables[index].Mesh, drawables[index].Instance);
        Begin(_ghost, view);
        Rlgl.DisableDepthMask();
        // Passes only where the stored depth is nearer than the figure. With depth writes off, the
        // ghost leaves no trace that could disturb the solid figure drawn next.
        Gl.DepthFunc(Gl.Greater);
        Gl.Blend();
        _seeThrough.Draw(statistics);
        // Must be put back here, because Begin does not set the depth function.
        Gl.DepthFunc(Gl.LessOrEqual);

        foreach (var index in _showingThrough)
            _solid.Add(drawables[index].Mesh, drawables[index].Instance);
        // Brings back the normal shader, depth writes and unblended colour after the ghost. The
        // see-through pass in Draw relies on this shader staying in use.
        Begin(shader, view);
        _solid.Draw();
    }

    /// <summary>
    /// Sets the state anew for each pass, since the blended passes leave blending on and depth
    /// writes off.
    /// </summary>
    private static void Begin(Shader shader, in View view)
    {
        shader.Use();
        shader.Set("worldToClip", view.WorldToClip);
        Gl.FrontFace(Gl.Clockwise);
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.DisableColorBlend();
    }
}

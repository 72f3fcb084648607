using static Suds.Content.Models.Palette;

namespace Suds.Content.Models;

/// <summary>Two glass leaves along x that swish apart while "Open" or "IsOpen" is set.</summary>
public sealed class SlidingDoor : Animator
{
    private readonly AnimatorInput _open;
    private readonly AnimatorInput _isOpen;

    private Transform[] _leaves = [];
    private AudioSource _swish = null!;
    private float _gap;

    public SlidingDoor()
    {
        _open = Declare(AnimatorInputKind.Bool, "Open");
        _isOpen = Declare(AnimatorInputKind.Bool, "IsOpen");
    }

    /// <summary>
    /// Builds a door for a gap of <paramref name="width"/>. It has no lintel, which would hide whoever comes in.
    /// </summary>
    public static SlidingDoor Build(Transform parent, Color frame, float width = 2.4f, float height = 1.6f)
    {
        var root = parent.Group("Door model");
        root.Show(MeshBuilder.Shared(("door posts", frame, width, height), b => b
            .Quad(new(0, 0.02f, 0), new(width, 0.3f), Steel)
            .Mirrored(b => b.Slab(new(width / 2 + 0.08f, 0, 0), new(0.28f, height + 0.14f, 0.52f), frame, 0.08f))));
        var leaf = MeshBuilder.Shared(("door leaf", frame, width, height), b => b
            .Box(new(-width / 4, height / 2, 0), new(width / 2 - 0.02f, height, 0.1f), White)
            .Repeat(2, i => b.At(new(-width / 4, height / 2, 0), new(0, i * 180, 0), b => b
                .With(b => Buildings.DrawPane(b, new(0, 0.04f, -0.056f), new(width / 2 - 0.2f, height - 0.3f)))))
            .Box(new(-width / 2 + 0.12f, height / 2, 0), new(0.06f, 0.4f, 0.2f), frame));
        return root.SceneObject.Add(new SlidingDoor
        {
            _swish = root.SceneObject.Add(new AudioSource { Clip = Clips.Door, Range = 10, PitchVariation = 0.08f }),
            _leaves = [root.Show(leaf, new(width / 2, 0, 0)).Transform, root.Show(leaf, new(-width / 2, 0, 0), 180)
                .Transform],
        });
    }

    protected override void Pose(float seconds)
    {
        var gap = Math.Clamp(_gap + (_open.IsOn || _isOpen.IsOn ? 5 : -2.5f) * seconds, 0, 1);
        if (gap == _gap)
            return;
        if (_gap == 0)
            _swish.Play();
        _gap = gap;

        // The leaves fold into their posts, so that they never poke through a short wall.
        foreach (var leaf in _leaves)
            leaf.LocalScale = new(1 - 0.9f * Ease.InOutSine.Apply(gap), 1, 1);
    }
}

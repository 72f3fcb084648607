/*
 * Builds a person from joints that each carry one mesh, and moves the joints by formula instead of
 * by recorded animation. Build makes the joints, gives them the meshes of a look and sets the
 * first posture. From then on Pose eases a few weights towards the animator's inputs and advances
 * two clocks, and Show turns these into positions and rotations. Show reads only those fields, so
 * it can run before any time has passed. Wear changes meshes and leaves the movement alone.
 */
namespace Suds.Content.Models;

/// <summary>A person of rigid limbs who idles, walks, carries, pushes the trolley and rides the hoverboard.</summary>
public sealed class Character : Animator
{
    /// <summary>Where a carried stack stands. It does not bob.</summary>
    public Transform Hand = null!;

    private readonly AnimatorInput _blend;
    private readonly AnimatorInput _carries;
    private readonly AnimatorInput _pushes;
    private readonly AnimatorInput _rides;

    /// <summary>
    /// Set by Build, as are the limbs. In both arrays the left one comes first, and Show relies on
    /// that order.
    /// </summary>
    private Transform _torso = null!, _head = null!;
    private Transform[] _arms = [], _legs = [];
    private Look[] _choices = [];
    private bool _isCloseUp;
    /// <summary>
    /// _time drives breathing and looking round, _stride is the angle within the walking cycle, and
    /// the other three are weights from 0 to 1 for walking, reaching forward and riding.
    /// </summary>
    private float _time, _stride, _pace, _reach, _surf;

    public Character()
    {
        _blend = Declare(AnimatorInputKind.Float, "Blend");
        _carries = DeclareLayer(1);
        _pushes = Declare(AnimatorInputKind.Bool, "UseTrolley");
        _rides = Declare(AnimatorInputKind.Bool, "UseHoverboard");
    }

    /// <summary>Builds a person as the child "Model" of <paramref name="parent"/>.</summary>
    public static Character Build(Transform? parent, Look look, bool closeUp = false)
    {
        var model = parent.Group("Model");
        var torso = model.Group("Torso", Figure.Hips);
        // Turns a right-hand joint into its left-hand twin by flipping x: the shoulder at 0.255
        // goes to -0.255.
        var left = new Vector3(-1, 1, 1);
        var character = new Character
        {
            Hand = model.Group("Hand", new(0, 0.74f, 0.72f)),
            _isCloseUp = closeUp,
            _torso = torso,
            _head = torso.Group("Head", Figure.Neck),
            _arms = [torso.Group("Left arm", Figure.Shoulder * left), torso.Group("Right arm", Figure.Shoulder)],
            _legs = [model.Group("Left leg", Figure.Hip * left), model.Group("Right leg", Figure.Hip)],
        };
        foreach (var (joint, mesh) in character.Pieces(look))
            joint.SceneObject.Add(new MeshRenderer { Mesh = mesh });
        // All weights are still 0 here, so this puts the figure at rest before its first update.
        character.Show();
        model.SceneObject.Add<CharacterBody>();
        return model.SceneObject.Add(character);
    }

    /// <summary>Builds a person of whom every copy picks one of <paramref name="looks"/> as it wakes.</summary>
    public static Character Build(Transform? parent, IReadOnlyList<Look> looks)
    {
        // The list must hold at least one look, since the first dresses the person until it wakes.
        var character = Build(parent, looks[0]);
        character._choices = [.. looks];
        return character;
    }

    /// <summary>Changes one whole look for another.</summary>
    public void Wear(Look look)
    {
        // Only joints for which the look has a mesh are visited; another joint keeps what it wore.
        foreach (var (joint, mesh) in Pieces(look))
            joint.SceneObject.Require<MeshRenderer>().Mesh = mesh;
    }

    /// <summary>The meshes of <paramref name="look"/>, each with the joint that moves it.</summary>
    internal IEnumerable<(Transform Joint, Mesh Mesh)> Pieces(Look look)
    {
        (Transform, Limb)[] joints =
            [(_head, Limb.Head), (_torso, Limb.Torso), (_arms[0], Limb.Arm), (_arms[1], Limb.Arm), (_legs[0], Limb.Leg),
                (_legs[1], Limb.Leg)];
        foreach (var (joint, limb) in joints)
        {
            // Both arms take the same mesh, and so do both legs. A limb without a mesh is left
            // out.
            if ((_isCloseUp ? look.CloseUp : look)[limb] is { } mesh)
                yield return (joint, mesh);
        }
    }

    protected override void OnWake()
    {
        // A person built from a single look has no choices and keeps that look.
        if (_choices.Length == 0)
            return;
        Wear(Chance.Pick(_choices));
        // A random start keeps a crowd from breathing and looking round in step.
        _time = Chance.Between(0f, 10f);
    }

    protected override void Pose(float seconds)
    {
        // The cap keeps a slow frame from overshooting: at 60 frames a second the share is 0.23,
        // and from 1/14 of a second on it is 1.
        var ease = Math.Min(1, seconds * 14);
        // Full swing is reached at a blend of 0.625. Riding stops the steps whatever the speed.
        _pace = Eased(_pace, _rides.IsOn ? 0 : Math.Min(1, _blend.Value * 1.6f), ease);
        _reach = Eased(_reach, Math.Max(_carries.Value, _pushes.Value), ease);
        _surf = Eased(_surf, _rides.Value, ease);
        _time += seconds;
        // Goes on even at rest, where a _pace of 0 hides it. At a blend of 1 it gains 15 radians a
        // second, about 2.4 cycles, and wrapping at a full turn leaves the sine unbroken.
        _stride = (_stride + seconds * (8 + 7 * _blend.Value)) % MathF.Tau;
    }

    protected override void Show()
    {
        // Walking and breathing trade places: as _pace rises, the swing grows and the breath
        // fades.
        var swing = MathF.Sin(_stride) * _pace;
        var breath = MathF.Sin(_time * 2.4f) * (1 - _pace);
        _torso.LocalPosition = Figure.Hips + Vector3.UnitY * (MathF.Abs(swing) * 0.07f + breath * 0.012f - _surf * 0.04f);
        // One who walks leans forward by 7 degrees, but back by 3 with the arms full, as 7 - 10 =
        // -3.
        _torso.LocalRotation = Rotations.Euler(_pace * (7 - 10 * _reach)
            + _surf * 6, swing * 7 * (1 - _reach), swing * 3 + _surf * breath * 4);
        _head.LocalRotation = Rotations.Euler(Figure.ChinUp - _pace * 4, MathF.Sin(_time * 0.7f) * 12 * (1 - _pace),
            swing * -4);
        for (var i = 0; i < 2; i++)
        {
            // -1 for the left and 1 for the right, so the two sides swing in opposite phase.
            var side = i * 2 - 1;
            var spread = Figure.ArmSpread + breath * 2 + _surf * 50;
            // _reach blends the swing away until both arms point forward at -74 degrees, close
            // together.
            _arms[i].LocalRotation = Rotations.Euler(float.Lerp(side * swing * 52, -74, _reach), 0,
                side * float.Lerp(spread, 6, _reach));
            // The sign is opposite to the arm's, so each leg swings against the arm on its own
            // side.
            _legs[i].LocalRotation = Rotations.Euler(side * swing * -44, 0, side * _surf * 12);
        }
    }

    // Easing towards 0 for ever ends in subnormal numbers, which the processor is many times slower at.
    private static float Eased(float from, float to, float share) =>
        Math.Abs(to - from) < 1e-4f ? to : float.Lerp(from, to, share);
}

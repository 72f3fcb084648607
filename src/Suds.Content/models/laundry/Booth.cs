/*
 * Draws a stand with an exhibit that sways on it, and makes the exhibit leap when either opening
 * state is played. Helper and Fever choose the meshes, and Build puts the stand, the exhibit and
 * two emitters under one root. Pose then moves only the exhibit, driven by _leap, which runs from
 * 1 down to 0.
 */
using static Suds.Content.Models.Palette;

namespace Suds.Content.Models;

/// <summary>
/// A kiosk, 1.7 by 1.3, that shows off an offer. It leaps and throws confetti when its opening state is played.
/// </summary>
public sealed class Booth : Animator
{
    private const float LeapTime = 0.9f;

    private static readonly Mesh HelperStand = MeshBuilder.Lazy(b => DrawStand(b, Grape, Outlines.Star(0.3f)));
    private static readonly Mesh FeverStand = MeshBuilder.Lazy(b => DrawStand(b, Orange, Outlines.Bolt(0.56f)));
    /// <summary>
    /// The half turn brings the figure's +z side round to -z, away from the board at the stand's
    /// back.
    /// </summary>
    private static readonly Mesh Hero = MeshBuilder.Lazy(b => b.At(default, new(0, 180, 0), new(0.85f),
        Looks.AdHelper.Garment.DrawStanding));
    private static readonly Mesh GoldenWasher = MeshBuilder.Lazy(b => b.Scaled(new(0.58f),
        b => Washers.DrawSingle(b, Gold, Orange)));

    private readonly AnimatorInput _helperOpens;
    private readonly AnimatorInput _feverOpens;

    private Transform _exhibit = null!;
    private SceneObject _confetti = null!;
    private float _leap;

    public Booth()
    {
        _helperOpens = Declare(AnimatorInputKind.State, "PeopleBoxOpen");
        _feverOpens = Declare(AnimatorInputKind.State, "LightOpen");
    }

    public static Booth Helper(Transform parent) => Build(parent, HelperStand, Hero);

    public static Booth Fever(Transform parent) => Build(parent, FeverStand, GoldenWasher);

    protected override void OnDisable()
    {
        base.OnDisable();
        // The emitter throws whenever it is shown, so confetti left active would burst again when
        // the booth comes back.
        _confetti.SetActive(false);
    }

    protected override void Pose(float seconds)
    {
        // The single | calls Take on both inputs even if the first gives true; || would skip the
        // second.
        if (_helperOpens.Take() | _feverOpens.Take())
        {
            _leap = 1;
            // Confetti that is still active from the last leap has to go off before switching it
            // on counts as showing it.
            _confetti.SetActive(false);
            _confetti.SetActive(true);
        }

        _leap = Math.Max(0, _leap - seconds / LeapTime);
        // 0.36 is the top of the round plinth, 0.28 + 0.08. Halfway through the leap, at 0.45
        // seconds, the exhibit is at 1.66.
        _exhibit.LocalPosition = new(0, 0.36f + float.SinPi(_leap) * 1.3f, -0.08f);
        // The spin starts at 720 degrees, two whole turns, so it begins without a jump. At half
        // time 180 are left, so it slows towards the end.
        _exhibit.LocalRotation = Rotations.Euler(0, MathF.Sin(Clock.Time * 1.6f) * 20 + _leap * _leap * 720, 0);
    }

    private static Booth Build(Transform parent, Mesh stand, Mesh exhibit)
    {
        var root = parent.Show(stand, name: "Booth model").Transform;
        var confetti = root.Emit(Particles.Confetti, new(0, 1, 0)).SceneObject;
        // Hidden at once, so that building a booth does not set off the confetti.
        confetti.SetActive(false);
        root.Emit(Particles.Sparkle, new(0, 1.5f, -0.4f), loops: true);
        return root.SceneObject.Add(new Booth
        {
            _exhibit = root.Show(exhibit, new(0, 0.36f, -0.08f))
            .Transform,
            _confetti = confetti
        });
    }

    // Its back is low, so that whoever walks behind it stays in view.
    private static void DrawStand(MeshBuilder b, Color color, Vector2[] emblem) => b
        .Slab(default, new(1.7f, 0.28f, 1.3f), color, 0.14f)
        .Cylinder(new(0, 0.28f, -0.05f), 0.56f, 0.08f, White, 12)
        .Box(new(0, 0.7f, 0.56f), new(1.7f, 1.1f, 0.18f), color, 0.09f)
        .Panel(new(0, 0.7f, 0.464f), new(1.2f, 0.8f), color.Lighter(0.6f))
        .Mirrored(b => b.Repeat(3,
            i => b.Upright(new(0.72f, 0.46f + i * 0.3f, 0.47f), b => b.Dome(default, new(0.08f), Cream, 5))))
        .Mirrored(b => b.At(new(0.72f, 1.36f, 0.5f), new(-50, 0, 0), new(0.62f), b => b
            .Cylinder(default, 0.44f, 0.12f, color, 8).Disc(new(0, 0.126f, 0), 0.36f, White, 8)
            .Flat(new(0, 0.132f, 0), emblem, Orange)));
}

using static Suds.Content.Models.Palette;

namespace Suds.Content.Models;

/// <summary>A washer's porthole: ajar while "isOpen", else shut, turning, shaking and bubbling. It starts idle.</summary>
public sealed class Drum : Animator
{
    /// <summary>The inside of the drum; see <see cref="Materials.Bucket"/>.</summary>
    public MeshRenderer Bucket = null!;

    /// <summary>The wash in the drum, whitish to be tinted. Its object starts hidden.</summary>
    public MeshRenderer Cloth = null!;

    /// <summary>Where clothes fly in and come out. It is upright and stands still.</summary>
    public Transform Point = null!;

    private const float Radius = 0.5f;

    private static readonly Mesh BucketMesh = MeshBuilder.Lazy(DrawBucket);
    private static readonly Mesh DoorMesh = MeshBuilder.Lazy(b => b.At(new(Radius, 0, 0), DrawDoor));
    private static readonly Mesh ClothMesh = MeshBuilder.Lazy(DrawCloth);

    private readonly AnimatorInput _isOpen;

    private Transform _shaken = null!, _door = null!;
    private ParticleEmitter _bubbles = null!;
    private float _work, _angle;

    public Drum()
    {
        _isOpen = Declare(AnimatorInputKind.Bool, "isOpen");
        SetBool("isOpen", true);
    }

    /// <summary>Sets a porthole in <paramref name="shaken"/>, leaning back by <paramref name="lean"/> degrees.</summary>
    internal static Drum Build(Transform root, Transform shaken, Vector3 at, float lean, float bubbleHeight)
    {
        var face = shaken.Group("Porthole", at);
        face.LocalEulerAngles = new(lean, 0, 0);
        var bucket = face.Show(BucketMesh, material: Materials.Bucket(), name: "Bucket", castsShadow: false);
        var drum = new Drum
        {
            Bucket = bucket,
            Cloth = bucket.Transform.Show(ClothMesh, material: Materials.Clean("coral"), name: "Cloth",
                castsShadow: false),
            Point = root.Group("Drum point", at + new Vector3(0, -0.15f, 0.15f)),
            _shaken = shaken,
            _door = face.Show(DoorMesh, new(-Radius, 0, 0), name: "Door", castsShadow: false).Transform,
            _bubbles = root.Emit(Particles.Bubbles, new(0, bubbleHeight, 0), loops: true, name: "Bubbles"),
        };
        drum.Cloth.SceneObject.SetActive(false);
        drum.PlaceParts();
        return root.SceneObject.Add(drum);
    }

    internal static void DrawBucket(MeshBuilder b) => b.Upright(new(0, 0, -0.02f), b => b
        .Disc(default, Radius, Color.White.Darker(0.3f), 12)
        .Disc(new(0, 0.006f, 0), 0.33f, Color.White, 10)
        .Around(3, b => b.Disc(new(0, 0.012f, 0.21f), 0.06f, Color.White.Darker(0.45f), 5)));

    internal static void DrawCloth(MeshBuilder b) => b.Upright(new(0, 0, -0.035f), b => b
        .Dome(new(0.06f, 0, -0.16f), new(0.29f, 0.06f, 0.2f), Color.White, 6)
        .Dome(new(-0.16f, 0, 0.1f), new(0.17f, 0.05f, 0.2f), Color.White.Darker(0.12f), 5));

    internal static void DrawDoor(MeshBuilder b) => b.Upright(new(0, 0, -0.03f), b => b
        .Lathe(default, Steel, 14, new(0.58f, -0.02f), new(0.55f, 0.09f), new(0.46f, 0.1f), new(0.42f, 0))
        .Box(new(0.51f, 0.11f, 0), new(0.09f, 0.07f, 0.26f), Slate)
        .At(new(-0.2f, 0.08f, 0.22f), new(0, -42, 0), b => b.Mark(default, new(0.24f, 0.07f), White, 0.03f)));

    protected override void Pose(float seconds)
    {
        if (_isOpen.IsOn && _work == 0)
            return;

        // It winds down slowly, so that the moment between two washes does not show as a stop.
        _work = Math.Clamp(_work + (_isOpen.IsOn ? -2.5f : 6) * seconds, 0, 1);
        _angle = (_angle + seconds * _work * 480) % 360;
        PlaceParts();
    }

    private void PlaceParts()
    {
        var shake = float.SinPi(_angle / 45) * _work;
        Bucket.Transform.LocalRotation = Rotations.Euler(0, 0, -_angle);
        _door.LocalRotation = Rotations.Euler(0, 24 * Math.Max(0, 1 - _work * 2), 0);
        _shaken.LocalRotation = Rotations.Euler(0, 0, shake * 1.1f);
        _shaken.LocalScale = Vector3.One + new Vector3(-0.01f, 0.02f, 0) * float.SinPi(_angle / 60) * _work;
        _bubbles.Enabled = _work > 0;
    }
}

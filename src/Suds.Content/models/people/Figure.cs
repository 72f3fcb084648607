using static Suds.Content.Models.Palette;

namespace Suds.Content.Models;

/// <summary>The body that everyone shares: 1.7 tall, facing +z, with a big head.</summary>
public static class Figure
{
    /// <summary>Heads tip back by this many degrees, so that faces show to a camera above them.</summary>
    public const float ChinUp = -16;

    public const float ArmSpread = 16;

    public static readonly Vector3 Hips = new(0, 0.44f, 0);
    public static readonly Vector3 Hip = new(0.125f, 0.46f, 0);

    /// <summary>The middle of the head, from the hips.</summary>
    public static readonly Vector3 Neck = new(0, 0.86f, 0);

    /// <summary>The right shoulder, from the hips.</summary>
    public static readonly Vector3 Shoulder = new(0.255f, 0.45f, 0);

    public static readonly Vector3 HeadRadii = new(0.38f, 0.35f, 0.36f);

    /// <summary>The head with its face, and the bare arms.</summary>
    public static Garment Body(Color skin) => new(
        Head: b => b
            .Sphere(default, HeadRadii, skin, 10)
            .Mirrored(b => b
                .With(OnFace(21, 1, b => b
                    .Scaled(new(1, 1, 1.35f), b => b.Disc(default, 0.05f, Ink, 7))
                    .Disc(new(0.008f, 0.004f, -0.026f), 0.018f, White, 4)))
                .With(OnFace(39, -14, b => b.Disc(default, 0.048f, Color.Lerp(skin, Coral, 0.5f), 5))))
            .With(OnFace(0, -18, b => b.Flat(
                default, Outlines.Symmetric(new(0.058f, -0.016f), new(0.044f, 0.016f), new(0, 0.034f)),
                    Red.Darker(0.5f)))),
        Arm: b => b.Lathe(default, skin, 5, new(0, -0.44f), new(0.085f, -0.39f), new(0.08f, -0.31f), new(0.06f, -0.1f)));

    /// <summary>Lays a flat drawing on the head, so many degrees round and up from the nose. Its +z is down.</summary>
    public static Action<MeshBuilder> OnFace(float round, float up, Action<MeshBuilder> draw) => b => b.At(
        Vector3.Transform(Vector3.UnitZ, Rotations.Euler(-up, round, 0)) * HeadRadii * 1.012f, new(90 - up, round, 0),
            draw);

    /// <summary>Lays a flat drawing on the chest, at a height above the hips. Its +z is up.</summary>
    public static Garment OnChest(float height, Action<MeshBuilder> draw) =>
        new(Torso: b => b.At(new(0, height, 0.252f - height * 0.085f), new(-85, 180, 0), draw));

    /// <summary>The same on the back.</summary>
    public static Garment OnBack(float height, Action<MeshBuilder> draw) =>
        new(Torso: b => b.Scaled(new(-1, 1, -1), OnChest(height, draw).Torso!));
}

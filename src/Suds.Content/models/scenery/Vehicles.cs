/*
 * Models a car for each colour and a single boat, both made by bending and mirroring simple
 * solids. Car draws its right-hand wheels and lights once and lets Mirrored add the left.
 * DrawWheel works on a wheel of radius 1 and scales it, so a wheel touches the ground when its
 * centre is as high as its radius, as in Car. BoatDeck lies 0.01 above the deck that DrawBoat lays
 * at 0.71, and has to move with it.
 */
using static Suds.Content.Models.Palette;

namespace Suds.Content.Models;

/// <summary>Cars and the boat. They head towards +z.</summary>
public static class Vehicles
{
    /// <summary>Where a passenger stands on the boat.</summary>
    public static readonly Vector3 BoatDeck = new(0, 0.72f, 0.9f);

    /// <summary>2.3 by 4.8, with its waterline at y = 0.</summary>
    public static Mesh Boat { get; } = MeshBuilder.Lazy(DrawBoat);

    /// <summary>1.7 by 3.2.</summary>
    public static Mesh Car(Color color) => MeshBuilder.Shared(("car", color), b => b
        .Box(new(0, 0.62f, 0), new(1.6f, 0.7f, 3.2f), color, 0.26f)
        .Bent(p => p * new Vector3(1.3f - p.Y * 0.32f, 1, 1.5f - p.Y * 0.52f) - Vector3.UnitZ * 0.2f, b => b
            .Box(new(0, 1.2f, 0), new(1.36f, 0.5f, 1.8f), Glass.Darker(0.15f)))
        .Slab(new(0, 1.42f, -0.2f), new(1.24f, 0.13f, 1.46f), color.Lighter(0.2f), 0.12f)
        .Mirrored(b => b
            .Repeat(2, i => DrawWheel(b, new(0.68f, 0.33f, i * 1.9f - 0.95f), 0.33f))
            .Sphere(new(0.48f, 0.7f, 1.54f), 0.14f, Cream, 4)
            .Panel(new(0.42f, 0.66f, -1.606f), new(0.24f, 0.13f), Red)));

    /// <summary>A wheel whose hub faces +x.</summary>
    internal static void DrawWheel(MeshBuilder b, Vector3 at, float radius) =>
        b.At(at, new(0, 0, -90), new(radius), b => b
            .Cylinder(default, 1, 0.55f, Ink).Disc(new(0, 0.58f, 0), 0.5f, White, 6));

    /// <summary>
    /// The hull is turned as a round bowl, then stretched 2.05 times along z and narrowed towards
    /// the bow, to three quarters at z = 1 before stretching. The cabin and funnel stay outside the
    /// bend, which would distort them.
    /// </summary>
    internal static void DrawBoat(MeshBuilder b) => b
        .Bent(p => p with { X = p.X * (1 - Math.Max(0, p.Z) * 0.25f), Z = p.Z * 2.05f }, b => b
            .Lathe(default, Red, 12, new(0.85f, -0.15f), new(1.1f, 0.45f))
            .Lathe(default, White, 12, new(1.1f, 0.45f), new(1.17f, 0.82f), new(1.17f, 0.82f), new(1.04f, 0.82f),
                new(1.02f, 0.7f))
            .Disc(new(0, 0.71f, 0), 1.04f, Wicker, 12))
        .Slab(new(0, 0.7f, -0.75f), new(1.4f, 1.1f, 1.6f), White, 0.16f)
        .Slab(new(0, 1.1f, -0.75f), new(1.46f, 0.5f, 1.66f), Sky, 0.16f)
        .Slab(new(0, 1.75f, -0.75f), new(1.65f, 0.16f, 1.85f), Navy, 0.14f)
        .Cylinder(new(0, 1.9f, -0.95f), 0.3f, 0.6f, Sun).Cylinder(new(0, 2.5f, -0.95f), 0.33f, 0.16f, Ink)
        .Mirrored(b => b.At(new(1.2f, 0.55f, -0.3f), new(0, 0, 90), b => b.Torus(default, 0.22f, 0.08f, Orange, 8)));
}

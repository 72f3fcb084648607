/*
 * Builds the beach props as low-poly meshes written in code, each a chain of calls on a mesh
 * builder. Models with one fixed look are static properties made by MeshBuilder.Lazy, while those
 * with a choice of colour are methods that call MeshBuilder.Shared with a key of a name and that
 * colour, the one input their drawing reads. Larger models reuse smaller ones: Pitch adds
 * Deckchair and Towel, and Lighthouse adds rocks from Scenery. Many flat details sit a hundredth
 * or so off the surface behind them, because two faces in the same plane would flicker.
 */
using static Suds.Content.Models.Palette;

namespace Suds.Content.Models;

/// <summary>What lies about on the beach and floats off it.</summary>
public static class Seaside
{
    /// <summary>
    /// Declared ahead of the meshes because static initialisers run from top to bottom, so Straw is
    /// set before any builder that reads it can run. Sandcastle and Bar derive their paler shades
    /// from it.
    /// </summary>
    private static readonly Color Straw = Color.Hex(0xF0C262);

    /// <summary>Wet sand, surf and ever deeper water, from a wavy shore through the origin towards -z.</summary>
    public static Mesh Sea { get; } = MeshBuilder.Lazy(b =>
    {
        (float Z, Color Color)[] bands =
        [
            (1, Sand.Darker(0.07f)), (0, White), (-0.45f, Color.Hex(0x9BEBE4)), (-2.6f, Color.Hex(0x66D9E6)),
            (-8, Water), (-15, Color.Lerp(Water, Denim, 0.25f)),
        ];
        // Gives the z of a band's shoreward edge at x. The band number shifts the first wave, so
        // neighbouring edges are not parallel, yet they never cross: that shift closes a gap by at
        // most 0.35 * 2 * sin(0.25), about 0.17, and the narrowest gap is 0.45. The index after
        // the last band stands for the straight outer limit at -50.
        float Edge(int band, float x) => band == bands.Length
            ? -50
            : bands[band].Z + 0.35f * MathF.Sin(x * 0.8f + band * 0.5f) + 0.4f * MathF.Sin(x * 0.27f);
        // Each band runs from its own edge to the edge of the next, so the six bands need seven
        // edges and the last pass asks for Edge(6, x). The table must therefore stay sorted by
        // falling Z.
        for (var band = 0; band < bands.Length; band++)
        {
            // Cuts the 96 units of width into 64 pieces per band. A step of 1.5 is exact in a
            // float, so x lands on 48 without drift and no sliver is added or lost.
            for (var x = -48f; x < 48; x += 1.5f)
            {
                // The next piece starts at this same value and gets the same Edge from it, so the
                // pieces meet without a crack.
                var next = x + 1.5f;
                // The corners go once round the piece: both on the deeper edge, then both on the
                // shoreward edge in the opposite direction. Swapping two of them would make the
                // outline cross itself.
                b.Flat(new(0, -0.04f, 0), [
                    new(x, Edge(band + 1, x)), new(next, Edge(band + 1, next)), new(next, Edge(band, next)),
                    new(x, Edge(band, x))], bands[band].Color);
            }
        }
    });

    /// <summary>Glints that drift ashore over 60 by 26 of water.</summary>
    public static ParticleStyle Ripples { get; } = new(
        MeshBuilder.Lazy(b => b.Repeat(2, i => b.Quad(new(i * 0.35f, 0, i * 0.26f), new(0.9f - i * 0.35f, 0.09f), Color.White))),
        Count: 150, Lifetime: 3, [Glass, Water.Lighter(0.5f)])
    {
        // Measured from the centre, so 30 and 13 to either side make the 60 by 26. Over a lifetime
        // of 3 the velocity carries a glint 0.3 along x and 0.75 towards +z, where Sea has its
        // shore.
        Area = new(30, 0, 13),
        Velocity = new(0.1f, 0, 0.25f),
    };

    /// <summary>Three boards in a rack, 1.9 by 0.5.</summary>
    public static Mesh Surfboards { get; } = MeshBuilder.Lazy(b => b
        .Box(new(0, 0.12f, 0), new(1.9f, 0.24f, 0.5f), Wood)
        .Repeat(3, i => b.At(new(i * 0.6f - 0.6f, 0.1f, 0), new(14, 0, 5 - i * 5), b => b
            .Prism(default, Outlines.Symmetric(new(0.16f, 0), new(0.28f, 0.7f), new(0.23f, 1.4f), new(0, 1.85f)), 0.08f,
                new[] { Coral, Sun, Mint }[i])
            .Panel(new(0, 0.85f, -0.05f), new(0.1f, 1.5f), White))));

    /// <summary>A palm in a tub, 0.6 wide at the foot.</summary>
    public static Mesh PottedPalm { get; } = MeshBuilder.Lazy(b => b
        .Cone(default, 0.26f, 0.4f, Coral, 6, 0.34f).Rod(default, new(0, 1.2f, 0), 0.08f, Wood, 4)
        .Around(6, b => b.At(new(0, 1.2f, 0), b => b.Bent(p => p with { Y = p.Z * (0.9f - p.Z * 1.4f) }, b => b
            .Flat(default, Outlines.Symmetric(new(0, 0), new(0.2f, 0.3f), new(0.16f, 0.6f), new(0, 0.85f)), Leaf)))));

    /// <summary>
    /// The centre is raised by the radius, 0.34, so the white sphere rests on y = 0. Both coloured
    /// caps use 0.36 and so stand 0.02 proud of it; the second is turned by 180 degrees to cover
    /// the opposite pole.
    /// </summary>
    public static Mesh Ball { get; } = MeshBuilder.Lazy(b => b.At(new(0, 0.34f, 0), new(-25, 0, 30), b => b
        .Sphere(default, 0.34f, White, 7).Dome(default, new(0.36f), Coral, 7, 60)
        .At(default, new(180, 0, 0), b => b.Dome(default, new(0.36f), Sky, 7, 75))));

    /// <summary>
    /// The origin is the middle of the larger star, not of the pair, so the mesh reaches farther
    /// towards +x and -z.
    /// </summary>
    public static Mesh Starfish { get; } = MeshBuilder.Lazy(b => b
        .Flat(new(0, 0.012f, 0), Outlines.Star(0.36f, 5, 0.42f), Coral)
        .Flat(new(0.7f, 0.012f, -0.4f), Outlines.Star(0.2f, 5, 0.42f), Orange));

    /// <summary>
    /// Only the +x half is written out, and Mirrored supplies the other. Each pupil lies about
    /// 0.081 from the centre of its eye, just outside the 0.08 radius, so it is not swallowed. The
    /// three legs fan out 24 degrees apart, and the first starts at x = 0.25, under the shell that
    /// reaches 0.34.
    /// </summary>
    public static Mesh Crab { get; } = MeshBuilder.Lazy(b => b
        .Dome(new(0, 0.08f, 0), new(0.34f, 0.22f, 0.26f), Red, 6)
        .Mirrored(b => b
            .Dome(new(0.42f, 0.06f, -0.28f), new(0.15f), Red, 4).Sphere(new(0.11f, 0.32f, -0.14f), 0.08f, White, 4)
            .Disc(new(0.11f, 0.39f, -0.18f), 0.04f, Ink, 4)
            .Repeat(3, i => b.At(default, new(0, -i * 24, 0), b => b.Quad(new(0.4f, 0.06f, 0), new(0.3f, 0.05f), Red)))));

    /// <summary>
    /// One tower at (0.55, 0.55), turned in quarter turns, lands on all four corners of the 1.1
    /// wide box, so its x and z must stay equal to half that width. The flag spans y 1.33 to 1.59,
    /// just under the pole's tip at 1.6, and starts at the pole's axis.
    /// </summary>
    public static Mesh Sandcastle { get; } = MeshBuilder.Lazy(b => b
        .Box(new(0, 0.2f, 0), new(1.1f, 0.4f, 1.1f), Straw)
        .Around(4, b => b.Cone(new(0.55f, 0, 0.55f), 0.3f, 0.62f, Straw.Lighter(0.15f), 6, 0.21f))
        .Cone(default, 0.42f, 1, Straw.Lighter(0.15f), 6, 0.26f).Rod(default, new(0, 1.6f, 0), 0.025f, White, 3)
        .Panel(new(0.2f, 1.46f, 0), new(0.4f, 0.26f), Coral));

    /// <summary>A blow-up flamingo, 2 long.</summary>
    public static Mesh Flamingo { get; } = MeshBuilder.Lazy(b => b
        .Torus(new(0, 0.12f, 0), 0.62f, 0.28f, Rose, 10)
        .Rod(new(0.66f, 0.2f, 0), new(0.55f, 1.2f, 0), 0.14f, Rose).Sphere(new(0.62f, 1.28f, 0), 0.25f, Rose, 6)
        .At(new(0.78f, 1.28f, 0), new(0, 0, -115), b => b.Cone(default, 0.14f, 0.42f, Sun, 5))
        .Sphere(new(0.68f, 1.38f, -0.2f), 0.05f, Ink, 4)
        .At(new(-0.7f, 0.24f, 0), new(0, 0, 40), b => b.Cone(default, 0.22f, 0.5f, Rose.Lighter(), 5)));

    /// <summary>
    /// The tube's crest is at 0.1 + 0.17 = 0.27, so the white patches at 0.275 clear it by 0.005. A
    /// thicker tube would bury them.
    /// </summary>
    public static Mesh SwimRing { get; } = MeshBuilder.Lazy(b => b
        .Torus(new(0, 0.1f, 0), 0.42f, 0.17f, Sun, 8)
        .Around(4, b => b.Quad(new(0, 0.275f, 0.42f), new(0.2f, 0.22f), White)));

    /// <summary>
    /// The hull reaches 0.1 below the origin. The ball's underside is at 0.9, inside the cone that
    /// ends at 1, so no gap shows between them.
    /// </summary>
    public static Mesh Buoy { get; } = MeshBuilder.Lazy(b => b
        .Dome(new(0, -0.1f, 0), new(0.5f, 0.36f, 0.5f), Red, 6).Cone(default, 0.3f, 1, White, 5, 0.1f)
        .Sphere(new(0, 1.08f, 0), 0.18f, Red, 4));

    /// <summary>A striped tower on its own rocks, 8 high.</summary>
    public static Mesh Lighthouse { get; } = MeshBuilder.Lazy(b => b
        .Dome(new(0, -0.1f, 0), new(2.8f, 0.6f, 2.4f), Sand, 9)
        .Around(5, b => b.Add(Scenery.Rock, new(0, 0, 2.2f), scale: 1.4f))
        .Repeat(5, i => b.Lathe(new(0, 0.3f + i, 0), i % 2 == 0 ? Red : White, 10,
            new(1.3f - i * 0.1f, 0), new(1.2f - i * 0.1f, 1)))
        .Cylinder(new(0, 5.3f, 0), 1.2f, 0.18f, Navy, 10).Cylinder(new(0, 5.4f, 0), 0.6f, 1, Sun.Lighter(), 8)
        .Cone(new(0, 6.4f, 0), 0.85f, 0.8f, Red, 8).Box(new(0, 0.9f, -1.2f), new(0.6f, 1, 0.2f), Navy));

    /// <summary>A thatched juice bar, 2.8 across.</summary>
    public static Mesh Bar { get; } = MeshBuilder.Lazy(b => b
        .Cylinder(default, 1.05f, 0.85f, Wood, 8).Cylinder(new(0, 0.85f, 0), 1.25f, 0.1f, Cream, 8)
        .Rod(default, new(0, 2.6f, 0), 0.1f, Bark)
        .Repeat(2, i => b.Cone(new(0, 2.5f + i * 0.3f, 0), 1.5f - i * 0.55f, 0.7f, Straw.Lighter(i * 0.2f), 9))
        .Repeat(3, i => b.At(default, new(0, 135 + i * 45, 0), b => b
            .Cylinder(new(0, 0.95f, 0.95f), 0.11f, 0.28f, new[] { Rose, Lime, Orange }[i], 5)
            .Cone(new(0, 0, 1.65f), 0.15f, 0.5f, Mint, 6, 0.26f))));

    /// <summary>A bathing hut, 2.8 wide, whose door is 2 in front of the origin.</summary>
    public static Mesh Hut(Color color) => MeshBuilder.Shared(("bathing hut", color), b => b.At(new(0, 0, -0.6f), b => b
        .Box(new(0, 1.1f, 0), new(2.8f, 2.2f, 2.8f), color)
        .Repeat(4, i => b.Panel(new(i * 0.8f - 1.2f, 1.1f, -1.41f), new(0.4f, 2.2f), White))
        .Prism(new(0, 2.2f, 0), Outlines.Gable(2.8f, 1), 2.8f, White)
        .Mirrored(b => b.At(new(0, 3.25f, 0), new(0, 0, -35.5f), b => b
            .Box(new(0.97f, 0, 0), new(2.05f, 0.16f, 3.2f), color.Darker(0.1f))))
        .Panel(new(0, 0.95f, -1.43f), new(1.2f, 1.9f), color.Darker(0.35f))
        .Upright(new(0, 2.55f, -1.42f), b => b.Disc(default, 0.24f, color, 8))));

    /// <summary>A striped towel, 1.1 by 2.</summary>
    public static Mesh Towel(Color color) => MeshBuilder.Shared(("beach towel", color), b => b
        .Repeat(7, i => b.Quad(new(0, 0.012f, (i - 3) * 0.29f), new(1.1f, 0.29f), i % 2 == 0 ? color : White)));

    /// <summary>0.8 by 1.3.</summary>
    public static Mesh Deckchair(Color color) => MeshBuilder.Shared(("deckchair", color), b => b
        .Mirrored(b => b.Rod(new(0.4f, 0, -0.4f), new(0.4f, 1, 0.65f), 0.05f, Wood, 4)
            .Rod(new(0.4f, 0, 0.6f), new(0.4f, 0.45f, -0.65f), 0.05f, Wood, 4))
        .Repeat(3, i => b.At(new(i * 0.25f - 0.25f, 0.28f, -0.02f), b => b
            .At(default, new(-47, 0, 0), b => b.Quad(new(0, 0, 0.48f), new(0.25f, 0.96f), i == 1 ? White : color))
            .At(default, new(14, 0, 0), b => b.Quad(new(0, 0, -0.3f), new(0.25f, 0.6f), i == 1 ? White : color)))));

    /// <summary>A parasol, a deckchair and a towel.</summary>
    public static Mesh Pitch(Color color) => MeshBuilder.Shared(("beach pitch", color), b => b
        .Add(Scenery.Parasol(color), new(0, 0, 0.6f)).Add(Deckchair(color), new(-0.9f, 0, -0.6f), 12)
        .Add(Towel(color), new(0.9f, 0, -0.8f), -14));

    /// <summary>A dinghy that heads towards +x, 3.6 long.</summary>
    public static Mesh Sailboat(Color color) => MeshBuilder.Shared(("sailboat", color), b => b
        .Bent(p => p with { X = p.X * 2.1f, Z = p.Z * (1 - Math.Max(0, p.X) * 0.5f) }, b => b
            .Lathe(default, color, 10, new(0.6f, -0.1f), new(0.85f, 0.5f))
            .Disc(new(0, 0.5f, 0), 0.85f, White).Disc(new(0, 0.51f, 0), 0.68f, Wicker))
        .Rod(new(0.3f, 0, 0), new(0.3f, 3.9f, 0), 0.06f, Wood)
        .Prism(new(0.2f, 0.9f, 0), [new(-1.8f, 0), new(0, 0), new(0, 2.9f)], 0.04f, White)
        .Prism(new(0.4f, 0.9f, 0), [new(0, 0), new(1.2f, 0), new(0, 2.4f)], 0.04f, color));
}

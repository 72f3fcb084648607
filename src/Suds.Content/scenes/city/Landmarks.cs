/*
 * Defines the street look of the laundries as static Landmark values, which a map hands to
 * CityPlan.Laundries. CityPlan shows each Building mesh with the doorway's middle at the origin,
 * the front wall at z = 0 and the house behind it towards +z, then calls Life on the shown object.
 * What stands still is drawn into the mesh, and what moves or emits particles is added by Life.
 * The bodies share DrawWalls, either directly or through DrawShop, which adds windows and a flat
 * roof, so a change to either reshapes several buildings at once.
 */
using static Suds.Content.Models.Palette;

namespace Suds.Content.Scenes;

/// <summary>
/// The laundries as seen from the street. The camera sees mostly roofs, so that is where each tells what it is.
/// </summary>
public static class Landmarks
{
    /// <summary>
    /// DrawWalls reaches this width with literal numbers: each side wall runs from 1.1 to 3.3
    /// around a doorway 2.2 wide, the same as CityPlan's DoorWidth. Change them together. A lot is
    /// 9.4 wide, which leaves 1.4 on either side for plants and lamps.
    /// </summary>
    private const float Width = 6.6f;
    private const float Depth = 4.6f;
    /// <summary>
    /// Walls are centred here so that their front lies at z = 0, where the door is, and their back
    /// at 4.6.
    /// </summary>
    private const float Centre = Depth / 2;

    /// <summary>
    /// Static initialisers run from top to bottom, and Hotel and SportsClub read these two colours
    /// while they are being constructed. Declared below them, the colours would still have their
    /// default value there.
    /// </summary>
    private static readonly Color Wine = Color.Hex(0xB83A5E);
    private static readonly Color Terracotta = Color.Hex(0xE8744F);

    /// <summary>
    /// Eleven patches, at radius 0.82 so that they show on a ball of 0.8: one on top, then two
    /// rings of five tilted by 63 and 117 degrees. The second ring is turned by 36, half the 72
    /// between neighbours, so its patches sit between those above. The underside has none.
    /// </summary>
    private static readonly Mesh Football = MeshBuilder.Lazy(b => b
        .Sphere(default, 0.8f, White, 12).Dome(default, new(0.82f), Ink, 5, 20)
        .Around(5, b => b.Repeat(2, i => b.At(default, new(63 + i * 54, i * 36, 0), b => b
            .Dome(default, new(0.82f), Ink, 5, 20)))));

    /// <summary>
    /// The tilt of 35 degrees is part of the mesh, so the object that SpacePort spins has an
    /// untilted transform of its own. The glass lies 0.01 above the white disc to keep the two from
    /// flickering in one plane.
    /// </summary>
    private static readonly Mesh Dish = MeshBuilder.Lazy(b => b.At(default, new(35, 0, 0), b => b
        .Lathe(default, Steel, 12, new(0.1f, 0), new(0.65f, 0.15f), new(0.95f, 0.45f))
        .Disc(new(0, 0.45f, 0), 0.95f, White, 12).Disc(new(0, 0.46f, 0), 0.7f, Glass, 12)
        .Rod(new(0, 0.45f, 0), new(0, 1.1f, 0), 0.04f, Navy).Sphere(new(0, 1.15f, 0), 0.13f, Red, 5)));

    /// <summary>
    /// Walls of 3.5 put the roof's surface at 3.81, so what stands on it starts at 3.8, sunk by a
    /// hair to leave no gap. What is drawn inside Mirrored appears on both sides of the door; the
    /// washer, the washing line and the tree are outside it and appear once.
    /// </summary>
    public static Landmark CornerShop { get; } = new(Mint, Grass.Darker(0.05f), MeshBuilder.Lazy(b => b
        .With(b => DrawShop(b, 3.5f, Mint.Lighter(0.15f), White, Mint.Lighter(0.6f)))
        .Mirrored(b => b
            .With(b => Buildings.DrawAwning(b, new(2.35f, 2.5f, 0), 1.7f, Coral))
            .Add(Scenery.Plant, new(3.75f, 0, -0.3f)).Add(Scenery.Bush, new(4, 0, 2)))
        .At(new(1.5f, 3.8f, 2.2f), b => DrawWasher(b, Coral))
        .Add(Scenery.WashingLine, new(-1.3f, 3.8f, 2.4f), scale: 0.85f)
        .Add(Scenery.Tree, new(-4, 0, 5), scale: 0.8f)))
    {
        // The washer stands at 3.8 and is 2 high, so the bubbles leave just above its top at 5.8.
        // Move both together.
        Life = shop => shop.Emit(Particles.Bubbles with { Count = 8, Size = 0.5f, Lifetime = 2.2f },
            new(1.5f, 5.9f, 2.2f), loops: true),
    };

    /// <summary>
    /// The gable is turned by 90 degrees so that its ridge runs along x. It rises 1.35 over half
    /// the depth, 2.3, a slope of about 30 degrees, which is the tilt of the two thatched halves.
    /// The sky-blue stripes are 0.39 wide and 0.78 apart, so the white wall between them makes
    /// stripes of equal width.
    /// </summary>
    public static Landmark BeachHut { get; } = new(Sky, Sand, MeshBuilder.Lazy(b => b
        .With(b => DrawWalls(b, 3.5f, White))
        .Mirrored(b => b
            .Repeat(3, i => b.Panel(new(1.55f + i * 0.78f, 1.75f, -0.01f), new(0.39f, 3.5f), Sky))
            .Repeat(6, i => b.Box(new(Width / 2, 1.75f, 0.3f + i * 0.78f), new(0.03f, 3.5f, 0.39f), Sky)))
        .At(new(0, 3.5f, Centre), new(0, 90, 0), b => b
            .Prism(default, Outlines.Gable(Depth, 1.35f), Width, White))
        .At(new(0, 5, Centre), b => b
            .Around(2, b => b.At(default, new(-30, 0, 0), DrawThatch))
            .Capsule(new(-3.6f, 0.2f, 0), new(3.6f, 0.2f, 0), 0.2f, Wood)
            .Rod(default, new(0, 1.8f, 0), 0.05f, White)
            .Prism(new(0, 1.1f, 0), [new(0, 0), new(1.1f, 0.35f), new(0, 0.7f)], 0.04f, Coral))
        .Upright(new(-2.3f, 1.5f, -0.1f), b => b.Torus(default, 0.48f, 0.17f, Red, 12)
            .Around(4, b => b.Box(new(0.48f, 0, 0), new(0.38f, 0.38f, 0.22f), White, 0.08f)))
        .Repeat(2, i => b.At(new(1.95f + i * 0.85f, 1.15f, -0.35f), new(12, 0, i * -8), b => b
            .Sphere(default, new Vector3(0.38f, 1.2f, 0.08f), i == 0 ? Sun : Coral, 10)
            .Panel(new(0, 0, -0.09f), new(0.12f, 1.5f), White)))
        .Add(Scenery.Palm, new(-4.1f, 0, 0.4f), 150, 1.15f).Add(Scenery.Palm, new(4.1f, 0, 4.4f), 20, 1.5f)));

    /// <summary>
    /// The roof boards follow the gable: it rises 2.8 over half the width, 3.3, which is a slope of
    /// 40.3 degrees, and its ridge is at 2.8 + 2.8 = 5.6. A new wall height, width or gable needs
    /// all of these numbers worked out again. The snow ends at 4.4 down the slope and the red
    /// boards at 4.7, so a red edge shows at the eaves.
    /// </summary>
    public static Landmark SkiLodge { get; } = new(Red, Color.Hex(0xF0F7FF), MeshBuilder.Lazy(b => b
        .With(b => DrawWalls(b, 2.8f, Bark))
        .Prism(new(0, 2.8f, Centre), Outlines.Gable(Width, 2.8f), Depth, Wood)
        .Mirrored(b => b
            .Repeat(6, i => b.Capsule(new(1.45f, 0.25f + i * 0.46f, 0), new(3.4f, 0.25f + i * 0.46f, 0), 0.22f,
                i % 2 == 0 ? Wood : Wicker.Darker(0.1f), 5))
            .Box(new(2.35f, 1.4f, -0.2f), new(1.15f, 1.15f, 0.15f), Red)
            .Panel(new(2.35f, 1.4f, -0.28f), new(0.9f), Sun.Lighter(0.3f))
            .At(new(0, 5.6f, Centre), new(0, 0, -40.3f), b => b
                .Box(new(2.3f, 0.05f, 0), new(4.8f, 0.2f, Depth + 0.5f), Red.Darker(0.15f))
                .Box(new(2.1f, 0.28f, 0.05f), new(4.6f, 0.4f, Depth + 0.4f), White, 0.19f))
            .At(new(0, 4.35f, -0.06f), new(0, 0, 35), b => b.Box(default, new(0.18f, 1.5f, 0.08f), Sky, 0.04f)))
        .Slab(new(1.7f, 3.8f, 3), new(0.8f, 2.1f, 0.8f), Slate, 0.08f)
        .Slab(new(1.7f, 5.9f, 3), new(0.95f, 0.2f, 0.95f), White, 0.1f)
        .Add(Scenery.SnowyPine, new(-4, 0, 0.5f), scale: 0.8f).Add(Scenery.SnowyPine, new(4.2f, 0, 4.6f), scale: 1.1f)
        .At(new(4.05f, 0, -0.2f), b => b
            .Sphere(new(0, 0.42f, 0), 0.52f, White).Sphere(new(0, 1.15f, 0), 0.37f, White)
            .Torus(new(0, 0.88f, 0), 0.28f, 0.09f, Red, 8)
            .Cylinder(new(0, 1.42f, 0.05f), 0.22f, 0.32f, Navy)
            .Capsule(new(0, 1.15f, -0.3f), new(0, 1.15f, -0.55f), 0.06f, Orange, 4)
            .Mirrored(b => b.Sphere(new(0.13f, 1.28f, -0.31f), 0.05f, Ink, 4)))))
    {
        // The board hangs lower and further out than the default, in front of the logs, which
        // bulge 0.22 from the wall. The bubbles are recoloured and sent downwards as snow: 4 of
        // lifetime at 1.6 makes 6.4, so a flake that starts at 6.8 ends about 0.4 above the
        // ground.
        Board = new(0, 2.95f, -0.6f),
        Life = lodge => lodge.Emit(
            Particles.Bubbles with
            {
                Count = 26,
                Lifetime = 4,
                Colors = [White],
                Area = new(4.2f, 0, 3),
                Velocity = new(0, -1.6f, 0),
                Size = 0.18f
            },
            new(0, 6.8f, 2), loops: true),
    };

    /// <summary>
    /// The ten windows form two rows of five, and the row relies on i / 5 being a whole-number
    /// division: i = 7 gives column 0 and row 1, at x = 0 and y = 5.45. Walls of 6.6 put the roof
    /// at 6.91, and the pool's layers follow at 6.93 and 6.94 so that none hides another.
    /// </summary>
    public static Landmark Hotel { get; } = new(Wine, Pavement, MeshBuilder.Lazy(b => b
        .With(b => DrawShop(b, 6.6f, Cream, Wine, Sand))
        .Repeat(10, i => Buildings.DrawWindow(b, new((i % 5 - 2) * 1.25f, 4.1f + i / 5 * 1.35f, 0), new(0.65f, 0.85f)))
        .Box(new(0, 2.7f, 0), new(Width + 0.1f, 0.2f, 0.2f), Gold)
        .Mark(new(0.9f, 6.93f, 2.7f), new(3.7f, 2.5f), White, 0.4f)
        .Mark(new(0.9f, 6.94f, 2.7f), new(3.3f, 2.1f), Water, 0.3f)
        .Torus(new(1.5f, 6.98f, 2.8f), 0.3f, 0.12f, Rose, 8)
        .Add(Scenery.Parasol(Wine), new(-2, 6.9f, 2.9f), scale: 0.7f)
        .Repeat(5, i => b.At(new((i - 2) * 0.95f, 7.3f, 0.2f), new(25, 0, 0), b => b
            .Prism(default, Outlines.Star(0.45f), 0.14f, Gold)))
        .Mirrored(b => b.Repeat(2, i => b.At(new(3.9f, 0, i * 2.6f - 0.2f), b => b
            .Slab(default, new(0.7f, 0.5f, 0.7f), Gold, 0.08f).Cone(new(0, 0.5f, 0), 0.42f, 1.4f, Leaf))))));

    public static Landmark SportsClub { get; } = new(Orange, Terracotta.Lighter(0.15f), MeshBuilder.Lazy(b => b
        .With(b => DrawShop(b, 3.5f, Denim, White, Leaf))
        .At(new(0, 3.82f, Centre), b => b
            .Repeat(3, i => b.Quad(new((i - 1) * 2, 0, 0), new(1, Depth - 0.4f), Leaf.Lighter(0.15f)))
            .Border(new(0, 0.01f, 0), new(5.6f, 3.6f), 0.08f, White, 0.1f).Quad(new(0, 0.01f, 0), new(0.08f, 3.6f), White)
            .Mirrored(b => b
                .Border(new(2.3f, 0.01f, 0), new(1, 1.9f), 0.08f, White, 0.1f)
                .Repeat(2, i => b.Rod(new(2.8f, 0, i * 1.3f - 0.65f), new(2.8f, 0.8f, i * 1.3f - 0.65f), 0.06f, White))
                .Rod(new(2.8f, 0.8f, -0.7f), new(2.8f, 0.8f, 0.7f), 0.06f, White)))
        .Mirrored(b => b
            .Repeat(2, i => b.Quad(new(3.7f + i * 0.45f, -0.01f, 2.6f), new(0.06f, 6.6f), White))
            .Rod(new(3.8f, 0, 4.8f), new(3.8f, 5.8f, 4.8f), 0.09f, Steel)
            .At(new(3.8f, 6, 4.7f), new(10, 25, 0), b => b.Box(default, new(1.3f, 0.85f, 0.2f), Navy, 0.08f)
                .Repeat(6, i => b.Panel(new((i % 3 - 1) * 0.38f, i / 3 * 0.36f - 0.18f, -0.11f), new(0.28f),
                    Sun.Lighter(0.5f)))))))
    {
        // The ball is an object of its own because it moves. Its underside is at 5 - 0.8 = 4.2,
        // and 0.35 less is 3.85, barely above the pitch at 3.82, so a greater Height or a lower
        // centre could sink it into the roof.
        Life = club => club.Show(Football, new(0, 5, Centre))
            .SceneObject.Add(new Bobbing { Height = 0.35f, Period = 1.1f }).SceneObject.Add<Spinning>(),
    };

    /// <summary>
    /// The roof has four rows of six tiles. Adding the row number i / 6 shifts the colours by one
    /// in each row: tile 0 is coral, and tile 6 behind it gives (6 + 1) % 2 = 1, white. With i % 2
    /// alone, six being even, the tiles would form stripes. One mirrored handle serves both the
    /// spoon at 2.3 and the fork at -2.3.
    /// </summary>
    public static Landmark Restaurant { get; } = new(Red, Cream, MeshBuilder.Lazy(b => b
        .With(b => DrawShop(b, 3.5f, Sun.Lighter(0.45f), Terracotta, White))
        .Repeat(24, i => b.Quad(new((i % 6 - 2.5f) * 1.02f, 3.82f, Centre + (i / 6 - 1.5f) * 1.02f), new(1.02f),
            (i + i / 6) % 2 == 0 ? Coral : White))
        .At(new(0, 3.8f, Centre), b => b
            .Cylinder(default, 1.6f, 0.12f, Steel, 14).Cylinder(default, 0.9f, 1.3f, White, 12)
            .Cylinder(default, 0.94f, 0.45f, Red, 12)
            .Around(5, b => b.Sphere(new(0, 1.6f, 0.65f), 0.65f, White)).Sphere(new(0, 1.95f, 0), 0.75f, White)
            .Mirrored(b => b.Box(new(2.3f, 0.12f, -0.6f), new(0.24f, 0.16f, 1.9f), Gold, 0.06f))
            .Sphere(new(2.3f, 0.14f, 0.8f), new Vector3(0.42f, 0.12f, 0.62f), Gold)
            .Box(new(-2.3f, 0.12f, 0.45f), new(0.74f, 0.16f, 0.3f), Gold, 0.06f)
            .Repeat(3, i => b.Box(new(-2.3f + (i - 1) * 0.29f, 0.12f, 0.95f), new(0.16f, 0.14f, 0.9f), Gold)))
        .Mirrored(b => b
            .With(b => Buildings.DrawAwning(b, new(2.35f, 2.4f, 0), 1.7f, Leaf))
            .Repeat(2, i => b.At(new(4, 0, i * 2.8f), b => b
                .Rod(default, new(0, 0.7f, 0), 0.07f, Navy).Cylinder(new(0, 0.66f, 0), 0.52f, 0.1f, Red, 10)
                .Disc(new(0, 0.77f, 0), 0.24f, White, 8).Cylinder(new(0, 0, 0.85f), 0.24f, 0.42f, Wood, 6))))))
    {
        Board = new(0, 3.3f, -0.55f),
    };

    /// <summary>
    /// This one builds on DrawWalls, so it has no shop windows and brings its own roof: a slab from
    /// 3.9 to 4.2, on which the gable and the drum of the dome stand. The bulbs run along the
    /// slab's front edge at half its height, 4.05.
    /// </summary>
    public static Landmark Theatre { get; } = new(Grape, Grape.Lighter(0.6f), MeshBuilder.Lazy(b => b
        .With(b => DrawWalls(b, 3.9f, Grape.Darker(0.25f)))
        .Slab(new(0, 3.9f, Centre), new(Width + 0.4f, 0.3f, Depth + 0.3f), Cream, 0.1f)
        .Quad(new(0, 4.21f, Centre), new(Width - 0.3f, Depth - 0.4f), Grape.Lighter(0.2f))
        .Prism(new(0, 4.2f, 0.2f), Outlines.Gable(Width + 0.4f, 1.5f), 0.6f, Cream)
        .Prism(new(0, 4.38f, -0.1f), Outlines.Gable(Width - 1.5f, 1.08f), 0.05f, Wine)
        .Cylinder(new(0, 4.2f, 2.9f), 1.6f, 0.6f, Cream, 14).Dome(new(0, 4.8f, 2.9f), new(1.5f), Gold, 14)
        .Prism(new(0, 6.7f, 2.9f), Outlines.Star(0.5f), 0.15f, White)
        .Mirrored(b => b
            .Repeat(5, i => b.Cone(new(1.6f + i * 0.32f, 0, 0), 0.2f, 3.8f, i % 2 == 0 ? Red : Red.Darker(0.2f), 5, 0.2f))
            .Cylinder(new(3.2f, 0, -0.3f), 0.26f, 3.9f, Cream).Slab(new(3.2f, 0, -0.3f), new(0.7f, 0.3f, 0.7f), Gold, 0.06f)
            .Add(Scenery.StreetLamp, new(4.1f, 0, 0.2f), scale: 0.8f))
        .Repeat(11, i => b.Sphere(new((i - 5) * 0.64f, 4.05f, -0.2f), 0.12f, Sun, 4))
        .With(b => DrawMask(b, new(-2.3f, 5.3f, 1.3f), White, isHappy: true))
        .With(b => DrawMask(b, new(2.3f, 5.3f, 1.3f), Sun, isHappy: false))))
    {
        Board = new(0, 3.2f, -0.55f),
        Life = theatre => theatre.Emit(Particles.Sparkle with { Count = 8, Area = new(3, 1, 0.2f), Size = 0.6f },
            new(0, 4.8f, -0.6f), loops: true),
    };

    /// <summary>
    /// Hull and nose meet at the same profile point, radius 0.66 at height 3, so change it in both
    /// or a gap opens. The fins are turned by 45 degrees to leave the front free for the porthole.
    /// The steel cone is 1 high and ends at 4.8, where Life puts the dish.
    /// </summary>
    public static Landmark SpacePort { get; } = new(Navy, Slate.Lighter(0.2f), MeshBuilder.Lazy(b => b
        .With(b => DrawShop(b, 3.5f, White, Navy, Slate))
        .Box(new(0, 2.45f, Centre), new(Width + 0.08f, 0.2f, Depth + 0.08f), Mint)
        .At(new(1.2f, 3.8f, 2.4f), b => b
            .Cylinder(default, 1.7f, 0.08f, Sun, 14).Disc(new(0, 0.09f, 0), 1.45f, Navy, 14)
            .Lathe(default, White, 12, new(0.5f, 0.4f), new(0.82f, 1.2f), new(0.86f, 2.1f), new(0.66f, 3))
            .Lathe(default, Red, 12, new(0.66f, 3), new(0.4f, 3.6f), new(0, 4.1f))
            .Around(4, b => b.At(default, new(0, 45, 0), b => b
                .Prism(default, [new(0.5f, 0.55f), new(1.4f, 0.1f), new(1.3f, 1), new(0.75f, 1.7f)], 0.14f, Red)))
            .Upright(new(0, 2.2f, -0.78f), b => b
                .Cylinder(default, 0.4f, 0.12f, Navy, 10).Disc(new(0, 0.13f, 0), 0.29f, Sky)))
        .Cone(new(-1.9f, 3.8f, 2), 0.45f, 1, Steel, 6, 0.12f)
        .Mirrored(b => b.Repeat(3, i => b.At(new(4, 0, i * 2.2f), b => b
            .Cylinder(default, 0.2f, 0.5f, Navy, 6).Sphere(new(0, 0.62f, 0), 0.2f, Mint.Lighter(0.4f), 5))))))
    {
        Life = port =>
        {
            port.Show(Dish, new(-1.9f, 4.8f, 2)).SceneObject.Add(new Spinning { DegreesPerSecond = 40 });
            // Shares x and z with the rocket and starts at 4, between the pad at 3.8 and the
            // hull's lower end at 4.2.
            port.Emit(Particles.Puff with { Lifetime = 1.2f, Size = 0.55f, Scatter = new(1.2f, 0.2f, 1.2f) },
                new(1.2f, 4, 2.4f), loops: true);
        },
    };

    /// <summary>A washing machine as a shop sign, 2 wide and high.</summary>
    internal static void DrawWasher(MeshBuilder b, Color accent) => b
        .Box(new(0, 1, 0), new(2, 2, 1.6f), White, 0.2f)
        .Panel(new(0, 1.68f, -0.81f), new(1.5f, 0.2f), accent)
        .Upright(new(0, 0.85f, -0.82f), b => b.Torus(default, 0.55f, 0.12f, Steel).Disc(new(0, 0.02f, 0), 0.52f, Sky));

    /// <summary>Four walls round a hallway for the door, with a mat before it.</summary>
    private static void DrawWalls(MeshBuilder b, float height, Color wall) => b
        .Mirrored(b => b.Box(new(2.2f, height / 2, Centre), new(2.2f, height, Depth), wall))
        .Box(new(0, height / 2 + 1, Centre), new(2.2f, height - 2, Depth), wall)
        .Quad(new(0, 0.005f, Centre), new(2.2f, Depth), Sun.Lighter(0.5f))
        .Mark(new(0, 0.02f, -0.65f), new(2.2f, 1.2f), Cash.Lighter(0.15f))
        .Flat(new(0, 0.03f, -0.68f), Outlines.Arrow(0.85f), White);

    /// <summary>Walls with shop windows, and a flat roof whose top is 0.31 above <paramref name="height"/>.</summary>
    private static void DrawShop(MeshBuilder b, float height, Color wall, Color trim, Color roof) => b
        .With(b => DrawWalls(b, height, wall))
        .Mirrored(b => Buildings.DrawWindow(b, new(2.35f, 1.15f, 0), new(1.35f, 1.3f)))
        .Slab(new(0, height, Centre), new(Width + 0.3f, 0.3f, Depth + 0.3f), trim, 0.1f)
        .Quad(new(0, height + 0.31f, Centre), new(Width - 0.4f, Depth - 0.4f), roof);

    /// <summary>One slope of a straw roof, from its ridge towards -z.</summary>
    private static void DrawThatch(MeshBuilder b) => b
        .Box(new(0, -0.08f, -1.3f), new(7.2f, 0.12f, 2.6f), Bark)
        .Repeat(3, row => b.Repeat(12, i => b.Flat(
            new((i - 5.5f) * 0.62f, 0.15f - row * 0.06f, row * -0.9f),
            Outlines.Symmetric(new(0, -1.25f), new(0.31f, -0.9f), new(0.31f, 0)),
            Color.Lerp(Color.Lerp(Sand, Sun, 0.35f), Wood, row * 0.2f + i % 2 * 0.1f))));

    /// <summary>
    /// Both mouths fill the same space, from -0.48 to -0.18. The sad one is a dome standing on
    /// -0.48; the happy one is rolled by 180 degrees and hangs from -0.18, with its flat side up.
    /// Changing the dome's height of 0.3 means moving one of the two offsets.
    /// </summary>
    private static void DrawMask(MeshBuilder b, Vector3 at, Color color, bool isHappy) => b.At(
        at, new(35, 0, isHappy ? 14 : -14), b => b
        .Sphere(default, new Vector3(0.7f, 0.88f, 0.16f), color, 10)
        .Mirrored(b => b.Sphere(new(0.27f, 0.22f, -0.14f), new Vector3(0.15f, 0.11f, 0.05f), Ink, 6))
        .At(new(0, isHappy ? -0.18f : -0.48f, -0.15f), new(0, 0, isHappy ? 180 : 0), b => b
            .Dome(default, new(0.34f, 0.3f, 0.05f), Ink)));
}

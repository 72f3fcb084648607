/*
 * Lays out a laundry of differently floored kitchens between a square and a canal. Draw adds the
 * three lobbies and the open rooms, then the street, the rows with their furniture, the head
 * office, the offices and the starting points, and passes the plan on to DrawQuarter for the
 * canal, its banks and the buildings around. The eatery meshes are built once in Draw and reused
 * for the street and both loops of DrawQuarter. Awnings is reached through Theme, as its wall
 * style. The Flooring fields tie a row to the open strip of floor beside it.
 */
using static Suds.Content.Models.Dining;
using static Suds.Content.Models.Palette;

namespace Suds.Content.Scenes;

/// <summary>The sixth laundry: a horseshoe of kitchens round a square with a fountain, beside a canal.</summary>
public static class RestaurantQuarter
{
    /// <summary>
    /// Passed both to the open strip under the left counters and to the row below it, so that the
    /// two read as one kitchen; NoodleBar does the same on the right.
    /// </summary>
    private static readonly Flooring Pizzeria = new(Floors.Chequers, Color.Hex(0xFFFBEE), Color.Hex(0xB6E3AE));
    private static readonly Flooring NoodleBar = new(Floors.Parquet, Color.Hex(0xEBD79C), Color.Hex(0xDCC280));
    private static readonly Flooring CakeShop = new(Floors.Stripes, Color.Hex(0xFFF6F4), Color.Hex(0xE9D6F8));
    private static readonly Flooring Terrace = new(Floors.Planks, Wicker, Wood);

    /// <summary>
    /// One mesh serves both edges of the canal. Its length of 96 matches the paving's span from -48
    /// to 48, so a change to either needs the other.
    /// </summary>
    private static readonly Mesh Quayside = MeshBuilder.Lazy(b => b.Box(new(0, 0.08f, 0), new(96, 0.3f, 0.45f), Cream));

    public static Theme Theme { get; } = new()
    {
        Wall = Color.Hex(0xFFD98A),
        Trim = Color.Hex(0xD9604C),
        WallStyle = Awnings,
        Floor = (Color.Hex(0xFFF3D6), Color.Hex(0xE0704F)),
        FloorPattern = Floors.Dotted,
        Lobby = (Color.Hex(0xF2B58C), Color.Hex(0xE39F78)),
        LobbyPattern = Floors.Flagstones,
        Unbuilt = Color.Hex(0xCDB9A6),
        Washers = [Red, Leaf, Navy, Rose],
        Ground = Color.Hex(0xE6CFB2),
        Pavement = Color.Hex(0xF3E4CE),
    };

    public static void Draw(FloorPlan plan)
    {
        // All the counters stand in one line under the square and its two terraces, and the washers in a line below
        // them, with each machine wall at an end of it, where nobody has to go round it from above. The cake shop, the
        // terrace and the head office lie along the canal, and the offices and the exit keep to the far wing, beside
        // the ways.
        plan.Lobby(x: (-5.6f, 5.6f), z: (0.4f, 11.6f), doors: [-3.4f, 3.4f]);
        plan.Lobby(x: (-16.8f, -5.6f), z: (0.4f, 11.6f), doors: [-10.8f]);
        plan.Lobby(x: (5.6f, 18.4f), z: (0.4f, 11.6f), doors: [10.8f]);
        plan.Room(x: (-5.6f, 5.6f), z: (-8.4f, 0.4f));
        // This strip and the one on the right stay 2.8 deep above the two kitchen rows, which
        // begin at z -2.4. They hold the outer counters and the pads of those rows, so that floor
        // has to exist before the rows do.
        plan.Room(x: (-16.8f, -5.6f), z: (-2.4f, 0.4f), Pizzeria);
        plan.Room(x: (5.6f, 21.2f), z: (-2.4f, 0.4f), NoodleBar);
        // Runs under both kitchens and joins the two wings, and it carries the cake shop's pad at
        // z -9.4.
        plan.Room(x: (-16.8f, 21.2f), z: (-10.4f, -8.4f));
        plan.Room(x: (-29.2f, -16.8f), z: (-10.4f, -2.4f));
        plan.Room(x: (-2.8f, 4), z: (-16.4f, -10.4f), Terrace);
        plan.Room(x: (-29.2f, -16.8f), z: (-16.4f, -10.4f));
        plan.Room(x: (13.6f, 21.2f), z: (-16.4f, -10.4f));
        plan.Exit((-26.4f, -2.4f));
        Mesh[] eateries =
        [
            Eatery(Pizza, Cream, Leaf), Eatery(Burger, Sun.Lighter(), Red), Eatery(IceCream, Mint.Lighter(0.5f), Grape),
            Eatery(Doughnut, Rose.Lighter(0.5f), Sky),
        ];
        plan.Street(z: 11.6f, eateries);

        // The footprint given to all the tables indoors, kept in one place so that they block the
        // same area.
        var table = (2.3f, 1.2f);
        plan.FirstRow
            .DropOff(-3.6f, 0).PickUp(0, 0).DropOff(3.6f, 0)
            .Washer(0, -5.2f).Washer(-3.4f, -5.2f).Washer(3.4f, -5.2f)
            .Decor(FlowerBox(4.8f), (-5.6f, 2.8f), yaw: 90, blocks: (0.7f, 4.9f))
            .Decor(FlowerBox(4.8f), (5.6f, 2.8f), yaw: 90, blocks: (0.7f, 4.9f))
            .Decor(Fountain, (0, 8.8f), blocks: (2.4f, 2.4f)).Decor(Lanterns(11.2f), (0, 5))
            .Decor(Table(Red), (-14.9f, 7), blocks: table).Decor(Table(Leaf), (-14.9f, 9.8f), blocks: table)
            .Decor(Table(Red), (16.2f, 7), blocks: table).Decor(Table(Denim), (16.2f, 9.8f), blocks: table)
            .Decor(Table(Red), (2.6f, -12), blocks: table)
            .Decor(Oven, (-1.2f, -15.4f), blocks: (2, 1.8f)).Decor(Stove, (2.4f, -15.7f), blocks: (2, 0.9f))
            .Pots(LemonTree, (-7, 10.8f), (7, 10.8f), (-28.6f, -9.8f), (20.6f, -15.8f));
        // The chef is built into a group of its own instead of going through Decor, so there is no
        // blocks argument to give it a footprint; the Solid on the next line supplies one. Both
        // positions have to follow the stove at (2.4, -15.7).
        Character.Build(plan.Root.Group("Chef", new(2.4f, 0, -14.7f), yaw: 180), Chef);
        plan.Root.Solid(Solids.Around(new(2.4f, 0, -14.8f), 0.8f, 0.9f));
        plan.Row(x: (-16.8f, -5.6f), z: (-8.4f, -2.4f), pad: (-7, -0.9f), Pizzeria)
            .Washer(-8.2f, -5.2f).Washer(-11.4f, -5.2f).Washer(-14.6f, -5.2f)
            .PickUp(-11, 0).DropOff(-14.6f, 0)
            .Decor(Oven, (-7.6f, 0.3f), blocks: (2, 1.8f));
        plan.Row(x: (5.6f, 21.2f), z: (-8.4f, -2.4f), pad: (7, -0.9f), NoodleBar)
            .Washer(8.2f, -5.2f).Washer(11.4f, -5.2f).Wall(16.8f, -5.8f, drums: 2)
            .DropOff(11.8f, 0).PickUp(8.2f, 0)
            .Decor(Stove, (16.4f, -0.2f), blocks: (2, 0.9f)).Decor(Produce, (19.2f, -0.2f), blocks: (2.2f, 0.8f));
        // The machine wall at x -18.8 stands outside this row's rectangle, in the left wing, which
        // is open floor from the start. The row's bounds therefore do not cover everything that it
        // adds.
        plan.Row(x: (-16.8f, -2.8f), z: (-16.4f, -10.4f), pad: (-8, -9.4f), CakeShop)
            .Washer(-11.4f, -12.4f).Washer(-14.6f, -12.4f).Wall(-18.8f, -5.8f, drums: 2)
            .Decor(CakeTable, (-9.4f, -15.8f), blocks: (1.2f, 1.2f))
            .Decor(CakeTable, (-4, -15.8f), blocks: (1.2f, 1.2f));
        plan.HeadOffice(x: (4, 13.6f), z: (-16.4f, -10.4f), pad: (14.9f, -14.6f))
            .Decor(Offices.Manager, (8.8f, -12.8f), blocks: (2.9f, 1.9f))
            .Decor(Table(Grape), (11.8f, -15), blocks: table).Decor(Produce, (5.8f, -15.4f), blocks: (2.2f, 0.8f))
            .Decor(CakeTable, (12.3f, -11.8f), blocks: (1.2f, 1.2f)).Pots(LemonTree, (4.8f, -15.6f));

        // Three offices sit 3.2 apart in the left wing; the dress booth is centred in the right
        // room, as 17.4 is halfway between 13.6 and 21.2.
        plan.Offices(ceo: (-20.4f, -12), hr: (-23.6f, -12), marketing: (-26.8f, -12), dressBooth: (17.4f, -11.4f));
        // Between two washers, so that none hides the player from the camera, with what was earned while away in sight.
        plan.Start(player: (-1.7f, -3), offlinePile: (-1.7f, -5.3f));
        DrawQuarter(plan, eateries);
    }

    private static void DrawQuarter(FloorPlan plan, Mesh[] eateries)
    {
        // The canal takes z -25 to -20, and the two strips of flagstones meet it at exactly those
        // edges, where the quaysides are then shown.
        plan.Pave((-48, 48), (-25, -20), Water);
        plan.Pave((-48, 48), (-20, -16.6f), Floors.Flagstones, Theme.Pavement, Theme.Ground);
        plan.Pave((-48, 48), (-27.6f, -25), Floors.Flagstones, Theme.Pavement, Theme.Ground);
        foreach (var z in (float[])[-20, -25])
            plan.Outdoors.Show(Quayside, new(0, 0, z));
        plan.KeepClear((-48, 48), (-33, -27.6f));
        // The with expression changes a copy, so the shared Ripples settings keep their own area
        // and count.
        plan.Outdoors.Emit(Seaside.Ripples with { Area = new(30, 0, 1.4f), Count = 50 }, new(0, -0.025f, -23),
            loops: true);
        // Eight steps centred on x 0, from -28 to 28 in steps of 8. Flower boxes and tables
        // alternate on the near bank, the four eateries each appear twice on the far one, and
        // gondolas come at i 0, 3 and 6, which puts them at x -25, -1 and 23.
        for (var i = 0; i < 8; i++)
        {
            var x = (i - 3.5f) * 8;
            plan.Outside(i % 2 == 0 ? FlowerBox(3.2f) : Table(Denim), (x, -18.2f));
            plan.Outside(eateries[i % eateries.Length], (x, -31));
            if (i % 3 == 0)
                plan.Outside(Gondola, (x + 3, -22.4f), yaw: 8).Add(new Bobbing { Height = 0.04f, Period = 3 });
        }

        for (var i = 0; i < 6; i++)
        {
            // The first three go down the left side and the rest down the right, at z 7, -2 and
            // -11. The cleared patch reaches from z - 5 to z + 2, which takes in the table and
            // parasol at z - 4 and, being 7 deep in steps of 9, does not overlap the next.
            var (x, z) = (i < 3 ? -33 : 25.6f, 7 - i % 3 * 9);
            plan.KeepClear((x - 3, x + 3), (z - 5, z + 2));
            plan.Outside(eateries[i % eateries.Length], (x, z));
            plan.Outside(Table(Red), (x - 1.6f, z - 4));
            plan.Outside(Scenery.Parasol(i % 2 == 0 ? Red : Leaf), (x + 1.8f, z - 4));
        }

        plan.Scatter(LemonTree, Scenery.Tree, Scenery.Flowers, Scenery.Bush);
    }

    /// <summary>
    /// Paints the plain wall first and then hangs awnings along its top. A wall without windows
    /// passes a length of 0 to Spaced in place of its width.
    /// </summary>
    private static void Awnings(MeshBuilder b, Vector3 size, Theme theme, bool hasWindows)
    {
        Walls.Painted(b, size, theme, hasWindows);
        b.Spaced(hasWindows ? size.X : 0, 2.3f, b => b.At(
            new(0, size.Y, -0.26f), default, new(0.7f), b => Buildings.DrawAwning(b, default, 3, Red)));
    }
}

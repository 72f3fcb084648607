/*
 * Lays out one laundry by handing fixed floor coordinates to a FloorPlan, and supplies the colours
 * and patterns that go with it. Draw sets down the rooms first, then the first row and the further
 * rows with their pads, the offices and the starting places. It then passes the same plan to
 * DrawBeach and DrawSea for the surroundings, and scatters scenery at the end. Places are (x, z),
 * with z falling from the promenade at 7.6 to the back of the head office at -30. Nothing is kept
 * between calls except the theme.
 */
using static Suds.Content.Models.Palette;

namespace Suds.Content.Scenes;

/// <summary>The second laundry: a deck that runs from the sand out over the sea, round a little lagoon.</summary>
public static class BeachHut
{
    /// <summary>
    /// Built once and shared by every reader. Bare colour names such as Sky and Sand come from the
    /// static import of Palette. Ground and Pavement share one colour, so change both together to
    /// keep them matching.
    /// </summary>
    public static Theme Theme { get; } = new()
    {
        Wall = Sky,
        Floor = (Color.Hex(0xFFF6E8), Color.Hex(0xF3E2C8)),
        Lobby = (Color.Hex(0xB2EBE6), Color.Hex(0xF2FDFB)),
        FloorPattern = Floors.Planks,
        LobbyPattern = Floors.Stripes,
        WallStyle = Walls.Railing,
        Unbuilt = Color.Hex(0xD9BE94),
        Washers = [Mint, Coral, Sun, Rose],
        Ground = Sand,
        Pavement = Sand,
    };

    /// <summary>
    /// Neighbouring areas meet at exactly equal coordinates, as the lobby and the first room do at
    /// z = 0.4, so moving one edge means moving its partner too.
    /// </summary>
    public static void Draw(FloorPlan plan)
    {
        // The doors stand 7.2 apart, twice the 3.6 between counters, so each lines up with a
        // counter at the same x.
        plan.Lobby(x: (-14.4f, 10.8f), z: (0.4f, 7.6f), doors: [-9, -1.8f, 5.4f]);
        plan.Room(x: (-14.4f, 14.8f), z: (-3.6f, 0.4f));
        plan.Room(x: (-5.6f, 5.6f), z: (-10.8f, -3.6f));
        // This strip and the next leave x from -2.8 to 2.8 open between them, a lagoon 5.6 wide
        // and 6 deep where DrawSea floats three toys.
        plan.Room(x: (-5.6f, -2.8f), z: (-16.8f, -10.8f));
        plan.Room(x: (2.8f, 5.6f), z: (-16.8f, -10.8f));
        plan.Room(x: (-12.4f, 12.4f), z: (-23.2f, -16.8f));
        // The way out opens off a step in the right wall, below the counters, so that nobody crosses their pads to it.
        plan.Room(x: (14.8f, 18.4f), z: (-3.6f, -2));
        // The middle of the step's front edge: (14.8 + 18.4) / 2 = 16.6.
        plan.Exit((16.6f, -2));
        plan.Promenade(
            z: 7.6f, width: 3.4f, spacing: 3.6f, [.. new[] { Coral, Sky, Sun, Mint, Rose }.Select(Seaside.Hut)]);

        plan.FirstRow
            .DropOff(-1.8f, 0).PickUp(1.8f, 0).DropOff(-5.4f, 0)
            .Washer(0, -4.8f).Washer(-3.6f, -4.8f).Washer(3.6f, -4.8f)
            .Pots(Seaside.PottedPalm, (-13.6f, 6.8f), (-3.8f, 6.8f), (3.4f, 6.8f), (10, 6.8f))
            .Pots(Seaside.PottedPalm, (-11.6f, -22.4f), (11.6f, -22.4f))
            .Decor(Seaside.Surfboards, (1, 7), blocks: (1.9f, 0.5f))
            .Decor(Seaside.Surfboards, (-11.8f, 7), blocks: (1.9f, 0.5f))
            .Pots(Seaside.Deckchair(Coral), (-5.6f, 6.7f)).Pots(Seaside.Deckchair(Sun), (7.6f, 6.7f))
            .Pots(Seaside.Ball, (-6.6f, 6.8f))
            .Rug(Seaside.Towel(Mint), (-4.2f, -15.4f)).Rug(Seaside.Towel(Rose), (-4.4f, -20.6f), yaw: 20);
        // The pad lies on the middle room, outside the row's own rectangle. With a side of 2.1 it
        // reaches x = -5.15, just short of the row's edge at -5.6. The counters also lie outside
        // the rectangle, on the common line at z = 0.
        plan.Row(x: (-16.4f, -5.6f), z: (-10.8f, -3.6f), pad: (-4.1f, -9.1f))
            .Washer(-7.4f, -5.4f).Washer(-10.8f, -5.4f).Washer(-14.2f, -5.4f)
            .PickUp(5.4f, 0).DropOff(-9, 0)
            .Pots(Seaside.PottedPalm, (-15.7f, -10.1f))
            .Rug(Seaside.Towel(Coral), (-9, -9.6f), yaw: 84).Rug(Seaside.Towel(Sky), (-12.4f, -9.5f), yaw: 98);
        // Its machine wall stands back from the counters, so that one who comes down from them meets it nearer its end.
        plan.Row(x: (5.6f, 18.4f), z: (-9.8f, -3.6f), pad: (4.1f, -8.9f))
            .Washer(7.2f, -5.4f).Washer(10.4f, -5.4f).Wall(14.8f, -6.4f, drums: 2)
            .DropOff(-12.6f, 0).PickUp(9, 0);
        // Its machine wall stands out on the end of the deck, at the back of the row, so that the other one stands
        // neither straight behind it nor just past its ends, and one from the rows behind comes down beside it.
        plan.Row(x: (5.6f, 25.2f), z: (-16.8f, -9.8f), pad: (4.2f, -13.6f))
            .Washer(7.2f, -12.2f).Washer(10.4f, -12.2f).Wall(21.6f, -11.2f, drums: 2)
            .Decor(Seaside.Deckchair(Mint), (15.4f, -15.8f), blocks: (0.8f, 1.2f))
            .Decor(Seaside.Deckchair(Rose), (16.5f, -15.8f), blocks: (0.8f, 1.2f))
            .Pots(Seaside.PottedPalm, (24.4f, -16.1f));
        plan.HeadOffice(x: (-6.4f, 6.4f), z: (-30, -23.2f), pad: (4.2f, -21.7f))
            .Decor(Offices.Manager, (0, -25.8f), blocks: (2.9f, 1.9f))
            .Rug(Seaside.Towel(Sun), (0, -28.3f), yaw: 90)
            .Decor(Seaside.Pitch(Coral), (-4.2f, -27.4f), blocks: (2.6f, 2))
            .Decor(Seaside.Bar, (4.2f, -27.2f), blocks: (2.2f, 2.2f));

        plan.Offices(
            ceo: (-7.3f, -18.2f), hr: (7.3f, -18.2f), marketing: (-10.5f, -18.2f), dressBooth: (10.5f, -18.2f));
        // The player starts straight behind the first drop-off, and the pile lies midway between
        // the washers at 0 and -3.6.
        plan.Start(player: (-1.8f, -2.9f), offlinePile: (-1.8f, -5));
        DrawBeach(plan);
        DrawSea(plan);
        // Called after the beach and the sea have marked their KeepClear areas.
        plan.Scatter(
            Scenery.Palm, Seaside.Pitch(Mint), Seaside.Starfish, Scenery.Palm, Seaside.Pitch(Coral), Scenery.Palm);
    }

    private static void DrawBeach(FloorPlan plan)
    {
        plan.Pave((-48, 48), (7.8f, 10.2f), Floors.Parquet, Wicker.Lighter(), Wicker);
        plan.Outside(Seaside.Bar, (17.6f, 3.2f));
        plan.Outside(Seaside.Pitch(Sun), (-17.4f, 2.6f));
        plan.KeepClear((-20, 20), (-3, 6));
        plan.Outside(Seaside.Sandcastle, (-16.6f, -1.6f), yaw: 20);
        plan.Outside(Seaside.Ball, (-18.6f, -2.6f));
        plan.Dot(Seaside.Crab, (20.6f, -1), (-18.4f, -6.4f), (27, -6.6f));
        // Each pass plants a staggered pair, the first at (-36, 15.4) and (-32.8, 19).
        for (var x = -36f; x <= 36; x += 7.2f)
            plan.Dot(Scenery.Palm, (x, 15.4f), (x + 3.2f, 19));
    }

    private static void DrawSea(FloorPlan plan)
    {
        // The sea, its ripples and the cleared strip are all placed from this line; the strip
        // reaches 1.5 up the sand, to z = -7.9.
        const float shore = -9.4f;
        plan.Outdoors.Show(Seaside.Sea, new(0, 0, shore), castsShadow: false);
        plan.Outdoors.Emit(Seaside.Ripples, new(0, -0.025f, shore - 15), loops: true);
        plan.KeepClear((-48, 48), (-60, shore + 1.5f));
        plan.Outside(Seaside.Lighthouse, (-18.6f, -21));
        (Mesh Mesh, Ground At, float Yaw)[] afloat =
        [
            (Seaside.Flamingo, (-0.7f, -13.2f), 20), (Seaside.SwimRing, (1.4f, -14.6f), 0),
            (Seaside.Ball, (1.5f, -12), 0), (Seaside.SwimRing, (-8, -13), 0), (Seaside.Buoy, (-12.6f, -13.6f), 0),
            (Seaside.Sailboat(Coral), (16.4f, -21.4f), 15), (Seaside.Sailboat(Sun), (-11, -28.4f), 170),
            (Seaside.Buoy, (9.4f, -26.4f), 0), (Vehicles.Boat, (29, -14.6f), 160), (Seaside.Flamingo, (-22, -13), 150),
            (Seaside.Sailboat(Mint), (3, -35), -10), (Seaside.Buoy, (-7.6f, -34), 0), (Seaside.SwimRing, (15, -31.6f), 0),
            (Seaside.Sailboat(Rose), (-20, -33), 25),
        ];
        // The position in the list sets the period, from 2.2 for the first to 3.89 for the
        // fourteenth, so no two pieces bob in step for long.
        foreach (var (index, (mesh, at, yaw)) in afloat.Index())
            plan.Outside(mesh, at, yaw).Add(new Bobbing { Height = 0.05f, Period = 2.2f + index * 0.13f });
    }
}

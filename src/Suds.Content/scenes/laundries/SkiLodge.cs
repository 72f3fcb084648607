/*
 * Lays out a cabin whose rows and head office surround one large open room with a fire. Draw adds
 * the lobby, the open rooms, the exit and the promenade, then the first row with the hearth, three
 * further rows, the head office, the offices and the starting points. It ends with DrawSnow, which
 * fills the ground outside with snowfall, a lift, a pond and trees. Fire is the shared point for
 * the hearth, its rug and its flames, while the seats around it have positions of their own.
 */
using static Suds.Content.Models.Palette;

namespace Suds.Content.Scenes;

/// <summary>The third laundry: a log cabin in the snow, whose rooms gather round the fire.</summary>
public static class SkiLodge
{
    /// <summary>
    /// Moving this shifts the rug, hearth and flames together, but not the sofas, which are placed
    /// by literal numbers 2.3 to its left and 2.1 to its right.
    /// </summary>
    private static readonly Ground Fire = (-1.7f, -11.2f);
    private static readonly Color Green = Color.Hex(0x3A9C7C);

    public static Theme Theme { get; } = new()
    {
        Wall = Color.Hex(0xA9683F),
        Floor = (Color.Hex(0xE9B980), Color.Hex(0xDFAA6E)),
        Lobby = (Color.Hex(0xCBD5EA), Color.Hex(0xB9C5E0)),
        FloorPattern = Floors.Parquet,
        LobbyPattern = Floors.Flagstones,
        WallStyle = Walls.Logs,
        Unbuilt = Color.Hex(0xD5E4F7),
        Washers = [Red, Leaf, Denim, Orange],
        Ground = Color.Hex(0xE9F2FF),
        Pavement = Color.Hex(0xD6E4F8),
    };

    public static void Draw(FloorPlan plan)
    {
        // The doors face the counters at -5.4, 1.8 and 9, and their step of 7.2 is also the
        // promenade's spacing.
        plan.Lobby(x: (-10.8f, 14.4f), z: (0.4f, 7.6f), doors: [-5.4f, 1.8f, 9]);
        // The east rows share one straight outer wall, so that no room corner stands in a way between their machines.
        // The exit opens off a west wing below the counters, so that nobody walks the counters' pads on the way out.
        plan.Room(x: (-16.8f, 19.6f), z: (-3.6f, 0.4f));
        // The pads of all three further rows and of the head office stand on this room's floor, so
        // none of them needs another row's floor to stand on. Its edges at x 4.8 and z -15.8 are
        // repeated by the areas that adjoin it.
        plan.Room(x: (-16.8f, 4.8f), z: (-15.8f, -3.6f));
        plan.Room(x: (-21.6f, -16.8f), z: (-11.6f, -3.6f));
        // Centred on the wing, as -19.2 is halfway between -21.6 and -16.8, and on its upper edge.
        plan.Exit((-19.2f, -3.6f));
        plan.Promenade(
            z: 7.6f, width: 3.8f, spacing: 7.2f, Alpine.Chalet(Red), Alpine.Chalet(Leaf), Alpine.Chalet(Denim));

        plan.FirstRow
            .DropOff(1.8f, 0).PickUp(-1.8f, 0).DropOff(5.4f, 0)
            .Washer(-1.2f, -4.8f).Washer(2.4f, -4.8f).Washer(-4.8f, -4.8f)
            .Rug(Alpine.Rug(5.6f, 4, Red.Darker(0.12f)), Fire)
            .Decor(Alpine.Hearth, Fire, blocks: (1.7f, 1.7f))
            .Decor(Lounge.Sofa(2, Green), (-4, -11.2f), yaw: -90, blocks: (0.9f, 1.9f))
            .Decor(Lounge.Sofa(1, Green), (0.4f, -11.2f), yaw: 90, blocks: (0.9f, 1.2f))
            .Rug(Alpine.Rug(3, 1.8f, Denim), (-19.2f, -4.6f))
            .Pots(Alpine.FestiveTree, (-9.9f, 6.7f), (-0.4f, 6.7f), (13.5f, 6.7f))
            .Decor(Alpine.Skis, (-2.6f, 6.9f), blocks: (1.9f, 0.5f))
            .Decor(Alpine.Skis, (6.4f, 6.9f), blocks: (1.9f, 0.5f))
            .Decor(Alpine.Firewood, (4.3f, 6.8f), blocks: (1.4f, 0.8f))
            .Decor(Lounge.Sofa(2, Red), (11.6f, 6.8f), blocks: (1.9f, 0.9f));
        // Fire is a point on the ground, so the flames are raised by 0.6 to start above it.
        plan.Root.Emit(Alpine.Flames, Fire + Vector3.UnitY * 0.6f, loops: true);
        plan.Row(x: (4.8f, 19.6f), z: (-9.6f, -3.6f), pad: (3.3f, -8.9f))
            .Washer(6.4f, -4.8f).Washer(9.7f, -4.8f).Washer(13, -4.8f)
            .PickUp(-5.4f, 0).DropOff(9, 0);
        // Each washer stands under the one in the row before it, and the machine walls lie to the side of the rows
        // before them, so that a drag slides round a short side instead of along a whole wall.
        plan.Row(x: (4.8f, 19.6f), z: (-15.8f, -9.6f), pad: (3.3f, -13))
            .Washer(6.4f, -12).Washer(9.7f, -12).Wall(16.1f, -12, drums: 2)
            .DropOff(12.6f, 0).PickUp(-9, 0);
        // Wider than the two rows above it, this one reaches left to x -4.8, where the head office
        // begins, so its upper edge borders both the open room and the row above.
        plan.Row(x: (-4.8f, 19.6f), z: (-22, -15.8f), pad: (0.2f, -14.3f))
            .Washer(6.4f, -17.6f).Washer(9.7f, -17.6f).Wall(-1.2f, -17.6f, drums: 2)
            .Pots(Alpine.FestiveTree, (18.8f, -21.3f), (-4, -21.3f))
            .Decor(Alpine.Firewood, (17.2f, -21.4f), blocks: (1.4f, 0.8f))
            .Decor(Lounge.Sofa(2, Green), (18.9f, -18.4f), yaw: 90, blocks: (0.9f, 1.9f));
        plan.HeadOffice(x: (-13.6f, -4.8f), z: (-22, -15.8f), pad: (-9.2f, -14.25f))
            .Decor(Offices.Manager, (-9.2f, -17.9f), blocks: (2.9f, 1.9f))
            .Rug(Alpine.Rug(3.2f, 1.7f, Green), (-9.2f, -20.1f))
            .Decor(Alpine.Skis, (-12.2f, -17.2f), blocks: (1.9f, 0.5f))
            .Decor(Lounge.Sofa(2, Red), (-12.6f, -20.2f), yaw: -90, blocks: (0.9f, 1.9f))
            .Pots(Lounge.Table, (-11.4f, -20.2f)).Pots(Alpine.FestiveTree, (-6.6f, -17.6f));

        plan.Offices(
            ceo: (-8.6f, -5.2f), hr: (-11.8f, -5.2f), marketing: (-19.2f, -7), dressBooth: (-15, -11.7f));
        // Halfway between the washers at -1.2 and 2.4, which gives x 0.6; the offline pile lies in
        // the same gap, further down.
        plan.Start(player: (0.6f, -2.9f), offlinePile: (0.6f, -5));
        DrawSnow(plan);
    }

    private static void DrawSnow(FloorPlan plan)
    {
        plan.Outdoors.Emit(Alpine.Snowfall, new(0, 6, -6), loops: true);
        plan.Outside(Alpine.Lift, (-25.6f, -15));
        // The two sets of cabins face opposite ways, with yaw 0 for side -1 and 180 for side 1,
        // and their reaches have opposite signs over the same period, so that they travel against
        // each other.
        foreach (var side in (int[])[-1, 1])
            plan.Outside(Alpine.Cabins, (-25.6f, -15), yaw: 90 + side * 90)
                .Add(new Swaying { Reach = new(0, 0, side * 3.8f), Period = 24 });
        // Covers 1 to either side of the lift's x of -25.6, along the line of the cabins, and is
        // set before Scatter is called.
        plan.KeepClear((-26.6f, -24.6f), (-40, 7));
        plan.Outdoors.Show(Alpine.Pond, new(13, 0, -27.4f), castsShadow: false);
        // Reaches 4.5 to either side of the pond's centre at x 13 and takes in the three penguins
        // as well.
        plan.KeepClear((8.5f, 17.5f), (-32, -24));
        plan.Dot(Alpine.Penguin, (11, -27), (12, -28), (15, -26.6f));
        plan.Dot(Alpine.Snowman, (0, 10.8f), (-16.2f, 3.4f), (21.6f, -6), (1, -25));
        plan.Outside(Alpine.Sledge, (-1.6f, -24.2f), yaw: 60);
        plan.Outside(Alpine.Sledge, (16.4f, 2.4f), yaw: -30);
        plan.Dot(Alpine.Lantern, (-7.2f, 11), (7.2f, 11), (-14.4f, 11), (14.4f, 11), (-15, 5.6f));
        // Eleven passes, from -36 to 36, each adding three pines in staggered depths behind the
        // promenade. The offsets of 1.4 and 4.6 stay below the step of 7.2, so that the groups do
        // not land on one another.
        for (var x = -36f; x <= 36; x += 7.2f)
            plan.Dot(Scenery.SnowyPine, (x, 14.4f), (x + 1.4f, 18.4f), (x + 4.6f, 20));
        plan.Scatter(Scenery.SnowyPine, Alpine.Drift, Scenery.SnowyPine, Scenery.SnowyPine, Scenery.Rock);
    }
}

/*
 * Lays out a laundry whose bays open off a central corridor. Draw gives the plan its lobby and
 * open rooms, then the first row, three further rows, the head office, the offices and the
 * starting points, and ends by calling DrawCellars for the ground and objects outside the walls.
 * Paving is handed to the plan as a callback that tiles that ground. The methods share the plan
 * and Theme, whose Ground colour tints the paving. Positions are literal numbers, so moving a room
 * means checking the pads, neighbours and cellar objects placed against its edges.
 */
using static Suds.Content.Models.Palette;

namespace Suds.Content.Scenes;

/// <summary>The fourth laundry: four bays off one long red carpet, down among the pipes of a grand hotel.</summary>
public static class HotelBasement
{
    public static Theme Theme { get; } = new()
    {
        Wall = Color.Hex(0xC2604F),
        Trim = Cream,
        Floor = (Color.Hex(0xDDF0E8), Color.Hex(0x6FB5A4)),
        Lobby = (Cream, Color.Hex(0x56659C)),
        FloorPattern = Floors.Dotted,
        LobbyPattern = Floors.Dotted,
        WallStyle = Walls.Bricks,
        Unbuilt = Color.Hex(0xC3BBA9),
        Washers = [Gold, Navy, Red, Mint],
        Ground = Color.Hex(0x6B76A0),
        Pavement = Color.Hex(0xE8D9BC),
    };

    public static void Draw(FloorPlan plan)
    {
        // The doors are 7.2 apart, the same step as the promenade's spacing, and each faces a
        // counter at -7.2, 0 or 7.2.
        plan.Lobby(x: (-12.8f, 12.8f), z: (0.4f, 7.6f), doors: [-7.2f, 0, 7.2f]);
        plan.Room(x: (-12.8f, 12.8f), z: (-3.6f, 0.4f));
        plan.Room(x: (-2.4f, 12.8f), z: (-9.6f, -3.6f));
        // The staff wing hangs off the first bay below the counters, so that the way out passes under their pads, and it
        // opens over the far end of the machine wall below it. The door is at its far end, above the offices.
        plan.Room(x: (12.8f, 23.6f), z: (-9.6f, -2.4f));
        // This corridor is open floor from the start because the pads of the two rows beside it
        // stand on it, at x 0.9 and -0.9. Its sides at -2.4 and 2.4 are the edges that those rows
        // repeat.
        plan.Room(x: (-2.4f, 2.4f), z: (-16, -9.6f));
        plan.Room(x: (-8.8f, 8.8f), z: (-22.8f, -16));
        // The z of -2.4 is the staff wing's upper edge, and the carpet laid outside uses the same
        // x of 21.8, so the door and its carpet have to move together.
        plan.Exit((21.8f, -2.4f));
        plan.Promenade(z: 7.6f, width: 3.8f, spacing: 7.2f, Hotel.Lift);

        plan.FirstRow
            .DropOff(3.6f, 0).PickUp(0, 0).DropOff(7.2f, 0)
            .Washer(3.6f, -4.8f).Washer(7, -4.8f).Washer(10.4f, -4.8f)
            .Rug(Hotel.Carpet(3, 19.6f), (0, -12.6f))
            .Pots(Hotel.Topiary, (-12, 6.8f), (-2, 6.9f), (2, 6.9f), (12, 6.8f))
            .Decor(Hotel.LuggageTrolley, (-4.8f, 6.8f), blocks: (1.5f, 0.8f))
            .Decor(Hotel.Luggage, (4.6f, 6.8f), blocks: (1.2f, 0.7f))
            .Decor(Lounge.Sofa(2, Hotel.Velvet), (-10, 6.8f), blocks: (1.9f, 0.9f))
            .Decor(Hotel.LuggageTrolley, (9.6f, 6.8f), blocks: (1.5f, 0.8f))
            .Decor(Hotel.LuggageTrolley, (22.6f, -6.2f), blocks: (1.5f, 0.8f))
            .Decor(Hotel.LinenCart, (22.8f, -8.8f), blocks: (1.2f, 0.8f));
        // The row ends at x -2.4, where the first bay begins, and its pad stands 1.5 inside that
        // bay. Its counters carry on the line at z 0, above the row's own area.
        plan.Row(x: (-14.8f, -2.4f), z: (-9.6f, -3.6f), pad: (-0.9f, -6.6f))
            .Washer(-4.2f, -5.2f).Washer(-7.6f, -5.2f).Washer(-11, -5.2f)
            .PickUp(-3.6f, 0).DropOff(-7.2f, 0);
        // Each machine wall stands out past the bay above it, with room at both ends to come round to its mats.
        plan.Row(x: (2.4f, 18.4f), z: (-16, -9.6f), pad: (0.9f, -11.2f))
            .Washer(4.2f, -11.6f).Washer(7.6f, -11.6f).Wall(14, -11.6f, drums: 2)
            .Decor(Hotel.LinenCart, (9.8f, -15.4f), blocks: (1.2f, 0.8f))
            .Decor(Hotel.LuggageTrolley, (17.2f, -15.4f), blocks: (1.5f, 0.8f))
            .DropOff(-10.8f, 0).PickUp(10.8f, 0);
        // No counters are added here: the seven from the earlier rows already run from -10.8 to
        // 10.8 in steps of 3.6.
        plan.Row(x: (-18.4f, -2.4f), z: (-16, -9.6f), pad: (-0.9f, -13.8f))
            .Washer(-4.2f, -11.8f).Washer(-7.8f, -11.8f).Wall(-14.4f, -11.8f, drums: 2)
            .Decor(Hotel.Luggage, (-10.4f, -15.6f), blocks: (1.2f, 0.7f))
            .Decor(Hotel.LinenCart, (-17.7f, -15.5f), blocks: (1.2f, 0.8f));
        // The pad stands in the room above, 1.5 over the edge at z -22.8 that the two share.
        plan.HeadOffice(x: (-4.8f, 4.8f), z: (-28.8f, -22.8f), pad: (0, -21.3f))
            .Decor(Offices.Manager, (0, -25.6f), blocks: (2.9f, 1.9f))
            .Decor(Hotel.Bed, (-3.3f, -25.6f), blocks: (1.8f, 2.4f))
            .Decor(Lounge.Sofa(2, Navy), (3.3f, -25), blocks: (1.9f, 0.9f))
            .Pots(Lounge.Table, (3.3f, -26.2f)).Pots(Hotel.Topiary, (-4, -28), (4, -28));

        plan.Offices(
            ceo: (16.6f, -5.4f), hr: (19.8f, -5.4f), marketing: (7, -18), dressBooth: (-7, -18));
        // Beside the first washer rather than behind it, with what was earned while away on the carpet before them.
        plan.Start(player: (1.8f, -3.2f), offlinePile: (1.2f, -5.4f));
        DrawCellars(plan);
    }

    private static void DrawCellars(FloorPlan plan)
    {
        // The paving stops at z 7.6, where the lobby ends and the promenade starts. Its width of
        // 92.4 holds exactly 22 of the 4.2-wide tiles that Paving lays.
        plan.Pave((-46.2f, 46.2f), (-42, 7.6f), Paving, Theme.Ground.Lighter(0.1f), Theme.Ground);
        plan.Outdoors.Show(Hotel.Carpet(2.6f, 90), new(0, 0, 9.3f), yaw: 90, castsShadow: false);
        plan.Outdoors.Show(Hotel.Carpet(2.2f, 9), new(21.8f, 0, 2.9f), castsShadow: false);
        plan.Dot(Hotel.Topiary, (-14.4f, 11), (-7.2f, 11), (0, 11), (7.2f, 11), (14.4f, 11));

        // The boilers stand just outside the rooms: (-17.2, -6.6), for example, is left of the bay
        // that ends at x -14.8. The cast gives the collection expression its element type, so that
        // the number pairs convert to Ground. Steam is emitted from each placed boiler's own
        // transform, so it belongs to that boiler, 3.1 up.
        foreach (var at in (Ground[])[(-11, -20), (-13.6f, -20), (-17.2f, -6.6f), (21.2f, -13.2f), (16.6f, 2.2f)])
            plan.Outside(Hotel.Boiler, at).Transform.Emit(Hotel.Steam, new(0, 3.1f, 0), loops: true);
        plan.Dot(Hotel.Pipes(12), (-21, -20), (-23, -7), (25, -13.2f), (25.4f, 3.8f), (0, -31));
        plan.Dot(Hotel.WineRack, (10.8f, -18.4f), (13.4f, -18.4f), (7.6f, -25.4f), (10.2f, -25.4f), (25.6f, -4.8f));
        plan.Dot(Hotel.Barrels, (12, -21.6f), (16.4f, -18.6f), (-13.4f, -23.6f), (25.2f, -1.4f), (-7, -26.2f));
        plan.Dot(Interior.Crates, (-10.6f, -26.6f), (25.4f, -8.4f), (-20.6f, -11.6f), (14.4f, -25), (20, -21));
        plan.Dot(Hotel.Bed, (-20.8f, -15.4f), (-23.2f, -15.4f), (-25.6f, -15.4f), (27, -2), (29.4f, -2));
        plan.Dot(Scenery.Shelves, (26.6f, -7.4f), (28.8f, -7.4f), (31, -7.4f), (-24, -10.6f), (-26.2f, -10.6f));
        plan.Dot(Hotel.LinenCart, (23, -17), (24.6f, -17.4f), (-21.4f, -3.6f), (-23, -3.4f), (-18, -25));
        plan.Dot(Hotel.Barrels, (-9, -32.4f), (3.4f, -34.6f), (19, -30), (-24, -28), (32, -12));
        plan.Dot(Hotel.WineRack, (-4.4f, -34.4f), (-1.8f, -34.4f), (10, -31), (12.6f, -31), (-17.6f, -31), (-15, -31));
        plan.Dot(Interior.Crates, (8, -35), (-20.6f, -34), (34, -1.6f), (-32, -3), (-15.6f, -1.6f));
        // The index sets the cars 2.8 apart going left: red at x -19.4, white at -22.2, then -25
        // and -27.8.
        foreach (var (index, color) in new[] { Red, White, Sky, Sun }.Index())
            plan.Outside(Vehicles.Car(color), (-19.4f - index * 2.8f, 1.6f), yaw: 180);
    }

    /// <summary>
    /// Alternates the tiles by the parity of column plus row, so tile (0, 0) is light and (0, 1)
    /// dark. The dark colour is lightened by 0.05 here, so the plan's plain Ground colour is not
    /// what ends up on the tiles.
    /// </summary>
    private static void Paving(MeshBuilder b, Rect area, Color light, Color dark) =>
        Floors.Lay(b, area, new(4.2f, 2.8f), (column, row) => (column + row) % 2 == 0 ? light : dark.Lighter(0.05f),
            stagger: 0.5f, joint: 0.1f);
}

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
        Unbuilt = Color.Hex(0x8F9BBD),
        Washers = [Gold, Navy, Red, Mint],
        Ground = Color.Hex(0x6B76A0),
        Pavement = Color.Hex(0xE8D9BC),
    };

    public static void Draw(FloorPlan plan)
    {
        plan.Lobby(x: (-12.8f, 12.8f), z: (0.4f, 6.8f), doors: [-7.2f, 0, 7.2f]);
        plan.Room(x: (-16.8f, 12.8f), z: (-3.6f, 0.4f));
        plan.Room(x: (-2.4f, 12.8f), z: (-9.6f, -3.6f));
        plan.Room(x: (12.8f, 20.4f), z: (-9.6f, 0.4f));
        plan.Room(x: (-2.4f, 2.4f), z: (-16, -9.6f));
        plan.Room(x: (-5.6f, 5.6f), z: (-22, -16));
        plan.Exit((-14.8f, 0.4f));
        plan.Promenade(z: 6.8f, width: 4.4f, spacing: 7.2f, Hotel.Lift);

        plan.FirstRow
            .DropOff(3.6f, 0).PickUp(0, 0).DropOff(7.2f, 0)
            .Washer(3.6f, -4.8f).Washer(7, -4.8f).Washer(10.4f, -4.8f)
            .Rug(Hotel.Carpet(3, 19), (0, -12.3f))
            .Pots(Hotel.Topiary, (-12, 6), (-1.9f, 6.1f), (1.9f, 6.1f), (12, 6), (-4.8f, -21.3f), (4.8f, -21.3f))
            .Decor(Hotel.LuggageTrolley, (-5.2f, 6)).Decor(Hotel.Luggage, (5.2f, 6))
            .Decor(Lounge.Sofa(2, Hotel.Velvet), (-9.9f, 6)).Decor(Hotel.LuggageTrolley, (9.4f, 6))
            .Decor(Hotel.LinenCart, (-15.9f, -2.9f), blocks: (1.2f, 0.8f));
        plan.Row(x: (-12.8f, -2.4f), z: (-9.6f, -3.6f), pad: (-0.9f, -6.6f))
            .Washer(-4.2f, -5.2f).Washer(-7.6f, -5.2f).Washer(-11, -5.2f)
            .PickUp(-3.6f, 0).DropOff(-7.2f, 0);
        plan.Row(x: (2.4f, 15.2f), z: (-16, -9.6f), pad: (0.9f, -11.2f))
            .Washer(4.2f, -11).Washer(7.6f, -11).Wall(12.2f, -11)
            .Decor(Hotel.LinenCart, (6.8f, -15.3f), blocks: (1.2f, 0.8f))
            .Decor(Hotel.LuggageTrolley, (14.1f, -15.3f), blocks: (1.5f, 0.8f))
            .DropOff(-10.8f, 0).PickUp(10.8f, 0);
        plan.Row(x: (-15.2f, -2.4f), z: (-16, -9.6f), pad: (-0.9f, -13.8f))
            .Washer(-4.2f, -11).Washer(-7.6f, -11).Wall(-12.2f, -11)
            .Decor(Hotel.Luggage, (-6.8f, -15.3f), blocks: (1.2f, 0.7f))
            .Decor(Hotel.LinenCart, (-14.3f, -15.3f), blocks: (1.2f, 0.8f));
        plan.HeadOffice(x: (-4.8f, 4.8f), z: (-28, -22), pad: (0, -20.5f))
            .Decor(Offices.Manager, (0, -24.8f), blocks: (2.9f, 1.9f))
            .Decor(Hotel.Bed, (-3.3f, -24.8f), blocks: (1.8f, 2.4f))
            .Decor(Lounge.Sofa(2, Navy), (3.3f, -24.2f), blocks: (1.9f, 0.9f))
            .Pots(Lounge.Table, (3.3f, -25.4f)).Pots(Hotel.Topiary, (-4, -27.3f), (4, -27.3f));

        plan.Offices(ceo: (15.3f, -0.9f), hr: (18.6f, -0.9f), marketing: (15.3f, -6.3f), dressBooth: (18.6f, -6.3f));
        plan.Offers(
            feverBooth: (-3.8f, -17.6f), helperBooth: (3.8f, -17.6f), (1, -8.6f), (0, -17.4f), (12.6f, -8.4f),
            (-13.6f, -2.2f));
        plan.Start(player: (1.8f, -2.9f), offlinePile: (0, -4.2f));
        DrawCellars(plan);
    }

    private static void DrawCellars(FloorPlan plan)
    {
        plan.Pave((-42, 42), (-42, 6.8f), Paving, Theme.Ground.Lighter(0.1f), Theme.Ground);
        plan.Outdoors.Show(Hotel.Carpet(2.6f, 90), new(0, 0, 9), yaw: 90, castsShadow: false);
        plan.Outdoors.Show(Hotel.Carpet(2.2f, 7.2f), new(-14.8f, 0, 4.1f), castsShadow: false);
        plan.Dot(Hotel.Topiary, (-14.4f, 10.7f), (-7.2f, 10.7f), (0, 10.7f), (7.2f, 10.7f), (14.4f, 10.7f));

        foreach (var at in (Ground[])[(-7.6f, -19.6f), (-10.4f, -19.6f), (-15.4f, -7), (17.4f, -13.2f), (15.2f, 3.8f)])
            plan.Outside(Hotel.Boiler, at).Transform.Emit(Hotel.Steam, new(0, 3.1f, 0), loops: true);
        plan.Dot(Hotel.Pipes(12), (-12.4f, -22.8f), (-23, -7), (25, -13.2f), (22.8f, 3.8f), (0, -30.2f));
        plan.Dot(Hotel.WineRack, (7.6f, -18.2f), (10.2f, -18.2f), (12.8f, -18.2f), (7.6f, -24.6f), (10.2f, -24.6f));
        plan.Dot(Hotel.Barrels, (7.6f, -21.2f), (12, -21.4f), (15.8f, -18.6f), (-13.6f, -18.8f), (22.6f, -2), (-7, -26));
        plan.Dot(Interior.Crates, (-10.6f, -26.6f), (22.8f, -7.4f), (-18, -11), (14.4f, -25), (20, -21));
        plan.Dot(Hotel.Bed, (-18, -15.4f), (-20.4f, -15.4f), (-22.8f, -15.4f));
        foreach (var (index, color) in new[] { Red, White, Sky, Sun }.Index())
            plan.Outside(Vehicles.Car(color), (-19.4f - index * 2.8f, 1.6f), yaw: 180);
    }

    private static void Paving(MeshBuilder b, Rect area, Color light, Color dark) =>
        Floors.Lay(b, area, new(4.2f, 2.8f), (column, row) => (column + row) % 2 == 0 ? light : dark.Lighter(0.05f),
            stagger: 0.5f, joint: 0.1f);
}

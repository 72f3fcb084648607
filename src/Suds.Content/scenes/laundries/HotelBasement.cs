using static Suds.Content.Models.Palette;

namespace Suds.Content.Scenes;

/// <summary>The fourth laundry: four bays off one long red carpet, down among the pipes of a grand hotel.</summary>
public static class HotelBasement
{
    public static Theme Theme { get; } = new()
    {
        Wall = Color.Hex(0xC2604F),
        Trim = Cream,
        Floor = (Color.Hex(0xDDEBE4), Color.Hex(0xC3DBD2)),
        Lobby = (Cream, Color.Hex(0x56659C)),
        FloorPattern = Floors.Dotted,
        LobbyPattern = Floors.Dotted,
        WallStyle = Walls.Bricks,
        Unbuilt = Color.Hex(0x8F9BBD),
        Washers = [Gold, Navy, Red, Mint],
        Ground = Color.Hex(0x596488),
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
        plan.Street(z: 6.8f, Buildings.Block(new(6.8f, 4.2f, 4), Cream, Gold));

        plan.FirstRow
            .DropOff(3.6f, 0).PickUp(0, 0).DropOff(7.2f, 0)
            .Washer(3.6f, -4.8f).Washer(7, -4.8f).Washer(10.4f, -4.8f);
        plan.Row(x: (-12.8f, -2.4f), z: (-9.6f, -3.6f), pad: (-0.9f, -6.6f))
            .Washer(-4.2f, -5.2f).Washer(-7.6f, -5.2f).Washer(-11, -5.2f)
            .PickUp(-3.6f, 0).DropOff(-7.2f, 0);
        plan.Row(x: (2.4f, 15.2f), z: (-16, -9.6f), pad: (0.9f, -11.2f))
            .Washer(4.2f, -11).Washer(7.6f, -11).Wall(12.2f, -11)
            .DropOff(-10.8f, 0).PickUp(10.8f, 0);
        plan.Row(x: (-15.2f, -2.4f), z: (-16, -9.6f), pad: (-0.9f, -13.8f))
            .Washer(-4.2f, -11).Washer(-7.6f, -11).Wall(-12.2f, -11);
        plan.HeadOffice(x: (-4.8f, 4.8f), z: (-28, -22), pad: (0, -20.5f))
            .Decor(Offices.Manager, (0, -24.8f), blocks: (2.9f, 1.9f));

        plan.Offices(ceo: (15.3f, -0.9f), hr: (18.6f, -0.9f), marketing: (15.3f, -6.3f), dressBooth: (18.6f, -6.3f));
        plan.Offers(
            feverBooth: (-3.8f, -17.6f), helperBooth: (3.8f, -17.6f), (1, -8.6f), (0, -17.4f), (12.6f, -8.4f),
            (-14.8f, -2.4f));
        plan.Start(player: (1.8f, -2.9f), offlinePile: (0, -4.2f));
    }
}

using static Suds.Content.Models.Palette;

namespace Suds.Content.Scenes;

/// <summary>The third laundry: a log cabin in the snow, whose rooms gather round the fire.</summary>
public static class SkiLodge
{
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
        Ground = Color.Hex(0xF1F7FF),
    };

    public static void Draw(FloorPlan plan)
    {
        plan.Lobby(x: (-10.8f, 14.4f), z: (0.4f, 6.8f), doors: [-5.4f, 1.8f, 9]);
        plan.Room(x: (-15.2f, 15.2f), z: (-3.6f, 0.4f));
        plan.Room(x: (-15.2f, 4.8f), z: (-15.8f, -3.6f));
        plan.Exit((-13, 0.4f));
        plan.Street(z: 6.8f, Buildings.House(new(5, 2.4f, 4), Wood, White));

        plan.FirstRow
            .DropOff(1.8f, 0).PickUp(-1.8f, 0).DropOff(5.4f, 0)
            .Washer(-1.2f, -4.8f).Washer(2.4f, -4.8f).Washer(-3.2f, -10.4f);
        plan.Row(x: (4.8f, 15.2f), z: (-9.6f, -3.6f), pad: (3.3f, -8.9f))
            .Washer(6.6f, -5.2f).Washer(10, -5.2f).Washer(13.4f, -5.2f)
            .PickUp(-5.4f, 0).DropOff(9, 0);
        plan.Row(x: (4.8f, 17.6f), z: (-15.8f, -9.6f), pad: (3.3f, -13))
            .Washer(6.6f, -11).Washer(10, -11).Wall(14.6f, -11)
            .DropOff(12.6f, 0).PickUp(-9, 0);
        plan.Row(x: (-4.8f, 8.8f), z: (-22, -15.8f), pad: (0.2f, -14.3f))
            .Washer(0.6f, -17.4f).Washer(-2.8f, -17.4f).Wall(5.6f, -17.4f);
        plan.HeadOffice(x: (-13.6f, -4.8f), z: (-22, -15.8f), pad: (-5.6f, -14.4f))
            .Decor(Offices.Manager, (-9.6f, -18.2f), blocks: (2.9f, 1.9f));

        plan.Offices(
            ceo: (-10.2f, -4.8f), hr: (-13.4f, -4.8f), marketing: (-10.2f, -11), dressBooth: (-13.4f, -11));
        plan.Offers(
            feverBooth: (-6.4f, -4.8f), helperBooth: (-6.9f, -10.2f), (0, -8.6f), (-2.6f, -14.5f), (-10, -8.9f),
            (-12.8f, -2.4f));
        plan.Start(player: (0, -2.9f), offlinePile: (-3.9f, -5.6f));
        plan.Scatter(Scenery.SnowyPine);
    }
}

using static Suds.Content.Models.Palette;

namespace Suds.Content.Scenes;

/// <summary>The second laundry: a deck that runs from the sand out over the sea, round a little lagoon.</summary>
public static class BeachHut
{
    public static Theme Theme { get; } = new()
    {
        Wall = Sky,
        Floor = (Color.Hex(0xFFF3DC), Color.Hex(0xF7E3C0)),
        Lobby = (Color.Hex(0xC9F3EE), Color.Hex(0xF2FDFB)),
        FloorPattern = Floors.Planks,
        LobbyPattern = Floors.Stripes,
        WallStyle = Walls.Railing,
        Unbuilt = Color.Hex(0xD9BE94),
        Washers = [Mint, Coral, Sun, Rose],
        Ground = Sand,
    };

    public static void Draw(FloorPlan plan)
    {
        plan.Lobby(x: (-14.4f, 10.8f), z: (0.4f, 6.8f), doors: [-9, -1.8f, 5.4f]);
        plan.Room(x: (-14.4f, 14.8f), z: (-3.6f, 0.4f));
        plan.Room(x: (-5.6f, 5.6f), z: (-10.8f, -3.6f));
        plan.Room(x: (-5.6f, -2.8f), z: (-16.8f, -10.8f));
        plan.Room(x: (2.8f, 5.6f), z: (-16.8f, -10.8f));
        plan.Room(x: (-12.4f, 12.4f), z: (-23.2f, -16.8f));
        plan.Exit((12.8f, 0.4f));
        plan.Street(z: 6.8f, Buildings.House(new(4, 2.4f, 4), Cream, Coral));

        plan.FirstRow
            .DropOff(-1.8f, 0).PickUp(1.8f, 0).DropOff(-5.4f, 0)
            .Washer(0, -4.8f).Washer(-3.6f, -4.8f).Washer(3.6f, -4.8f);
        plan.Row(x: (-16.4f, -5.6f), z: (-10.8f, -3.6f), pad: (-4.1f, -9.1f))
            .Washer(-7.4f, -5.4f).Washer(-10.8f, -5.4f).Washer(-14.2f, -5.4f)
            .PickUp(5.4f, 0).DropOff(-9, 0);
        plan.Row(x: (5.6f, 18.4f), z: (-9.8f, -3.6f), pad: (4.1f, -8.9f))
            .Washer(7.4f, -5.4f).Washer(10.8f, -5.4f).Wall(15.4f, -5.4f)
            .DropOff(-12.6f, 0).PickUp(9, 0);
        plan.Row(x: (5.6f, 18.4f), z: (-16.8f, -9.8f), pad: (4.2f, -13.6f))
            .Washer(7.4f, -11.2f).Washer(10.8f, -11.2f).Wall(15.4f, -11.2f);
        plan.HeadOffice(x: (-4.8f, 4.8f), z: (-29.2f, -23.2f), pad: (4.2f, -21.7f))
            .Decor(Offices.Manager, (0, -25.6f), blocks: (2.9f, 1.9f));

        plan.Offices(
            ceo: (-7.3f, -18.2f), hr: (7.3f, -18.2f), marketing: (-10.5f, -18.2f), dressBooth: (10.5f, -18.2f));
        plan.Offers(
            feverBooth: (-1.5f, -18.2f), helperBooth: (1.5f, -18.2f), (-4.2f, -13), (-1.9f, -9.4f), (-4.2f, -19),
            (12.8f, -2.4f));
        plan.Start(player: (0, -2.9f), offlinePile: (0.8f, -9.4f));
        plan.Scatter(Scenery.Palm);
    }
}

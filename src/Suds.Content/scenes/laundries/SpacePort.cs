using static Suds.Content.Models.Palette;

namespace Suds.Content.Scenes;

/// <summary>The last laundry: a terminal on the moon, shaped like a ship with a nose, two wings and a tail.</summary>
public static class SpacePort
{
    public static Theme Theme { get; } = new()
    {
        Wall = Color.Hex(0xE6ECFA),
        Trim = Orange,
        Floor = (Color.Hex(0x6677B8), Color.Hex(0x5B6BAC)),
        Lobby = (Color.Hex(0xE3F6FF), Color.Hex(0xC6E8FA)),
        Washers = [Orange, Mint, Rose, Lime],
        Ground = Color.Hex(0x9C90CE),
    };

    public static void Draw(FloorPlan plan)
    {
        plan.Lobby(x: (-6.4f, 6.4f), z: (0.4f, 6.8f), doors: [-3.6f, 3.6f]);
        plan.Lobby(x: (-14, -6.4f), z: (-3.6f, 3.6f), doors: [-10.2f]);
        plan.Lobby(x: (6.4f, 14), z: (-3.6f, 3.6f), doors: [10.2f]);
        plan.Room(x: (-6.4f, 6.4f), z: (-14.4f, 0.4f));
        plan.Room(x: (-14, -6.4f), z: (-7.6f, -3.6f));
        plan.Room(x: (6.4f, 14), z: (-7.6f, -3.6f));
        plan.Room(x: (-21.2f, -14), z: (-7.6f, -1.6f));
        plan.Room(x: (14, 24.4f), z: (-7.6f, -1.6f));
        plan.Exit((22.6f, -1.6f));
        plan.Lawn();
        plan.CustomersComeFrom((-7, 17));
        plan.CustomersComeFrom((7, 17));

        plan.FirstRow
            .DropOff(-3.8f, 0).PickUp(0, 0).DropOff(3.8f, 0)
            .Washer(0, -5).Washer(-3.6f, -5).Washer(3.6f, -5)
            .Decor(Scenery.Hedge(4), (-6.4f, -1.6f), yaw: 90, blocks: (0.5f, 4.2f))
            .Decor(Scenery.Hedge(4), (6.4f, -1.6f), yaw: 90, blocks: (0.5f, 4.2f))
            .Decor(Scenery.Hedge(2), (-14, -2.6f), yaw: 90, blocks: (0.5f, 2.2f))
            .Decor(Scenery.Hedge(2), (14, -2.6f), yaw: 90, blocks: (0.5f, 2.2f));
        plan.Row(x: (-17.6f, -6.4f), z: (-13.6f, -7.6f), pad: (-4.9f, -9.2f))
            .Washer(-8.4f, -9.2f).Washer(-11.8f, -9.2f).Washer(-15.2f, -9.2f)
            .PickUp(-8.4f, -4).DropOff(-12, -4);
        plan.Row(x: (6.4f, 19.2f), z: (-13.6f, -7.6f), pad: (4.9f, -9.2f))
            .Washer(8.4f, -9.2f).Washer(11.6f, -9.2f).Wall(16.2f, -9.2f)
            .DropOff(12, -4).PickUp(8.4f, -4);
        plan.Row(x: (-7.2f, 7.2f), z: (-20.4f, -14.4f), pad: (0, -13))
            .Washer(-5, -16).Washer(5, -16).Wall(0, -16);
        plan.HeadOffice(x: (-4.8f, 4.8f), z: (-26.4f, -20.4f), pad: (3, -19.4f))
            .Decor(Offices.Manager, (0, -23.2f), blocks: (2.9f, 1.9f));

        plan.Offices(ceo: (-16, -3), hr: (16, -3), marketing: (-19.2f, -3), dressBooth: (19.2f, -3));
        plan.Offers(
            feverBooth: (-2.6f, -10.6f), helperBooth: (2.6f, -10.6f), (-5, -12.8f), (5, -12.8f), (22.6f, -6));
        plan.Start(player: (-1.8f, -3), offlinePile: (0, -9.4f));
        plan.Scatter(Scenery.Rock);
    }
}

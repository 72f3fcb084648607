using static Suds.Content.Models.Palette;

namespace Suds.Content.Scenes;

/// <summary>The seventh laundry: washers take the stage, between two box offices and above the tiers of the house.</summary>
public static class Theatre
{
    public static Theme Theme { get; } = new()
    {
        Wall = Color.Hex(0x8E3560),
        Trim = Gold,
        Floor = (Color.Hex(0x9A6FD0), Color.Hex(0x8D62C6)),
        Lobby = (Color.Hex(0xD9485A), Color.Hex(0xCB3D52)),
        Washers = [Gold, Red, Rose, Mint],
    };

    public static void Draw(FloorPlan plan)
    {
        plan.Lobby(x: (-20.4f, -5.6f), z: (0.4f, 7.2f), doors: [-9.4f, -16.6f]);
        plan.Lobby(x: (-5.6f, 5.6f), z: (2.8f, 7.2f));
        plan.Lobby(x: (5.6f, 16.8f), z: (0.4f, 7.2f), doors: [9.4f]);
        plan.Room(x: (-5.6f, 5.6f), z: (0.4f, 2.8f));
        plan.Room(x: (-20.4f, 20.4f), z: (-3.6f, 0.4f));
        plan.Room(x: (-5.6f, 5.6f), z: (-6.4f, -3.6f));
        plan.Room(x: (-8, -5.6f), z: (-12.4f, -3.6f));
        plan.Room(x: (5.6f, 8), z: (-12.4f, -3.6f));
        plan.Room(x: (-14.4f, 14.4f), z: (-18.8f, -12.4f));
        plan.Exit((18.6f, 0.4f));
        plan.Street(z: 7.2f, Buildings.Block(new(6.8f, 4.2f, 4), Grape, Gold));

        plan.FirstRow
            .DropOff(-7.6f, 0).PickUp(7.6f, 0).DropOff(11.2f, 0)
            .Washer(0, 0.8f).Washer(-3.3f, 0.8f).Washer(3.3f, 0.8f)
            .Decor(Scenery.Hedge(2.4f), (-5.6f, 1.6f), yaw: 90, blocks: (0.8f, 2.6f))
            .Decor(Scenery.Hedge(2.4f), (5.6f, 1.6f), yaw: 90, blocks: (0.8f, 2.6f));
        plan.Row(x: (-5.6f, 5.6f), z: (-12.4f, -6.4f), pad: (0, -5))
            .Washer(0, -7.8f).Washer(-3.6f, -7.8f).Washer(3.6f, -7.8f)
            .PickUp(-11.2f, 0).DropOff(-14.8f, 0);
        plan.Row(x: (-20.4f, -8), z: (-9.6f, -3.6f), pad: (-6.7f, -5))
            .Washer(-9.8f, -5.2f).Washer(-13, -5.2f).Wall(-17.6f, -5.2f)
            .DropOff(-18.4f, 0).PickUp(14.8f, 0);
        plan.Row(x: (8, 20.4f), z: (-9.6f, -3.6f), pad: (6.7f, -5))
            .Washer(9.8f, -5.2f).Washer(13, -5.2f).Wall(17.6f, -5.2f);
        plan.HeadOffice(x: (-4.8f, 4.8f), z: (-24.8f, -18.8f), pad: (0, -17.3f))
            .Decor(Offices.Manager, (0, -21.6f), blocks: (2.9f, 1.9f));

        plan.Offices(
            ceo: (-9.5f, -13.8f), hr: (9.5f, -13.8f), marketing: (-12.7f, -13.8f), dressBooth: (12.7f, -13.8f));
        plan.Offers(
            feverBooth: (-3.6f, -14), helperBooth: (3.6f, -14), (-6.8f, -9), (6.8f, -9), (3.4f, -5), (0, -14));
        plan.Start(player: (0, -2.9f), offlinePile: (-3.4f, -5));
        plan.Scatter(Scenery.Tree);
    }
}

using static Suds.Content.Models.Palette;

namespace Suds.Content.Scenes;

/// <summary>The sixth laundry: a horseshoe of kitchens round a square full of café tables.</summary>
public static class RestaurantQuarter
{
    public static Theme Theme { get; } = new()
    {
        Wall = Color.Hex(0xF2A65A),
        Trim = Color.Hex(0xD9604C),
        Floor = (Color.Hex(0xFFF6E6), Color.Hex(0xF7CDB4)),
        Lobby = (Color.Hex(0xE9D8C4), Color.Hex(0xDCC6AE)),
        Washers = [Red, Leaf, Navy, Rose],
    };

    public static void Draw(FloorPlan plan)
    {
        plan.Lobby(x: (-5.6f, 5.6f), z: (0.4f, 11.6f), doors: [-3.2f, 3.2f]);
        plan.Lobby(x: (-16.8f, -5.6f), z: (5.2f, 11.6f), doors: [-10.8f]);
        plan.Lobby(x: (5.6f, 18.4f), z: (5.2f, 11.6f), doors: [10.8f]);
        plan.Room(x: (-5.6f, 5.6f), z: (-4.4f, 0.4f));
        plan.Room(x: (-20.8f, 18.4f), z: (-10.4f, -4.4f));
        plan.Exit((-18.8f, -4.4f));
        plan.Street(z: 11.6f, Buildings.Block(new(6.8f, 4.2f, 4), Cream, Red));

        plan.FirstRow
            .DropOff(-3.6f, 0).PickUp(0, 0).DropOff(3.6f, 0)
            .Washer(0, -5.2f).Washer(-3.4f, -5.2f).Washer(3.4f, -5.2f)
            .Decor(Scenery.Hedge(4.8f), (-5.6f, 2.8f), yaw: 90, blocks: (0.7f, 4.9f))
            .Decor(Scenery.Hedge(4.8f), (5.6f, 2.8f), yaw: 90, blocks: (0.7f, 4.9f));
        plan.Row(x: (-16.8f, -5.6f), z: (-4.4f, 5.2f), pad: (-6.2f, -5.9f))
            .Washer(-8.4f, 0.2f).Washer(-11.6f, 0.2f).Washer(-14.8f, 0.2f)
            .PickUp(-8.2f, 4.8f).DropOff(-11.8f, 4.8f);
        plan.Row(x: (5.6f, 18.4f), z: (-4.4f, 5.2f), pad: (6.2f, -5.9f))
            .Washer(8.2f, 0.2f).Washer(11.4f, 0.2f).Wall(15.7f, 0.2f)
            .DropOff(11.8f, 4.8f).PickUp(8.2f, 4.8f);
        plan.Row(x: (-8.8f, 4), z: (-16.4f, -10.4f), pad: (0, -9.1f))
            .Washer(2, -12).Washer(-1.2f, -12).Wall(-5.8f, -12);
        plan.HeadOffice(x: (4, 13.6f), z: (-16.4f, -10.4f), pad: (5.6f, -9.1f))
            .Decor(Offices.Manager, (8.8f, -13.2f), blocks: (2.9f, 1.9f));

        plan.Offices(ceo: (-9, -5.8f), hr: (-12.2f, -5.8f), marketing: (-15.4f, -5.8f), dressBooth: (15.3f, -5.8f));
        plan.Offers(
            feverBooth: (9, -5.8f), helperBooth: (12, -5.8f), (-5.8f, -9.2f), (2.8f, -9.2f), (-18.8f, -8.6f));
        plan.Start(player: (-1.8f, -3), offlinePile: (-3, -9.3f));
        plan.Scatter(Scenery.Tree);
    }
}

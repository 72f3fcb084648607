using static Suds.Content.Models.Palette;

namespace Suds.Content.Scenes;

/// <summary>The fifth laundry: a football pitch inside a running track, with a court on either side.</summary>
public static class SportsClub
{
    public static Theme Theme { get; } = new()
    {
        Wall = Denim,
        Floor = (Color.Hex(0x8FDB7A), Color.Hex(0x7CCF6C)),
        Lobby = (Color.Hex(0xF4F8FF), Color.Hex(0xCFE0FA)),
        Washers = [Red, Denim, Orange, Lime],
    };

    public static void Draw(FloorPlan plan)
    {
        plan.Lobby(x: (-12.8f, 12.8f), z: (0.4f, 6.8f), doors: [-7.2f, 0, 7.2f]);
        plan.Room(x: (-16.4f, 16.4f), z: (-3.6f, 0.4f));
        plan.Room(x: (-8.4f, 8.4f), z: (-10, -3.6f));
        plan.Room(x: (-8.4f, -5.6f), z: (-16, -10));
        plan.Room(x: (5.6f, 8.4f), z: (-16, -10));
        plan.Room(x: (-8.4f, 8.4f), z: (-18.8f, -16));
        plan.Room(x: (-12, 12), z: (-24.8f, -18.8f));
        plan.Exit((-14.6f, 0.4f));
        plan.Street(z: 6.8f, Buildings.Block(new(6.8f, 4.2f, 4), White, Denim));

        plan.FirstRow
            .DropOff(-3.6f, 0).PickUp(0, 0).DropOff(3.6f, 0)
            .Washer(0, -5.2f).Washer(-3.6f, -5.2f).Washer(3.6f, -5.2f);
        plan.Row(x: (-5.6f, 5.6f), z: (-16, -10), pad: (-7, -11.6f))
            .Washer(0, -11.6f).Washer(-3.6f, -11.6f).Washer(3.6f, -11.6f)
            .PickUp(-7.2f, 0).DropOff(-10.8f, 0);
        plan.Row(x: (-16.4f, -8.4f), z: (-16, -3.6f), pad: (-7, -6.4f))
            .Washer(-10.7f, -5.4f).Washer(-14.1f, -5.4f).Wall(-12.4f, -11.4f)
            .DropOff(10.8f, 0).PickUp(7.2f, 0);
        plan.Row(x: (8.4f, 16.4f), z: (-16, -3.6f), pad: (7, -6.4f))
            .Washer(10.7f, -5.4f).Washer(14.1f, -5.4f).Wall(12.4f, -11.4f);
        plan.HeadOffice(x: (-4.8f, 4.8f), z: (-30.8f, -24.8f), pad: (0, -23.3f))
            .Decor(Offices.Manager, (0, -27.6f), blocks: (2.9f, 1.9f));

        plan.Offices(
            ceo: (-6.9f, -20.4f), hr: (6.9f, -20.4f), marketing: (-10.1f, -20.4f), dressBooth: (10.1f, -20.4f));
        plan.Offers(
            feverBooth: (-3, -20.2f), helperBooth: (3, -20.2f), (-3.6f, -9.1f), (3.6f, -9.1f), (7, -13.6f), (0, -17.4f));
        plan.Start(player: (-1.8f, -3), offlinePile: (0, -9.1f));
        plan.Scatter(Scenery.Tree);
    }
}

using static Suds.Content.Models.Palette;
using static Suds.Content.Models.Sports;

namespace Suds.Content.Scenes;

/// <summary>The fifth laundry: a football pitch inside a running track, with a court on either side.</summary>
public static class SportsClub
{
    public static Theme Theme { get; } = new()
    {
        Wall = Denim,
        Floor = (Color.Hex(0xB4D3F7), Color.Hex(0xA6C8F2)),
        Lobby = (Color.Hex(0xF4F8FF), Color.Hex(0xD5E4FB)),
        LobbyPattern = Floors.Stripes,
        Unbuilt = Color.Hex(0xC9AE8A),
        Washers = [Red, Denim, Orange, Mint],
    };

    public static void Draw(FloorPlan plan)
    {
        plan.Lobby(x: (-12.8f, 12.8f), z: (0.4f, 6.8f), doors: [-7.2f, 0, 7.2f]);
        // The exit opens off a step in the left end of the aisle behind the counters, below their pads, so that nobody
        // walks a counter's pad on the way out.
        plan.Room(x: (-12.8f, 16.4f), z: (-3.6f, 0.4f));
        plan.Room(x: (-16.4f, -12.8f), z: (-3.6f, -2));
        plan.Room(x: (-8.4f, 8.4f), z: (-10, -3.6f));
        plan.Room(x: (-8.4f, -5.6f), z: (-16, -10));
        plan.Room(x: (5.6f, 8.4f), z: (-16, -10));
        plan.Room(x: (-8.4f, 8.4f), z: (-18.8f, -16));
        plan.Room(x: (-12, 12), z: (-24.8f, -18.8f));
        plan.Exit((-14.6f, -2));
        plan.Street(z: 6.8f, Grandstand(Denim), Grandstand(Red));

        var half = Courts.HalfPitch(11.2f, 6);
        plan.FirstRow
            .DropOff(-3.6f, 0).PickUp(0, 0).DropOff(3.6f, 0)
            .Washer(0, -5.2f).Washer(-3.6f, -5.2f).Washer(3.6f, -5.2f)
            .Rug(Courts.Track(11.2f, 12), (0, -10)).Rug(half, (0, -10))
            .Decor(CornerFlag, (-5.3f, -4.3f)).Decor(CornerFlag, (5.3f, -4.3f))
            .Decor(Podium, (0, -20.4f), blocks: (2.7f, 0.9f))
            .Decor(Lockers, (-11.2f, 6.2f), blocks: (2.4f, 0.6f)).Decor(Lockers, (11.2f, 6.2f), blocks: (2.4f, 0.6f))
            .Decor(Lockers, (-3.6f, 6.2f), blocks: (2.4f, 0.6f)).Decor(Lockers, (3.6f, 6.2f), blocks: (2.4f, 0.6f))
            .Decor(Weights, (14.7f, -0.6f), blocks: (2, 1.2f));
        plan.Row(x: (-5.6f, 5.6f), z: (-16, -10), pad: (-7, -11.6f))
            .Washer(0, -11.6f).Washer(-3.6f, -11.6f).Washer(3.6f, -11.6f)
            .PickUp(-7.2f, 0).DropOff(-10.8f, 0)
            .Rug(half, (0, -10), yaw: 180)
            .Decor(Goal, (0, -16), yaw: 180, blocks: (3, 0.7f)).Pots(Football, (2.6f, -15.5f))
            .Decor(CornerFlag, (-5.3f, -15.7f)).Decor(CornerFlag, (5.3f, -15.7f));
        // Each court's machine wall stands at its far end, so that a drag between it and the washers at the near end goes
        // round it soon enough; the pads of the courts wait down the sides of the second row, beside the ways to it.
        plan.Row(x: (-16.4f, -8.4f), z: (-18.8f, -3.6f), pad: (-7, -14.4f), Courts.Basketball)
            .Washer(-10.4f, -5.4f).Washer(-14.4f, -5.4f).Wall(-12.4f, -15.6f, drums: 2)
            .DropOff(10.8f, 0).PickUp(7.2f, 0)
            .Pots(Basket, (-12.4f, -4.5f)).Decor(BallRack, (-15.75f, -11), yaw: 90, blocks: (0.7f, 1.9f));
        plan.Row(x: (8.4f, 16.4f), z: (-18.8f, -3.6f), pad: (7, -14.4f), Courts.IceRink)
            .Washer(10.4f, -5.4f).Washer(14.4f, -5.4f).Wall(12.4f, -15.6f, drums: 2)
            .Decor(Goal, (15.75f, -11), yaw: 90, blocks: (0.8f, 3));
        plan.HeadOffice(x: (-4.8f, 4.8f), z: (-30.8f, -24.8f), pad: (0, -23.3f))
            .Decor(Offices.Manager, (0, -27.6f), blocks: (2.9f, 1.9f))
            .Pots(Trophy, (-3.8f, -26), (3.8f, -26), (-3.8f, -27.8f), (3.8f, -27.8f), (-3.8f, -29.6f), (3.8f, -29.6f));

        plan.Offices(
            ceo: (-6.9f, -21.6f), hr: (6.9f, -21.6f), marketing: (-10.1f, -21.6f), dressBooth: (10.1f, -21.6f));
        plan.Start(player: (-1.8f, -3), offlinePile: (-1.8f, -5.4f));
        DrawGrounds(plan);
    }

    private static void DrawGrounds(FloorPlan plan)
    {
        plan.Pave((-27.6f, -17.4f), (-29, 1), Cream);
        plan.Pave((17.4f, 27.6f), (-29, 1), Pavement);
        plan.Outside(Pool, (-22.4f, -6.6f));
        plan.Outside(TennisCourt, (-22.4f, -21.4f));
        plan.Outside(TennisCourt, (22.4f, -6.6f));
        plan.Outside(Pool, (22.4f, -21.4f));
        foreach (var side in (int[])[-1, 1])
        {
            plan.Outside(Floodlight, (side * 17.6f, 2.6f), yaw: side * 30);
            plan.Outside(Floodlight, (side * 15.4f, -24), yaw: side * 30);
            for (var i = 0; i < 3; i++)
                plan.Outside(Hurdle, (side * 8.4f, -27 - i * 1.8f));
        }

        plan.Outdoors.Show(Courts.HalfPitch(16, 8), new(0, -0.04f, -41.6f), castsShadow: false);
        plan.KeepClear((-8, 8), (-41.6f, -33.6f));
        plan.Outside(Goal, (0, -33.6f), scale: 1.4f);
        plan.Outside(Football, (1, -36.6f));
        plan.Scatter(Scenery.Tree, Scenery.Bush, Football, Scenery.Bush, Guides.TrafficCone);
    }
}

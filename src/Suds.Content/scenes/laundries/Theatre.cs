using static Suds.Content.Models.Palette;
using static Suds.Content.Models.Playhouse;

namespace Suds.Content.Scenes;

/// <summary>The seventh laundry: washers take the stage, between two box offices and above the tiers of the house.</summary>
public static class Theatre
{
    private static readonly Flooring Boards = new(Floors.Parquet, Wicker, Color.Hex(0xD69E5E));
    private static readonly Flooring Backstage = new(Floors.Planks, Color.Hex(0xB9825A), Color.Hex(0xA8724E));

    public static Theme Theme { get; } = new()
    {
        Wall = Color.Hex(0xA93558),
        Trim = Color.Hex(0xF2C14E),
        WallStyle = Postered,
        Floor = (Color.Hex(0x7F58B8), Color.Hex(0xE0B458)),
        FloorPattern = Floors.Dotted,
        Lobby = (Color.Hex(0xD9485A), Color.Hex(0xCB3D52)),
        Unbuilt = Color.Hex(0xB9AED6),
        Washers = [Gold, Red, Rose, Mint],
        Ground = Color.Hex(0x4B5088),
        Pavement = Color.Hex(0x7673A8),
        Road = Color.Hex(0x383F6B),
    };

    public static void Draw(FloorPlan plan)
    {
        plan.Lobby(x: (-20.4f, -5.6f), z: (0.4f, 7.2f), doors: [-9.4f, -16.6f]);
        plan.Lobby(x: (-5.6f, 5.6f), z: (2.8f, 7.2f));
        plan.Lobby(x: (5.6f, 16.8f), z: (0.4f, 7.2f), doors: [9.4f]);
        plan.Room(x: (-5.6f, 5.6f), z: (-2.4f, 2.8f), Boards);
        plan.Room(x: (-20.4f, -5.6f), z: (-3.6f, 0.4f));
        // The exit opens off a step down beside the right box office, so that the way out passes below the counters'
        // pads rather than along them.
        plan.Room(x: (5.6f, 16.8f), z: (-3.6f, 0.4f));
        plan.Room(x: (16.8f, 20.4f), z: (-3.6f, -2.4f));
        plan.Room(x: (-5.6f, 5.6f), z: (-6.4f, -2.4f));
        plan.Room(x: (-8, -5.6f), z: (-12.4f, -3.6f));
        plan.Room(x: (5.6f, 8), z: (-12.4f, -3.6f));
        plan.Room(x: (-14.4f, 14.4f), z: (-18.8f, -12.4f));
        plan.Exit((18.6f, -2.4f));
        plan.Street(z: 7.2f, Marquee(Grape.Darker(), Rose), Marquee(Denim.Darker(), Orange), Marquee(Red.Darker(), Mint));

        var (three, five) = ((2.7f, 0.8f), (4.4f, 0.8f));
        plan.FirstRow
            .DropOff(-7.6f, 0).PickUp(-11.2f, 0).DropOff(7.6f, 0)
            .Washer(-3.3f, 0.8f).Washer(0, 0.8f).Washer(3.3f, 0.8f)
            .Decor(Playhouse.Stage, (0, 2.6f), blocks: (11.2f, 1)).Rug(Apron, (0, -2.4f))
            .Rug(Limelight, (-3.3f, 0.4f)).Rug(Limelight, (0, 0.4f)).Rug(Limelight, (3.3f, 0.4f))
            .Decor(Stalls(3), (-3.7f, -4.9f), blocks: three).Decor(Stalls(3), (3.7f, -4.9f), blocks: three)
            .Decor(Stalls(5), (0, -13.2f), blocks: five).Decor(Stalls(5), (0, -14.6f), blocks: five)
            .Decor(Piano, (13.2f, 6), blocks: (1.9f, 2))
            .Decor(Costumes, (-6.4f, -18.2f), blocks: three).Decor(Costumes, (-4.4f, -13.2f), blocks: three)
            .Decor(Costumes, (6.4f, -18.2f), blocks: three).Decor(Piano, (4.6f, -13.6f), blocks: (1.9f, 2))
            .Pots(Playbills, (-13, 6.3f), (16, 6.3f)).Pots(Spotlight, (-13.6f, -18), (13.6f, -18));
        foreach (var side in (int[])[-1, 1])
            plan.Root.Solid(Solids.Around(new(side * 5.6f, 0, 1.5f), 0.7f, 2.6f));
        plan.Row(x: (-5.6f, 5.6f), z: (-12.4f, -6.4f), pad: (0, -4.85f))
            .Washer(0, -7.8f).Washer(-3.6f, -7.8f).Washer(3.6f, -7.8f)
            .PickUp(11.2f, 0).DropOff(-14.8f, 0)
            .Rug(FloorStar, (0, -4.85f));
        // The wings' washers stand level with the middle row, and each machine wall a little further upstage, far enough
        // behind the box offices that a drag from a counter slides round either end of it. The row pads wait at the foot
        // of the passages, below every way between mats.
        plan.Row(x: (-20.4f, -8), z: (-12.4f, -3.6f), pad: (-6.8f, -11.1f), Backstage)
            .Washer(-9.5f, -7.8f).Washer(-12.6f, -7.8f).Wall(-17.1f, -8.5f, drums: 2)
            .DropOff(14.8f, 0).PickUp(-18.4f, 0)
            .Decor(Mirror, (-9, -12), blocks: (1.6f, 0.7f)).Pots(Spotlight, (-20, -12));
        plan.Row(x: (8, 20.4f), z: (-12.4f, -3.6f), pad: (6.8f, -11.1f), Backstage)
            .Washer(9.5f, -7.8f).Washer(12.6f, -7.8f).Wall(17.1f, -8.5f, drums: 2)
            .Decor(Mirror, (9, -12), blocks: (1.6f, 0.7f)).Pots(Spotlight, (20, -12));
        plan.HeadOffice(x: (-4.8f, 4.8f), z: (-24.8f, -18.8f), pad: (0, -17.3f))
            .Decor(Offices.Manager, (0, -21.4f), blocks: (2.9f, 1.9f)).Rug(FloorStar, (0, -17.3f))
            .Decor(Mirror, (-3.5f, -20.6f), blocks: (1.6f, 0.7f)).Decor(Costumes, (3.1f, -23.4f), blocks: three)
            .Pots(Spotlight, (-3.6f, -23.4f), (3.7f, -20.4f));

        plan.Offices(
            ceo: (-9.5f, -13.8f), hr: (9.5f, -13.8f), marketing: (-12.7f, -13.8f), dressBooth: (12.7f, -13.8f));
        // Below the stage's corner, clear of every station, with what was earned while away just before the player.
        plan.Start(player: (-5.6f, -2.8f), offlinePile: (-6.5f, -4.9f));

        plan.Outside(Vehicles.Car(White), (-4, 11), yaw: 90, scale: 1.15f);
        plan.Outside(Vehicles.Car(Sun), (15, 13.4f), yaw: -90);
        plan.Dot(Playbills, (-22.4f, 5.4f), (22, 5.4f), (-17, -15.6f), (17, -15.6f));
        plan.Dot(Scenery.Bench, (-8.4f, -21), (8.4f, -21));
        plan.Scatter(NightTree, NightLamp, NightTree, NightBush, NightBush);
    }

    private static void Postered(MeshBuilder b, Vector3 size, Theme theme, bool hasWindows)
    {
        Walls.Painted(b, size, theme, hasWindows: false);
        b.Spaced(hasWindows ? size.X : 0, 1.9f, b => b.Upright(new(0, 0.85f, -size.Z / 2 - 0.01f), b => b
            .Quad(default, new(1, 1.1f), Gold).Quad(new(0, 0.01f, 0), new(0.82f, 0.92f), Navy)
            .Flat(new(0, 0.02f, 0), Outlines.Star(0.32f), Cream)));
    }
}

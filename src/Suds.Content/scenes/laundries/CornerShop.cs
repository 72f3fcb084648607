/*
 * Lays out a laundry by calling a FloorPlan step by step: lobby, open rooms, exit and street, then
 * the first row, the further rows and the head office, and finally the booths, starting points and
 * scenery. Draw returns nothing, so its whole result is what it adds to the plan, and Theme holds
 * the look apart from it. Positions are (x, z) pairs on one ground, with z falling from the street
 * at 7.2 to the back at -22.4. Areas meet by repeating an edge, as the lobby and the first room do
 * at z 0.4, so a moved edge must be changed on both sides.
 */
using static Suds.Content.Models.Homely;
using static Suds.Content.Models.Palette;

namespace Suds.Content.Scenes;

/// <summary>The first laundry: a mint-green shop on a leafy street.</summary>
public static class CornerShop
{
    /// <summary>
    /// Created once with the type, so its readers share one instance; with no initialiser, it keeps
    /// Theme's own defaults.
    /// </summary>
    public static Theme Theme { get; } = new();

    public static void Draw(FloorPlan plan)
    {
        // Each door lies midway between two counters, which end up 3.6 apart once the rows below
        // have added theirs: -10.8 falls between -12.6 and -9, and 3.6 between 1.8 and 5.4.
        plan.Lobby(x: (-14.4f, 10.8f), z: (0.4f, 7.2f), doors: [-10.8f, -3.6f, 3.6f]);
        // The offices and booths stand in the wings, out of the ways between the counters and the washers, and the exit
        // opens off the right wing below the counters, so that nobody walks the counters' pads on the way out.
        plan.Room(x: (-19.2f, 12.8f), z: (-10.4f, 0.4f));
        plan.Room(x: (12.8f, 19.2f), z: (-10.4f, -4));
        plan.Exit((16, -4), afterDeliveries: 400);
        plan.Street(
            z: 7.2f,
            Buildings.Block(new(6.8f, 4.2f, 4), Coral.Lighter(0.35f), Coral),
            Buildings.Block(new(6.8f, 4.2f, 4), Cream, Sky),
            Buildings.Block(new(6.8f, 4.2f, 4), Grape.Lighter(0.5f), Grape));

        plan.FirstRow
            .DropOff(-1.8f, 0).PickUp(1.8f, 0).DropOff(-5.4f, 0)
            .Washer(0, -4.8f).Washer(-3.7f, -4.8f).Washer(3.7f, -4.8f)
            .Pots(Scenery.Plant, (-13.6f, 6.3f), (10, 6.3f), (-18.6f, -1.2f), (18.6f, -9.8f))
            .Decor(Lounge.Sofa(2, Coral), (0.2f, 6.4f), blocks: (1.9f, 0.9f))
            .Decor(Scenery.Seats, (7.4f, 6.4f), blocks: (2.1f, 0.7f))
            .Decor(Scenery.Shelves, (-7, 6.5f), blocks: (2, 0.6f))
            .Decor(Scenery.VendingMachine, (-15.1f, -0.3f), blocks: (1.1f, 0.8f))
            .Pots(Cat, (-1.4f, 6.4f))
            .Decor(Bunting(4.2f), (0, 6.92f)).Decor(Bunting(4.2f), (-7.2f, 6.92f)).Decor(Bunting(5.4f), (7.8f, 6.92f))
            .Rug(Runner(Coral), (-1.6f, 3.2f)).Rug(Runner(Sky), (2, 3.2f)).Rug(Runner(Coral), (-5.2f, 3.2f))
            .Rug(Foam, (-5.4f, -8.9f)).Rug(Foam, (1.2f, -9.2f), yaw: 160).Rug(Foam, (9, -2.6f));
        // The pad lies outside the row's own rectangle, on the floor of the first room, while the
        // row's two counters extend the line at z 0.
        plan.Row(x: (-12.8f, 0.8f), z: (-16.4f, -10.4f), pad: (-9.5f, -5.5f))
            .Washer(-4.2f, -12).Washer(-7.4f, -12).Washer(-10.6f, -12)
            .PickUp(5.4f, 0).DropOff(-9, 0)
            .Rug(Runner(Sky), (5.6f, 3.2f)).Rug(Runner(Coral), (-8.8f, 3.2f)).Rug(Emblem, (-1.3f, -15.3f));
        plan.Row(x: (0.8f, 12.8f), z: (-16.4f, -10.4f), pad: (9.5f, -5.5f))
            .Washer(2.2f, -12).Washer(4.9f, -12).Wall(9.5f, -12, drums: 2)
            .DropOff(-12.6f, 0).PickUp(9, 0)
            .Rug(Runner(Coral), (-12.4f, 3.2f)).Rug(Runner(Sky), (9.2f, 3.2f)).Rug(Foam, (4, -15.6f));
        // This pad stands on the floor of the row with x from -12.8 to 0.8, and the head office's
        // pad on that of the row beside it, so those rows' bounds limit where the pads can go.
        plan.Row(x: (-12.8f, 3.2f), z: (-22.4f, -16.4f), pad: (-0.9f, -15.4f))
            .Washer(-7.4f, -18.9f).Washer(-10.6f, -18.9f).Wall(-0.9f, -18.9f, drums: 2)
            .Decor(FoldingTable, (-4.7f, -21.95f), blocks: (2, 0.9f)).Rug(Foam, (-0.4f, -17.6f));
        plan.HeadOffice(x: (3.2f, 12.8f), z: (-22.4f, -16.4f), pad: (11.6f, -15.7f))
            .Decor(Offices.Manager, (8, -18.2f), blocks: (2.9f, 1.9f))
            .Decor(Scenery.Shelves, (11.2f, -17.3f), blocks: (2, 0.6f))
            .Decor(Scenery.VendingMachine, (5, -17.4f), blocks: (1.1f, 0.8f))
            .Decor(Scenery.Seats, (8, -21.2f), yaw: 180, blocks: (2.1f, 0.7f))
            .Pots(Scenery.Plant, (12, -21.6f), (4, -21.6f));

        plan.Offices(ceo: (-14.4f, -3.2f), hr: (-17.6f, -3.2f), marketing: (-14.4f, -7.3f), dressBooth: (-17.6f, -7.3f));
        plan.Offers(feverBooth: (14.4f, -6.4f), helperBooth: (17.6f, -6.4f), (-6, -9.55f), (5.6f, -9.55f), (-11, -9.55f),
            (11.4f, -9.55f));
        // Between two washers, so that none hides the player from the camera, with what was earned while away in sight.
        plan.Start(player: (1.85f, -2.7f), offlinePile: (1.85f, -4.7f));
        plan.Gifts((5.6f, -2.9f), (-7.6f, -2.6f), large: (11.2f, -3.4f));
        // The points start from the player's own starting place and mirror each other about x 0:
        // in between the left counters, down past the middle washer at x -2.4, across below it at
        // z -8.2, and back up at x 2.4 to the right counters. Moving that washer or the counters
        // means moving the points too.
        plan.Tutorial(
            start: (1.85f, -2.7f),
            (-3.75f, 0.3f), (-3.75f, -3.2f), (-2.4f, -3.2f), (-2.4f, -8.2f), (2.4f, -8.2f), (2.4f, -3.2f),
            (3.75f, -3.2f), (3.75f, 0.3f));

        plan.Outside(Vehicles.Car(Sun), (10, 10.9f), yaw: 90);
        plan.Outside(Vehicles.Car(Sky), (-17, 13.5f), yaw: -90);
        plan.Outside(Scenery.WashingLine, (-16.4f, -14));
        plan.Outside(Scenery.Bench, (17.5f, 5.6f));
        plan.Scatter(Scenery.Tree, Scenery.Bush, Scenery.Flowers, Scenery.Tree, Scenery.Blossom, Scenery.Flowers);
    }
}

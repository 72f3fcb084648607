/*
 * Draws the second map by a run of calls on the CityPlan that CityScene passes in. CityScene calls
 * Finish afterwards, which fences the lots gathered by then, so Laundries has to be called in
 * here.
 */
using static Suds.Content.Models.Palette;
using static Suds.Content.Models.Scenery;

namespace Suds.Content.Scenes;

/// <summary>The second map: a harbour in the big city, with tall houses, buses and a big wheel.</summary>
public static class StarchCity
{
    public static void Draw(CityPlan plan)
    {
        plan.Promenade(
            x: (-8, 38), land: Color.Hex(0xCFCBE6), water: Color.Hex(0x3FA2E0),
            Floors.Dotted, (Color.Hex(0xF1EEFC), Grape.Lighter(0.35f)));
        // The order decides which factory gets which look: the doors stand at x = 0, 9.4, 18.8 and
        // 28.2, and each landmark needs its row in the factory table.
        plan.Laundries(Landmarks.SportsClub, Landmarks.Restaurant, Landmarks.Theatre, Landmarks.SpacePort);
        // The pier, the arrival and the welcome sign share x = -3; move them together.
        plan.Pier(x: -3, side: -1);
        plan.Start(player: (-3, -2.4f));
        plan.Welcome((-3, -6.4f));
        plan.AlongTheQuay(Waterfront.Railing, StreetLamp, Waterfront.Railing, Waterfront.Railing);

        var (taxi, bus) = (Vehicles.Car(Sun), Waterfront.Bus(Red));
        plan.BackStreet(
            traffic: [taxi, bus, Vehicles.Car(Navy), taxi, Waterfront.Bus(Mint), Vehicles.Car(White), taxi,
                Vehicles.Car(Coral), bus, taxi],
            Buildings.Block(new(5.9f, 8.4f, 4), Denim.Lighter(0.45f), Navy),
            Buildings.Block(new(5.9f, 6.3f, 4), Coral.Lighter(0.3f), Cream),
            Buildings.Block(new(5.9f, 8.4f, 4), Cream, Grape),
            Buildings.Block(new(5.9f, 6.3f, 4), Mint.Lighter(0.45f), Mint),
            Buildings.Block(new(5.9f, 8.4f, 4), Grape.Lighter(0.45f), Sun));

        plan.Fountain((-9.2f, 2.6f));
        plan.BigWheel((37.4f, 2.2f));
        foreach (var (x, away) in new[] { (-9.2f, -1), (37.4f, 1) })
        {
            plan.Outside(Plant, (x - 3, 0)).Outside(Plant, (x + 3, 0)).Outside(Bench, (x - 3, 5.2f))
                .Outside(Bench, (x + 3, 5.2f));
            // On the left the ends come in falling order, -14.2 and then -42.2, yet park.X is used
            // below as the lower one.
            var park = Solids.Between((x + away * 5, x + away * 33), (-0.3f, 6));
            plan.Cover((park.X, park.Max.X), (park.Y, park.Max.Y), Grass, height: -0.04f);
            plan.Line(x: (park.X + 1.6f, park.Max.X - 1), z: 4, spacing: 3.6f, Blossom, Tree);
            plan.Line(x: (park.X + 1, park.Max.X - 1), z: 0.9f, spacing: 2.6f, Flowers, Bush);
        }

        // The remainder varies the yaw and keeps its sign: -19 gives 79 degrees, 19.5 gives 91.5.
        foreach (var (x, color) in new[] { (-19f, Sun), (6, Coral), (12, Mint), (19.5f, Grape), (31, Sun), (43, Rose) })
            plan.Outside(Waterfront.Rowboat(color), (x, -7.2f), yaw: 84 + x % 3 * 5, height: CityPlan.SeaLevel);
        plan.Sail(Waterfront.Barge, (10, -11.4f), speed: 1.2f);
        plan.Sail(Waterfront.Barge, (-40, -11.4f), speed: 1.2f);
    }
}

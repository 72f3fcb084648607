/*
 * Lays out one city map by calling the plan from the water inland: paving and laundries, the
 * street behind them, rows of houses and trees, then the beach and its boats. The plan does the
 * placing, and this code supplies positions, meshes and colours. Land lies towards +z and the sea
 * towards -z.
 */
using static Suds.Content.Models.Palette;
using static Suds.Content.Models.Scenery;

namespace Suds.Content.Scenes;

/// <summary>The first map: a seaside town with a beach, cottages and a ferry pier.</summary>
public static class BubbleBay
{
    /// <summary>
    /// Just above the water, at -0.45 + 0.08 = -0.37, so that the sand covers it.
    /// </summary>
    private const float BeachLevel = CityPlan.SeaLevel + 0.08f;

    public static void Draw(CityPlan plan)
    {
        plan.Promenade(x: (-8, 38), Grass, Water, Floors.Flagstones, (Color.Hex(0xFFF1DA), Color.Hex(0xFCE3C0)));
        plan.Laundries(Landmarks.CornerShop, Landmarks.BeachHut, Landmarks.SkiLodge, Landmarks.Hotel);
        plan.Ferry(x: 35);
        plan.Start(player: (1.9f, -2.2f));
        // Gaps are left only for piers already recorded, so this must follow any call that adds
        // one.
        plan.AlongTheQuay(Flowers, StreetLamp, Flowers, Bench);

        Vector3 cottage = new(4.4f, 2.6f, 4);
        Mesh[] cottages =
        [
            Buildings.House(cottage, Cream, Coral),
            Buildings.House(cottage, Sky.Lighter(0.55f), Denim),
            Buildings.House(cottage, Rose.Lighter(0.55f), Grape),
            Buildings.House(cottage, Sun.Lighter(0.5f), Mint),
        ];
        plan.BackStreet(
            traffic: [.. new[] { Coral, Sun, Sky, White, Grape, Mint, Orange, Rose }.Select(Vehicles.Car)], cottages);
        // Starts two and a half house spacings from the west end, -42 + 2.5 * 6.2, so each tree
        // shows in a gap between two houses of the street.
        plan.Line(x: (-26.5f, 58), z: 19, spacing: 6.2f, Tree, Pine, Blossom);

        // The town climbs on behind, so that a tall window sees roofs and trees to its top edge.
        plan.Line(x: (-38, 70), z: 23.5f, spacing: 6.2f, [.. cottages.Reverse()]);
        plan.Line(x: (-35, 70), z: 28, spacing: 4.4f, Pine, Tree, Blossom, Pine, Tree);
        plan.Line(x: (-37, 72), z: 32.5f, spacing: 3.6f, Tree, Pine, Pine, Blossom);

        // A green at each end of the town.
        plan.Fountain((-9, 2.6f));
        plan.Line(x: (-37, -13), z: 4.4f, spacing: 3.9f, Tree, Blossom, Tree);
        plan.Line(x: (-36, -12), z: 0.6f, spacing: 2.9f, Bush, Flowers, Flowers);
        plan.Outside(Blossom, (-5.9f, 5.2f)).Outside(Flowers, (-6, 0.2f));
        plan.Outside(Waterfront.Lighthouse, (37.4f, 2.6f)).Outside(Rock, (35, 0.6f)).Outside(Flowers, (39.6f, 0.2f))
            .Outside(Bush, (34.4f, 4.6f));
        plan.Line(x: (42, 68), z: 4.2f, spacing: 3.9f, Tree, Pine, Tree, Blossom);
        plan.Line(x: (42, 66), z: 0.6f, spacing: 2.9f, Flowers, Bush, Rock);

        plan.Outdoors.Show(Waterfront.Beach(72, Sand), new(-5, BeachLevel, -5.6f), castsShadow: false);
        // A white copy, 0.4 farther out and 0.04 lower, shows past the sand as surf. It sways by
        // 0.25, less than that offset.
        plan.Outdoors.Show(Waterfront.Beach(72, White), new(-4.7f, BeachLevel - 0.04f, -6), castsShadow: false)
            .SceneObject.Add(new Swaying { Reach = new(0, 0, 0.25f), Period = 4 });
        // The wider gap between -3.4 and 8.2 leaves room for the sandcastle.
        foreach (var (x, color) in new[] { (-19f, Grape), (-11, Sun), (-3.4f, Coral), (8.2f, Sky), (15.4f, Rose),
            (22.6f, Mint) })
            plan.Outside(Waterfront.Sunbathing(color), (x, -7.4f), height: BeachLevel);
        plan.Outside(Waterfront.Sandcastle, (3.4f, -7.2f), height: BeachLevel)
            .Outside(Rock, (27.5f, -6.8f), height: BeachLevel);
        plan.Sail(Waterfront.Dinghy(Coral), (2, -11.2f), speed: 0.9f);
        plan.Sail(Waterfront.Dinghy(Sun), (26, -11.2f), speed: 0.9f);
        plan.Sail(Waterfront.Dinghy(Mint), (-30, -11.2f), speed: 0.9f);
        // Negative speed heads west, so this boat keeps to a line farther out than the three that
        // share one speed.
        plan.Sail(Waterfront.Dinghy(Grape), (30, -13.5f), speed: -0.7f);
    }
}

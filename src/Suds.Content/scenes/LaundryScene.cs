namespace Suds.Content.Scenes;

/// <summary>
/// The scene of all the laundries. They stand far apart, and only the one that the player is in stays shown.
/// </summary>
public static class LaundryScene
{
    public const string Name = "Game_1";

    /// <summary>The laundries in the order of the factory table.</summary>
    private static readonly (Theme Theme, Action<FloorPlan> Draw)[] Laundries =
    [
        (CornerShop.Theme, CornerShop.Draw),
        (BeachHut.Theme, BeachHut.Draw),
        (SkiLodge.Theme, SkiLodge.Draw),
        (HotelBasement.Theme, HotelBasement.Draw),
        (SportsClub.Theme, SportsClub.Draw),
        (RestaurantQuarter.Theme, RestaurantQuarter.Draw),
        (Theatre.Theme, Theatre.Draw),
        (SpacePort.Theme, SpacePort.Draw),
    ];

    public static void Build()
    {
        var stage = new StageSet();
        foreach (var (index, (theme, draw)) in Laundries.Index())
        {
            var plan = new FloorPlan(stage, index + 1, theme);
            draw(plan);
            plan.Finish();
        }
    }
}

/*
 * Builds sixteen shots of the city, all taken by Leave, which starts the game in a fully bought
 * laundry and then switches to the main scene. The laundry's number sets how far the record has
 * come, so the map shots use 4 and 8.
 */
using Suds.Game.Flow;
using Suds.Tools.Play;

namespace Suds.Tools.Shots;

/// <summary>The city as the player finds it on leaving each laundry, and each map from end to end once it is built.</summary>
public sealed class CityShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        .. Enumerable.Range(1, 8).Select(laundry => new Shot($"city-door-{laundry}", world => Leave(world, laundry))),
        new("city-lot", world => Leave(world, laundry: 1, standAt: new(7.5f, -3))),
        new("city-ferry", world => Leave(world, laundry: 4, standAt: new(35, -5.5f))),
        .. new[] { (Name: "city-map-1", Last: 4), (Name: "city-map-2", Last: 8) }.SelectMany(map => (Shot[])
        [
            new(map.Name, world => Leave(world, map.Last, standAt: new(14, -1.5f), zoomOut: 1.6f)),
            new($"{map.Name}-west", world => Leave(world, map.Last, standAt: new(-7.5f, -1.5f))),
            new($"{map.Name}-east", world => Leave(world, map.Last, standAt: new(37.5f, -4.5f))),
        ]),
    ];

    private static void Leave(ShotWorld world, int laundry, Vector2? standAt = null, float zoomOut = 1)
    {
        world.Prepare(record => record.InLaundry(laundry).FullyBought(laundry));
        world.LaunchAndStart();
        PortalManager.Instance.ChangeToMainScene();
        world.AwaitScenes();
        // The place is a point in the city, so the move waits until the scene switch is over. Null
        // leaves the player where the switch put them.
        if (standAt is { } place)
            GameManager.Instance.Player.MoveTo(place.AtHeight());
        GameManager.Instance.CameraManager.m_CMDatasList.ForEach(view => view.m_vcm.Offset *= zoomOut);
        world.Run(3);
    }
}

/*
 * Buys the city's pads in their fixed order, and after each purchase goes through the new door
 * into its laundry and back. The starting coins have to last for the whole list.
 */
using Suds.Game.Flow;
using Suds.Game.Progression;
using Suds.Tools.Play;

namespace Suds.Tests.Content.Scenes;

public sealed class CitySceneTests
{
    [Fact]
    public void The_city_offers_one_pad_at_a_time_and_each_new_door_leads_in_and_back_out()
    {
        using var game = TestGame.From(record => record.FullyBought(1).WithCoins(200_000_000));
        game.GoToCity();
        game.Run(1);

        foreach (var block in (int[])[3202022, 3203022, 3204022, 3204030, 3206022, 3207022, 3208022])
        {
            var pad = Assert.Single(Find.All<UnlockArea>());
            Assert.Equal(block, pad.id);
            game.WalkTo(pad);
            game.RunUntil(() => pad.hasUnlocked);
            game.Run(5);

            // The door just bought is taken to be the one with the highest factory id.
            var door = Find.All<Portal>().MaxBy(portal => portal.factoryId)!;
            game.GoThrough(door);
            Assert.Equal(door.factoryId, game.Laundry.factoryID);
            game.GoToCity();
            game.Run(1);
            // Coming back must put the player at the door that was used.
            Assert.True(Vector2.Distance(Walker.Place, door.arrivePos!.Position.Flat()) < 0.1f);
        }

        Assert.Empty(Find.All<UnlockArea>());
    }
}

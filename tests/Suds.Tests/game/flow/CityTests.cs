/*
 * Checks travel between laundries, the city and the next map, and what a restart remembers of it.
 * Tests start from a prepared record, go through portals or pay for the ferry, and then look at
 * the loaded scenes, the player and the record. AtTheFerry sets up the ferry tests, and
 * AssertLanded proves arrival by entering laundry 5 and crashing once more.
 */
using Suds.Game.Data;
using Suds.Game.Flow;
using Suds.Game.Progression;
using Suds.Game.Record;
using Suds.Tools.Play;

namespace Suds.Tests.Game.Flow;

public class CityTests
{
    private const int Boat = 3204030;
    private const int SecondMap = 9010102;

    [Fact]
    public void The_exit_leads_to_the_laundrys_door_in_the_city_and_the_door_leads_back()
    {
        using var game = TestGame.From(record => record.InLaundry(2));
        Assert.True(game.The<UIPortal>().IsShow());

        game.GoThrough(Find.First<Portal>()!);

        Assert.Equal(Door(2).arrivePos!.Position, game.Player.Transform.Position);
        Assert.False(game.The<UIPortal>().IsShow());

        game.GoThrough(Door(1));

        // Single also proves that the laundry left behind was unloaded.
        Assert.Equal(Laundries.IdOf(1), Assert.Single(Find.All<Factory>()).factoryID);
        // Speed comes from the level saved for laundry 1, not from laundry 2 where the player
        // started.
        Assert.Equal(
            DICT_CHAR_SPEED.Para[game.Record.Laundry(1).ceo.charSpeedLv].SPEED, game.Player.PlayerMove.MoveSpeed);

        game.QuitAndRestart();
        // A visit to an earlier laundry doesn't change where the game resumes, which is still
        // laundry 2.
        Assert.Equal(Laundries.IdOf(2), Assert.Single(Find.All<Factory>()).factoryID);
    }

    [Fact]
    public void A_city_door_is_open_while_the_player_stands_before_it()
    {
        using var game = Playing.Quiet();
        game.GoToCity();
        var door = Door(1).SceneObject.GetInChildren<MainSceneDoor>()!;

        // At 1.5 units from the door it opens, and at 4 it closes again.
        game.Player.MoveTo(door.Transform.Position - Vector3.UnitZ * 1.5f);
        game.Run(0.2f);
        Assert.True(door.animator!.GetBool("IsOpen"));

        game.Player.MoveTo(door.Transform.Position - Vector3.UnitZ * 4);
        game.Run(0.2f);
        Assert.False(door.animator.GetBool("IsOpen"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_level_loaded_from_the_city_has_its_laundry_bound(bool byPortal)
    {
        using var game = Playing.Quiet();
        game.GoToCity();

        // Both ways of loading must end with the player at the laundry's birth position and
        // exactly one factory.
        if (byPortal)
            PortalManager.Instance.ChangeToSceneWithId(game.Record.levels.currentLevelID);
        else
            GameLevelManager.Instance.LoadCurrentLevel();
        game.AwaitScenes();

        Assert.Equal(game.Laundry.BirthPosition, game.Player.Transform.Position);
        Assert.Single(Find.All<Factory>());
    }

    [Fact]
    public void Paying_the_ferry_jumps_aboard_shows_the_boat_once_and_lands_on_the_next_map()
    {
        using var game = AtTheFerry();
        game.Buy(Boat);

        // Height above 1 shows that the jump has begun. The boat screen is awaited after it, so
        // the order is checked too.
        game.RunUntil(() => game.Player.Transform.Position.Y > 1, withinSeconds: 1);
        game.RunUntil(() => Find.First<UILoadingChange>()?.m_boatLoading.IsActive == true, withinSeconds: 2);
        game.AwaitFreedom();

        // The loading screen's scene must be gone and no scene loaded twice.
        Assert.Equal(["MainScene", "GameUI"], SceneLoader.Loaded.Select(scene => scene.Name));
        Assert.False(game.Record.mainMap.isLoadingBoat);
        AssertLanded(game);
    }

    [Theory]
    [InlineData("paying")]
    [InlineData("jumping")]
    [InlineData("aboard")]
    [InlineData("sailing")]
    [InlineData("landed")]
    public void The_next_city_is_reached_for_one_fare_after_a_crash_while(string step)
    {
        using var game = AtTheFerry();
        var pad = game.Area(Boat);
        game.WalkTo(pad);
        // Stops at the chosen stage. For "paying" that is when less than half the fare is left to
        // pay.
        game.RunUntil(step switch
        {
            "paying" => () => pad.RestGoldForUnlock < pad.GoldForUnlock / 2,
            "jumping" => () => pad.hasUnlocked,
            "aboard" => () => game.Record.mainMap.mainMapID == SecondMap,
            "sailing" => () => Find.First<UnlockMap>()!.id == SecondMap,
            _ => () => Find.First<UnlockMap>()!.id == SecondMap && !game.Player.PlayerMove.m_canNotMove,
        });
        // Going to the background before the crash gives the game a chance to save the partial
        // payment.
        if (step == "paying")
            game.Minimise();

        game.CrashAndRestart();
        game.GoToCity();
        if (step == "paying")
        {
            // The player holds just what is left of one fare, so this succeeds only if the part
            // already paid was remembered.
            game.Buy(Boat);
            game.Run(5);
        }

        // The purse began with exactly one fare, so zero means it was spent once and not given
        // back.
        Assert.Equal(0, game.Coins);
        AssertLanded(game);
    }

    [Fact]
    public void A_jump_on_the_last_map_gives_the_player_their_size_back()
    {
        using var game = AtTheFerry();
        // Cuts the link to the next map, so the first map acts as the last and the jump leads
        // nowhere.
        DICT_MAP.Para[ObjMainMap.FirstMap].NEXT_ID = 0;

        game.Buy(Boat);
        game.Run(3);

        Assert.Equal((ObjMainMap.FirstMap, Vector3.One), (Find.First<UnlockMap>()!.id, game.Player.Transform.LocalScale));
    }

    /// <summary>
    /// Single throws if no door, or more than one, leads to that laundry.
    /// </summary>
    private static Portal Door(int laundry) =>
        Find.All<Portal>().Single(door => door.factoryId == Laundries.IdOf(laundry));

    private static TestGame AtTheFerry()
    {
        // Exactly the fare and nothing over, so paying twice is impossible.
        var game = TestGame.From(record => record.InLaundry(4).WithCoins(DICT_BLOCKS.Para[Boat].UNLOCK_PRICE));
        game.GoToCity();
        return game;
    }

    private static void AssertLanded(TestGame game)
    {
        Assert.Equal(
            (SecondMap, Vector3.One), (Assert.Single(Find.All<UnlockMap>()).id, game.Player.Transform.LocalScale));
        game.GoThrough(Door(5));
        // A crash straight after entering shows that the arrival was already saved.
        game.CrashAndRestart();
        Assert.Equal(Laundries.IdOf(5), game.Laundry.factoryID);
    }
}

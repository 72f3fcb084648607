/*
 * Plays the shipped scenes and checks what the outside services receive and what they change in
 * play. One test reads the journal of service calls back through ServicesRun.CallsIn; the others
 * set a remote value, a file or the network mode and watch the laundry, the ad card or the clock.
 * Remote values written to the data folder take effect only after a restart and a short run,
 * because the fetch belongs to the launch.
 */
using Suds.Content.Screens;
using Suds.Game.Data;
using Suds.Game.Flow;
using Suds.Game.Services;
using Suds.Platform.Device;
using Suds.Platform.Remote;
using Suds.Tools.Play;

namespace Suds.Tests.Game.Services;

/// <summary>The outside services, as the shipped game uses them.</summary>
public class ServicesInPlayTests
{
    [Fact]
    public void A_first_game_played_to_level_3_tells_each_service_its_story_in_order()
    {
        using var game = TestGame.Fresh();

        game.PlayUntil(() => game.Record.lvl == 3);
        game.Step();

        Assert.Equal(["enableBackgroundSessions", "start Android", "event 关卡开始 0 1"], Calls("usage"));
        // Distinct keeps the first appearance of each call, so this fixes the order in which the
        // steps are first reported and ignores repeats.
        Assert.Equal(
            [
                "initialise", "setUserId", "progress Start event_start_game", "progress Start event_start_level1",
                "design event_start_level4", // The first washer.
                "design event_start_level1", // Dirty clothes picked up.
                "design event_start_level2", // Clean clothes picked up.
                "design event_start_level3", // Money earned.
                "design event_start_level5", // Level 2.
                "design update_user_capacity", "design event_start_level7", // The guided first upgrade.
                "design event_start_level8", // Level 3.
            ],
            Calls("play").Where(call => !IsFreeChoice(call)).Distinct());
        // Checked on its own because the filter above drops every call that contains "unlock_".
        Assert.Contains("design unlock_2_wash", Calls("play"));
        // CallsIn joins a call's name and arguments with spaces, so the first word is the name and
        // the amounts stay out of the comparison. For the events below, the second word is the
        // event's own name.
        Assert.Equal(["start", "adRevenue", "adRevenue"], Calls("attribution").Select(call => call.Split(' ')[0]));
        Assert.Equal(["initialise en_US", "activateApp"], Calls("social"));
        Assert.Equal(
            [
                "ad_impression", "ad_impression", "level0_game_start",
                "level1_start", "level1_complete", "level2_start", "level2_complete",
            ],
            Calls("events").Select(call => call.Split(' ')[1]));

        List<string> Calls(string service) => ServicesRun.CallsIn(game.Folder, service);

        // These calls follow from what the player happens to buy and when, so they have no fixed
        // place in the story.
        static bool IsFreeChoice(string call) =>
            call.Contains("unlock_") || call.Contains("user_speed") || call.Contains("user_wash");
    }

    [Fact]
    public void A_valuable_may_fall_due_while_the_laundry_is_still_loading()
    {
        using var game = Playing.Quiet();
        // A wait of zero makes a valuable due at once. It must be set before the load, so that it
        // falls due before the laundry is ready.
        FirebaseDateManager.Instance.m_randomProduceTime = 0;

        GameLevelManager.Instance.LoadCurrentLevel();
        game.AwaitScenes();

        Assert.Contains(game.Laundry.WashingMachinesList, washer => washer.isHighValueItem);
    }

    [Fact]
    public void Edited_remote_values_set_the_ad_pacing_the_wait_for_a_valuable_and_the_first_offices_price()
    {
        using var game = TestGame.From(record => record.AfterTutorial().AfterReveals().AtLevel(6), pressStart: false);
        File.WriteAllText(Path.Combine(game.Folder, LocalRemoteConfig.FileName), """
            { "grace_time": 20, "cooldown_between_INTs": 7, "washer_item_time": 12, "city1_money": 555 }
            """);
        game.QuitAndRestart();
        game.Run(0.5f);
        Assert.Equal("555", game.Area(GameConsts.Down_Unlock_Id).m_moneyText!.Value);

        // The first wait for a valuable had begun before the new values arrived.
        game.QuitAndRestart();
        var ad = game.The<AdCard>();
        // The restart before this lets the 12 seconds count from the start of play; the range
        // allows for the moments already spent on loading.
        Assert.InRange(SecondsUntil(() => game.Laundry.WashingMachinesList[0].isHighValueItem), 11, 12.1);
        // The grace time of 20 runs from the start as well: about 12 seconds went by waiting for
        // the valuable, which leaves roughly 8.
        Assert.InRange(SecondsUntil(() => ad.Root.IsActive), 7, 9);
        game.Run(0.5f);
        game.Click(ad.Close);
        game.Run(1);
        // The cooldown of 7 starts when the ad closes. One second has been run since, so about 6
        // remain.
        Assert.InRange(SecondsUntil(() => ad.Root.IsActive), 5.8, 6.2);

        // Measures in game seconds, not real ones. The limit of 30 leaves room above the longest
        // wait set here, the grace time of 20.
        double SecondsUntil(Func<bool> condition)
        {
            var start = game.Seconds;
            game.RunUntil(condition, withinSeconds: 30);
            return game.Seconds - start;
        }
    }

    [Fact]
    public void Offline_the_notice_covers_the_game_and_time_stands_until_the_network_is_back()
    {
        using var game = TestGame.From(record => record.AfterTutorial(), settings: [("Network:Mode", "Offline")]);
        var notice = game.The<CheckInternet>().m_networkTips;
        game.RunUntil(() => notice.IsActive, withinSeconds: 6);
        // Taken once the notice is up, since time still runs until the lost network is noticed.
        var (time, place) = (Clock.Time, game.Player.Transform.Position);

        // A drag would normally steer the player, so an unchanged position shows that input is
        // held back along with the clock.
        game.Drag(Screen.Size / 2, Screen.Size / 4);
        game.Run(20);
        Assert.Equal((time, place), (Clock.Time, game.Player.Transform.Position));

        ((LocalReachability)ServiceRegistry.Get<IReachability>()).Mode = NetworkMode.Local;
        // Six seconds give the game time to notice the change, the same allowance as for the
        // notice to appear.
        game.Run(6);
        Assert.False(notice.IsActive);
        Assert.True(Clock.Time > time);
    }
}

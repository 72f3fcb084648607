/*
 * Checks what the game reports to each analytics service, by launching it in a ServicesRun and
 * reading back the calls recorded for a service by name. Reports enter through AnalyticsSDKManager
 * or as events on the bus. Settings go into the run's folder before Launch, so that the launch
 * finds them. Further tests cover the journal's size limit and failed writes, and the last one
 * inspects assembly references without launching anything.
 */
using Suds.Content;
using Suds.Desktop.Lettering;
using Suds.Game.Core;
using Suds.Game.Data;
using Suds.Game.Record;
using Suds.Game.Services;
using Suds.Platform;
using Suds.Platform.Analytics;
using Suds.Tests.Platform;
using Suds.Tools.Play;

namespace Suds.Tests.Game.Services;

public class AnalyticsTests
{
    /// <summary>
    /// Evaluated at each use, so a test gets the instance that exists after its own launch and not
    /// one captured earlier.
    /// </summary>
    private static AnalyticsSDKManager Analytics => AnalyticsSDKManager.Instance;

    [Fact]
    public void Each_service_gets_its_own_form_of_each_report_and_no_file_learns_an_identifier()
    {
        using var run = new ServicesRun();
        // The three identifiers share the prefix "hush", so one search of the log and one of the
        // journal would reveal any of them.
        File.WriteAllText(run.PathOf(SettingsFile.Name), """
            { "Analytics": { "UsageAppId": "hush1", "AttributionToken": "hush2", "SocialAppId": "hush3" } }
            """);
        run.Launch();

        Analytics.SetAccount("", "", "Tarqo", "None");
        Analytics.GameStart();
        Analytics.LevelStart(1);
        Analytics.LevelComplete(50, 7);
        Analytics.LevelFail(2);
        Analytics.ShopOpen();
        Analytics.CustomEvent("milestone", null);
        Analytics.CustomEvent("detailed", [new("size", 3)]);
        // These last three reports must reach no service: level 0 and level 51 lie just outside
        // the levels 1 and 50 used above, and the third event has no name.
        Analytics.LevelStart(0);
        Analytics.LevelFail(51);
        Analytics.CustomEvent("", null);
        run.Step();

        // The same reports differ by service. This one gets the second figure of a completed
        // level, and a custom event by its parameter's value, but neither the game start nor
        // "milestone", which has no parameters. The next service gets both of those, yet no
        // figures.
        Assert.Equal(
            [
                "enableBackgroundSessions", "start Android", "event 关卡开始 0 1", "event 关卡完成 1 50 7",
                "event 关卡失败 1 2", "event 打开商城 1", "event detailed 0 3",
            ],
            run.Calls("usage"));
        Assert.Equal(
            [
                "initialise", "setUserId", "progress Start event_start_game", "progress Start event_start_level1",
                "progress Complete event_finish_level50", "progress Fail event_fail_level2", "design shop_open",
                "design milestone", "design detailed",
            ],
            run.Calls("play"));
        // These two services record nothing but their own start-up; none of the reports above
        // reaches them.
        Assert.Equal(["start Production Error true true"], run.Calls("attribution"));
        Assert.Equal(["initialise en_US", "activateApp"], run.Calls("social"));
        // The manager does hold the identifiers, in the order of its services, so their absence
        // from the log and journal below is not because the settings went unread.
        Assert.Equal(["hush1", "", "hush2", "hush3"], Analytics.m_sdks.Select(sdk => sdk.m_sdkID));
        Assert.False(run.HasLogged("hush"));
        Assert.DoesNotContain("hush", File.ReadAllText(run.PathOf(AnalyticsJournal.FileName)));
    }

    [Fact]
    public void A_wrapper_that_throws_is_logged_and_the_next_still_gets_the_report()
    {
        using var run = new ServicesRun();
        run.Launch();

        // The repeated key makes a wrapper throw ArgumentException. The manager has to catch that
        // for each wrapper separately, or the services after it would miss the event.
        Analytics.CustomEvent("twice", [new("key", 1), new("key", 2)]);

        run.ExpectError(nameof(ArgumentException));
        Assert.Contains("design twice", run.Calls("play"));
    }

    [Fact]
    public void A_scene_that_starts_attribution_itself_gets_no_second_start()
    {
        using var run = new ServicesRun();
        run.Launch();
        new SceneObject("Attribution").Add<AttributionStarter>();

        Analytics.GameStart();

        // Counts the starts without telling which side made the one that remains.
        Assert.Single(run.Calls("attribution"));
    }

    [Fact]
    public void The_bus_reports_videos_by_name_and_levels_by_the_one_just_left_or_begun()
    {
        using var run = new ServicesRun();
        run.Launch();
        var record = GameSaver.Instance.Record;
        FirebaseInit.CreateInstance();
        run.Step();
        // Cleared first because a new record already has it set; the last assertion can then show
        // that levelling up sets it.
        record.levelUpFristSell = false;

        Events.Raise(EEventType.Firebase_rv_item_ring);
        // Exactly the experience level 1 asks for moves the player to level 2. The completion is
        // therefore reported for level 1, just left, and the start raised next for level 2.
        record.Experience().Add(DICT_PLAYER.Para[1].EXP);
        Events.Raise(EEventType.Firebase_level_start);

        Assert.Equal(["event rv_item_ring", "event level1_complete", "event level2_start"], run.Calls("events"));
        Assert.True(record.levelUpFristSell);
    }

    [Fact]
    public void The_journal_stays_within_its_limit_and_keeps_the_newest_calls()
    {
        using var run = new ServicesRun();
        File.WriteAllText(run.PathOf(SettingsFile.Name), """{ "Analytics": { "MaxJournalBytes": 1000 } }""");
        run.Launch();

        for (var i = 0; i < 100; i++)
            Analytics.CustomEvent($"number{i}", null);

        // The limit holds for each journal file in the folder, not for their sum. The lower bound
        // of 1 also rules out a file left empty.
        Assert.All(Directory.GetFiles(run.Folder, "*.jsonl"), path => Assert.InRange(new FileInfo(path).Length, 1, 1000));
        Assert.Equal("design number99", run.Calls("play")[^1]);
    }

    [Immutable.Fact]
    public void A_journal_that_cannot_be_written_costs_one_warning_and_goes_on_after()
    {
        using var run = new ServicesRun();
        run.Launch();
        Analytics.GameStart();

        // The journal cannot be written until this block ends, so both events inside fail and the
        // one after it succeeds.
        using (new Immutable(run.PathOf(AnalyticsJournal.FileName)))
        {
            Analytics.CustomEvent("lost", null);
            Analytics.CustomEvent("lost too", null);
        }

        Analytics.CustomEvent("kept", null);
        // Two writes failed but one warning is logged. The failed calls are dropped, not held back
        // and written once the journal works again.
        Assert.Single(run.Entries, entry => entry.Category == LogCategory.Warning);
        Assert.Equal("design kept", run.Calls("play")[^1]);
        Assert.DoesNotContain("design lost", run.Calls("play"));
    }

    /// <summary>
    /// Each type stands for the assembly that defines it, so a new assembly comes under this check
    /// when one of its types is added. The one System.Net library allowed is NetworkInformation.
    /// </summary>
    [Fact]
    public void No_part_of_the_game_can_reach_the_network() => Assert.All(
        [typeof(World), typeof(LocalServices), typeof(GameSaver), typeof(SudsGame), typeof(Typeface)],
        type => Assert.DoesNotContain(
            type.Assembly.GetReferencedAssemblies(),
            library => library.Name!.StartsWith("System.Net") && library.Name != "System.Net.NetworkInformation"));
}

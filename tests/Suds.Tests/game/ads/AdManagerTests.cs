/*
 * Tests the ad manager's timing, callbacks and pausing against a local ad service. Each test makes
 * an AdWorld, chooses through its settings how ads are answered, and measures waits in game
 * seconds up to a log line. Changing a setting affects later loads, so the order of setting,
 * loading and stepping matters. Note collects callbacks in _calls, where their order can be
 * checked.
 */
using Suds.Game.Ads;
using Suds.Game.Core;
using Suds.Game.Record;
using Suds.Platform.Ads;
using Suds.Platform.Analytics;
using Utility;

namespace Suds.Tests.Game.Ads;

public sealed class AdManagerTests
{
    private const string InterstitialTried = "vexa-script: ShowInterstitial";

    private readonly List<string> _calls = [];

    [Theory]
    [InlineData(AdSupply.Available)]
    [InlineData(AdSupply.Unavailable)]
    [InlineData(AdSupply.Failing)]
    public void The_interstitial_chain_goes_on_after_the_grace_time_whatever_became_of_the_ad(AdSupply supply)
    {
        using var world = new AdWorld(ads => ads.Interstitial = supply);
        world.Manager.grace_time = 45;
        world.Manager.StartInterstitial();

        foreach (var wait in new[] { 45, 60, 60 })
        {
            Assert.Equal(wait, world.SecondsUntilLogged(InterstitialTried));
            // The short run lets the ad open. When none opens, these 0.2 s eat into the next wait,
            // but rounding to whole seconds hides it.
            world.Run(0.2f);
            Assert.Equal(supply == AdSupply.Available, world.Manager.m_isPauseGame);
            // Nothing is showing when the ad was unavailable or failed, and the chain must go on
            // regardless.
            world.Service.Showing?.Close();
        }
    }

    [Fact]
    public void Remote_cooldowns_follow_each_kind_of_ad_and_replace_the_running_timer()
    {
        using var world = new AdWorld(_ => GameSaver.Instance.Record.firstEnter = false);
        var manager = world.Manager;
        (manager.changeByFireBase, manager.cooldown_between_INTs, manager.cooldown_between_RVs) = (true, 20, 90);

        // The first wait stays 120 although the cooldown is already set to 20: the new values
        // count only for waits that begin later.
        Assert.Equal(120, world.SecondsUntilLogged(InterstitialTried));
        // The card stays open longer than the cooldown of 20, yet the full 20 must still follow.
        world.Watch(seconds: 30);
        Assert.Equal(20, world.SecondsUntilLogged(InterstitialTried));
        world.Watch();
        manager.RewardedVideo(null);
        world.Watch();
        // The timer of 20 was running again when the video opened. Had it survived, the line would
        // come after 20 instead of 90.
        Assert.Equal(90, world.SecondsUntilLogged(InterstitialTried));
    }

    [Theory]
    [InlineData(nameof(ADIronSource.LoadInterstitial))]
    [InlineData(nameof(ADIronSource.LoadRewardedVideo))]
    [InlineData(nameof(ADIronSource.LoadBanner))]
    public void Failed_loads_back_off_up_to_64_seconds(string loader)
    {
        using var world = new AdWorld();
        // Set after the first loads have succeeded, so the count of failures starts at zero.
        world.Settings.Interstitial = world.Settings.Rewarded = world.Settings.Banner = AdSupply.Unavailable;

        // The method's name is also the end of its log line, so one string serves for both. The
        // first call is logged before the measuring starts, and the list holds only the retries.
        typeof(ADIronSource).GetMethod(loader)!.Invoke(world.Manager, null);

        List<int> waits = [.. Enumerable.Range(0, 7).Select(_ => world.SecondsUntilLogged($"vexa-script: {loader}"))];
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], waits);
    }

    [Fact]
    public void Interstitials_and_videos_share_one_count_of_failures_which_a_success_resets()
    {
        using var world = new AdWorld(ads => ads.Rewarded = AdSupply.Unavailable);
        // The video load fails at about 0, 2 and 6 s, which makes three failures.
        world.Run(7);

        world.Settings.Interstitial = AdSupply.Unavailable;
        world.Manager.LoadInterstitial();
        // Lets the failure be answered before the supply changes. It is the fourth in the shared
        // count, hence a wait of 2^4 = 16 and not 2.
        world.Step();
        world.Settings.Interstitial = world.Settings.Rewarded = AdSupply.Available;
        Assert.Equal(16, world.SecondsUntilLogged("vexa-script: LoadInterstitial"));

        // The pending video retry and the interstitial's own have succeeded by now, so the next
        // failure is a first one again and waits 2 s.
        world.Settings.Interstitial = AdSupply.Unavailable;
        world.Manager.LoadInterstitial();
        Assert.Equal(2, world.SecondsUntilLogged("vexa-script: LoadInterstitial"));
    }

    [Theory]
    [InlineData(AdSupply.Available, 3.1f, "reward close")]
    [InlineData(AdSupply.Available, 2.9f, "close")]
    [InlineData(AdSupply.Failing, 1, "fail tip")]
    [InlineData(AdSupply.Unavailable, 1, "tip")]
    public void A_video_pays_once_and_only_when_watched_to_the_end(AdSupply supply, float seconds, string outcome)
    {
        using var world = new AdWorld(ads => ads.Rewarded = supply);
        // The tip belongs to the manager and comes with either kind of failure. The fail callback
        // comes only when an ad that was ready could not be shown.
        world.Manager.onAdFail += Note("tip");

        var wasReady = world.Manager.RewardedVideo(Note("reward"), Note("close"), Note("fail"));
        world.Run(seconds);
        world.Service.Showing?.Close();
        // Time for a second, wrong payment to appear, if there were one.
        world.Run(5);

        Assert.Equal(outcome, string.Join(' ', _calls));
        Assert.Equal(supply != AdSupply.Unavailable, wasReady);
        Assert.Equal((false, 1f), (world.Manager.m_isPauseGame, Clock.TimeScale));

        world.Settings.Rewarded = AdSupply.Available;
        // Gives a load that is still waiting for its retry the time to go through.
        world.Run(10);
        _calls.Clear();
        world.Manager.RewardedVideo(Note("next reward"));
        world.Watch();
        Assert.Equal(["next reward"], _calls);
    }

    [Theory]
    [InlineData("video", true)]
    [InlineData("interstitial", false)]
    [InlineData("banner", true)]
    public void Behind_an_ad_the_game_is_silent_and_no_timer_or_queue_runs(string kind, bool isSoundOn)
    {
        using var world = new AdWorld();
        world.Record.isOpenAudio = isSoundOn;
        // One waiter of each kind: an event, a game timer, a real-time timer and a countdown. Even
        // the real-time one must hold still behind the ad.
        Events.Listen(EEventType.Game_Open, _ =>
        {
            _calls.Add("queued");
            return true;
        });
        Timer.Start(1, Note("game timer"));
        Timer.Start(1, Note("real timer"), isRealTime: true);
        CommonTimeMgr.Instance.AddTimer(new CommonTimer(1.5f, null, false, Note("countdown")));

        if (kind == "video")
            world.Manager.RewardedVideo(null);
        else if (kind == "interstitial")
            world.Manager.Interstitial();
        else
            world.Service.Banner.SetExpanded(true);
        // Queued only once the ad is open, so it has to wait in the queue.
        EventManager.Instance.QueueEvent(new GameEvent(EEventType.Game_Open));
        world.Run(10);

        Assert.Empty(_calls);
        Assert.Equal((0f, 0f), (Clock.TimeScale, AudioListener.Volume));

        world.Service.Showing?.Close();
        world.Service.Banner.SetExpanded(false);
        world.Step();
        // The real-time timer is overdue and fires on the first frame, together with the queued
        // event. Their order is left open, hence the sorting.
        Assert.Equal(["queued", "real timer"], _calls.Order());
        // Closing restores the player's own sound setting rather than simply full volume.
        Assert.Equal(isSoundOn ? 1 : 0, AudioListener.Volume);
        world.Run(2);
        Assert.Equal(["game timer", "countdown"], _calls[2..]);
    }

    [Fact]
    public void An_interstitial_that_falls_due_as_a_video_opens_is_skipped()
    {
        using var world = new AdWorld();

        world.Manager.RewardedVideo(Note("reward"));
        world.Manager.Interstitial(Note("skipped"));
        world.Watch();

        // The skipped interstitial calls back without waiting for the video, so its caller isn't
        // held up, and it isn't shown afterwards either.
        Assert.Equal(["skipped", "reward"], _calls);
        Assert.Null(world.Service.Showing);
    }

    [Fact]
    public void An_impression_is_reported_by_the_manager_and_by_the_listener_while_that_lives()
    {
        // Without a banner, the video and the interstitial are the only impressions to count.
        using var world = new AdWorld(ads => ads.Banner = AdSupply.Unavailable);
        var listener = new SceneObject("Listener").Add<IronSourceArmListener>();

        world.Manager.RewardedVideo(null);
        world.Watch();
        listener.SceneObject.DestroyNow();
        world.Manager.Interstitial();
        world.Watch();

        var journal = File.ReadAllLines(DataFolder.PathOf(AnalyticsJournal.FileName));
        string[] reports = [AdImpression.EventName, AdRevenue.FromMediation, AdRevenue.FromListener];
        // Two impressions, and the listener lived for just the first. The quotes keep a name from
        // matching inside a longer one.
        Assert.Equal([2, 2, 1], reports.Select(report => journal.Count(line => line.Contains($"\"{report}\""))));
        Assert.DoesNotContain(world.Entries, entry => entry.Message.Contains(world.Settings.SdkKey));
    }

    [Fact]
    public void The_fail_tip_stays_a_second_from_the_last_failure_and_the_backdrop_knows_of_an_earlier_banner()
    {
        using var world = new AdWorld(ads => ads.Rewarded = ads.Banner = AdSupply.Unavailable);
        var tip = AddTip();
        world.Settings.Banner = AdSupply.Available;

        // The second failure comes at 0.8 s. At 1.6 s the tip is still up, which it wouldn't be if
        // its second ran from the first failure.
        foreach (var _ in Enumerable.Range(0, 2))
        {
            world.Manager.RewardedVideo(null);
            world.Run(0.8f);
            Assert.Equal((true, false), (tip.failTip.ActiveSelf, tip.bannerMask.ActiveSelf));
        }

        // Now 2.2 s have passed: the tip is 1.4 s old, and the banner has loaded on its retry at 2
        // s. A tip added after that must show the backdrop without having seen the load.
        world.Run(0.6f);
        Assert.Equal((false, true), (tip.failTip.ActiveSelf, tip.bannerMask.ActiveSelf));
        Assert.True(AddTip().bannerMask.ActiveSelf);

        AdTip AddTip()
        {
            var added = new SceneObject("Tip").Add(new AdTip
            {
                failTip = new SceneObject("Fail"),
                bannerMask = new SceneObject("Mask"),
                uiCloseBanner = new SceneObject("Close"),
                bannerClose = new SceneObject("Button").Add<Button>(),
            });
            world.Step();
            return added;
        }
    }

    /// <summary>
    /// Returns a callback that writes the name when it is called, not when it is made.
    /// </summary>
    private Action Note(string name) => () => _calls.Add(name);
}

/*
 * Runs as a chain of callbacks from OnStart: the dependency check leads to a fetch, a successful
 * fetch to the activation, and the activation to Apply, which fills the ad manager's pacing values
 * and FirebaseDateManager. Where a step ends otherwise the chain stops, and this class leaves
 * those values as they were. Separately, OnStart subscribes to bus events and paid impressions,
 * which go to the event log through Log and ImpressionSuccessEvent and do not wait for the fetch.
 */
using Suds.Platform.Ads;
using Suds.Platform.Analytics;
using Suds.Platform.Remote;

namespace Suds.Game.Services;

/// <summary>
/// Fetches and applies the remote values once per launch, and passes the bus's analytics events and every paid ad
/// impression to the event log. Its listeners last for the run, so its object must too.
/// </summary>
public sealed class FirebaseInit : MonoSingleton<FirebaseInit>
{
    private const string InterstitialCooldownKey = "cooldown_between_INTs";
    private const string RewardedCooldownKey = "cooldown_after_RVs";
    private const string GraceTimeKey = "grace_time";
    private const float DefaultCooldown = 60;
    /// <summary>
    /// The prefix is cut by length alone, so every entry of NamedEvents must start with it.
    /// Firebase_rv_levelup is logged as rv_levelup, so renaming the enum member also renames the
    /// logged event.
    /// </summary>
    private const string KeyPrefix = "Firebase_";

    /// <summary>The keys that are logged under their own name without its prefix.</summary>
    private static readonly EEventType[] NamedEvents =
    [
        EEventType.Firebase_rv_user_capacity, EEventType.Firebase_rv_user_speed, EEventType.Firebase_rv_user_wash,
        EEventType.Firebase_rv_staff_count, EEventType.Firebase_rv_staff_capacity, EEventType.Firebase_rv_staff_speed,
        EEventType.Firebase_rv_wash_fever, EEventType.Firebase_rv_more_staff,
        EEventType.Firebase_rv_ceo_price, EEventType.Firebase_rv_ceo_capacity, EEventType.Firebase_rv_ceo_vip,
        EEventType.Firebase_rv_random_cash, EEventType.Firebase_rv_random_washspeed,
        EEventType.Firebase_rv_random_capacitymax, EEventType.Firebase_rv_levelup,
        EEventType.Firebase_rv_item_watch, EEventType.Firebase_rv_item_ring, EEventType.Firebase_rv_item_key,
        EEventType.Firebase_level0_game_start,
    ];

    /// <summary>
    /// Counts as unavailable until the check reports. Only Available leads on to the fetch.
    /// </summary>
    public DependencyStatus dependencyStatus = DependencyStatus.UnavailableOther;

    private static IRemoteConfig Remote => ServiceRegistry.Get<IRemoteConfig>();

    private static IEventLog EventLog => ServiceRegistry.Get<IEventLog>();

    public void InitializeFirebase()
    {
        Debugger.LogDebug(Messages.RemoteReady);
        FetchDataAsync();
    }

    public void FetchFirebase() => FetchDataAsync();

    /// <summary>
    /// A cache age of zero accepts no stored result, so each call asks for fresh values. The
    /// callers here drop the task because FetchComplete handles the outcome.
    /// </summary>
    public Task FetchDataAsync()
    {
        Debugger.LogDebug(Messages.Fetching);
        return Remote.Fetch(cacheAge: TimeSpan.Zero, FetchComplete);
    }

    /// <summary>Runs on a worker thread, so it only logs and starts the activation.</summary>
    public void FetchComplete(Task task)
    {
        Debugger.LogDebug(
            task.IsCanceled ? Messages.FetchCanceled : task.IsFaulted ? Messages.FetchFaulted : Messages.FetchCompleted);
        // The task only supplies the log line above; the branch is chosen by the recorded status.
        // Keeping the record in a local lets Apply log the time of this same fetch.
        var fetch = Remote.LastFetch;
        switch (fetch)
        {
            case { Status: FetchStatus.Success }:
                // Fetched values cannot be read until they are activated, so Apply has to be the
                // activation's callback and not the next statement.
                Remote.Activate(() => Apply(fetch));
                break;
            case { Status: FetchStatus.Failure, Failure: FetchFailure.Throttled }:
                Debugger.LogDebug(Messages.FetchThrottled, fetch.ThrottledUntil);
                break;
            case { Status: FetchStatus.Failure, Failure: FetchFailure.Error }:
                Debugger.LogDebug(Messages.FetchFailed);
                break;
            case { Status: FetchStatus.Pending }:
                Debugger.LogDebug(Messages.FetchPending);
                break;
        }
    }

    /// <summary>Copies the pacing values into the ad manager. If any is unusable, both cooldowns fall back.</summary>
    public void ChangeAdIronSource()
    {
        var ads = ADIronSource.Instance;
        var outcome = Messages.PacingRead;
        try
        {
            // A failure at the second or third read comes after a cooldown has been overwritten,
            // so the catch block resets both as a pair. The grace time is assigned last and keeps
            // its earlier value when any of the reads throws.
            ads.cooldown_between_INTs = Remote.GetLong(InterstitialCooldownKey);
            ads.cooldown_between_RVs = Remote.GetLong(RewardedCooldownKey);
            ads.grace_time = Remote.GetLong(GraceTimeKey);
        }
        catch (Exception exception)
        {
            ads.cooldown_between_INTs = ads.cooldown_between_RVs = DefaultCooldown;
            Debugger.LogDebug(Messages.PacingNotRead, exception.Message);
            outcome = Messages.PacingDefaulted;
        }

        // Set after a fallback too, so the flag says that this method has run, not that remote
        // values were found.
        ads.changeByFireBase = true;
        Debugger.LogDebug(Messages.PacingSummary, outcome, ads.cooldown_between_INTs, ads.cooldown_between_RVs, ads.grace_time);
    }

    public void ShowData()
    {
        foreach (var key in (string[])[InterstitialCooldownKey, RewardedCooldownKey])
            Debugger.LogDebug("{0}: {1}", key, Remote.GetLong(key));
    }

    public void ImpressionSuccessEvent(string adUnit, AdInfo? adInfo)
    {
        // Without the ad's details there is no unit, network or revenue to report.
        if (adInfo is null)
            return;
        Debugger.LogDebug(Messages.Impression);
        EventLog.LogAdImpression(adInfo.AdUnitIdentifier, adInfo.AdFormat, adInfo.NetworkName, adInfo.Revenue);
    }

    public void Log(string evt)
    {
        Debugger.LogDebug(Messages.RemoteEvent, evt);
        EventLog.LogEvent(evt);
    }

    protected override void OnStart()
    {
        Remote.CheckDependencies(OnDependenciesChecked);
        ServiceRegistry.Get<IAdService>().RevenuePaid += ImpressionSuccessEvent;
        foreach (var key in NamedEvents)
            Listen(key, () => Log(key.ToString()[KeyPrefix.Length..]));
        // The level is read when the event arrives, not when the listener is registered.
        Listen(EEventType.Firebase_level_start, () => Log($"level{GameSaver.Instance.Record.lvl}_start"));
        Listen(EEventType.Logic_PlayerLevelup, OnLevelUp);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        ServiceRegistry.Get<IAdService>().RevenuePaid -= ImpressionSuccessEvent;
    }

    /// <summary>
    /// The event's parameters are dropped, so a handle that needs data takes it from the record.
    /// </summary>
    private static void Listen(EEventType key, Action handle) => Events.Listen(key, _ =>
    {
        handle();
        return true;
    });

    // The record raises the level-up before it stores the new level.
    private void OnLevelUp()
    {
        // Going from level 3 to 4 logs level3_complete, because the record still holds 3 here.
        Log($"level{GameSaver.Instance.Record.lvl}_complete");
        GameSaver.Instance.Record.levelUpFristSell = true;
    }

    private void OnDependenciesChecked(DependencyStatus status)
    {
        dependencyStatus = status;
        if (status == DependencyStatus.Available)
            InitializeFirebase();
        else
            Debugger.LogError(Messages.DependenciesUnresolved, status);
    }

    /// <summary>
    /// Both steps catch their own read failures, so an unusable pacing value does not keep the game
    /// values from being read.
    /// </summary>
    private void Apply(FetchInfo fetch)
    {
        Debugger.LogDebug(Messages.RemoteLoaded, fetch.FetchTime);
        ChangeAdIronSource();
        FirebaseDateManager.Instance.Init();
    }
}

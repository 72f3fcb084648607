/*
 * Builds the four analytics wrappers on waking, then passes them the game's account, level, ad,
 * shop and custom reports. Apart from SetAccount, the report methods first write a debug line,
 * then go to Forward, either directly or through ForwardLevel or ForwardAd. Forward walks m_sdks
 * in the order in which OnWake filled it. A report made before OnWake has run finds the list empty
 * and reaches no service.
 */
using System.Globalization;

namespace Suds.Game.Services;

/// <summary>
/// The one front end for analytics: hands each report to every wrapper. A failing wrapper is logged and skipped.
/// </summary>
public sealed class AnalyticsSDKManager : MonoSingleton<AnalyticsSDKManager>
{
    /// <summary>
    /// Inclusive: level 50 is still reported and level 51 is only logged.
    /// </summary>
    private const int HighestReportedLevel = 50;

    public readonly List<AnalyticsSDKBase> m_sdks = [];
    public bool m_isDebug;

    /// <summary>
    /// Only logs. The services are started by the wrapper constructors in OnWake, so calling this
    /// neither starts nor restarts them.
    /// </summary>
    public void Init() => Debugger.LogDebug(Messages.AnalyticsInit);

    public void SetAccount(string accountID, string accountName, string serverName, string loginPlatform) =>
        Forward(sdk => sdk.SetAccount(accountID, accountName, serverName, loginPlatform));

    public void GameStart()
    {
        Debugger.LogDebug(Messages.GameStarted);
        Forward(sdk => sdk.OnGameStart());
    }

    public void LevelStart(int idx)
    {
        Debugger.LogDebug(Messages.LevelStarted, idx);
        ForwardLevel(nameof(LevelStart), idx, (sdk, level) => sdk.OnLevelStart(level));
    }

    public void LevelComplete(int idx, int score)
    {
        Debugger.LogDebug(Messages.LevelWon, idx, score);
        ForwardLevel(nameof(LevelComplete), idx, (sdk, level) => sdk.OnLevelCompleted(level, score));
    }

    public void LevelFail(int idx)
    {
        Debugger.LogDebug(Messages.LevelLost, idx);
        ForwardLevel(nameof(LevelFail), idx, (sdk, level) => sdk.OnLevelFailed(level));
    }

    public void AdBegin(string adScene) => ForwardAd(Messages.AdBegan, adScene, sdk => sdk.OnAdBegin(adScene, "", ""));

    public void AdSuccess(string adScene) => ForwardAd(Messages.AdFinished, adScene, sdk => sdk.OnAdFinished(adScene, ""));

    public void AdFail(string adScene) => ForwardAd(Messages.AdFailed, adScene, sdk => sdk.OnAdFailed(adScene, "", ""));

    public void AdClick(string adScene) => ForwardAd(Messages.AdClicked, adScene, sdk => sdk.OnAdClicked(adScene, ""));

    public void ShopOpen()
    {
        Debugger.LogDebug(Messages.ShopOpened);
        Forward(sdk => sdk.OnShopOpened());
    }

    public void CustomEvent(string? eventID, CustomEventArgs[]? args = null)
    {
        // An event without an id is dropped before the log line, so it leaves no trace.
        if (string.IsNullOrEmpty(eventID))
            return;
        Debugger.LogDebug(Messages.CustomEvent, eventID, EventArgsToString(args));
        Forward(sdk => sdk.CustomEvent(eventID, args));
    }

    /// <summary>
    /// Null arguments count as none and give an empty string. The invariant culture keeps numbers
    /// alike on every device, so 1.5 is written with a point.
    /// </summary>
    public string EventArgsToString(CustomEventArgs[]? args) => string.Concat((args ?? []).Select(argument =>
        string.Format(CultureInfo.InvariantCulture, Messages.CustomEventArgument, argument.m_evtKey, argument.m_evtValue)));

    protected override void OnWake()
    {
        // Each constructor runs its wrapper's Init, which may throw. A separate guard for each
        // keeps one failed start from costing the others, and the failed wrapper never enters the
        // list.
        Guard.Run(() => m_sdks.Add(new TDSDK()));
        Guard.Run(() => m_sdks.Add(new GASDK()));
        Guard.Run(() => m_sdks.Add(new AdjustSDK()));
        Guard.Run(() => m_sdks.Add(new FacebookSDK()));
    }

    private void ForwardLevel(string operation, int idx, Action<AnalyticsSDKBase, string> report)
    {
        // Wrappers get the index as invariant text, so 7 becomes "7". An index of 0 or 51 reaches
        // no wrapper, and the log line names the operation instead.
        if (idx is >= 1 and <= HighestReportedLevel)
            Forward(sdk => report(sdk, idx.ToString(CultureInfo.InvariantCulture)));
        else
            Debugger.LogDebug(idx < 1 ? Messages.LevelIndexUnknown : Messages.LevelIndexTooHigh, operation);
    }

    private void ForwardAd(string line, string adScene, Action<AnalyticsSDKBase> report)
    {
        Debugger.LogDebug(line, adScene);
        Forward(report);
    }

    private void Forward(Action<AnalyticsSDKBase> report)
    {
        // The guard sits inside the loop, so a wrapper that throws does not keep the report from
        // those after it.
        foreach (var sdk in m_sdks)
            Guard.Run(report, sdk);
    }
}

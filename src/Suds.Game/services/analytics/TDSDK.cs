/*
 * Sends reports to the usage service as an event id, a number and a set of named parameters.
 * Reports from the front end arrive through the overrides, while the further public methods, such
 * as Reward and ShareBegin, are called on this class itself. SendLevel and Send build the
 * parameters from key and value pairs and log the event id before sending. An override is needed
 * for a report that the base class makes without arguments, because CustomEvent here sends nothing
 * when they are null.
 */
using System.Globalization;
using Suds.Platform.Analytics;
using static Suds.Game.Services.Messages;

namespace Suds.Game.Services;

/// <summary>Reports to the usage service.</summary>
public sealed class TDSDK : AnalyticsSDKBase
{
    /// <summary>
    /// Init sets this from within the base constructor. That value lasts, because C# runs a derived
    /// class's field initialisers before the base constructor.
    /// </summary>
    public string m_channel = "";
    public string? m_accountID;

    private static IUsageAnalytics Service => ServiceRegistry.Get<IUsageAnalytics>();

    public override void Init()
    {
        m_sdkID = ServiceRegistry.Get<AnalyticsSettings>().UsageAppId;
        m_channel = "Android";
        Service.EnableBackgroundSessions();
        Service.Start(m_sdkID, m_channel, "");
    }

    /// <summary>
    /// Only stores the id, for ShareBegin to send later; a null or empty one is replaced by the
    /// device id. Until this is called the field stays null.
    /// </summary>
    public override void SetAccount(string accountID, string accountName, string serverName, string loginPlatform) =>
        m_accountID = string.IsNullOrEmpty(accountID) ? Service.DeviceId : accountID;

    public override void OnLevelStart(string idx) => SendLevel(Event.LevelStart, 0, idx);

    public override void OnLevelCompleted(string idx, int score) =>
        SendLevel(Event.LevelComplete, 1, idx, (Key.Score, score));

    public override void OnLevelFailed(string idx) => SendLevel(Event.LevelFail, 1, idx);

    /// <summary>
    /// Calls the service directly, since the base version passes null arguments and would end in
    /// CustomEvent without sending. The same holds for the shop and reward overrides below.
    /// </summary>
    public override void OnRewardAdFinished() => Service.SendEvent("adv_show_success", 1, null);

    public override void OnIntersitialAdFinished() => Service.SendEvent("adi_show_success", 1, null);

    public override void OnShopOpened() => Service.SendEvent(Event.ShopOpen, 1, null);

    public override void GetMainHomeTimeReward(int rewardID) => Service.SendEvent(Event.HomeReward, 1, null);

    public override void GetWinGameReward(int rewardID) => Service.SendEvent(Event.WinReward, 1, null);

    public override void CustomEvent(string eventID, CustomEventArgs[]? args)
    {
        // Null sends nothing, but an empty array still sends the event. Keys must be non-null and
        // distinct, or ToDictionary throws.
        if (args is not null)
            Service.SendEvent(eventID, 0, args.ToDictionary(argument => argument.m_evtKey!, argument => argument.m_evtValue));
    }

    public void Reward(double virtualCurrencyAmount, string reason) =>
        Send(Event.CurrencyGranted, 1, (Key.Amount, virtualCurrencyAmount), (Key.GrantReason, reason));

    public void ItemUse(string item, int itemNumber) =>
        Send(Event.GoodsUsed, 0, (Key.Goods, item), (Key.GoodsCount, itemNumber));

    public void MissionBegin(string missionId) => Send(Event.MissionBegin, 0, (Key.MissionId, missionId));

    public void MissionCompleted(string missionId) => Send(Event.MissionComplete, 0, (Key.MissionId, missionId));

    public void MissionFailed(string missionId, string failedCause) =>
        Send(Event.MissionFail, 0, (Key.MissionId, missionId), (Key.FailReason, failedCause));

    public void AdBegin(string adScene, string reason) =>
        Send(Event.AdClick, 0, (Key.AdScene, adScene), (Key.Reason, reason));

    public void AdFinished(string result) => Send(Event.AdFinish, 0, (Key.Reason, result));

    public void ShareBegin()
    {
        Debugger.Log(ShareBegan);
        Service.ReportShare(m_accountID, "");
    }

    public void ShareFinished(string state, string platform) =>
        Send(Event.ShareFinish, 0, (Key.ShareResult, state), (Key.SharePlatform, platform));

    public void GameItemReceived(string item, int itemNumber, string reason) =>
        SendItem(Event.ItemReceived, (Key.ItemId, item), itemNumber, reason);

    public void GameItemUsed(string item, int itemNumber, string reason) =>
        SendItem(Event.ItemUsed, (Key.Item, item), itemNumber, reason);

    private static void SendLevel(string eventID, double value, string level, params (string, object?)[] more)
    {
        Debugger.LogDebug(UsageLevelEvent, eventID, level);
        // Adds the level to the caller's pairs, which therefore must not use Key.Level themselves.
        // Completing level "7" with score 1200 sends two parameters: the level as the text "7" and
        // the score as the number 1200.
        Service.SendEvent(eventID, value, more.Prepend<(string, object?)>((Key.Level, level)).ToDictionary());
    }

    /// <summary>
    /// The item pair comes whole from the caller because received and used items go under different
    /// keys. The count is sent as text.
    /// </summary>
    private static void SendItem(string eventID, (string, object?) item, int count, string reason) =>
        Send(eventID, 0, item, (Key.Amount, count.ToString(CultureInfo.InvariantCulture)), (Key.Reason, reason));

    private static void Send(string eventID, double value, params (string, object?)[] parameters)
    {
        Debugger.Log(UsageEvent, eventID);
        Service.SendEvent(eventID, value, parameters.ToDictionary());
    }
}

namespace Suds.Game.Services;

/// <summary>
/// Connects the game's reports to one analytics service, which it starts when it is made. Each report is a named
/// <see cref="CustomEvent"/> unless the wrapper replaces it with a call of its service's own kind.
/// </summary>
public abstract class AnalyticsSDKBase
{
    /// <summary>The game's identifier at the service. Never log it.</summary>
    public string m_sdkID = "";

    protected AnalyticsSDKBase()
    {
        Init();
        Debugger.LogDebug(Messages.WrapperAdded, GetType().Name);
    }

    public abstract void Init();

    public virtual void SetAccount(string accountID, string accountName, string serverName, string loginPlatform) { }

    public virtual void OnGameStart() => CustomEvent("GameStart", null);

    public virtual void OnLevelStart(string idx) => CustomEvent("LevelStart", [new("level", idx)]);

    public virtual void OnLevelCompleted(string idx, int score) =>
        CustomEvent("LevelCompleted", [new("level", idx), new("score", score)]);

    public virtual void OnLevelFailed(string idx) => CustomEvent("LevelFailed", [new("level", idx)]);

    public virtual void OnAdBegin(string adScene, string reason, string adSDKName) =>
        CustomEvent("ad_begin", [new("ad_scene", adScene), new("ad_reason", reason), new("ad_sdk", adSDKName)]);

    public virtual void OnAdFinished(string adScene, string adSDKName) =>
        CustomEvent("ad_finished", [new("ad_scene", adScene), new("ad_sdk", adSDKName)]);

    public virtual void OnAdFailed(string adScene, string failedReason, string adSDKName) => CustomEvent(
        "ad_failed", [new("ad_scene", adScene), new("failed_reason", failedReason), new("ad_sdk", adSDKName)]);

    public virtual void OnAdClicked(string adScene, string sdkName) =>
        CustomEvent("ad_click", [new("ad_scene", adScene), new("ad_sdk", sdkName)]);

    public virtual void OnRewardAdFinished() => CustomEvent("adv_show_success", null);

    public virtual void OnIntersitialAdFinished() => CustomEvent("adi_show_success", null);

    public virtual void OnShopOpened() => CustomEvent("shop_open", null);

    public virtual void OnUnlockItem(string itemID) => CustomEvent("unlock_item", [new("itme_id", itemID)]);

    public virtual void GetMainHomeTimeReward(int rewardID) => CustomEvent("click_mainhome_reward_ad", null);

    public virtual void GetWinGameReward(int rewardID) => CustomEvent("click_win_game_reward_ad", null);

    public virtual void OnLevelUp(int level) => CustomEvent("level_up", [new("level", level)]);

    public virtual void OnUpgrade(string upgradeItem, ObjItem spendItem) =>
        CustomEvent("upgrade", [new("upgrade item", upgradeItem), new("spend item", spendItem)]);

    public abstract void CustomEvent(string eventID, CustomEventArgs[]? args);

    /// <summary>The arguments that have a key, in order. A repeated key throws.</summary>
    public virtual Dictionary<string, object?>? GetEventArgsDictionary(CustomEventArgs[]? args) => args?
        .Where(argument => !string.IsNullOrEmpty(argument.m_evtKey))
        .ToDictionary(argument => argument.m_evtKey!, argument => argument.m_evtValue);
}

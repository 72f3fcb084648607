/*
 * Holds, as constants, the log text and the names that the analytics code hands to its services.
 * The outer strings are patterns whose numbered places the caller fills, so a pattern and the
 * argument order at its call have to change together. The strings in Event and Key are not
 * patterns: TDSDK passes them on as they stand, as event ids and as the keys of an event's
 * parameters. TDSDK also imports this class statically, which is why it can write Event.LevelStart
 * or ShareBegan without the class name.
 */
namespace Suds.Game.Services;

/// <summary>The log lines of this folder, and the event and parameter names that the usage service knows.</summary>
internal static class Messages
{
    public const string AnalyticsInit = "[Tarqo] AnalyticsSDKManager初始化";
    public const string GameStarted = "[Tarqo] 游戏开始!!";
    public const string LevelStarted = "[Tarqo] 进入关卡!! level idx = {0}";
    public const string LevelWon = "[Tarqo] 关卡胜利!! level idx = {0} score = {1}";
    public const string LevelLost = "[Tarqo] 关卡失败!! level idx = {0}";
    /// <summary>
    /// Takes the name of the reporting method, such as LevelStart, and not the index. ForwardLevel
    /// picks it for an index below 1.
    /// </summary>
    public const string LevelIndexUnknown = "[Tarqo] {0} 没有通过StartGame进入游戏，不知道关卡索引";
    /// <summary>
    /// The counterpart for an index above the manager's highest reported level: with a limit of 50,
    /// level 51 gives this line and no report.
    /// </summary>
    public const string LevelIndexTooHigh = "[Tarqo] {0} 关卡数据过多，超出统计范围";
    public const string AdBegan = "[Tarqo] 开始播放广告 adScene = {0}";
    public const string AdFinished = "[Tarqo] 广告播放结束 adScene = {0}";
    public const string AdFailed = "[Tarqo] 广告播放失败 adScene = {0}";
    public const string AdClicked = "[Tarqo] 点击广告详情页 adScene = {0}";
    public const string ShopOpened = "[Tarqo] 打开商城界面";
    /// <summary>
    /// The second place takes the finished text from EventArgsToString, which is empty when the
    /// event has no arguments.
    /// </summary>
    public const string CustomEvent = "[Tarqo] 自定义事件 事件名称 = {0}, 事件参数 = {1}";
    /// <summary>
    /// Formatted once per argument and joined with nothing between, so the blanks at the end are
    /// what separates one argument from the next.
    /// </summary>
    public const string CustomEventArgument = "参数名:{0}  参数：{1}    ";
    public const string DesignEvent = "[Tarqo GA] {0}";
    /// <summary>
    /// Takes the wrapper's type name. The base constructor logs it after Init returns, so a wrapper
    /// whose Init throws never gets this line.
    /// </summary>
    public const string WrapperAdded = "[Tarqo] Added analytics wrapper {0}";
    public const string UsageLevelEvent = "[Tarqo] {0} level = {1}";
    public const string UsageEvent = "[Tarqo] Usage event {0}";
    public const string ShareBegan = "[Tarqo] Share began";
    public const string SocialReady = "[Tarqo] Social events are initialised";

    public const string RemoteEvent = "[Tarqo Firebase] {0}";
    public const string DependenciesUnresolved = "Could not resolve all Firebase dependencies: {0}";
    public const string RemoteReady = "vexa-script: Firebase remote config ready!";
    public const string Fetching = "vexa-script: Fetching data...";
    public const string FetchCanceled = "vexa-script: Fetch canceled.";
    public const string FetchFaulted = "vexa-script: Fetch encountered an error.";
    public const string FetchCompleted = "vexa-script: Fetch completed successfully!";
    public const string FetchThrottled = "vexa-script: Fetch throttled until {0}";
    public const string FetchFailed = "vexa-script: Fetch failed for unknown reason";
    public const string FetchPending = "vexa-script: Latest Fetch call still pending.";
    public const string RemoteLoaded = "vexa-script: Remote data loaded and ready (last fetch time {0}).";
    public const string PacingRead = "vexa-script: Firebase remote change Ironsource value succeesfully, ";
    public const string PacingNotRead = "vexa-script: Firebase remote change Ironsource value failure: \n{0}";
    public const string PacingDefaulted = "vexa-script: Ironsource value has been setted as a default value, ";
    /// <summary>
    /// No blank stands between the first place and the word after it, so the text put there has to
    /// bring its own separator.
    /// </summary>
    public const string PacingSummary = "{0}now cooldown_between_INTs = {1}, cooldown_between_RVs = {2}grace_time = {3}";
    public const string ValueRead = "vexa-script: Firebase remote change value succeesfully, {0} = {1}, ";
    public const string ValueNotRead = "vexa-script: Firebase remote change value failure: \n{0}";
    public const string Impression = "vexa-script: Firebase impression event!";

    /// <summary>Event ids of the usage service.</summary>
    public static class Event
    {
        /// <summary>
        /// SendLevel both logs this id and sends it, so a changed spelling shows in the log and at
        /// the service alike.
        /// </summary>
        public const string LevelStart = "关卡开始";
        public const string LevelComplete = "关卡完成";
        public const string LevelFail = "关卡失败";
        public const string ShopOpen = "打开商城";
        public const string HomeReward = "点击主页奖励按钮";
        public const string WinReward = "点击胜局奖励按钮";
        public const string CurrencyGranted = "追踪获赠的虚拟币!!";
        public const string GoodsUsed = "消耗物品或服务等";
        public const string MissionBegin = "接受或进入任务";
        public const string MissionComplete = "任务完成";
        public const string MissionFail = "任务失败";
        public const string AdClick = "点击广告";
        public const string AdFinish = "观看广告结束";
        public const string ShareFinish = "分享成功";
        public const string ItemReceived = "获得道具";
        public const string ItemUsed = "消费道具";
    }

    /// <summary>Parameter names of the usage service.</summary>
    public static class Key
    {
        public const string Level = "关卡";
        public const string Score = "分数";
        /// <summary>
        /// Shared by Reward, which sends a number under it, and by SendItem, which sends the count
        /// as text.
        /// </summary>
        public const string Amount = "数量";
        public const string GrantReason = "获赠原因";
        public const string Goods = "商品";
        public const string GoodsCount = "商品数量";
        public const string MissionId = "任务ID";
        public const string FailReason = "失败原因";
        public const string AdScene = "广告场景";
        /// <summary>
        /// Shared by the ad events and the item events. Keys may be shared between events, but two
        /// keys used in one event must differ in text, since ToDictionary throws on a repeated key.
        /// </summary>
        public const string Reason = "原因";
        public const string ShareResult = "分享结果";
        public const string SharePlatform = "分享平台";
        /// <summary>
        /// Names the item in GameItemReceived, whereas GameItemUsed names it under Item.
        /// </summary>
        public const string ItemId = "道具ID";
        public const string Item = "道具";
    }
}

/*
 * Supplies the log text for loading, saving and changing the player's record, so that callers hold
 * only the values. The placeholders are filled by position, so a pattern's numbering has to match
 * the argument order at its call. Some patterns are not logged where they are named: TryLoad,
 * FoundOrAdded, GoldManager.Set and SavedTrack receive them as arguments, so a changed placeholder
 * has to suit those helpers too.
 */
namespace Suds.Game.Record;

/// <summary>The log texts of the saved record, as format patterns.</summary>
internal static class Messages
{
    public const string StorageStarting = "[Tarqo] 开始初始化存档数据，保存存档路径为:{0}";
    public const string StorageReady = "[Tarqo] 初始化存档数据完成，保存存档路径为:{0}";
    /// <summary>
    /// DeleteOldSaves returns before this line when m_oldSaveDataName is empty, so it and
    /// OldSavesDeleted show only when there are names to delete.
    /// </summary>
    public const string DeletingOldSaves = "[Tarqo] 开始删除旧存档......";
    public const string OldSavesDeleted = "[Tarqo] 删除旧存档结束.";
    public const string MainLoaded = "[Tarqo] 加载主存档成功";
    public const string MainNotLoaded = "[Tarqo] 加载主存档失败:{0}";
    public const string BackupLoaded = "[Tarqo] 加载备份存档成功";
    public const string BackupNotLoaded = "[Tarqo] 加载备份存档失败:{0}";
    /// <summary>
    /// Logged when neither file gave a record, so it can follow two damaged files as well as a
    /// first start.
    /// </summary>
    public const string FreshSave = "[Tarqo] 没有存档，创建一份新的存档";
    /// <summary>
    /// {1} is what the store's KeepAsDamaged returned, and {2} is the message of the exception that
    /// stopped the load.
    /// </summary>
    public const string DamagedSaveKept = "[Tarqo] The save file {0} could not be loaded and was kept as {1}. {2}";
    /// <summary>
    /// {1} is the disk fault that prevented the keeping, and {2} is why the load had failed before
    /// it.
    /// </summary>
    public const string DamagedSaveNotKept =
        "[Tarqo] The save file {0} could not be loaded, and no save will replace it until it can be kept. {1} {2}";
    /// <summary>
    /// Save passes true for {0}, so the line ends in True.
    /// </summary>
    public const string NothingToSave = "[Tarqo] 保存存档失败:objPlayer为空，objPlayer == null:{0}";
    /// <summary>
    /// Also logged when only the backup failed, since the main file has been written by then.
    /// </summary>
    public const string MainSaved = "[Tarqo] 保存主存档成功";
    /// <summary>
    /// Logged at every failed main save, while the player is told only of the first in an unbroken
    /// run of failures.
    /// </summary>
    public const string MainNotSaved = "[Tarqo] 保存主存档失败!!!!:{0}";
    public const string BackupNotSaved = "[Tarqo] The backup save could not be written: {0}";
    /// <summary>
    /// {0} is the paused flag of OnPause, so True means that the game is being paused.
    /// </summary>
    public const string PauseSaveStarting = "[Tarqo Saver] 开始游戏暂停存档...... focus ={0}";
    public const string PauseSaveDone = "[Tarqo Saver] 游戏暂停存档结束. focus ={0}";
    /// <summary>
    /// Logged when the game resumes, where OnPause attempts no save.
    /// </summary>
    public const string PauseSaveSkipped = "[Tarqo Saver] 游戏暂停存档失败. focus ={0}";
    public const string QuitSaveStarting = "[Tarqo Saver] 开始游戏退出存档......";
    public const string QuitSaveDone = "[Tarqo Saver] 游戏退出存档结束.";

    public const string PlayerLevelRose = "[Tarqo Event] 玩家（player）升级 之前等级={0} 现在等级={1}";
    public const string ReviewTimerFailed = "Wrong at comment in appStore";

    public const string FillingBag = "[Tarqo] 初始化背包，将items表的数据放到背包";
    /// <summary>
    /// CreateItem logs this before its lookup, so it also appears for items that the bag already
    /// holds.
    /// </summary>
    public const string CreatingItem = "[Tarqo] 创建背包道具 id={0}";
    public const string ItemExists = "[Tarqo] 创建背包道具失败 已经存在 id={0}";
    public const string ItemCreated = "[Tarqo] 创建背包道具成功 id={0}";
    public const string RemovingItem = "[Tarqo] 删除背包道具 id={0}";
    public const string ItemRemoved = "[Tarqo] 删除背包道具成功 id={0}";
    public const string ItemNotRemoved = "[Tarqo] 删除背包道具失败 id={0}";
    /// <summary>
    /// The item's id stands between the two amounts: {0} is the count held, {1} the id and {2} the
    /// amount to take off.
    /// </summary>
    public const string NotEnoughOfItem = "[Tarqo Event] 道具减少失败，不够数量了 当前数量为={0}　道具ID={1} 要减少的数量是={2}";
    /// <summary>
    /// Has no placeholder because GoldManager.Set logs the text alone; the coin count then stays as
    /// it was.
    /// </summary>
    public const string MoneyWouldBeNegative = "ЅрЗ®РЮёДОЄёє";
    public const string DiamondsWouldBeNegative = "ЧкКЇРЮёДОЄёє";

    public const string CreatingLevels = "[Tarqo] 根据levels数据表创建关卡数据";
    public const string CreatingLevel = "[Tarqo] 创建关卡 id={0}";
    public const string LevelExists = "[Tarqo] 创建关卡失败 已经存在 id={0}";
    public const string LevelCreated = "[Tarqo] 创建关卡成功 id={0}";
    public const string LastLevel = "[Tarqo] 这是最后一关 {0}";
    public const string MapChanged = "[Tarqo] ґуµШНјёьёДіЙ№¦ µ±З°µШНјid = {0}";
    public const string LastMap = "[Tarqo] ґуµШНјёьёДК§°Ь ТСКЗЧоёЯµИј¶ µ±З°µШНјid = {0}";

    public const string CreatingFactories = "[Tarqo] 根据factory数据表创建工厂数据";
    public const string CreatingFactory = "[Tarqo] 创建工厂 id={0}";
    public const string FactoryExists = "[Tarqo] 创建工厂失败 已经存在 id={0}";
    public const string FactoryCreated = "[Tarqo] 创建工厂成功 id={0}";
    public const string FactoryUnlocked = "[Tarqo] 解锁了工厂 {0}";
    public const string BlockExists = "[Tarqo] 创建地块失败 已经存在 id={0}";
    public const string BlockCreated = "[Tarqo] 创建地块成功 id={0}";
    public const string BlockUnlocked = "[Tarqo Event] 地块解锁 地块ID={0}";
    /// <summary>
    /// Each factory listens for the level-up without comparing ids, so one rise logs this once per
    /// factory, with the player's new level as {1}.
    /// </summary>
    public const string TryingOfficeUnlock = "[Tarqo Event] 工厂尝试解锁office，要根据玩家（player）等级 当前工厂={0} 现在等级={1}";
    public const string OfficeObtained = "[Tarqo Event] 获得办公室 办公室ID={0} 所需等级={1} 当前等级(Player)={2}";
    public const string OfficeBought = "[Tarqo Event] 用钱解锁获得办公室 办公室ID={0}";

    /// <summary>
    /// Like the other upgrade patterns below, it takes the level before, the level after and the
    /// owner's id, in that order.
    /// </summary>
    public const string CharCapacityRose = "[Tarqo Event] 主角（char）容量等级提升了 之前等级={0} 现在等级={1} 主角ID={2}";
    public const string CharSpeedRose = "[Tarqo Event] 主角（char）速度等级提升了 之前等级={0} 现在等级={1} 主角ID={2}";
    public const string CharLaundrySpeedRose = "[Tarqo Event] 洗衣机速度等级提升了 之前等级={0} 现在等级={1} 主角ID={2}";
    public const string StaffCapacityRose = "[Tarqo Event] 助手容量等级提升了 之前等级={0} 现在等级={1} 主角ID={2}";
    public const string StaffSpeedRose = "[Tarqo Event] 助手速度等级提升了 之前等级={0} 现在等级={1} 主角ID={2}";
    public const string StaffCountRose = "[Tarqo Event] 助手数量等级提升了 之前等级={0} 现在等级={1} 主角ID={2}";
    public const string CustomerSpeedRose = "[Tarqo Event] 顾客速度等级提升了 之前等级={0} 现在等级={1} 主角ID={2}";
    public const string CustomerCapacityRose = "[Tarqo Event] 顾客容量等级提升了 之前等级={0} 现在等级={1} 主角ID={2}";
    public const string CustomerBonusRose = "[Tarqo Event] 顾客奖励金等级提升了 之前等级={0} 现在等级={1} 主角ID={2}";
    public const string TrackAtLastLevel = "[Tarqo Event] The {0} track is at its last level, {1}";

    public const string TaskStarting = "[Task] іхКј»ЇИООс idЈє{0} ГыЧЦЈє{1} КВјюАаРНЈє{2}";
    public const string TaskComplete = "[Task] {0}  Complete!";
    public const string TaskTypeUnknown = "[Task] Task {0} cannot count: its TYPE \"{1}\" names no event.";
}

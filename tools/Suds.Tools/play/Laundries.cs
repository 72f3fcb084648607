using Suds.Content;
using Suds.Content.Scenes;
using Suds.Game.Data;
using Suds.Game.Progression;
using Suds.Game.Record;

namespace Suds.Tools.Play;

/// <summary>What the tables and the record say about each laundry. Laundries go by their number, from 1.</summary>
public static class Laundries
{
    // The last two digits of a block's id say what it is.
    private const int BoatPlace = 30;

    private static readonly Lazy<Dictionary<int, int>> StarTotals = new(ReadStarTotals);

    public static int Count => DICT_FACTORY.Para.Count;

    public static int IdOf(int laundry) => GameConsts.Factory_First + laundry - 1;

    public static int NumberOf(int factoryId) => factoryId - GameConsts.Factory_First + 1;

    public static ObjFactory Laundry(this ObjPlayer record, int laundry) => record.factoryWorld.GetFactory(IdOf(laundry))!;

    /// <summary>The laundry that the player is in, or last left for the city.</summary>
    public static int ActiveLaundry(this ObjPlayer record) => NumberOf(record.factoryWorld.curActiveFactoryID);

    public static ObjItem Coins(this ObjPlayer record) => record.bag.GetItem(GameConsts.Item_Coin)!;

    public static ObjItem Diamonds(this ObjPlayer record) => record.bag.GetItem(GameConsts.Item_Diamond)!;

    public static ObjItem Experience(this ObjPlayer record) => record.bag.GetItem(GameConsts.Item_Exp)!;

    /// <summary>The laundry that comes free with that map.</summary>
    public static int FirstOn(MAP_DATA map) => NumberOf(DICT_BLOCKS.Para[map.FACTORY_UNLOCKID].ENTITY_ID);

    public static bool IsLot(this ObjBlock block) => DICT_BLOCKS.Para[block.blockID].ENTITY_ID != 0;

    public static bool IsBoat(this ObjBlock block) => block.blockID % 100 == BoatPlace;

    public static bool IsIndoors(this ObjBlock block) => !block.IsLot() && !block.IsBoat();

    /// <summary>The nine upgrade chains, each at the row that the laundry has reached.</summary>
    public static UpgradeRow[] Upgrades(this ObjFactory laundry) =>
    [
        DICT_CHAR_SPEED.Para[laundry.ceo.charSpeedLv],
        DICT_CHAR_CAPACITY.Para[laundry.ceo.charCapacityLv],
        DICT_CHAR_LAUNDRYSPEED.Para[laundry.ceo.charLaundrySpeedLv],
        DICT_STAFF_COUNT.Para[laundry.hr.staffCountLv],
        DICT_STAFF_SPEED.Para[laundry.hr.staffSpeedLv],
        DICT_STAFF_CAPACITY.Para[laundry.hr.staffCapacityLv],
        DICT_CUSTOMER_SPEED.Para[laundry.tech.customerSpeedLv],
        DICT_CUSTOMER_CAPACITY.Para[laundry.tech.customerCapacityLv],
        DICT_CUSTOMER_BONUS.Para[laundry.tech.customerBonusLv],
    ];

    /// <summary>Every pad inside it is paid, and every upgrade is at its last level.</summary>
    public static bool IsFullyBought(this ObjFactory laundry) =>
        laundry.blocks.TrueForAll(block => block.blockState == BlockState.Unlock || !block.IsIndoors())
        && Array.TrueForAll(laundry.Upgrades(), row => row.NEXT_ID == 0);

    public static IEnumerable<TaskData> TasksOf(this ObjPlayer record, int laundry) =>
        record.task.taskDatas.Values.Where(task => task.Data.FACTORY_ID == IdOf(laundry));

    public static int StarPoints(this ObjPlayer record, int laundry) =>
        record.UnlockProgress.factoryUnlockProgress[laundry - 1];

    /// <summary>The points that give all three stars.</summary>
    public static int StarTotalOf(int laundry) => StarTotals.Value.GetValueOrDefault(laundry, int.MaxValue);

    /// <summary>Fully bought, with three stars and every task claimed.</summary>
    public static bool IsFinished(this ObjPlayer record, int laundry) => record.Laundry(laundry).IsFullyBought()
        && record.StarPoints(laundry) >= StarTotalOf(laundry)
        && record.TasksOf(laundry).All(task => task.isObtained);

    /// <summary>The end of the game: every laundry is finished.</summary>
    public static bool IsFinished(this ObjPlayer record) =>
        Enumerable.Range(1, Count).Reverse().All(laundry => record.IsFinished(laundry));

    // Only the scene knows them. It is built in a run of its own, so that no game that is being played notices.
    private static Dictionary<int, int> ReadStarTotals() => Task.Factory.StartNew(() =>
    {
        using var host = new GameHost();
        SudsGame.Install();
        return SceneLoader.BuildAsleep(LaundryScene.Name).Roots
            .SelectMany(root => root.GetAllInChildren<UnlockProgress>(includeInactive: true))
            .ToDictionary(
                stars => NumberOf(stars.SceneObject.GetInParents<Factory>()!.factoryID),
                stars => stars.m_overallNumber);
    }, TaskCreationOptions.LongRunning).Result;
}

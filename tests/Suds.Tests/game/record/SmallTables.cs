/*
 * Builds a miniature set of game tables and writes them under an install folder in the form the
 * game loads. WriteAll hands rows to Write table by table; Write keys them by id, encodes them and
 * stores them where PathOf says. The constants link rows across tables, so an id used in one place
 * needs its row in another. Tests can call Write again to replace a single table, provided they do
 * so before the load that should see it.
 */
using Suds.Game.Data;

namespace Suds.Tests.Game.Record;

/// <summary>Just enough rows for the record's rules, so that its tests do not follow the designer's tuning.</summary>
internal static class SmallTables
{
    /// <summary>
    /// Owner works from a factory's distance to First, so these ids have to stay consecutive for
    /// the owner ids to step by 100.
    /// </summary>
    public const int First = 3900001, Second = 3900002, Third = 3900003;
    public const int Counter = 3201001, TutorialWasher = 3201005, Washer = 3201006, FreeWasher = 3201007;
    public const int Wall = 3201012, SecondRow = 3201029, SecondFactoryGate = 3202001;
    public const int LevelOffice = 3300001, MoneyOffice = 3300002;
    /// <summary>
    /// These are the first factory's owners; Owner derives the others. Each base ends in 00 and its
    /// two levels take the next two ids, so steps of 100 keep the chains apart.
    /// </summary>
    public const int Ceo = 3301100, Hr = 3302100, Marketing = 3303100;
    public const int Shirt = 8010101, Towel = 8010102;
    public const int Reward = 7010101, HugeReward = 7010102;
    public const int ServeThree = 6040101, LevelTask = 6040104, OfficeTask = 6040107;
    public const int WallTask = 6040108, MachineTask = 6040111, SecondWorkerTask = 6040132;

    /// <summary>
    /// Each read builds new rows, so a test may alter them without affecting another. ServeThree
    /// has to stay first, because the test of the saved form takes just the first row. It alone has
    /// rewards; the rest share a count and type, and SecondWorkerTask is the one placed in the
    /// second factory.
    /// </summary>
    public static TASKS_DAILY_DATA[] Tasks =>
    [
        new() { ID = ServeThree, FACTORY_ID = First, COUNT = 3, TYPE = "Logic_ServeCustomers",
            REWARD_MONEY = 30, REWARD_DIAMOND = 2 },
        .. new[] { LevelTask, OfficeTask, WallTask, MachineTask, SecondWorkerTask }.Select(id => new TASKS_DAILY_DATA
        {
            ID = id, FACTORY_ID = id == SecondWorkerTask ? Second : First, COUNT = 2, TYPE = "Logic_ServeVIPs",
        }),
    ];

    public static void WriteAll(string installFolder)
    {
        // A row's position gives its level: 100 goes to ID 1 with "Title 1", and the closing 0 to
        // ID 4, the highest level here.
        Write<PLAYER, PLAYER_DATA>(installFolder,
            new[] { 100, 300, 600, 0 }
                .Select((exp, i) => new PLAYER_DATA { ID = i + 1, EXP = exp, TITLE = $"Title {i + 1}" }));
        // Diamonds alone start above zero, which lets a test tell an item restored from its table
        // from one merely created empty.
        Write<ITEMS, ITEMS_DATA>(installFolder,
            [new() { ID = GameConsts.Item_Coin }, new() { ID = GameConsts.Item_Diamond, INIT_COUNT = 5 },
                new() { ID = GameConsts.Item_Exp }]);
        // A row without NEXT_ID leaves it at 0, which ends the chain.
        Write<LEVEL, LEVEL_DATA>(installFolder, [new() { ID = 3010101, NEXT_ID = 3010102 }, new() { ID = 3010102 }]);
        Write<MAP, MAP_DATA>(installFolder, [new() { ID = 9010101, NEXT_ID = 9010102 }, new() { ID = 9010102 }]);
        Write<CLOTHING, CLOTHING_DATA>(installFolder, [new() { ID = Shirt }, new() { ID = Towel }]);
        Write<OFFICE, OFFICE_DATA>(installFolder,
            [new() { ID = LevelOffice, PLAYER_LEVEL = 3 }, new() { ID = MoneyOffice }]);
        Write<SHOP, SHOP_DATA>(installFolder,
            [new() { ID = Reward, COIN_COUNT = 50, DIAMOND_COUNT = 2 }, new() { ID = HugeReward, COIN_COUNT = 50_000_000 }]);
        Write<TASKS_DAILY, TASKS_DAILY_DATA>(installFolder, Tasks);
        // Each block listed here needs a row in the BLOCKS table below. The order counts too: the
        // counter comes first, and a test removes it by index. The third factory has no blocks at
        // all.
        Write<FACTORY, FACTORY_DATA>(installFolder,
        [
            Factory(First, LevelOffice, [Counter, TutorialWasher, Washer, FreeWasher, Wall, SecondRow]),
            Factory(Second, MoneyOffice, [SecondFactoryGate]),
            Factory(Third, LevelOffice, []),
        ]);
        Write<BLOCKS, BLOCKS_DATA>(installFolder,
        [
            new() { ID = Counter, UNLOCK_PRICE = 10, ENTITY_TYPE = 5 },
            new() { ID = TutorialWasher, UNLOCK_PRICE = 20, ENTITY_TYPE = 6 },
            new() { ID = Washer, UNLOCK_PRICE = 500, ENTITY_TYPE = 6, LOCK = 2 },
            new() { ID = FreeWasher, UNLOCK_PRICE = 7, ENTITY_TYPE = 6, LOCK = 1 },
            new() { ID = Wall, UNLOCK_PRICE = 900, ENTITY_TYPE = 8 },
            new() { ID = SecondRow },
            new() { ID = SecondFactoryGate, ENTITY_ID = Second },
        ]);

        // Chains gives each of the three owners two linked levels. For Ceo the second factory's
        // owner is 3301200, with row 3301201 pointing to 3301202, whose NEXT_ID is 0. The tables
        // of one owner can share these ids because each is a separate table.
        Write<CHAR_CAPACITY, CHAR_CAPACITY_DATA>(installFolder, Chains<CHAR_CAPACITY_DATA>(Ceo));
        Write<CHAR_SPEED, CHAR_SPEED_DATA>(installFolder, Chains<CHAR_SPEED_DATA>(Ceo));
        Write<CHAR_LAUNDRYSPEED, CHAR_LAUNDRYSPEED_DATA>(installFolder, Chains<CHAR_LAUNDRYSPEED_DATA>(Ceo));
        Write<STAFF_CAPACITY, STAFF_CAPACITY_DATA>(installFolder, Chains<STAFF_CAPACITY_DATA>(Hr));
        Write<STAFF_SPEED, STAFF_SPEED_DATA>(installFolder, Chains<STAFF_SPEED_DATA>(Hr));
        // The rows are rebuilt to add COUNT, which the generic chain cannot set. The last level
        // gets 1 and the first 0, so for the first factory 3302101 means no staff and 3302102
        // means one.
        Write<STAFF_COUNT, STAFF_COUNT_DATA>(installFolder, Chains<STAFF_COUNT_DATA>(Hr)
            .Select(row => new STAFF_COUNT_DATA { ID = row.ID, NEXT_ID = row.NEXT_ID, COUNT = row.NEXT_ID == 0 ? 1 : 0 }));
        Write<CUSTOMER_SPEED, CUSTOMER_SPEED_DATA>(installFolder, Chains<CUSTOMER_SPEED_DATA>(Marketing));
        Write<CUSTOMER_CAPACITY, CUSTOMER_CAPACITY_DATA>(installFolder, Chains<CUSTOMER_CAPACITY_DATA>(Marketing));
        Write<CUSTOMER_BONUS, CUSTOMER_BONUS_DATA>(installFolder, Chains<CUSTOMER_BONUS_DATA>(Marketing));
    }

    /// <summary>
    /// The address comes from the game's own DataLoader, so the tests write to the place it reads
    /// from.
    /// </summary>
    public static string PathOf(string installFolder, string table) =>
        Path.Combine(installFolder, "Resources", DataLoader.AddressOf(table));

    public static void Write<TTable, TRow>(string installFolder, IEnumerable<TRow> rows)
        where TTable : Table<TRow>, new() where TRow : Row
    {
        // The file is named after the table's type, so the type argument decides which table is
        // replaced. Writing the same table again overwrites the whole file; rows are not merged
        // with those already there.
        var table = new TTable();
        foreach (var row in rows)
            table.Para.Add(row.ID, row);
        var file = new FileInfo(PathOf(installFolder, typeof(TTable).Name));
        // Creates the folders on the first write and does nothing once they exist.
        file.Directory!.Create();
        File.WriteAllBytes(file.FullName, new TarqoDataSerializer().Encode(table));
    }

    /// <summary>An office's id in <paramref name="factory"/>, given the same office's id in the first.</summary>
    public static int Owner(int firstOwner, int factory) => firstOwner + (factory - First) * 100;

    /// <summary>
    /// Owner ids follow from the factory id, so the second factory gets CEO 3301200, HR 3302200 and
    /// MARKETING 3303200, the same ids Chains uses for its rows.
    /// </summary>
    private static FACTORY_DATA Factory(int id, int office, int[] blocks) => new()
    {
        ID = id,
        OFFICE = office,
        CEO = Owner(Ceo, id),
        HR = Owner(Hr, id),
        MARKETING = Owner(Marketing, id),
        BLOCKS = blocks,
    };

    /// <summary>Two levels for each factory.</summary>
    private static IEnumerable<TRow> Chains<TRow>(int firstOwner) where TRow : ChainRow, new() =>
        new[] { First, Second, Third }.Select(factory => Owner(firstOwner, factory))
            .SelectMany(owner => new TRow[] { new() { ID = owner + 1, NEXT_ID = owner + 2 }, new() { ID = owner + 2 } });
}

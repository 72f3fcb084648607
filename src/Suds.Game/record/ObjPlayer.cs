namespace Suds.Game.Record;

/// <summary>The root of everything that is saved: the player's level, one-time flags and all the other records.</summary>
public sealed class ObjPlayer : ObjBase
{
    private const string OfflineTimerId = "OfflineTimeSave";
    private const float OfflineTimerSeconds = 10;
    private const float ReviewDelaySeconds = 20;

    public string name = "Player";
    public long saveTimeStamp;

    /// <summary>When the player was last seen. After an absence it waits until the offline earnings are paid.</summary>
    public DateTime saveTime = Clock.Now;
    public ObjBag bag = new();
    public ObjLevels levels = new();
    public ObjFactoryWorld factoryWorld = new();
    public ObjGAEvent gaEvent = new();
    public int lvl = 1;
    public int exp;

    /// <summary>Coins gained over the whole game; spending never lowers it.</summary>
    public int totalCoin;
    public string title = DICT_PLAYER.Para[1].TITLE;

    /// <summary>The tutorial has not started.</summary>
    public bool firstPlay = true;

    /// <summary>The tutorial has not finished.</summary>
    public bool firstStart = true;

    /// <summary>No factory scene has been entered in this run.</summary>
    public bool firstEnter = true;
    public bool hasCollected200_1;
    public bool hasCollected200_2;
    public bool hasCollected500;
    public bool unlockAdHelper;
    public bool unlockAdWashingMachine;
    public bool showArea2Logo;
    public bool unlockFactoryExit;
    public bool isOpenVibration = true;
    public bool isOpenAudio = true;
    public int cleanClothNumber;

    /// <summary>No clean piece has been delivered since the last level-up.</summary>
    public bool levelUpFristSell = true;

    /// <summary>The places that the guide arrow has yet to show; it follows the last.</summary>
    public List<ArrowTargetType> waitList = [];
    public ShopRecord shopRecord = new();
    public ObjTask task = new();
    public DailyReward dailyReward = new();
    public ObjMainMap mainMap = new();
    public ObjUnlockProgress UnlockProgress = new();

    public ObjPlayer() { }

    public ObjPlayer(ObjPlayer read)
    {
        name = read.name;
        saveTimeStamp = read.saveTimeStamp;
        saveTime = read.saveTime;
        lvl = Saved.RowId(read.lvl, DICT_PLAYER.Para);
        exp = read.exp;
        totalCoin = read.totalCoin;
        title = read.title;
        firstPlay = read.firstPlay;
        firstStart = read.firstStart;
        hasCollected200_1 = read.hasCollected200_1;
        hasCollected200_2 = read.hasCollected200_2;
        hasCollected500 = read.hasCollected500;
        unlockAdHelper = read.unlockAdHelper;
        unlockAdWashingMachine = read.unlockAdWashingMachine;
        showArea2Logo = read.showArea2Logo;
        unlockFactoryExit = read.unlockFactoryExit;
        isOpenVibration = read.isOpenVibration;
        isOpenAudio = read.isOpenAudio;
        cleanClothNumber = read.cleanClothNumber;
        levelUpFristSell = read.levelUpFristSell;
        waitList = Saved.Present(read.waitList);

        bag = new ObjBag(Saved.Present(read.bag));
        levels = new ObjLevels(Saved.Present(read.levels));
        factoryWorld = new ObjFactoryWorld(Saved.Present(read.factoryWorld));
        gaEvent = new ObjGAEvent(Saved.Present(read.gaEvent), firstStart);
        shopRecord = new ShopRecord(Saved.Present(read.shopRecord));
        task = new ObjTask(Saved.Present(read.task));
        dailyReward = new DailyReward(Saved.Present(read.dailyReward));
        mainMap = new ObjMainMap(Saved.Present(read.mainMap));
        UnlockProgress = new ObjUnlockProgress(Saved.Present(read.UnlockProgress));
    }

    /// <summary>Adds what the tables ask for and starts following the game. Once per run, on the run's own record.</summary>
    public void Init()
    {
        saveTimeStamp = TimeHelper.GetTimeStamp();
        Timer.Start(OfflineTimerSeconds, null, _ => UpdateOfflineTime()).SetLoops(-1).SetId(OfflineTimerId);
        dailyReward.Init();
        levels.Init();
        bag.Init();
        factoryWorld.Init();
        gaEvent.Events();
        task.Init();
        mainMap.Init();
        Events();
    }

    public void Events()
    {
        Core.Events.Listen(EEventType.Logic_AddItem, Levelup);
        Core.Events.Listen(EEventType.Logic_PassGuide, PassGuide);
        if (!hasCollected200_1)
            Core.Events.Listen(EEventType.Logic_HasCollected200_1, Collect200_1);
        if (!hasCollected200_2)
            Core.Events.Listen(EEventType.Logic_HasCollected200_2, Collect200_2);
        if (!hasCollected500)
            Core.Events.Listen(EEventType.Logic_HasCollected500, Collect500);
    }

    /// <summary>Hears every addition to the bag: coins raise the lifetime total, experience the level.</summary>
    public bool Levelup(IEvent added)
    {
        var countAndAmount = (int[])added.GetParam1()!;
        switch (added.Int2())
        {
            case GameConsts.Item_Coin:
                var total = Money.Add(totalCoin, countAndAmount[1]);
                Core.Events.Raise(EEventType.Logic_PlayerTotalCoinChanged, totalCoin, total);
                totalCoin = total;
                break;
            case GameConsts.Item_Exp:
                Core.Events.Raise(EEventType.Logic_PlayerExpChanged, exp, countAndAmount[0]);
                exp = countAndAmount[0];
                if (LevelAt(exp) is { } level && level.ID > lvl)
                    RiseTo(level);
                break;
        }

        return true;
    }

    public bool PassGuide(IEvent passed)
    {
        firstStart = false;
        foreach (var block in factoryWorld.factories[0].blocks)
        {
            if (block.blockID is GameConsts.Newbie_Counter_Block or GameConsts.Newbie_Washing_Block)
                block.MarkBought();
        }

        GameSaver.Instance.Save();
        return true;
    }

    public bool Collect200_1(IEvent collected) => hasCollected200_1 = true;

    public bool Collect200_2(IEvent collected) => hasCollected200_2 = true;

    public bool Collect500(IEvent collected) => hasCollected500 = true;

    /// <summary>Whole seconds since <see cref="saveTime"/>; negative if the clock was set back.</summary>
    public long GetOfflineTime() => (long)Math.Round(Clock.Since(saveTime).TotalSeconds);

    /// <summary>The offline earnings, before the factory's multiplier.</summary>
    public double CalOffineMoney()
    {
        var seconds = GetOfflineTime();
        var bucket = 0;
        while (bucket < GameConsts.OfflineInterval.Count && seconds >= GameConsts.OfflineInterval[bucket])
            bucket++;
        return GameConsts.OfflineTimes[bucket];
    }

    public void UpdateOfflineTime()
    {
        if (CalOffineMoney() == 0)
            saveTime = Clock.Now;
    }

    /// <summary>Lets <paramref name="write"/> see the record as it will be once all promised rewards have landed.</summary>
    internal void WithPromisesKept(Action<ObjPlayer> write)
    {
        var earned = totalCoin;
        totalCoin = Money.Add(totalCoin, bag.GetItem(GameConsts.Item_Coin)?.Promised ?? 0);
        var takeBack = bag.items.ConvertAll(item => item.Advance());
        try
        {
            write(this);
        }
        finally
        {
            totalCoin = earned;
            takeBack.ForEach(undo => undo());
        }
    }

    /// <summary>The first level that this experience has not ended. The top one, with EXP 0, never ends.</summary>
    private static PLAYER_DATA? LevelAt(int experience)
    {
        foreach (var (_, level) in DICT_PLAYER.Para)
        {
            if (level.EXP > experience || level.EXP == 0)
                return level;
        }

        return null;
    }

    /// <summary>The names that the analytics reports know do not follow the levels.</summary>
    private static string? MilestoneOf(int level) => level switch
    {
        2 => "event_start_level5",
        3 => "event_start_level8",
        10 => "event_start_level10",
        _ => null,
    };

    private static void AskForReviewSoon()
    {
        try
        {
            Timer.Start(ReviewDelaySeconds, () => VexaStoreKitManager.Instance.GoToComment());
        }
        catch (Exception exception)
        {
            Debugger.LogError(Messages.ReviewTimerFailed);
            Debugger.LogException(exception);
        }
    }

    /// <summary>One event and one diamond, however many levels are passed.</summary>
    private void RiseTo(PLAYER_DATA level)
    {
        Debugger.Log(Messages.PlayerLevelRose, lvl, level.ID);
        Core.Events.Raise(EEventType.Logic_PlayerLevelup, lvl, level.ID);
        bag.GetItem(GameConsts.Item_Diamond)!.Add(1);
        lvl = level.ID;
        title = level.TITLE;
        ObjGAEvent.Report(MilestoneOf(lvl));
        GameSaver.Instance.Save();
        AskForReviewSoon();
    }
}

/*
 * Builds a small playable laundry for the floor tests and offers short ways to act in it. The
 * constructor installs the game, loads an app scene and then the floor through Build, runs the
 * test's own changes, and calls Bind to load the stations from the saved record. That order
 * matters: changes to the record must come after Build has given the stations their block ids and
 * before Bind reads them. Afterwards tests move the player, bring in customers or helpers, and
 * read the live stations beside their saved machines.
 */
using Suds.Content;
using Suds.Content.Models;
using Suds.Content.Sounds;
using Suds.Content.Templates;
using Suds.Game.Core;
using Suds.Game.Data;
using Suds.Game.Floor;
using Suds.Game.Flow;
using Suds.Game.Progression;
using Suds.Game.Record;
using Suds.Game.UI;

namespace Suds.Tests.Game.Floor;

/// <summary>
/// One drop-off counter, two pick-up counters, two washers and a wall from the content kit, all open and bound to the
/// first laundry's record. There are no offices, and no customer comes unless a test asks for one.
/// </summary>
public sealed class SmallLaundry : TestWorld
{
    public const int Coral = 8010101, Sky = 8010102, Sun = 8010103;
    /// <summary>
    /// Bind gives this interval to the washers and the wall, and tests time their runs by it.
    /// </summary>
    public const float WashSeconds = 2;

    /// <summary>
    /// The player starts here and returns here in StepAside. It is 9 units behind the washers along
    /// z, away from the stations.
    /// </summary>
    private static readonly Vector3 Corner = new(-11, 0, -11);

    /// <summary>
    /// Set by Build, which runs when the floor scene loads. Root, Saved and Hire can't be used
    /// before that.
    /// </summary>
    private Factory _factory = null!;
    private HR _hr = null!;

    /// <param name="prepare">Changes the scene or the record after the scene is built, and before it is bound.</param>
    public SmallLaundry(Action<SmallLaundry>? prepare = null)
    {
        SudsGame.Install();
        Record.firstStart = false;
        PortalManager.Instance.m_isInMainScene = true;
        GameController.Instance.UpdateState(EGameState.GamePlaying);
        // Both builders must be registered before their scenes are loaded, and the app's pool
        // comes before the floor.
        SceneLoader.Register("App", () => FloorResources.PoolManager(Placing.Group(null, "App")));
        SceneLoader.Register("Floor", Build);
        SceneLoader.LoadNow("App");
        SceneLoader.LoadNow("Floor");
        prepare?.Invoke(this);
        Bind();
        // One step passes before the test gets control, so it starts with a laundry that has
        // already run a frame.
        Step();
    }

    public ObjPlayer Record => GameSaver.Instance.Record;

    public int Coins => GameManager.Instance.GoldManager.NowMoney;

    public Transform Root => _factory.Transform;

    public Player Player { get; private set; } = null!;

    public Collector Hand => Player.Collector;

    public CounterProducer DropOff { get; private set; } = null!;

    public CustomerProducer Spawner => DropOff.m_customerProducer;

    public NewCounterProducer[] PickUps { get; private set; } = [];

    public NewCounterProducer PickUp => PickUps[0];

    public WashingMachine[] Washers { get; private set; } = [];

    public WashingMachine Washer => Washers[0];

    public WashingMachineWall Wall { get; private set; } = null!;

    /// <summary>
    /// Looks the price up in the clothing table, so an id without an entry throws.
    /// </summary>
    public static int PriceOf(int colorId) => DICT_CLOTHING.Para[colorId].CLOTHING_PRICE;

    /// <summary>
    /// Keeps the order of the pile, so tests can compare positions as well as colours.
    /// </summary>
    public static int[] Colors(IEnumerable<SceneObject> pile) =>
        [.. pile.Select(go => go.Require<CollectableItem>().ItemTypeId)];

    /// <summary>
    /// The station needs a block id that exists in the factory's record. The result is the record's
    /// own machine, and tests add colours to it directly.
    /// </summary>
    public ObjMachine Saved(Producer station) => _factory.ThisObjFac.GetBlock(station.m_blockId)!.machine;

    /// <summary>Puts the player in a zone, and plays until the contact has been made.</summary>
    public void StandIn(CollectingArea zone) => StandAt(zone.Transform.Position);

    public void StepAside() => StandAt(Corner);

    public void StandAt(Vector3 place)
    {
        // Contact is not made by the move itself. It takes the steps that follow, so tests should
        // use these helpers and not MoveTo alone.
        Player.MoveTo(place);
        Step(2);
    }

    /// <summary>A customer who already stands in the drop-off queue.</summary>
    public Customer Arrive(int clothes, bool isVip = false)
    {
        // Equal limits leave the random count no choice. They stay set for later customers too.
        Spawner.carryClothesData.minCarryCount = Spawner.carryClothesData.maxCarryCount = clothes;
        Spawner.isNextVip = isVip;
        Spawner.InitForUnlock(1);
        // The newcomer joins at the end of the queue, so the last entry is the one just made.
        return DropOff.m_customersList[^1];
    }

    /// <summary>A customer who already waits for clean clothes.</summary>
    public Customer Waiting(int clothes, bool isVip = false)
    {
        var customer = Spawner.LoadOnePartNormal(isVip);
        // Replaces whatever count the spawner gave, and must do so before the customer is served.
        customer.clothesCount = clothes;
        return customer;
    }

    public Helper Hire(Vector3 at, int capacity = 3)
    {
        var helper = People.Helper(Root, at);
        // Init comes first, so the capacity and the other values set next are the ones that hold.
        helper.Init();
        (helper.m_dependHR, helper.isOriginHelper, helper.Collector.MaxCountInHand) = (_hr, false, capacity);
        return helper;
    }

    /// <summary>Collects the events of one key from now on.</summary>
    public List<IEvent> Hear(EEventType key)
    {
        // The listener goes on adding to the list that is returned, so call this before the events
        // of interest.
        List<IEvent> heard = [];
        Events.Listen(key, evt =>
        {
            heard.Add(evt);
            return true;
        });
        return heard;
    }

    private void Build()
    {
        // The managers that the floor never calls stay asleep.
        var asleep = new SceneObject("Asleep");
        // The object is switched off before the managers are added, so none of them wakes up.
        asleep.SetActive(false);
        Component[] unused = [new NavManager(), new DebugManager(), new CameraManager(), new NewbieManager()];
        foreach (var manager in unused)
            asleep.Add(manager);
        asleep.Add(new UIManager { flyMoneyImage = asleep.Add<UIFlyMoneyImage>() });

        var hub = new SceneObject("Managers");
        var sound = hub.Add(new AudioSource { Clip = Clips.Coin });
        hub.Add(new AudioManage { clothesAudio = sound, getMoneyAudio = sound, factoryAudio = sound });
        hub.Add<GameManager>();
        hub.Add<TemplateObjectManager>();
        // With a bundle of 2 each piece sold becomes two notes. The sums in the money tests depend
        // on it.
        hub.Add(new GoldManager { m_bundleMoneyCount = 2, m_goldBarMul = 3 });
        hub.Add(new GlobalManager { m_useOutputAreaPickMoney = true, m_percentForNotPickClean = 100 });
        hub.Add(new NavSurface { Size = new(30, 30) });
        Player = People.Player(null, Corner);

        _factory = new SceneObject("Laundry").Add(new Factory { factoryID = GameConsts.Factory_First });
        hub.Add(new FactoryManager { factoriesList = [_factory] });
        DropOff = Stations.DropOff(Root, new(-4, 0, 4), Coral, street: new(-4, 0, 12));
        PickUps = [Stations.PickUp(Root, new(0, 0, 4)), Stations.PickUp(Root, new(4, 0, 4))];
        Washers = [Stations.Washer(Root, new(-4, 0, -2), Coral), Stations.Washer(Root, new(-0.8f, 0, -2), Coral)];
        Wall = Stations.Wall(Root, new(4, 0, -2), Coral);
        // Keeps customers from coming by themselves. Tests call the spawner's methods directly
        // instead.
        Spawner.Enabled = false;
        Spawner.vipSpawnInterval = 9999;
        Producer[] stations = [DropOff, .. PickUps, .. Washers, Wall];
        // Pairs by position, so the order of stations must match the ids: the pick-up counters get
        // 3201017 and 3201018. Zip stops at the shorter list without an error, so a new station
        // also needs a new id.
        foreach (var (station, block) in stations.Zip([3201001, 3201017, 3201018, 3201005, 3201006, 3201015]))
            (station.m_facId, station.m_blockId) = (_factory.factoryID, block);

        _factory.m_sceneGo.m_Marketing = asleep.Add(new Marketing { m_speedLvl = _factory.ThisObjFac.tech.customerSpeedLv });
        // The lists are handed over as functions, so they are read when asked for and not copied
        // here.
        _hr = asleep.Add(new HR
        {
            m_factoryID = _factory.factoryID,
            GetCounterProducersListFunc = () => [DropOff],
            GetNewCounterProducersListFunc = () => PickUps,
            GetWashingMachinesListFunc = () => Washers,
            GetWashingMachineWallsListFunc = () => [Wall],
        });
    }

    private void Bind()
    {
        // Includes inactive stations, since a test may have switched one off in its prepare step.
        foreach (var station in Root.SceneObject.GetAllInChildren<Producer>(includeInactive: true))
        {
            // The counts start from the record, so they agree with the pieces that the loading
            // calls below put on the floor.
            station.ExpressionInputCount = Saved(station).inputColorIds.Count;
            station.ExpressionOutputCount = Saved(station).outputColorIds.Count;
        }

        // A drop-off counter restores just its output and a pick-up counter just its input, while
        // washers restore both.
        DropOff.Init(10, () => PickUps);
        DropOff.LoadOutput();
        foreach (var counter in PickUps)
        {
            counter.Init(40);
            counter.LoadInput();
        }

        foreach (var washer in Washers.Append<Washer>(Wall))
        {
            // Set before Init and loading. Room for 30 finished pieces means that a pile of 28
            // leaves space for 2.
            washer.nowData = new ProducerData { produceInterval = WashSeconds, maxInputAreaCount = 5, maxOutputAreaCount = 30 };
            washer.Init();
            washer.LoadInput();
            washer.LoadOutput();
        }
    }
}

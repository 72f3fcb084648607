/*
 * Gives the rest of the game one laundry's stations, machines, counters and saved progress. Scene
 * references are read from m_sceneGo, and progress from ThisObjFac, which goes back to the save on
 * every read. The offices use these accessors to reach their machines and counters, and
 * FactoryManager uses the birth positions and the unlock calls. Until m_sceneGo is filled its
 * lists read as empty and its stations as null.
 */
namespace Suds.Game.Progression;

/// <summary>One laundry: everything below its object, bound to its saved record once per scene load.</summary>
public sealed partial class Factory : Component
{
    public SceneGo m_sceneGo = new();
    public int factoryID;
    public TriggerCallBack? m_areaTrigger;
    public Transform m_birthPoint = null!;
    public Transform m_newbieBirthPoint = null!;
    public RandomHighValueItem? m_randomHighValueItem;
    public FactoryState m_factoryState;

    /// <summary>The position of its saved record in the list of factories.</summary>
    public int indexInObj;

    public int FactoryID => factoryID;
    public RandomHighValueItem? RandomHighValueItem => m_randomHighValueItem;
    public Vector3 BirthPosition => m_birthPoint.Position;
    /// <summary>
    /// FactoryManager.EnterFactory puts the player here instead of at BirthPosition while the
    /// record's firstStart is set.
    /// </summary>
    public Vector3 NewbieBirthPosition => m_newbieBirthPoint.Position;
    /// <summary>
    /// Found by position in the saved list, not by factoryID. A wrong indexInObj reads another
    /// laundry's progress, or throws when it is out of range.
    /// </summary>
    public ObjFactory ThisObjFac => Record.factoryWorld.factories[indexInObj];

    public IReadOnlyList<CounterProducer> CounterProducersList => m_sceneGo.m_counterProducersList;
    public IReadOnlyList<WashingMachine> WashingMachinesList => m_sceneGo.m_washingMachinesList;
    public IReadOnlyList<WashingMachineWall> WashingMachineWallsList => m_sceneGo.m_washingMachineWallsList;
    public IReadOnlyList<NewCounterProducer> NewCounterProducersList => m_sceneGo.m_newCounterProducersList;

    /// <summary>The machines, then the walls.</summary>
    public IEnumerable<Washer> Washers => WashingMachinesList.Concat<Washer>(WashingMachineWallsList);

    /// <summary>The washers at work. Each row that is still closed hides one whose block is open from the start.</summary>
    public int OpenWasherCount => Math.Max(0, m_sceneGo.m_unlockAreasList.Sum(area =>
        (area.m_unlockType, ThisObjFac.GetBlock(area.id)?.blockState) switch
        {
            (EUnlockType.WashingMacine, BlockState.Unlock) => 1,
            (EUnlockType.ProducerA, BlockState.Lock) => -1,
            _ => 0,
        }));

    private static ObjPlayer Record => GameSaver.Instance.Record;

    private bool IsInThisFac => Record.factoryWorld.curActiveFactoryID == factoryID;

    /// <summary>
    /// Null when the laundry has no counters, so OnStart then starts no timer.
    /// </summary>
    private CustomerProducer? FirstSpawner => CounterProducersList.FirstOrDefault()?.m_customerProducer;

    public HR GetHR() => m_sceneGo.m_HR;

    public CEO GetCEO() => m_sceneGo.m_CEO;

    public Marketing GetMarketing() => m_sceneGo.m_Marketing;

    public AdWashingMachine? GetAdWashingMachine() => m_sceneGo.m_adWashingMachine;

    public Shop_Game GetShop() => m_sceneGo.m_shopGame;

    /// <summary>
    /// Does nothing if the office, a level above it or an area is missing, because UnlockAreaOf
    /// stops at the first null.
    /// </summary>
    public void UnlockCEO() => UnlockAreaOf(GetCEO());

    public void UnlockHR() => UnlockAreaOf(GetHR());

    public void UnlockMarketing() => UnlockAreaOf(GetMarketing());

    public void UnlockShopGame() => UnlockAreaOf(GetShop());

    protected override void OnEnable() => AudioManage.Instance?.FactoryAudio.Play();

    protected override void OnStart()
    {
        if (!Record.firstStart)
            FirstSpawner?.StartVipTimer();
    }

    // A station lies two levels below the object that holds its area.
    private static void UnlockAreaOf(Upgrader? station) =>
        station?.Transform.Parent?.Parent?.SceneObject.GetInChildren<UnlockArea>(includeInactive: true)?.UnlockObj(true);

    /// <summary>What the binding found below the factory.</summary>
    [PlainData]
    public sealed class SceneGo
    {
        public UnlockOffice? m_unlockOffice;
        /// <summary>
        /// OpenWasherCount adds these up: three WashingMacine areas in state Unlock and one
        /// ProducerA area in state Lock give 3 - 1 = 2. An area without a saved block counts 0.
        /// </summary>
        public List<UnlockArea> m_unlockAreasList = [];
        public CEO m_CEO = null!;
        public HR m_HR = null!;
        public Marketing m_Marketing = null!;
        public AdWashingMachine? m_adWashingMachine;
        public AdHelper? m_adHelper;
        public Shop_Game m_shopGame = null!;
        /// <summary>
        /// Order matters: the first counter's spawner is the one that OnStart gives the VIP timer.
        /// </summary>
        public List<CounterProducer> m_counterProducersList = [];
        /// <summary>
        /// Kept apart from the walls because CEO.UpgradeWasherSpeed goes through this list alone,
        /// while CEO.Init goes through both.
        /// </summary>
        public List<WashingMachine> m_washingMachinesList = [];
        public List<WashingMachineWall> m_washingMachineWallsList = [];
        public List<NewCounterProducer> m_newCounterProducersList = [];
    }
}

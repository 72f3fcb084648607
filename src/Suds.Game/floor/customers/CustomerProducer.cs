/*
 * Spawns customers for the counter that Init binds, so Init has to come first. OnUpdate makes one
 * whenever the drawn interval has passed and the counter has room, while FillQueue makes several
 * at once without either test. Both go through SpawnCustomer, which picks a template, copies it,
 * sets the copy up and gives it clothes that are promised to the counter. LoadOnePartNormal
 * restores a saved customer along a similar path, but hands out no clothes. Customers then pass
 * from customerEntityList to customerPickList, and are destroyed some time after they leave that.
 */
namespace Suds.Game.Floor;

/// <summary>Sends customers with dirty clothes to one drop-off counter while it has room, and now and then a VIP.</summary>
public sealed partial class CustomerProducer : Component
{
    /// <summary>There is one such timer in the whole game, whichever spawner started it last.</summary>
    private const string VipTimerId = "VipTimer";

    public List<SceneObject> customerModelList = [];
    public List<SceneObject> vipModelList = [];

    /// <summary>Seconds from the end of the tutorial to the first VIP.</summary>
    public int vipSeconds;
    public int vipExtraClothCnt;
    public bool isNextVip;
    public float vipSpawnInterval;
    public CustomerProdecerData customerProdecerData = new();
    public CarryClothesData carryClothesData = new();
    public CounterProducer m_targetCounterProducer = null!;
    public bool useSamePutDownData;
    public PutTavioData samePutTavioData = new();
    public bool useSamePickUpData;
    public PutTavioData samePickUpData = new();
    public bool useSameNavSpeed;
    public NavData SameNavData = new();
    public float destroyCustomerTime;

    /// <summary>The label above a customer. It stands where it would above one at the spawn point.</summary>
    public SceneObject clothUI = null!;

    /// <summary>Customers who have not yet chosen a pick-up counter.</summary>
    public List<SceneObject> customerEntityList = [];

    /// <summary>Customers who have chosen one and not yet left.</summary>
    public List<SceneObject> customerPickList = [];
    /// <summary>
    /// The template picked last, not the customer copied from it.
    /// </summary>
    public SceneObject? finalPart;
    public Vector3 InstantiatePosition;
    public float ProduceInterval;
    /// <summary>
    /// Goes on growing while the counter is full, so the next customer comes in the first frame
    /// that has room again.
    /// </summary>
    public float PassTime;
    public int CustomerEntityCount;
    public int CustomerPickCount;

    public int VipExtraClothCnt => vipExtraClothCnt;

    public float VipSpawnInterval { get => vipSpawnInterval; set => vipSpawnInterval = value; }

    public CarryClothesData CarryClothData => carryClothesData;

    public CustomerProdecerData CustomerProducerData => customerProdecerData;

    public void Init(CounterProducer counterProducer)
    {
        m_targetCounterProducer = counterProducer;
        // Read once. Moving the spawn point later does not move the place where customers appear.
        InstantiatePosition = customerProdecerData.instantiatePoint.Position;
        ProduceInterval = customerProdecerData.GetRandomProdeceInterval();
        // A bad template is only reported here. It stays in the list and can still be picked.
        foreach (var template in customerModelList.Where(template => template.IsAlive()))
        {
            if (template.Get<Customer>() is null)
                Log.Error(template.Name + Messages.TemplateHasNoCustomer);
            if (template.Get<NavAgent>() is null)
                Log.Error(template.Name + Messages.TemplateHasNoAgent);
        }

        if (carryClothesData.m_switchMaterial)
            carryClothesData.SwitchClothMaterial_DEBUG();
    }

    /// <summary>Fills the queue at once with the tutorial's customers.</summary>
    public void InitForNewbie(int count) => FillQueue(count, customer =>
    {
        customer.m_isNewbieCustomer = true;
        GameManager.Instance.NewbieManager.AddNewbieCustomer(customer);
    });

    /// <summary>Fills the queue at once, for a counter that has just been bought.</summary>
    public void InitForUnlock(int count) => FillQueue(count, null);

    public void StartVipTimer()
    {
        // The id is shared by all spawners, so a pending countdown is dropped before a new one
        // starts. The interval is read at this moment, and a later change to VipSpawnInterval
        // counts from the next start.
        Timer.Kill(VipTimerId);
        Timer.Start(vipSpawnInterval, () => isNextVip = true).SetId(VipTimerId).SetOwner(SceneObject);
    }

    /// <summary>Brings back a customer who was waiting for clean clothes when the game was saved.</summary>
    public Customer LoadOnePartNormal(bool isVip)
    {
        CustomerEntityCount++;
        // Each customer loaded restarts the countdown, so it runs from the last one.
        if (!GameSaver.Instance.Record.firstStart)
            StartVipTimer();
        finalPart = Chance.Pick(isVip ? vipModelList : customerModelList);
        var customer = Create(finalPart);
        customer.InitLoad();
        // Clothes must be added before AdjustLoadPos, because the label is placed for a customer
        // who still stands at the spawn point.
        AddCloth(customer, isLoad: true);
        customer.AdjustLoadPos();
        return customer;
    }

    /// <summary>
    /// Keeps both counts in step with their lists. It has to run before SendAwayOneCustomer, which
    /// takes the customer from the pick-up side only.
    /// </summary>
    public void SwitchCustomerPick(Customer customer)
    {
        CustomerEntityCount--;
        CustomerPickCount++;
        customerEntityList.Remove(customer.SceneObject);
        customerPickList.Add(customer.SceneObject);
    }

    /// <summary>
    /// The customer leaves the books at once, but the object lives on for destroyCustomerTime
    /// seconds.
    /// </summary>
    public void SendAwayOneCustomer(Customer customer)
    {
        CustomerPickCount--;
        customerPickList.Remove(customer.SceneObject);
        this.StartTimer(destroyCustomerTime, customer.SceneObject.Destroy);
    }

    /// <summary>A dirty cloth in the counter's colour, standing where <paramref name="place"/> does.</summary>
    internal SceneObject MakeCloth(Transform place, Transform parent)
    {
        var colorId = m_targetCounterProducer.m_dirtyClothID;
        // The colour goes on the template's renderer first, so that the copy spawned next comes
        // out in it. The copy's ItemTypeId gets the same id, which keeps look and type in
        // agreement.
        carryClothesData.clothModelRenderer.Material = CollectableItem.ClothMaterial(colorId, ECollectableItemType.DirtyCloth);
        var cloth = carryClothesData.clothModel.Spawn(place.Position, place.Rotation, parent);
        cloth.Item().ItemTypeId = colorId;
        return cloth;
    }

    protected override void OnStart() => Events.Listen(EEventType.Logic_PassGuide, _ =>
    {
        this.StartTimer(vipSeconds, () => isNextVip = true);
        return true;
    }, SceneObject);

    protected override void OnUpdate()
    {
        if (ADIronSource.IsGamePaused)
            return;
        PassTime += Clock.DeltaTime;
        // The pattern also fails for a null counter, so nothing is spawned before one is set.
        if (m_targetCounterProducer is not { HasRoomToPromise: true } || PassTime < ProduceInterval)
            return;
        // Starts again from zero rather than carrying the excess over: with an interval of 5, a
        // spawn at 5.02 drops the 0.02.
        PassTime = 0;
        SpawnCustomer();
        ProduceInterval = customerProdecerData.GetRandomProdeceInterval();
    }

    private void FillQueue(int count, Action<Customer>? onPlaced)
    {
        for (var i = 0; i < count; i++)
        {
            // A failed spawn leaves its place in the queue empty. The next customer still goes to
            // the place of its own index.
            if (SpawnCustomer() is not { } customer)
                continue;
            // Moved only after SpawnCustomer has hung the label, which needs the customer at the
            // spawn point.
            customer.Transform.Position = m_targetCounterProducer.QueuePosition(i);
            customer.Transform.SetParent(Transform);
            onPlaced?.Invoke(customer);
        }
    }

    private Customer? SpawnCustomer()
    {
        CustomerEntityCount++;
        finalPart = ChooseTemplate();
        if (!finalPart.IsAlive())
        {
            Log.Error(Messages.NoCustomerToSpawn);
            return null;
        }

        var customer = Create(finalPart);
        customer.Init();
        AddCloth(customer, isLoad: false);
        return customer;
    }

    private SceneObject? ChooseTemplate()
    {
        var template = Chance.Pick(isNextVip ? vipModelList : customerModelList);
        // Runs on every pick, so an ordinary customer after a VIP gets the default bucket back. It
        // must precede the reset of isNextVip below, which it reads.
        carryClothesData.SwitchVipBucket(isNextVip);
        if (isNextVip)
        {
            isNextVip = false;
            // The next countdown starts when this VIP is picked, so time spent waiting for room is
            // not counted towards it.
            StartVipTimer();
            Laundry.RaiseNextFrame(EEventType.Logic_AddVip, m_targetCounterProducer.m_facId);
        }

        return template;
    }

    /// <summary>
    /// Adds the copy to the list but leaves the count to the caller. The counter is set here so
    /// that it is in place before Init or InitLoad runs.
    /// </summary>
    private Customer Create(SceneObject template)
    {
        var go = template.Spawn(
            InstantiatePosition, Rotations.Euler(0, 180, 0), SceneObject.GetInParents<Factory>()?.Transform);
        go.Tag = Tags.Customer;
        customerEntityList.Add(go);
        var customer = go.Require<Customer>();
        customer.m_targetCounterProducer = m_targetCounterProducer;
        return customer;
    }

    private void AddCloth(Customer customer, bool isLoad)
    {
        if (useSamePutDownData)
            customer.putTavioData = samePutTavioData;
        if (useSamePickUpData)
            customer.pickTavioData = samePickUpData;
        if (useSameNavSpeed)
            (customer.navMeshAgent.Speed, customer.navMeshAgent.Acceleration) =
                (SameNavData.sameNavSpeed, SameNavData.sameNavAcc);

        // The copy takes the label's own world position and then belongs to the customer, so the
        // offset between them is fixed by where the customer stands now.
        var label = clothUI.Copy(clothUI.Transform.Position, clothUI.Transform.Rotation, customer.Transform);
        label.SetActive(false);
        customer.clothCountUI.clothesCountCanvas = label;
        customer.clothCountUI.text = label.GetInChildren<Text>()!;
        customer.dirtyClothInterval = carryClothesData.dirtyClothInterval;
        customer.cleanClothInterval = carryClothesData.cleanClothInterval;
        customer.m_bonus = carryClothesData.bonus;
        if (!isLoad)
            GiveClothes(customer);
    }

    /// <summary>Everyone gets one cloth at least. Only a VIP's load may overfill the counter.</summary>
    private void GiveClothes(Customer customer)
    {
        // With a draw of 3 and 2 extra, a VIP is due 5 clothes and anyone else 3.
        var count = carryClothesData.GetRandomCarryCount() + (customer.IsVip ? vipExtraClothCnt : 0);
        for (var i = 0; i < count; i++)
        {
            var cloth = MakeCloth(carryClothesData.clothModel.Transform, Laundry.SpawnRoot);
            cloth.Item().m_isVipBucket = customer.IsVip;
            customer.AddDirtyClothesToHands(cloth);
            // Counted as soon as the cloth is in hand, so the test below and the one in OnUpdate
            // see the room as taken.
            m_targetCounterProducer.m_predictOutputCount++;
            // Tested after the cloth is given: if the second of 3 uses up the room, an ordinary
            // customer stops at 2.
            if (!m_targetCounterProducer.HasRoomToPromise && !customer.IsVip)
                break;
        }
    }
}

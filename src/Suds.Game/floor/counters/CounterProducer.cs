namespace Suds.Game.Floor;

/// <summary>The drop-off counter: a station without input, on whose output pile customers throw their dirty clothes.</summary>
public sealed class CounterProducer : Producer
{
    /// <summary>The colour of every cloth brought here.</summary>
    public int m_dirtyClothID;
    public Transform m_queueStartPoint = null!;
    public float m_queueInterval;
    public CustomerProducer m_customerProducer = null!;

    /// <summary>Clothes promised to this counter: in customers' hands, in flight or lying on it.</summary>
    public int m_predictOutputCount;
    public int m_entityCount;

    /// <summary>The queue, head first.</summary>
    public List<Customer> m_customersList = [];

    /// <summary>The pick-up counters that this counter's customers may go on to.</summary>
    public Func<IEnumerable<NewCounterProducer>> GetNewCounterProducersListFunc = () => [];

    public int DirtyClothID => m_dirtyClothID;

    public Transform QueueStartPoint => m_queueStartPoint;

    public float QueueInterval => m_queueInterval;

    public CustomerProducer CustomerProducer => m_customerProducer;

    public List<Customer> CustomersList => m_customersList;

    public int PredictOutputCount { get => m_predictOutputCount; set => m_predictOutputCount = value; }

    public int EntityCount { get => m_entityCount; set => m_entityCount = value; }

    public bool HasRoomToPromise => m_predictOutputCount < MaxOutputAreaCount;

    public void Init(int output, Func<IEnumerable<NewCounterProducer>> getNewCounterList)
    {
        nowData.maxOutputAreaCount = output;
        GetNewCounterProducersListFunc = getNewCounterList;
        Init();
    }

    public override void InitProperties()
    {
        SetKind(EProducerType.Counter, ECollectableItemType._NULL, ECollectableItemType.DirtyCloth);
        m_customerProducer.Init(this);
        base.InitProperties();
    }

    public override void SetProductId()
    {
        if (m_customerProducer.carryClothesData.clothModel.Get<CollectableItem>() is { } item)
        {
            item.ItemTypeId = m_dirtyClothID;
            return;
        }

        Log.Error(Messages.ClothIsNotCollectable);
        Log.Exception(new NullReferenceException(SceneObject.Path));
    }

    public override CollectableItem Produce()
    {
        var item = base.Produce();
        item.CollectableItemType = ECollectableItemType.DirtyCloth;
        return item;
    }

    /// <summary>Rebuilds the saved pile, whose size the binding has put into the expected output.</summary>
    public void LoadOutput()
    {
        m_predictOutputCount = ExpressionOutputCount;
        for (var i = 0; i < ExpressionOutputCount; i++)
        {
            var cloth = m_customerProducer.MakeCloth(finalPart.Transform, outputArea.Transform);
            AddOutPut(cloth, triggerEvent: false, isInit: true);
        }
    }

    /// <summary>Lists a cloth on the pile. A thrown one is only expected, until its thrower reports the landing.</summary>
    public void AddOutPut(SceneObject go, bool triggerEvent, bool isInit)
    {
        var item = go.Item();
        item.onCollectorEnter += () => OnOutputTaken(go, item.ItemTypeId);
        outputAreaItemList.Add(go);
        if (isInit)
        {
            ForOutputTakeIn(item.ItemTypeId, triggerEvent: false);
            RearrangeOutputAreaItems();
        }
        else
        {
            ExpressionOutputCount++;
        }
    }

    public Vector3 QueuePosition(int rank) => Laundry.QueueSlot(m_queueStartPoint, m_queueInterval, rank);

    /// <summary>Lets the head of the queue go, and moves the others up.</summary>
    public void TurnCustomerToNewCounter()
    {
        m_customersList.RemoveAt(0);
        m_entityCount--;
        foreach (var customer in m_customersList)
            customer.NavToPosition(QueuePosition(--customer.queueRank));
    }

    protected override void OnOutputTaken(SceneObject go, int colorId)
    {
        base.OnOutputTaken(go, colorId);
        m_predictOutputCount--;
    }
}

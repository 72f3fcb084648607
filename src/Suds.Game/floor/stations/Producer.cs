namespace Suds.Game.Floor;

/// <summary>
/// A station: a place with an input pile and an output pile, both last in, first out. It reports each change of its
/// piles on the event bus, by which the saved record follows the floor.
/// </summary>
public class Producer : Component
{
    public ProducerData nowData = new();
    public int m_facId;
    public int m_blockId;

    /// <summary>The template of what the station puts out.</summary>
    public SceneObject finalPart = null!;
    public CollectingArea inputArea = null!;
    public CollectingArea outputArea = null!;
    public Text inputAreaText = null!;
    public Text outputAreaText = null!;
    public List<SceneObject> inputAreaItemList = [];
    public List<SceneObject> outputAreaItemList = [];
    public float inputStackInterval;
    public float outputStackInterval;
    public StackData inputStackData = new();
    public StackData outputStackData = new();
    public bool useCustomInputCapacity;
    public int customInputCapacity;
    public Factory? m_dependedFactory;
    public List<int> colorTypeIds_Input_ForLoad = [];
    public List<int> colorTypeIds_Output_ForLoad = [];

    /// <summary>Items accepted, those still flying to their slot included.</summary>
    public int nowInputAreaCount;

    /// <summary>Items that have landed on the output pile.</summary>
    public int nowOutputAreaCount;

    public EProducerType ProducerType { get; set; }

    public ECollectableItemType InputItemType { get; set; }

    public ECollectableItemType OutputItemType { get; set; }

    public float ProduceInterval { get; set; }

    public float PassTime { get; set; }

    public int MaxInputAreaCount { get; set; }

    public int MaxOutputAreaCount { get; set; }

    /// <summary>Reserved by a helper.</summary>
    public bool hasOutputBeenOccupied { get; set; }

    /// <inheritdoc cref="hasOutputBeenOccupied"/>
    public bool hasInputBeenOccupied { get; set; }

    /// <summary>Inputs that have landed and are not yet a product.</summary>
    public int ExpressionInputCount { get; set; }

    /// <summary>Products not yet taken, those still flying to the pile included.</summary>
    public int ExpressionOutputCount { get; set; }

    public int NowInputAreaCount
    {
        get => nowInputAreaCount;
        set
        {
            nowInputAreaCount = value;
            RefreshInputAreaText();
        }
    }

    public int NowOutputAreaCount { get => nowOutputAreaCount; set => nowOutputAreaCount = value; }

    public List<SceneObject> InputAreaItemList => inputAreaItemList;

    public List<SceneObject> OutputAreaItemList => outputAreaItemList;

    public CollectingArea InputArea => inputArea;

    public CollectingArea OutputArea => outputArea;

    public StackData InputStackData => inputStackData;

    public StackData OutputStackData => outputStackData;

    public int FacId => m_facId;

    public float StackInterval => inputStackInterval;

    public Vector3 InputAreaPosition => inputArea.Transform.Position;

    public Vector3 OutputAreaPosition => outputArea.Transform.Position;

    public bool IsInputAreaFull => nowInputAreaCount >= MaxInputAreaCount;

    public bool IsOutputAreaFull => ExpressionOutputCount >= MaxOutputAreaCount;

    /// <summary>The saved piles of this station's block.</summary>
    protected ObjMachine SavedPiles => GameSaver.Instance.Record.factoryWorld.GetFactory(m_facId)!.GetBlock(m_blockId)!.machine;

    public void SetFacId(int id) => m_facId = id;

    public void SetBlockId(int id) => m_blockId = id;

    public virtual void Init()
    {
        RefreshProperties();
        InitProperties();
    }

    public void RefreshProperties()
    {
        ProduceInterval = nowData.produceInterval;
        MaxInputAreaCount = useCustomInputCapacity ? customInputCapacity : nowData.maxInputAreaCount;
        MaxOutputAreaCount = nowData.maxOutputAreaCount;
    }

    public virtual void InitProperties() => SetProductId();

    public virtual void SetProductId() { }

    public virtual CollectableItem Produce() => finalPart.Spawn(finalPart.Transform.Parent).Item();

    /// <param name="mul">The new interval, not a factor.</param>
    public virtual void SpeedUpProduce(float mul, bool propSpeed) => ProduceInterval = propSpeed ? mul * 0.5f : mul;

    public virtual void ResetSpeedNormal() => ProduceInterval = nowData.produceInterval;

    public virtual bool UpgradeProducer(IEvent evt) => true;

    public virtual void ForInputTakeIn(int colorId, bool triggerEvent) =>
        CountInput(+1, EEventType.Logic_MachineIutputAdd, colorId, triggerEvent);

    public virtual void ForInputTakeOut(int colorId, bool triggerEvent) =>
        CountInput(-1, EEventType.Logic_MachineIutputRemove, colorId, triggerEvent);

    public virtual void ForOutputTakeIn(int colorId, bool triggerEvent) =>
        CountOutput(+1, EEventType.Logic_MachineOutputAdd, colorId, triggerEvent);

    public virtual void ForOutputTakeOut(int colorId, bool triggerEvent) =>
        CountOutput(-1, EEventType.Logic_MachineOutputRemove, colorId, triggerEvent);

    public virtual void RefreshInputAreaText() => inputAreaText.Value = Labels.OutOf(nowInputAreaCount, MaxInputAreaCount);

    public virtual void RefreshOutputAreaText() => outputAreaText.Value = Labels.OutOf(nowOutputAreaCount, MaxOutputAreaCount);

    /// <summary>Takes an item into the input pile. Moving it to its slot is left to the caller.</summary>
    public virtual void AcceptInput(SceneObject go, int colorId, bool triggerEvent, bool keepPos)
    {
        var item = go.Get<CollectableItem>();
        if (item?.CollectableItemType != inputArea.collectableItemType)
        {
            Log.Error(item is null ? Messages.InputIsNotCollectable : Messages.InputHasWrongType);
            return;
        }

        inputAreaItemList.Add(go);
        ForInputTakeIn(colorId, triggerEvent);
        go.Transform.SetParent(Laundry.SpawnRoot, keepPos);
    }

    /// <summary>Registers a product that has reached the output pile. The caller has counted it as expected.</summary>
    public virtual void InitNewPart(SceneObject newPart, int colorId, bool triggerEvent)
    {
        if (newPart.Get<CollectableItem>() is { } item)
        {
            item.CollectableItemType = outputArea.collectableItemType;
            item.onCollectorEnter += () => OnOutputTaken(newPart, colorId);
        }
        else
        {
            Log.Error(Messages.ProductIsNotCollectable);
        }

        ForOutputTakeIn(colorId, triggerEvent);
        outputAreaItemList.Add(newPart);
        RearrangeOutputAreaItems();
    }

    public virtual void RearrangeOutputAreaItems()
    {
        for (var i = 0; i < outputAreaItemList.Count; i++)
            outputAreaItemList[i].Transform.Position = GetEndOutputPosition(i);
    }

    /// <summary>The place of an input item. Here and below, a negative index stands for the newest item.</summary>
    public virtual Vector3 GetEndInputPosition(int index) => inputStackData switch
    {
        { useStack: false } => GetNormalEndInputPosition(index),
        { useAverage: true } => GetAverageEndInputPosition(index),
        _ => GetStackEndInputPosition(index),
    };

    public virtual Vector3 GetNormalEndInputPosition(int index) =>
        InputAreaPosition + Vector3.UnitY * inputStackInterval * InputIndex(index);

    public virtual Vector3 GetStackEndInputPosition(int index) =>
        inputStackData.StackSlot(InputIndex(index), inputStackInterval);

    public virtual Vector3 GetAverageEndInputPosition(int index) =>
        inputStackData.AverageSlot(InputIndex(index), inputStackInterval);

    public virtual Vector3 GetEndOutputPosition(int index) => outputStackData switch
    {
        { useStack: false } => GetNormalEndOutputPosition(index),
        { useAverage: true } => GetAverageEndOutputPosition(index),
        _ => GetStackEndOutputPosition(index),
    };

    public virtual Vector3 GetNormalEndOutputPosition(int index) =>
        OutputAreaPosition + Vector3.UnitY * outputStackInterval * OutputIndex(index);

    public virtual Vector3 GetStackEndOutputPosition(int index) =>
        outputStackData.StackSlot(OutputIndex(index), outputStackInterval);

    public virtual Vector3 GetAverageEndOutputPosition(int index) =>
        outputStackData.AverageSlot(OutputIndex(index), outputStackInterval);

    protected override void OnStart()
    {
        inputArea.SetCapacityText(nowInputAreaCount, MaxInputAreaCount);
        outputArea.SetCapacityText(nowOutputAreaCount, MaxOutputAreaCount);
    }

    /// <summary>Sets what kind of station this is, and binds both zones to it.</summary>
    protected void SetKind(EProducerType type, ECollectableItemType input, ECollectableItemType output)
    {
        (ProducerType, InputItemType, OutputItemType) = (type, input, output);
        (inputArea.rootProducer, inputArea.collectableItemType) = (this, input);
        (outputArea.rootProducer, outputArea.collectableItemType) = (this, output);
    }

    /// <summary>Puts a saved piece back on the input pile, without reporting it.</summary>
    protected void RestoreInput(SceneObject cloth, int colorId)
    {
        var item = cloth.Get<CollectableItem>() ?? cloth.Add<CollectableItem>();
        item.CollectableItemType = InputItemType;
        item.m_price = DICT_CLOTHING.Para[colorId].CLOTHING_PRICE;
        item.ChangeClothColor(colorId, InputItemType);
        AcceptInput(cloth, colorId, triggerEvent: false, keepPos: false);

        // Every laundry is restored, so the pile must be hidden along with those that the player is not in.
        cloth.Transform.SetParent(inputArea.Transform, keepWorldPlacement: false);
        cloth.Transform.Position = GetEndInputPosition(-1);
        cloth.Transform.Rotation = Quaternion.Identity;
    }

    protected virtual void OnOutputTaken(SceneObject go, int colorId)
    {
        ForOutputTakeOut(colorId, triggerEvent: true);
        outputAreaItemList.Remove(go);
        ExpressionOutputCount--;
    }

    private int InputIndex(int index) => index < 0 ? Math.Max(nowInputAreaCount - 1, 0) : index;

    private int OutputIndex(int index) => index < 0 ? Math.Max(ExpressionOutputCount - 1, 0) : index;

    private void CountInput(int change, EEventType key, int colorId, bool triggerEvent)
    {
        NowInputAreaCount += change;
        if (triggerEvent)
            Events.Raise(key, m_blockId, colorId);
        inputArea.SetCapacityText(nowInputAreaCount, MaxInputAreaCount);
    }

    private void CountOutput(int change, EEventType key, int colorId, bool triggerEvent)
    {
        nowOutputAreaCount += change;
        if (triggerEvent)
            Events.Raise(key, m_blockId, colorId);
        outputArea.SetCapacityText(nowOutputAreaCount, MaxOutputAreaCount);
    }
}

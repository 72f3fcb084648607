namespace Suds.Game.Floor;

/// <summary>
/// What a washing machine and a machine wall share: their piles, their products and their boosts. The interval is worked
/// out afresh from the boosts that run, so it is right in whatever order they start and end.
/// </summary>
public abstract class Washer : Producer
{
    public Material? m_adGoldenMaterial;
    public SceneObject? m_adFeverParticleGo;

    /// <summary>The colour of the cloth that was loaded last.</summary>
    public int m_inputClothColor;
    public bool m_isFever;

    /// <summary>What the fever offer passes back to <see cref="SpeedUpProduce"/>. Only a machine sets it itself.</summary>
    public bool m_isPropSpeed;

    private float? _feverInterval;
    private int? _propDivisor;

    protected bool IsPropRunning => _propDivisor is not null;

    protected bool IsFeverRunning => _feverInterval is not null;

    /// <summary>Seconds per wash without any boost.</summary>
    protected virtual float NormalInterval => nowData.produceInterval;

    /// <summary>The renderers of the product template that show the colour.</summary>
    protected abstract List<MeshRenderer> ProductRenderers { get; }

    public override void InitProperties()
    {
        base.InitProperties();
        SetKind(EProducerType.Washing, ECollectableItemType.DirtyCloth, ECollectableItemType.CleanCloth);
    }

    public override CollectableItem Produce()
    {
        var item = base.Produce();
        item.CollectableItemType = ECollectableItemType.CleanCloth;
        return item;
    }

    public void LoadInput()
    {
        foreach (var colorId in SavedPiles.inputColorIds)
            RestoreInput(GameObjectPoolManager.Take(GameObjectPoolManager.Instance.DirtyClothPool), colorId);
    }

    public void LoadOutput()
    {
        foreach (var colorId in SavedPiles.outputColorIds)
            InitNewPart(MakeProduct(colorId, finalPart.Transform), colorId, triggerEvent: false);
    }

    /// <summary>Starts the fever.</summary>
    public override void SpeedUpProduce(float mul, bool propSpeed)
    {
        base.SpeedUpProduce(mul, propSpeed);
        _feverInterval = mul;
        OnBoostChanged();
    }

    /// <summary>Ends the fever.</summary>
    public override void ResetSpeedNormal()
    {
        _feverInterval = null;
        m_isFever = false;
        Retime();
    }

    public bool PropWaherSpeedUp(IEvent evt)
    {
        _propDivisor = (int)evt.GetParam1()!;
        Retime();
        return true;
    }

    public bool PropWaherSpeedUpFinished(IEvent evt)
    {
        _propDivisor = null;
        Retime();
        return true;
    }

    public void InstantiateFeverPopo(float duration)
    {
        if (m_adFeverParticleGo is null)
        {
            Log.Warning(Messages.WallHasNoBubbleAt + SceneObject.Path);
            return;
        }

        var bubbles = m_adFeverParticleGo.Spawn(Transform);
        bubbles.GetInChildren<ParticleEmitter>()?.Loops = true;
        Timer.Start(duration, bubbles.Destroy).SetOwner(SceneObject);
    }

    protected override void OnStart()
    {
        base.OnStart();
        Events.Listen(EEventType.Logic_Prop_WasherSpeedUp, PropWaherSpeedUp, SceneObject);
        Events.Listen(EEventType.Logic_Prop_WasherSpeedUpFinished, PropWaherSpeedUpFinished, SceneObject);

        // An upgrade during a prop also speeds up washers that are still locked, and those never hear the prop end.
        Retime();
    }

    protected void Retime()
    {
        ProduceInterval = (_feverInterval ?? NormalInterval) / (_propDivisor ?? 1);
        OnBoostChanged();
    }

    protected virtual void OnBoostChanged() { }

    /// <summary>Takes a cloth off the books of the input pile.</summary>
    protected void Consume(SceneObject cloth)
    {
        m_inputClothColor = cloth.Item().ItemTypeId;
        ForInputTakeOut(m_inputClothColor, triggerEvent: true);
        inputAreaItemList.Remove(cloth);
    }

    /// <summary>Flies a cloth into a drum, where it disappears. One that was still flying to the pile lands first.</summary>
    protected static Tween SendToDrum(SceneObject cloth, PutTavioData flight, Transform drum)
    {
        cloth.Transform.KillTweens(complete: true);
        return flight.StartDo(cloth.Transform, drum.Position).OnComplete(cloth.Destroy);
    }

    /// <summary>Flies a clean cloth, already counted as expected, from <paramref name="from"/> to the output pile.</summary>
    protected void SendToOutput(PutTavioData flight, Transform from)
    {
        var colorId = m_inputClothColor;
        var product = MakeProduct(colorId, from);
        flight.StartDo(product.Transform, GetEndOutputPosition(-1))
            .OnComplete(() => InitNewPart(product, colorId, triggerEvent: true));
    }

    protected virtual SceneObject MakeProduct(int colorId, Transform place)
    {
        if (!m_isFever)
            ProductRenderers.Paint(CollectableItem.ClothMaterial(colorId, ECollectableItemType.CleanCloth));
        finalPart.Item().m_price = DICT_CLOTHING.Para[colorId].CLOTHING_PRICE;
        var product = finalPart.Spawn(place.Position, place.Rotation, outputArea.Transform);
        product.Item().ItemTypeId = colorId;
        return product;
    }
}

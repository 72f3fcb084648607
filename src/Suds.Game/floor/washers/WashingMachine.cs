namespace Suds.Game.Floor;

/// <summary>A washer with one drum, which turns one dirty cloth per interval into a clean one of the same colour.</summary>
public class WashingMachine : Washer
{
    /// <summary>The child of the product template that sparkles during the fever.</summary>
    public const string ShineName = "FX_clothes_Shine";

    public PutTavioData inputTavioData = new();

    /// <summary>The middle of the drum.</summary>
    public Transform pizzaTransform = null!;
    public PutTavioData outputTavioData = new();
    public SceneObject afterWashParticle = null!;
    public List<MeshRenderer> m_finalPartOrigin = [];
    public Material? m_newCleanMaterial;

    /// <summary>The cloth seen turning in the drum.</summary>
    public List<MeshRenderer> m_needChangeMaterial = [];
    public MeshRenderer m_bucketRenderer = null!;
    public Material? m_normalBucketMaterial;
    public Material? m_vipGoldBucketMaterial;
    public bool m_isNewbieWashingMachine;
    public float m_newbieInterval;
    public AudioSource m_washingAudio = null!;
    public AudioClip? m_normalAudioClip;
    public AudioClip? m_speedUpAudioClip;

    /// <summary>The body, which wears one of the two materials below.</summary>
    public MeshRenderer m_washingMeshrenderer = null!;
    public Material? m_generalMeshrenderer;
    public Material? m_goldMeshrenderer;

    /// <summary>The valuable item appears with the next product.</summary>
    public bool isHighValueItem;
    public bool isShine;
    public Animator washingMachineAnimator = null!;

    private bool _isInTutorial;

    public bool IsWorking { get; set; }

    public bool HasJumpOnTable { get; set; }

    public bool HasStartedJump { get; set; }

    public SceneObject? ConsumeGo { get; set; }

    protected override float NormalInterval => _isInTutorial ? m_newbieInterval : WashingMachineReallySpeed();

    protected override List<MeshRenderer> ProductRenderers => m_finalPartOrigin;

    /// <summary>The table interval of the laundry-speed level, which the CEO office keeps in every machine's data.</summary>
    public float WashingMachineReallySpeed() => nowData.produceInterval;

    public override void SpeedUpProduce(float mul, bool propSpeed)
    {
        base.SpeedUpProduce(mul, propSpeed);
        isShine = m_isFever = true;
        ChangeWashingMaterial(m_goldMeshrenderer);
        m_finalPartOrigin.Paint(m_adGoldenMaterial);
    }

    public override void ResetSpeedNormal()
    {
        base.ResetSpeedNormal();
        isShine = false;
        ChangeWashingMaterial(m_generalMeshrenderer);
        m_finalPartOrigin.Paint(m_newCleanMaterial);
    }

    public virtual void ProducePackagesOverTime()
    {
        if (ExpressionInputCount <= 0 || IsOutputAreaFull)
            return;
        if (!HasJumpOnTable)
        {
            if (!HasStartedJump)
                LoadDrum();
            return;
        }

        if (!IsWorking)
        {
            IsWorking = true;
            m_washingAudio.Play();
            SetMachineAnimatorState(isOpen: false);
        }

        PassTime += Clock.DeltaTime;
        if (PassTime >= ProduceInterval)
            FinishWash();
    }

    public virtual void ConsumeOnePart(SceneObject go)
    {
        Consume(go);
        SwitchVipBucketMaterial(go.Item().m_isVipBucket);
    }

    public virtual void PartJumpToTable(SceneObject go)
    {
        SendToDrum(go, inputTavioData, pizzaTransform).OnComplete(() =>
        {
            m_needChangeMaterial.Paint(CollectableItem.ClothMaterial(m_inputClothColor, ECollectableItemType.CleanCloth));
            ShowLoad(true);
        });
        HasJumpOnTable = true;
    }

    public virtual void ProduceOnePackage()
    {
        if (isHighValueItem && GameManager.Instance.FactoryManager.ActiveFactory!.m_randomHighValueItem is { } valuables)
        {
            valuables.ShowItem(Transform.Position);
            valuables.AllWashiMachineChangeBool(false);
            valuables.AllOutputAreaChangeBool(false);
            outputArea.isHighValueItem = true;
        }

        SendToOutput(outputTavioData, finalPart.Transform);
        ShowLoad(false);
    }

    public virtual void SetMachineAnimatorState(bool isOpen) => washingMachineAnimator.SetBool("isOpen", isOpen);

    public virtual void InstantiateOneParticle() => afterWashParticle.Spawn(Laundry.SpawnRoot);

    public void SwitchVipBucketMaterial(bool isVip) =>
        m_bucketRenderer.Material = isVip ? m_vipGoldBucketMaterial : m_normalBucketMaterial;

    public void ChangeWashingMaterial(Material? material) => m_washingMeshrenderer.Material = material;

    protected override void OnStart()
    {
        _isInTutorial = m_isNewbieWashingMachine && GameSaver.Instance.Record.firstStart;
        base.OnStart();
        RefreshInputAreaText();
        RefreshOutputAreaText();
        if (_isInTutorial)
            Events.Listen(EEventType.Logic_PassGuide, LeaveTutorial, SceneObject);
    }

    protected override void OnUpdate()
    {
        if (!ADIronSource.IsGamePaused)
            ProducePackagesOverTime();
    }

    protected override void OnBoostChanged()
    {
        m_isPropSpeed = IsPropRunning;
        m_washingAudio.Clip = IsPropRunning || IsFeverRunning ? m_speedUpAudioClip : m_normalAudioClip;
    }

    protected override SceneObject MakeProduct(int colorId, Transform place)
    {
        var product = base.MakeProduct(colorId, place);
        product.Transform.Child(ShineName)?.SceneObject.SetActive(isShine);
        return product;
    }

    private bool LeaveTutorial(IEvent evt)
    {
        _isInTutorial = false;
        RefreshProperties();
        Retime();
        return true;
    }

    private void LoadDrum()
    {
        ConsumeGo = inputAreaItemList[^1];
        ConsumeOnePart(ConsumeGo);
        HasStartedJump = true;
        PartJumpToTable(ConsumeGo);
    }

    private void FinishWash()
    {
        PassTime = 0;
        ExpressionInputCount--;
        ExpressionOutputCount++;
        ProduceOnePackage();
        InstantiateOneParticle();
        SetMachineAnimatorState(isOpen: true);
        m_washingAudio.Stop();
        HasStartedJump = IsWorking = HasJumpOnTable = false;
    }

    private void ShowLoad(bool isShown)
    {
        foreach (var renderer in m_needChangeMaterial)
            renderer.SceneObject.SetActive(isShown);
    }
}

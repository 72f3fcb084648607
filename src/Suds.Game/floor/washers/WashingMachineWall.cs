namespace Suds.Game.Floor;

/// <summary>A row of drums that washes a batch at a time. The whole batch comes out in the colour loaded last.</summary>
public sealed class WashingMachineWall : Washer
{
    private static readonly Vector3 ParticleOffset = new(0, 0.75f, -1);

    public PutTavioData m_inputTavioData = new();
    public PutTavioData m_outputTavioData = new();
    public SceneObject m_afterWashParticle = null!;
    public List<MeshRenderer> m_cleanMeshRenderer = [];

    /// <summary>Seconds that the wall waits for more clothes before it loads a batch.</summary>
    public float m_waitTimeAtInputArea;
    public List<WashingMachineWallPart> m_partsList = [];

    /// <summary>Clothes in the batch that was loaded last.</summary>
    public int m_consumeCount;
    public bool m_hasStartJump;

    private Material? m_tmpOriMat;
    private float m_checkWaitTime;
    private float m_passTime;

    protected override List<MeshRenderer> ProductRenderers => m_cleanMeshRenderer;

    public override void Init()
    {
        base.Init();
        if (m_partsList.Count == 0)
            m_partsList = SceneObject.GetAllInChildren<WashingMachineWallPart>(includeInactive: true);
    }

    public override void SpeedUpProduce(float mul, bool propSpeed)
    {
        base.SpeedUpProduce(mul, propSpeed);
        if (m_adGoldenMaterial is null)
        {
            Log.Warning(Messages.WallHasNoGoldenMaterialAt + SceneObject.Path);
        }
        else if (!m_isFever)
        {
            m_tmpOriMat = m_cleanMeshRenderer.Find(renderer => renderer.IsAlive())?.Material;
            m_cleanMeshRenderer.Paint(m_adGoldenMaterial);
            m_isFever = true;
        }
    }

    public override void ResetSpeedNormal()
    {
        if (m_isFever)
            m_cleanMeshRenderer.Paint(m_tmpOriMat);
        base.ResetSpeedNormal();
    }

    public void ProduceOverTime()
    {
        if (ExpressionInputCount <= 0 || IsOutputAreaFull)
            return;
        m_checkWaitTime += Clock.DeltaTime;
        if (m_checkWaitTime < m_waitTimeAtInputArea)
            return;
        if (!m_hasStartJump)
        {
            m_hasStartJump = true;
            JumpToMachine();
        }

        m_passTime += Clock.DeltaTime;
        if (m_passTime < ProduceInterval)
            return;
        (m_hasStartJump, m_checkWaitTime, m_passTime) = (false, 0, 0);
        JumpToOutput();
    }

    public void JumpToMachine()
    {
        m_consumeCount = Math.Min(
            Math.Min(inputAreaItemList.Count, m_partsList.Count), MaxOutputAreaCount - nowOutputAreaCount);
        for (var i = 0; i < m_consumeCount; i++)
        {
            var (cloth, drum) = (inputAreaItemList[^1], m_partsList[i]);
            Consume(cloth);
            SendToDrum(cloth, m_inputTavioData, drum.m_pizzaTransform);
            drum.SwitchVipBucketMaterial(cloth.Item().m_isVipBucket);
            drum.SetMachineAnimatorState(isOpen: false);
        }
    }

    public void JumpToOutput()
    {
        for (var i = 0; i < m_consumeCount; i++)
        {
            var drum = m_partsList[i];
            ProduceOnePackage(drum.m_pizzaTransform);
            drum.SetMachineAnimatorState(isOpen: true);
            m_afterWashParticle.Spawn(drum.Transform.Position + ParticleOffset, drum.Transform.Rotation, Laundry.SpawnRoot);
        }
    }

    public void ProduceOnePackage(Transform des)
    {
        ExpressionInputCount--;
        ExpressionOutputCount++;
        SendToOutput(m_outputTavioData, des);
    }

    protected override void OnUpdate()
    {
        if (!ADIronSource.IsGamePaused)
            ProduceOverTime();
    }
}

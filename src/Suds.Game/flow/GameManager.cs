namespace Suds.Game.Flow;

/// <summary>The hub of a content scene: it knows the scene's managers and wakes them in order.</summary>
public sealed class GameManager : Component
{
    private static readonly RunLocal<GameManager?> Hub = new();

    public GoldManager goldManager = null!;
    public Player player = null!;
    public NavManager navManager = null!;
    public TemplateObjectManager templateObjectManager = null!;
    public DebugManager debugManager = null!;
    public FactoryManager factoryManager = null!;
    public CameraManager cameraManager = null!;
    public GlobalManager globalManager = null!;
    public NewbieManager newbieManager = null!;

    /// <summary>The hub that woke last, even once its scene is gone.</summary>
    public static GameManager? gameManager => Hub.Value;

    /// <summary>Null only while no content scene is loaded.</summary>
    public static GameManager Instance =>
        (gameManager.IsAlive() ? gameManager : Hub.Value = Find.First<GameManager>(includeInactive: true))!;

    public GoldManager GoldManager => goldManager;
    public Player Player => player;
    public TemplateObjectManager TemplateObjectManager => templateObjectManager;
    public DebugManager DebugManager => debugManager;
    public FactoryManager FactoryManager => factoryManager;
    public CameraManager CameraManager => cameraManager;
    public GlobalManager GlobalManager => globalManager;
    public NewbieManager NewbieManager => newbieManager;

    /// <summary>Runs <paramref name="action"/> at the end of the running scene switch, or now if none runs.</summary>
    public static void LateInit_OnSceneLoaded(Action? action)
    {
        var scenes = SceneChangeController.Instance;
        if (scenes.m_hasFinished)
            action?.Invoke();
        else
            scenes.m_finish += action;
    }

    /// <summary>The action is dropped if the scene is unloaded first.</summary>
    public Routine DoAfterFrames(Action? action, int frames) => DoAfterFrames(action, frames, out _);

    public Routine DoAfterFrames(Action? action, int frames, out IEnumerator<Wait> steps) =>
        StartRoutine(steps = AfterFrames(action, frames));

    protected override void OnWake()
    {
        Hub.Value = this;
        InitManagers();
        var portals = PortalManager.CreateInstance();
        player.Init();
        if (!portals.m_isInMainScene)
            EnterActiveFactory();
    }

    private static IEnumerator<Wait> AfterFrames(Action? action, int frames)
    {
        for (var i = 0; i < frames; i++)
            yield return Wait.Frame;
        action?.Invoke();
    }

    private void EnterActiveFactory()
    {
        var record = GameSaver.Instance.Record;
        var world = record.factoryWorld;
        if (record.firstEnter)
        {
            record.firstEnter = false;
            if (world.factories.FindLast(factory => factory.factoryState == FactoryState.Unlock) is { } newest)
                world.curActiveFactoryID = newest.factoryID;
        }

        navManager.InitNav();
        factoryManager.Init();
        factoryManager.EnterFactory(world.curActiveFactoryID);
        if (newbieManager is { Enabled: true })
            newbieManager.Init();
        ADIronSource.Instance.StartInterstitial();
    }

    private void InitManagers()
    {
        this.Fill(ref goldManager);
        this.Fill(ref player);
        this.Fill(ref navManager);
        this.Fill(ref templateObjectManager);
        this.Fill(ref debugManager);
        this.Fill(ref factoryManager);
        this.Fill(ref cameraManager);
        this.Fill(ref globalManager);
        this.Fill(ref newbieManager);
    }
}

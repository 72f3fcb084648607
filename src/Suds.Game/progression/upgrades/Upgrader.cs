namespace Suds.Game.Progression;

/// <summary>
/// A station whose panel is open while the player stands in its zone. All laundries share the panels, so a station
/// takes its rows over on every entry.
/// </summary>
public abstract class Upgrader : Component
{
    public int id;
    public int m_factoryID;
    public List<PropertyForUpgrade>? propertyForUpgradesList;
    public UITarget uiTarget = null!;

    /// <summary>What is shown while the player is in the zone.</summary>
    public List<SceneObject> UIList = [];

    public TriggerCallBack showUIZone = null!;
    public Color notEnoughMoneyColor;

    /// <summary>Copied on each entry. The copy must remove itself.</summary>
    public SceneObject? m_triggerParticle;

    public Factory m_dependFactory = null!;
    public bool m_isOnTrigger;
    public bool m_initFinished;

    public int ID => id;

    protected bool IsFirstFactory => m_factoryID == GameConsts.Factory_First;

    /// <summary>The chains that it sells, in the panel's order.</summary>
    protected virtual PropertyForUpgrade[] Rows => [];

    public void SetFacId(int factoryId) => m_factoryID = factoryId;

    public virtual void Init()
    {
        InitPutValue();
        InitProperties();

        // The panels live in the UI scene, which wakes later.
        GameManager.LateInit_OnSceneLoaded(LateInit);
    }

    protected static void TriggerFirebaseEvent(EEventType eventType) => Events.Raise(eventType);

    /// <summary>Applies the saved levels to the game.</summary>
    protected abstract void InitPutValue();

    /// <summary>Gives each chain its row of the panel.</summary>
    protected abstract void BlindUI();

    /// <summary>Tells each chain where its price, level and icon come from, and what a step does.</summary>
    protected abstract void RegisterAction();

    protected virtual void InitProperties()
    {
        propertyForUpgradesList ??= [.. Rows];
        m_initFinished = true;
    }

    protected virtual void RefreshPropertiesAndText() => propertyForUpgradesList?.ForEach(row => row.RefreshAll());

    protected virtual void OnUpgradeTriggerEnter()
    {
        RefreshPropertiesAndText();
        foreach (var row in propertyForUpgradesList ?? [])
        {
            row.InitButtonEvent();
            row.ChangeImage();
        }
    }

    protected virtual void FindUI()
    {
        uiTarget = UIManager.Instance?.target!;
        if (uiTarget is null)
            Log.Error(Messages.NoPanelHolder);
        else
            UIList.Add(uiTarget.backgroundMenu);
    }

    protected virtual void InitColor()
    {
        if (propertyForUpgradesList is null)
            Log.Error(Messages.NoRows);
        else
            propertyForUpgradesList.ForEach(row => row.GetColor = () => notEnoughMoneyColor);
    }

    protected virtual void InitZoneTrigger() => showUIZone.AddPlayerCallbacks(PlayerEntered, PlayerLeft);

    protected virtual void ShowOrHideUI(bool isShow) => UIList.ForEach(part => part.SetActive(isShow));

    protected void ShowOrHideHrArrow(bool isShow) => ShowArrow(tutorial => tutorial.m_hrArrow, isShow);

    protected void ShowOrHideCeoArrow(bool isShow) => ShowArrow(tutorial => tutorial.m_ceoArrow, isShow);

    protected void ShowOrHideMarketingArrow(bool isShow) => ShowArrow(tutorial => tutorial.m_marketingArrow, isShow);

    private void ShowArrow(Func<NewbieManager, SceneObject?> arrowOf, bool isShow)
    {
        if (IsFirstFactory)
            arrowOf(GameManager.Instance.NewbieManager)?.SetActive(isShow);
    }

    private void LateInit()
    {
        FindUI();
        if (uiTarget is null)
            return;
        InitColor();
        InitZoneTrigger();
        BlindUI();
        RegisterAction();
        Events.Listen(EEventType.Logic_AddItem, OnMoneyChange, SceneObject);
        Events.Listen(EEventType.Logic_ReduceItem, OnMoneyChange, SceneObject);
    }

    private void PlayerEntered()
    {
        OnUpgradeTriggerEnter();
        ShowOrHideUI(true);
        m_triggerParticle?.Spawn(parent: null);
        m_isOnTrigger = true;
    }

    private void PlayerLeft()
    {
        ShowOrHideUI(false);
        m_isOnTrigger = false;

        // A cut that has just begun comes back by itself.
        var cameras = GameManager.Instance.CameraManager;
        if (!cameras.IsCutting)
            cameras.SwitchCamera(CameraManager.ECMType.Player);
    }

    private bool OnMoneyChange(IEvent evt)
    {
        if (m_isOnTrigger && evt.GetParam2() is GameConsts.Item_Coin)
            RefreshPropertiesAndText();
        return true;
    }
}

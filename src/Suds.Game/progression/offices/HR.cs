/*
 * Hires helpers by copying a template from the scene, and keeps their speed and capacity in line
 * with the bought rows. InitPutValue prepares and trains the templates, then brings back as many
 * helpers as the saved count row states. A later purchase goes through Step and then adds one
 * helper or retrains everyone. Spawn makes each copy, permanent or temporary, and puts it in
 * m_helpersList, which TrainEveryone walks together with the templates.
 */
namespace Suds.Game.Progression;

/// <summary>The office that hires a laundry's helpers and sells their speed and capacity.</summary>
public sealed class HR : Office
{
    /// <summary>The helper that each hire copies: the first active one below the office.</summary>
    public SceneObject workerPrefab = null!;

    public SceneObject? adWorkerPrefab;
    public Transform workerParent = null!;
    public Helper workerScript = null!;
    public int speedLvl;
    public int capacityLvl;
    public int countLvl;
    public readonly PropertyForUpgrade hireWorker = new();
    public readonly PropertyForUpgrade upgradeSpeed = new();
    public readonly PropertyForUpgrade upgradeCapacity = new();

    /// <summary>Everyone hired here who still works, temporary helpers included.</summary>
    public List<Helper> m_helpersList = [];

    public Func<IReadOnlyList<CounterProducer>> GetCounterProducersListFunc = null!;
    public Func<IReadOnlyList<WashingMachine>> GetWashingMachinesListFunc = null!;
    public Func<IReadOnlyList<WashingMachineWall>> GetWashingMachineWallsListFunc = null!;
    public Func<IReadOnlyList<NewCounterProducer>> GetNewCounterProducersListFunc = null!;

    protected override PropertyForUpgrade[] Rows => [hireWorker, upgradeSpeed, upgradeCapacity];
    protected override int SavedId => m_dependFactory.ThisObjFac.hr.hrID;
    protected override int SumOfRowIds => speedLvl + capacityLvl + countLvl;
    protected override SceneObject Submenu => uiTarget.workerUpgradeSubmenu;

    private STAFF_COUNT_DATA Count => DICT_STAFF_COUNT.Para[countLvl];
    private STAFF_SPEED_DATA Speed => DICT_STAFF_SPEED.Para[speedLvl];
    private STAFF_CAPACITY_DATA Capacity => DICT_STAFF_CAPACITY.Para[capacityLvl];
    /// <summary>
    /// Null when the office has no separate template for temporary helpers.
    /// </summary>
    private Helper? AdTemplate => adWorkerPrefab?.Get<Helper>();

    public override void Init()
    {
        // Has to run while the template is still active, because OnStart hides it. It also
        // precedes base.Init so that the template is known to the steps that copy it.
        workerScript = SceneObject.GetInChildren<Helper>()!;
        workerPrefab = workerScript.SceneObject;
        base.Init();
    }

    /// <param name="isInit">Brings back a helper who was hired earlier, and so makes no step.</param>
    public bool HireWorker(bool isInit)
    {
        if (!isInit)
        {
            // A purchase moves one row on and adds one helper, while a reload spawns the row's
            // whole COUNT. The two agree only if each row's COUNT is one above the last, as when a
            // step from 2 to 3 adds the third helper.
            if (!Step(ref countLvl, Count, EEventType.Logic_StaffCountUp, Messages.StaffCountFull))
                return false;
            Log.Info(Messages.StaffCountStep + id);
        }

        Spawn(workerPrefab, workerParent);
        Log.Info(Messages.HelperHired);
        ShowArrow(false);
        return true;
    }

    /// <summary>Hires a helper outside the chain. The caller decides how long they stay.</summary>
    public Helper HireAdHelper(int extraCapacity)
    {
        // Falls back to the ordinary template. The copy is parented outside the office, but Spawn
        // still places it where workerPrefab stands.
        var helper = Spawn(adWorkerPrefab ?? workerPrefab, GameManager.Instance.TemplateObjectManager.Transform);
        helper.SetAdHeplerTrue(extraCapacity);
        // Takes the helper off the list when they go, so that TrainEveryone does not reach for a
        // destroyed one.
        helper.m_onDestroy_Ad += () => m_helpersList.Remove(helper);
        return helper;
    }

    protected override void OnStart() => workerPrefab?.SetActive(false);

    protected override void InitPutValue()
    {
        // The second entry may be null, hence the conditional calls.
        foreach (var template in new[] { workerScript, AdTemplate })
        {
            template?.Init();
            template?.isOriginHelper = true;
        }

        // Comes before the hiring because Spawn sets no speed or capacity; a copy relies on its
        // template having been trained.
        TrainEveryone();
        // A COUNT of 0 brings back nobody. These calls pass isInit, so they neither move countLvl
        // nor raise the purchase event.
        for (var i = 0; i < Count.COUNT; i++)
            HireWorker(isInit: true);
    }

    protected override void BlindUI()
    {
        hireWorker.upgradeUI = uiTarget.workerHire;
        upgradeSpeed.upgradeUI = uiTarget.workerSpeed;
        upgradeCapacity.upgradeUI = uiTarget.workerCapacity;
    }

    protected override void RegisterAction()
    {
        Sell(hireWorker, () => Count, () => HireWorker(isInit: false), EEventType.Firebase_rv_staff_count);
        // The level is a function, read anew each time, so the row shown follows the purchases.
        Sell(upgradeSpeed, () => Speed, UpgradeWorkerSpeed, EEventType.Firebase_rv_staff_speed);
        Sell(upgradeCapacity, () => Capacity, UpgradeWorkerCapacity, EEventType.Firebase_rv_staff_capacity);
    }

    protected override void ShowArrow(bool isShow) => ShowOrHideHrArrow(isShow);

    private void UpgradeWorkerSpeed()
    {
        if (!Step(ref speedLvl, Speed, EEventType.Logic_StaffSpeedUp, Messages.StaffSpeedFull))
            return;
        Log.Info(Messages.StaffSpeedStep + id);
        TrainEveryone();
        Log.Info(Messages.StaffSpeedApplied);
    }

    private void UpgradeWorkerCapacity()
    {
        if (!Step(ref capacityLvl, Capacity, EEventType.Logic_StaffCapacityUp, Messages.StaffCapacityFull))
            return;
        TrainEveryone();
        Log.Info(Messages.StaffCapacityApplied);
    }

    /// <summary>
    /// Trains the templates as well as the hired, so that later copies follow the current rows.
    /// OfType drops a missing temporary template.
    /// </summary>
    private void TrainEveryone()
    {
        foreach (var helper in m_helpersList.Append(workerScript).Append(AdTemplate).OfType<Helper>())
        {
            helper.MoveSpeed = Speed.SPEED;
            helper.Collector.MaxCountInHand = Capacity.CAPACITY;
            // Comes after the capacity is set, since that assignment has just overwritten any
            // extra.
            helper.AdHelperBoostCapacity();
        }
    }

    private Helper Spawn(SceneObject template, Transform parent)
    {
        var helper = template.Copy(workerPrefab.Transform.Position, workerPrefab.Transform.Rotation, parent)
            .Require<Helper>();
        helper.Init();
        // The owner and the flag are set before the copy is switched on at the end, so it does not
        // become active as a template.
        helper.m_dependHR = this;
        helper.isOriginHelper = false;
        m_helpersList.Add(helper);
        helper.SceneObject.SetActive(true);
        return helper;
    }
}

/*
 * Sells three chains of upgrades and carries the bought values over to the player and the washers.
 * A purchase goes through Step, which writes the next row id into the level field, and the Speed,
 * Capacity and Washing lookups then return the new row. Boost events put a temporary value over
 * the player's own. The two boost flags keep a purchase from overwriting that value, and the end
 * of a boost reads the row again, so levels bought meanwhile take effect then.
 */
namespace Suds.Game.Progression;

/// <summary>The office that sells the player's speed and capacity, and the washers' speed.</summary>
public sealed class CEO : Office
{
    /// <summary>
    /// A row id, not a count. If SavedId is 100, the chain starts at 101, which the panel shows as
    /// level 1.
    /// </summary>
    public int speedLvl;
    public int capacityLvl;
    public int washerLvl;

    /// <summary>Only the office of the laundry that the player is in drives the player.</summary>
    public bool isInThisFactory;

    public readonly PropertyForUpgrade upgradeSpeed = new();
    public readonly PropertyForUpgrade upgradeCapacity = new();
    public readonly PropertyForUpgrade upgradeWasher = new();
    public CounterProducer? m_counterProducer;

    /// <summary>The capacity boost is running.</summary>
    public bool m_isProp;

    /// <summary>The speed boost is running.</summary>
    public bool m_isPropSpeed;

    protected override PropertyForUpgrade[] Rows => [upgradeSpeed, upgradeCapacity, upgradeWasher];
    protected override int SavedId => m_dependFactory.ThisObjFac.ceo.ceoID;
    /// <summary>
    /// With a SavedId of 100 and nothing bought this is 303. GetAllLevel takes off 3 * 100 and gets
    /// 3, the number of rows, which is how Office.Init knows to show the arrow.
    /// </summary>
    protected override int SumOfRowIds => speedLvl + capacityLvl + washerLvl;
    protected override SceneObject Submenu => uiTarget.playerUpgradeSubmenu;

    private static Player Player => GameManager.Instance.Player;
    /// <summary>
    /// Looked up on each read, so it changes as soon as Step has written speedLvl.
    /// </summary>
    private CHAR_SPEED_DATA Speed => DICT_CHAR_SPEED.Para[speedLvl];
    private CHAR_CAPACITY_DATA Capacity => DICT_CHAR_CAPACITY.Para[capacityLvl];
    private CHAR_LAUNDRYSPEED_DATA Washing => DICT_CHAR_LAUNDRYSPEED.Para[washerLvl];

    public override void Init()
    {
        base.Init();
        // Reads the row of washerLvl, so the level must be in place by now.
        InitWashingMachines();
    }

    public void OnFactoryChange()
    {
        // Must come first, because InitPutValue returns at once while the flag is false.
        isInThisFactory = true;
        InitPutValue();
    }

    public bool UpgradePlayerSpeed()
    {
        if (!Step(ref speedLvl, Speed, EEventType.Logic_CharSpeedUp, Messages.PlayerSpeedFull))
            return false;
        // Speed is the new row here. During a boost the player keeps the boosted speed, and
        // BoostSpeed(false) applies this row later.
        if (isInThisFactory && !m_isPropSpeed)
            Player.PlayerMove.MoveSpeed = Speed.SPEED;
        return true;
    }

    public bool UpgradePlayerCapacity()
    {
        if (!Step(ref capacityLvl, Capacity, EEventType.Logic_CharCapacityUp, Messages.PlayerCapacityFull))
            return false;
        Log.Info(string.Format(Messages.PlayerCapacityStep, id));
        // Same rule as for speed, but with the capacity boost's own flag, since the two boosts can
        // run separately.
        if (isInThisFactory && !m_isProp)
            Player.Collector.MaxCountInHand = Capacity.CAPACITY;
        return true;
    }

    /// <summary>Machine walls take the new speed only at the next binding.</summary>
    public bool UpgradeWasherSpeed()
    {
        // Without a message the end of the chain is not logged; the caller only gets false.
        if (!Step(ref washerLvl, Washing, EEventType.Logic_CharLaundrySpeedUp, fullMessage: null))
            return false;
        Log.Info(string.Format(Messages.WasherSpeedStep, id));
        foreach (var washer in m_dependFactory.WashingMachinesList)
        {
            // The row's interval is stored first and the running boosts are put on top after
            // RefreshProperties.
            washer.nowData.produceInterval = Washing.MACHINEB_SPEED;
            washer.RefreshProperties();
            // A running fever takes precedence, so the halving below is skipped during one.
            // Without a fever, the speed boost turns an interval of 4 into 2.
            if (m_dependFactory.GetAdWashingMachine() is { IsOnSpeeding: true } fever)
                washer.SpeedUpProduce(fever.SpeedUp, washer.m_isPropSpeed);
            else if (m_isPropSpeed)
                washer.ProduceInterval /= 2;
        }

        return true;
    }

    protected override void OnStart()
    {
        Hear(EEventType.Logic_Prop_PlayerCapacityUp, evt => BoostCapacity((int)evt.GetParam1()!));
        Hear(EEventType.Logic_Prop_PlayerCapacityUpFinished, _ => BoostCapacity(null));
        // The washers' boost event also speeds up the player, through BoostSpeed.
        Hear(EEventType.Logic_Prop_WasherSpeedUp, _ => BoostSpeed(true));
        Hear(EEventType.Logic_Prop_WasherSpeedUpFinished, _ => BoostSpeed(false));

        void Hear(EEventType key, EventHandle handle) => Events.Listen(key, handle, SceneObject);
    }

    protected override void InitPutValue()
    {
        if (!isInThisFactory)
            return;
        Player.PlayerMove.MoveSpeed = Speed.SPEED;
        Player.Collector.MaxCountInHand = Capacity.CAPACITY;
    }

    protected override void BlindUI()
    {
        upgradeSpeed.upgradeUI = uiTarget.playerSpeed;
        upgradeCapacity.upgradeUI = uiTarget.playerCapacity;
        upgradeWasher.upgradeUI = uiTarget.washerSpeed;
    }

    protected override void RegisterAction()
    {
        // The row is passed as a function so that the panel sees the price and level after each
        // step. Passing Speed itself would freeze the row of this moment.
        Sell(upgradeSpeed, () => Speed, () => UpgradePlayerSpeed(), EEventType.Firebase_rv_user_speed);
        Sell(upgradeCapacity, () => Capacity, () => UpgradePlayerCapacity(), EEventType.Firebase_rv_user_capacity);
        Sell(upgradeWasher, () => Washing, () => UpgradeWasherSpeed(), EEventType.Firebase_rv_user_wash);
    }

    protected override void ShowArrow(bool isShow) => ShowOrHideCeoArrow(isShow);

    /// <summary>
    /// Null means that the boost is over, and the capacity of the current row returns.
    /// </summary>
    private bool BoostCapacity(int? capacity)
    {
        m_isProp = capacity is not null;
        Player.Collector.MaxCountInHand = capacity ?? Capacity.CAPACITY;
        return true;
    }

    private bool BoostSpeed(bool isOn)
    {
        m_isPropSpeed = isOn;
        Player.PlayerMove.MoveSpeed = isOn ? GameConsts.Prop_PlayerSpeedUp : Speed.SPEED;
        return true;
    }

    private void InitWashingMachines()
    {
        // Every washer, wall or machine, gets its input and output limits from this one row; only
        // the interval depends on washerLvl.
        var machine = DICT_MACHINEB.Para[GameConsts.Machine_First];
        foreach (var washer in m_dependFactory.Washers)
        {
            // The interval and limits are filled in before Init and before the saved loads are put
            // back.
            washer.nowData.produceInterval = Washing.MACHINEB_SPEED;
            washer.nowData.maxInputAreaCount = machine.INPUT;
            washer.nowData.maxOutputAreaCount = machine.OUTPUT;
            washer.Init();
            washer.LoadInput();
            washer.LoadOutput();
        }
    }
}

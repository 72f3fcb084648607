/*
 * Sells a higher price per piece, a bigger load per customer and a shorter wait between VIPs. The
 * load and the wait are pushed to the counters' spawners by TuneSpawners, at the binding and after
 * each purchase. The price is not pushed: ExtraPerPiece reads the current row when asked, so its
 * upgrade only has to announce that the counter texts are out of date.
 */
namespace Suds.Game.Progression;

/// <summary>The office that sells a higher price per piece, bigger loads and more frequent VIPs.</summary>
public sealed class Marketing : Office
{
    /// <summary>Not a speed: the chain of the extra price per piece.</summary>
    public readonly PropertyForUpgrade m_customerSpeed = new();

    public readonly PropertyForUpgrade m_customerCapacity = new();

    /// <summary>Not a bonus: the chain of the time between VIPs.</summary>
    public readonly PropertyForUpgrade m_customerBonus = new();

    /// <summary>
    /// The row id of the extra price, despite the name; ExtraPerPiece depends on it.
    /// </summary>
    public int m_speedLvl;
    public int m_capacityLvl;
    public int m_bonusLvl;

    /// <summary>The coins that are added to the price of every piece.</summary>
    public int ExtraPerPiece => Money.Clamp(ExtraPrice.SPEED);

    protected override PropertyForUpgrade[] Rows => [m_customerSpeed, m_customerCapacity, m_customerBonus];
    protected override int SavedId => m_dependFactory.ThisObjFac.tech.marketingID;
    protected override int SumOfRowIds => m_speedLvl + m_capacityLvl + m_bonusLvl;
    protected override SceneObject Submenu => uiTarget.producerUpgradeSubmenu;

    /// <summary>
    /// The SPEED column of this table holds coins per piece.
    /// </summary>
    private CUSTOMER_SPEED_DATA ExtraPrice => DICT_CUSTOMER_SPEED.Para[m_speedLvl];
    private CUSTOMER_CAPACITY_DATA Load => DICT_CUSTOMER_CAPACITY.Para[m_capacityLvl];
    private CUSTOMER_BONUS_DATA VipInterval => DICT_CUSTOMER_BONUS.Para[m_bonusLvl];

    public void UpgradeExtraBonus()
    {
        Step(ref m_speedLvl, ExtraPrice, EEventType.Logic_CustomerSpeedUp, Messages.ExtraPriceFull);
        // Raised after the step so that a listener reading ExtraPerPiece gets the new price. It is
        // raised at the chain's end too, when nothing has changed.
        Events.Raise(EEventType.Logic_updateCounterText);
    }

    protected override void InitPutValue()
    {
        // One limit for all counters; no level of this office alters it.
        var output = DICT_MACHINEA.Para[GameConsts.Machine_First].OUTPUT;
        foreach (var counter in m_dependFactory.CounterProducersList)
        {
            counter.m_facId = m_factoryID;
            // The list is passed as a function, so it is read when the counter asks and not at
            // this moment.
            counter.Init(output, () => m_dependFactory.NewCounterProducersList);
            // Follows Init, which hands the counter its output limit.
            counter.LoadOutput();
        }

        TuneSpawners();
    }

    protected override void BlindUI()
    {
        m_customerSpeed.upgradeUI = uiTarget.producerAUpgrade;
        m_customerCapacity.upgradeUI = uiTarget.producerBUpgrade;
        m_customerBonus.upgradeUI = uiTarget.producerCUpgrade;
    }

    protected override void RegisterAction()
    {
        Sell(m_customerSpeed, () => ExtraPrice, UpgradeExtraBonus, EEventType.Firebase_rv_ceo_price);
        Sell(m_customerCapacity, () => Load, UpgradeCapacity, EEventType.Firebase_rv_ceo_capacity);
        Sell(m_customerBonus, () => VipInterval, UpgradeVipInterval, EEventType.Firebase_rv_ceo_vip);
    }

    protected override void ShowArrow(bool isShow) => ShowOrHideMarketingArrow(isShow);

    private void UpgradeCapacity()
    {
        // At the chain's end Step returns false and the spawners keep their values.
        if (Step(ref m_capacityLvl, Load, EEventType.Logic_CustomerCapacityUp, Messages.CustomerLoadFull))
            TuneSpawners();
    }

    private void UpgradeVipInterval()
    {
        if (Step(ref m_bonusLvl, VipInterval, EEventType.Logic_CustomerBonusUp, Messages.VipIntervalFull))
            TuneSpawners();
    }

    /// <summary>
    /// Writes both values each time, so either upgrade can call it without harming the other.
    /// </summary>
    private void TuneSpawners()
    {
        foreach (var counter in m_dependFactory.CounterProducersList)
        {
            var spawner = counter.m_customerProducer;
            // Equal bounds make the load fixed: a CAPACITY of 3 gives a range from 3 to 3.
            spawner.carryClothesData.minCarryCount = spawner.carryClothesData.maxCarryCount = Load.CAPACITY;
            // BONUS is the interval itself, so a lower value brings VIPs more often.
            spawner.vipSpawnInterval = VipInterval.BONUS;
        }
    }
}

/*
 * Joins the stations found below a laundry to the laundry's saved record. Init finds the record by
 * factoryID, collects the machines, binds the areas to their blocks, then gives the offices their
 * saved levels and fills the spawner's queue. The order matters: the areas hand out the saved
 * piles before the new counters load their input, and the CEO's office needs the counters already
 * collected. What is found is kept in m_sceneGo, and what was saved is read from ThisObjFac.
 */
namespace Suds.Game.Progression;

public sealed partial class Factory
{
    /// <summary>Hands every station its saved state, and brings back the customers who were waiting.</summary>
    public void Init()
    {
        // Without a saved record there is nothing to bind, so the whole laundry is left as the
        // scene has it.
        if (!FindFactory())
            return;
        FindMachines();
        FindBlocks();
        FindOffice();
        FindMarketing();
        FindCEO();
        FindHR();
        FindAdWashingMachine();
        FindAdHelper();
        FindShopGame();
        InitNewCounterProducer();
        CheckId();
        LoadCustomer();
    }

    /// <summary>
    /// Searches inactive objects too, because whatever a locked area guards is switched off. Null
    /// if there is none.
    /// </summary>
    private T? Below<T>() where T : class => SceneObject.GetInChildren<T>(includeInactive: true);

    private bool FindFactory()
    {
        var index = Record.factoryWorld.factories.FindIndex(factory => factory.factoryID == factoryID);
        if (index < 0)
        {
            Log.Error(string.Format(Messages.NoSavedFactory, factoryID));
            return false;
        }

        indexInObj = index;
        m_factoryState = ThisObjFac.factoryState;
        return true;
    }

    private void FindMachines()
    {
        var producers = SceneObject.GetAllInChildren<Producer>(includeInactive: true);
        producers.ForEach(producer => producer.m_facId = factoryID);
        Collect(m_sceneGo.m_counterProducersList);
        Collect(m_sceneGo.m_washingMachinesList);
        Collect(m_sceneGo.m_washingMachineWallsList);
        Collect(m_sceneGo.m_newCounterProducersList);

        // Relies on the lists collected above. The first washer wins, a wall is taken only if
        // there is no washer, and with neither the counter is left without a machine.
        foreach (var counter in NewCounterProducersList)
        {
            counter.Init(DICT_MACHINEC.Para[GameConsts.Machine_First].INPUT);
            if (WashingMachinesList is [var washer, ..])
                counter.m_washingMachine = washer;
            else if (WashingMachineWallsList is [var wall, ..])
                counter.m_washingMachineWall = wall;
            else
                Log.Error(Messages.NoWasherForCounter);
        }

        // Compares the exact type, so a machine of a derived class does not also land in the list
        // of its base. It appends without clearing, so a second run on the same lists would enter
        // each machine twice.
        void Collect<T>(List<T> list) => list.AddRange(producers.Where(found => found.GetType() == typeof(T)).Cast<T>());
    }

    private void FindBlocks()
    {
        m_sceneGo.m_unlockAreasList = SceneObject.GetAllInChildren<UnlockArea>(includeInactive: true);
        var seen = new Dictionary<int, UnlockArea>();
        // Areas with a negative id have no block; an extension of that kind sets itself up in its
        // own OnStart.
        foreach (var area in m_sceneGo.m_unlockAreasList.Where(area => area.id >= 0))
        {
            if (ThisObjFac.GetBlock(area.id) is not { } block)
            {
                Log.Error(string.Format(Messages.NoSavedBlock, factoryID, area.id, area.SceneObject.Path));
                continue;
            }

            // Only reports the clash: the later area is still bound, to the same block as the
            // first.
            if (!seen.TryAdd(area.id, area))
                Log.Error(string.Format(
                    Messages.DuplicateBlock, area.id, area.SceneObject.Path, seen[area.id].SceneObject.Path));
            // Comes before Bind, which may switch the producer on, so that it already has its
            // block id and piles by then.
            if (area.SetProducerBlockId(out var producer))
                BindPiles(producer, block.machine);
            // Offices and the booth open by level, so the block is corrected here, before Bind
            // reads its state. Left and Right are not covered by GuardsStation and keep their
            // saved state.
            if (area.GuardsStation && Record.lvl >= area.OpeningLevel)
                block.blockState = BlockState.Unlock;
            area.Bind(block);
        }
    }

    private void BindPiles(Producer producer, ObjMachine piles)
    {
        producer.ExpressionInputCount = piles.inputColorIds.Count;
        producer.ExpressionOutputCount = piles.outputColorIds.Count;
        producer.m_dependedFactory = this;
        producer.colorTypeIds_Input_ForLoad = piles.inputColorIds;
        producer.colorTypeIds_Output_ForLoad = piles.outputColorIds;
    }

    private void FindOffice()
    {
        if ((m_sceneGo.m_unlockOffice = Below<UnlockOffice>()) is not { } gate)
        {
            Log.Warning(factoryID + Messages.NoOffice);
            return;
        }

        gate.m_lvlReadyForUnlock = ThisObjFac.office.officeState == OfficeState.Unlock;
        gate.m_facReadyForUnlock = m_factoryState == FactoryState.Unlock;
        gate.m_facId = factoryID;
    }

    /// <summary>
    /// Writes straight into the caller's m_sceneGo field, which is null after a false result. On
    /// true, the station knows its laundry and id before the caller runs its Init.
    /// </summary>
    private bool Adopt<T>(out T station, string missing) where T : Upgrader
    {
        station = Below<T>()!;
        if (station is null)
        {
            Log.Error(factoryID + missing);
            return false;
        }

        station.m_dependFactory = this;
        station.SetFacId(factoryID);
        return true;
    }

    private void FindMarketing()
    {
        if (!Adopt(out m_sceneGo.m_Marketing, Messages.NoMarketing))
            return;
        // The saved levels go in before Init, so that it starts from them and not from the scene's
        // values.
        var (office, saved) = (GetMarketing(), ThisObjFac.tech);
        office.m_speedLvl = saved.customerSpeedLv;
        office.m_capacityLvl = saved.customerCapacityLv;
        office.m_bonusLvl = saved.customerBonusLv;
        office.Init();
    }

    private void FindCEO()
    {
        if (!Adopt(out m_sceneGo.m_CEO, Messages.NoCeo))
            return;
        var (office, saved) = (GetCEO(), ThisObjFac.ceo);
        office.speedLvl = saved.charSpeedLv;
        office.capacityLvl = saved.charCapacityLv;
        office.washerLvl = saved.charLaundrySpeedLv;
        if (IsInThisFac)
        {
            office.isInThisFactory = true;
            Log.Info(string.Format(Messages.PlayerIsInFactory, factoryID));
        }

        // Null if the laundry has no counter.
        office.m_counterProducer = CounterProducersList.FirstOrDefault();
        office.Init();
    }

    private void FindHR()
    {
        if (!Adopt(out m_sceneGo.m_HR, Messages.NoHr))
            return;
        var (office, saved) = (GetHR(), ThisObjFac.hr);
        office.speedLvl = saved.staffSpeedLv;
        office.capacityLvl = saved.staffCapacityLv;
        office.countLvl = saved.staffCountLv;
        office.Init();
        // Functions, not lists, so the office gets whatever the lists hold when it asks. They are
        // set after Init, which therefore must not count on them.
        office.GetCounterProducersListFunc = () => CounterProducersList;
        office.GetWashingMachinesListFunc = () => WashingMachinesList;
        office.GetWashingMachineWallsListFunc = () => WashingMachineWallsList;
        office.GetNewCounterProducersListFunc = () => NewCounterProducersList;
    }

    /// <summary>
    /// A station already assigned is kept, and the search runs only if the field is null. A laundry
    /// without one is no error.
    /// </summary>
    private void FindAdWashingMachine() => (m_sceneGo.m_adWashingMachine ??= Below<AdWashingMachine>())?.Init(this);

    private void FindAdHelper() => (m_sceneGo.m_adHelper ??= Below<AdHelper>())?.Init(this);

    private void FindShopGame() => m_sceneGo.m_shopGame ??= Below<Shop_Game>()!;

    private void InitNewCounterProducer() => m_sceneGo.m_newCounterProducersList.ForEach(counter => counter.LoadInput());

    // The record ignores the upgrades of an office whose id is not its own.
    private void CheckId()
    {
        if (GetCEO() is { } ceo && ceo.id != ThisObjFac.ceo.ceoID)
            Log.Error(factoryID + Messages.WrongCeoId);
        if (GetHR() is { } hr && hr.id != ThisObjFac.hr.hrID)
            Log.Error(factoryID + Messages.WrongHrId);
    }

    // Customers are not saved: each saved piece of clothing must belong to somebody who waits for it.
    private void LoadCustomer()
    {
        if (FirstSpawner is not { } spawner)
            return;
        // Example: 23 clothes, a load of 4, 2 extra for a VIP and 2 saved VIPs. A VIP carries 6
        // and 23 / 6 allows 3, so both stay; 11 clothes are left, which makes 2 normal customers
        // and a rest of 3. The load must not be zero, as it divides.
        var rest = ThisObjFac.GetClothesAmount();
        var load = DICT_CUSTOMER_CAPACITY.Para[ThisObjFac.tech.customerCapacityLv].CAPACITY;
        var vipLoad = load + spawner.vipExtraClothCnt;
        var vips = Math.Clamp(ThisObjFac.vipCount, 0, rest / vipLoad);
        (var normals, rest) = Math.DivRem(rest - vips * vipLoad, load);

        // Starts with all places as normal and strikes one out per VIP; the struck places become
        // the VIPs'. With 4 places, striking index 1 twice leaves 0 and 3, so the VIPs stand at 1
        // and 2.
        var normalPlaces = Enumerable.Range(0, vips + normals).ToList();
        for (var i = 0; i < vips; i++)
            normalPlaces.RemoveAt(Chance.Index(normalPlaces.Count));
        for (var place = 0; place < vips + normals; place++)
            spawner.LoadOnePartNormal(isVip: !normalPlaces.Contains(place));
        // One last customer takes the clothes that fill no whole load, so that the queue's total
        // matches the saved amount: 12 + 8 + 3 = 23 in the example.
        if (rest > 0)
            spawner.LoadOnePartNormal(isVip: false).clothesCount = rest;
    }
}

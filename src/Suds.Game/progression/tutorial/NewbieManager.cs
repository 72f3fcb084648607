/*
 * Runs the tutorial as a chain in which each step starts the next. Init reads the record and
 * either lifts the blocks for a returning player or offers the waypoints in list order; buying a
 * waypoint's area calls PassWaypoint, which offers the next one or, after the last, starts the
 * wash. The wash moves on through the cloth events, each of which sets a flag and changes the
 * marker shown. Taking the clean cloth hands the opening of the floor to the camera cut, and
 * putting it down ends the tutorial.
 */
namespace Suds.Game.Progression;

/// <summary>Leads a new player through buying the first stations and through one whole wash.</summary>
public sealed class NewbieManager : Component
{
    public bool useNewbieMode;

    /// <summary>The coins that every start of the tutorial sets.</summary>
    public int giveNewbieMoneyCount;

    public bool isNewbie;

    /// <summary>The customers who already stand at the first counter.</summary>
    public int m_initQueneCount;

    public int nowWayPoint;
    public List<NewbieBlock> newbieBlocksList = [];
    public List<NewbeePoint> newbeePointsList = [];

    /// <summary>The markers of the wash: take dirty, put dirty, take clean, put clean.</summary>
    public List<SceneObject> m_newArrowPoints = [];

    public SceneObject? m_unlockAllParticle;
    public Action? passGuideEvent;
    public SceneObject? m_hrArrow;
    public SceneObject? m_ceoArrow;
    public SceneObject? m_marketingArrow;
    public bool hasGetDirtyCloth;
    public bool hasPutDirtyCloth;
    public bool hasGetCleanCloth;
    public bool hasPutCleanCloth;
    public List<Customer> m_newbieCustomerList = [];

    /// <summary>
    /// The values index m_newArrowPoints, so both must keep the same order: TakeClean is 2 and
    /// lights the third marker.
    /// </summary>
    private enum Marker
    {
        TakeDirty,
        PutDirty,
        TakeClean,
        PutClean,
    }

    public SceneObject? HrArrow => m_hrArrow;
    public SceneObject? CeoArrow => m_ceoArrow;
    public SceneObject? MarketingArrow => m_marketingArrow;

    public void Init()
    {
        if (!useNewbieMode)
            return;
        var record = GameSaver.Instance.Record;
        newbieBlocksList = Find.All<NewbieBlock>(includeInactive: true);
        ShowOnly(null);
        newbeePointsList.ForEach(point => point.ShowOrHideAll(false));
        isNewbie = record.firstStart;
        // The start event belongs to the first play alone, while the tutorial starts over for as
        // long as firstStart holds.
        if (record.firstPlay)
        {
            record.firstPlay = false;
            Events.Raise(EEventType.Firebase_level0_game_start);
        }

        if (!isNewbie)
        {
            UnlockAllBlock();
            return;
        }

        record.bag.GetItem(GameConsts.Item_Coin)!.count = giveNewbieMoneyCount;
        if (newbeePointsList.Count > 0)
            StartWaypoints();
    }

    public void AddNewbieCustomer(Customer customer) => m_newbieCustomerList.Add(customer);

    public void UnlockAllBlock() => newbieBlocksList.ForEach(block => block.Unlock());

    public void PassGuide() => passGuideEvent?.Invoke();

    private void StartWaypoints()
    {
        // Closes each area before the first is offered, so that a later one cannot be bought out
        // of turn.
        foreach (var point in newbeePointsList)
        {
            point.Init();
            point.SetCanBeUnlock(false);
            point.unlockAction += PassWaypoint;
        }

        if (nowWayPoint == 0)
            QueueFirstCustomers(newbeePointsList[0].Transform.Parent!.SceneObject);
        OfferWaypoint();
    }

    private void QueueFirstCustomers(SceneObject counterPlot)
    {
        if (counterPlot.GetInChildren<CustomerProducer>(includeInactive: true) is { } spawner)
            spawner.InitForNewbie(m_initQueneCount);
        else
            Log.Error(Messages.NoSpawner + counterPlot.Name);
    }

    /// <summary>
    /// Skips what is already bought by calling PassWaypoint, which calls back here: with the first
    /// two of three areas bought, nowWayPoint runs 0, 1, 2 and only the third is offered.
    /// </summary>
    private void OfferWaypoint()
    {
        var point = newbeePointsList[nowWayPoint];
        if (point.CheckUnlock())
        {
            PassWaypoint();
            return;
        }

        point.ShowOrHideAll(true);
        point.SetCanBeUnlock(true);
    }

    private void PassWaypoint()
    {
        // The comparison sees the index before the increment, so among the waypoints only the
        // first earns a star point.
        if (nowWayPoint++ == 0)
            Events.Raise(EEventType.Logic_AddUnlockProgress);
        if (nowWayPoint < newbeePointsList.Count)
            OfferWaypoint();
        else
            StartWash();
    }

    private void StartWash()
    {
        // The cloth may have been picked up before anything listened for it, so full hands count
        // as this step done.
        if (GameManager.Instance.Player.Collector.ItemsCountInHand > 0)
        {
            TookDirty();
        }
        else
        {
            ShowOnly(Marker.TakeDirty);
            Once(EEventType.Logic_PickClothDirty, TookDirty);
        }

        // These listen from the start of the wash, not from the end of the step before; each
        // handler shows the marker for the step after its own.
        Once(EEventType.Logic_PutClothDirty, PutDirty);
        Once(EEventType.Logic_PickClothClean, TookClean);
        Once(EEventType.Logic_PutClothClean, PutClean);
    }

    private void TookDirty()
    {
        hasGetDirtyCloth = true;
        ShowOnly(Marker.PutDirty);
    }

    private void PutDirty()
    {
        hasPutDirtyCloth = true;
        ShowOnly(Marker.TakeClean);
    }

    private void TookClean()
    {
        hasGetCleanCloth = true;
        ShowOnly(Marker.PutClean);
        GameManager.Instance.CameraManager.SwitchCameraToNewbie(OpenTheFloor, ShowCustomers);
    }

    /// <summary>
    /// Clears isNewbie before the event and the callback go out, so that their listeners already
    /// find the tutorial over.
    /// </summary>
    private void PutClean()
    {
        (hasPutCleanCloth, isNewbie) = (true, false);
        ShowOnly(null);
        Events.Raise(EEventType.Logic_PassGuide);
        PassGuide();
    }

    private void OpenTheFloor()
    {
        m_unlockAllParticle?.Spawn(parent: null);
        UnlockAllBlock();
        Events.Raise(EEventType.Logic_AddUnlockProgress);
    }

    private void ShowCustomers()
    {
        // Customers stay on the list when they are gone, so the dead ones must be passed over.
        foreach (var customer in m_newbieCustomerList.Where(customer => customer.IsAlive()))
            customer.ShowOrHideThis(true);
    }

    /// <summary>
    /// Null equals no index, so it hides them all.
    /// </summary>
    private void ShowOnly(Marker? marker)
    {
        for (var i = 0; i < m_newArrowPoints.Count; i++)
            m_newArrowPoints[i].SetActive(i == (int?)marker);
    }

    private void Once(EEventType key, Action step)
    {
        Events.Listen(key, Handle, SceneObject);

        bool Handle(IEvent evt)
        {
            // Detached before the step runs, so that the same event raised from within the step
            // cannot run it twice.
            Events.Detach(key, Handle);
            step();
            return true;
        }
    }
}

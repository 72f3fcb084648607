/*
 * Runs a visit from queueRank and two progress flags. Init joins the drop-off queue, while
 * InitLoad starts at a pick-up queue; m_targetCounterProducer must be set before either. OnUpdate
 * calls Arrive when the agent reaches its goal, and at rank 0 that starts PutDown on the first
 * visit and PickUpAndPay on the second. Both handle one cloth at a time through Paced. PutDown
 * ends in FindShortestNewCounter, which OnUpdate repeats while the rank is negative, and
 * PickUpAndPay ends by billing, leaving and moving the queue up.
 */
namespace Suds.Game.Floor;

/// <summary>Queues to leave dirty clothes, queues again for as many clean ones, pays and walks away.</summary>
public sealed class Customer : Component
{
    /// <summary>The render layer that no camera draws.</summary>
    public const int HiddenLayer = 6;

    private const float HideSeconds = 5;
    private const int RestoredVipExtra = 3;

    public bool isSpecialCustomer;

    /// <summary>Clothes brought, and so clean clothes owed.</summary>
    public int clothesCount;
    public Transform collectableItemParent = null!;
    public PutTavioData putTavioData = new();
    public PutTavioData pickTavioData = new();
    public ClothCountUI clothCountUI = new();
    /// <summary>
    /// Rises in AddToHands and falls in ThrowCloth together with itemsOnHandsList. Both pacing
    /// loops end on it, so the two must change together.
    /// </summary>
    public int onHandCount;
    public float dirtyClothInterval;
    public float cleanClothInterval;
    public CounterProducer m_targetCounterProducer = null!;
    public NewCounterProducer? m_targetNewCounterProducer;
    public List<SceneObject> itemsOnHandsList = [];

    /// <summary>0 at the head of a queue; -1 while no pick-up counter is open.</summary>
    public int queueRank;
    public SceneObject? hideGo;
    /// <summary>
    /// A share added to the price per cloth: 0.5 turns 10 into 15 before rounding.
    /// </summary>
    public float m_bonus;
    public SceneObject? m_vipParticleGo;
    public SceneObject? m_vipUiPanel;
    public bool m_isNewbieCustomer;

    /// <summary>Set when that visit begins, not when it is over.</summary>
    public bool HasPutDownDirtyClothes;

    /// <inheritdoc cref="HasPutDownDirtyClothes"/>
    public bool HasGetCleanClothes;
    public NavAgent navMeshAgent = null!;
    public UniversalAnimator universalAnimator = null!;
    /// <summary>
    /// Multiplies the whole bill. It is read once the last cloth is taken, so a price rise that
    /// ends before then has no effect.
    /// </summary>
    public int priceUpNumber = 1;

    /// <summary>
    /// The pending HideLater, kept so that showing the customer can cancel it.
    /// </summary>
    private Routine? _hiding;

    public bool IsVip => isSpecialCustomer;

    public Transform CollectableItemParent => collectableItemParent;

    public List<SceneObject> ItemsOnHandsList => itemsOnHandsList;

    public int ClothesCount { get => clothesCount; set => clothesCount = value; }

    public PutTavioData PutTavioData { get => putTavioData; set => putTavioData = value; }

    public PutTavioData PickTavioData { get => pickTavioData; set => pickTavioData = value; }

    public float DirtyClothInterval { get => dirtyClothInterval; set => dirtyClothInterval = value; }

    public float CleanClothInterval { get => cleanClothInterval; set => cleanClothInterval = value; }

    public int QueueRank { get => queueRank; set => queueRank = value; }

    public float Bonus { get => m_bonus; set => m_bonus = value; }

    private CustomerProducer Spawner => m_targetCounterProducer.m_customerProducer;

    private NewCounterProducer PickUp => m_targetNewCounterProducer!;

    /// <summary>
    /// Needs a chosen pick-up counter. With maxInQueueCount at 5, ranks 0 to 4 are shown and rank 5
    /// is hidden.
    /// </summary>
    private bool IsBeyondShownQueue => queueRank >= PickUp.counterQueueData.maxInQueueCount;

    /// <summary>Joins the drop-off queue.</summary>
    public void Init()
    {
        // Comes first, because NavToPosition and SetCarryAnimation use the parts found here.
        FindParts();
        // The count is read before it is raised: with three customers waiting, this one gets rank
        // 3.
        queueRank = m_targetCounterProducer.m_entityCount++;
        m_targetCounterProducer.m_customersList.Add(this);
        NavToPosition(m_targetCounterProducer.QueuePosition(queueRank));
        SetCarryAnimation(true);
    }

    /// <summary>Joins a pick-up queue, as one who left its clothes before the game was saved.</summary>
    public void InitLoad()
    {
        FindParts();
        HasPutDownDirtyClothes = true;
        // Only the number owed is restored. The hands stay empty, as the dirty clothes were
        // already handed over.
        clothesCount = Spawner.carryClothesData.GetRandomCarryCount() + (IsVip ? RestoredVipExtra : 0);
        FindShortestNewCounter();
    }

    /// <summary>Skips a restored customer's walk to its place.</summary>
    public void AdjustLoadPos()
    {
        if (m_targetNewCounterProducer is null)
            return;
        // The last place belongs to this customer only until another joins the same counter, so
        // this must be called before the next one is restored.
        Transform.Position = PickUp.GetQuenePosition(-1);
        if (IsBeyondShownQueue)
            ShowOrHideThis(false);
    }

    public void AddDirtyClothesToHands(SceneObject go)
    {
        // Only dirty clothes raise the number owed; clean ones raise onHandCount until it catches
        // up.
        clothesCount++;
        AddToHands(go, dirtyClothInterval);
    }

    public void AddCleanClothesToHands(SceneObject go)
    {
        // A cloth still flying to the counter lands first, so that the counter's counts come out even.
        go.Transform.KillTweens(complete: true);
        AddToHands(go, cleanClothInterval);
        go.Transform.TweenLocalRotate(Vector3.Zero, pickTavioData.jumpTime);
    }

    public void SetCarryAnimation(bool isCarrying) => universalAnimator.IsCarrying(isCarrying);

    public void NavToPosition(Vector3 position)
    {
        navMeshAgent.Enabled = true;
        navMeshAgent.SetDestination(position);
        universalAnimator.SetWalkSpeed(1);
    }

    /// <summary>Moves up one place in the pick-up queue.</summary>
    public void MoveOnNew()
    {
        // The rank drops before the place is looked up, so the walk goes to the new place.
        NavToPosition(PickUp.GetQuenePosition(--queueRank));
        if (!IsBeyondShownQueue)
            ShowOrHideThis(true);
    }

    public void ShowOrHideThis(bool isShow)
    {
        if (isShow)
        {
            // Without this, a hide that is still waiting would go on and hide the customer again
            // after it was shown.
            _hiding?.Stop();
            _hiding = null;
        }

        hideGo?.Layer = isShow ? 0 : HiddenLayer;
        var body = hideGo?.Get<CharacterBody>();
        if (isShow)
            body?.FadeIn();
        else
            body?.Vanish();

        if (IsVip)
            m_vipUiPanel?.SetActive(isShow);
    }

    protected override void OnStart()
    {
        Events.Listen(EEventType.Logic_Prop_ClothPriceUp, evt => SetPriceFactor((int)evt.GetParam1()!), SceneObject);
        Events.Listen(EEventType.Logic_Prop_ClothPriceUpFinished, _ => SetPriceFactor(1), SceneObject);
    }

    protected override void OnUpdate()
    {
        if (ADIronSource.IsGamePaused)
            return;
        if (queueRank < 0)
            FindShortestNewCounter();
        if (navMeshAgent is { Enabled: true } && navMeshAgent.HasArrived())
            Arrive();
    }

    private bool SetPriceFactor(int factor)
    {
        priceUpNumber = factor;
        return true;
    }

    private void FindParts()
    {
        // A missing part is logged and left null. Only hideGo may stay so, as its uses are
        // null-checked; NavToPosition needs the other two.
        navMeshAgent = Expect(SceneObject.Get<NavAgent>(), Messages.CustomerHasNoAgent)!;
        universalAnimator = Expect(SceneObject.Get<UniversalAnimator>(), Messages.CustomerHasNoAnimator)!;
        hideGo = Expect(SceneObject.GetInChildren<CharacterBody>(), Messages.CustomerHasNoBody)?.SceneObject;
        collectableItemParent ??= Transform.Child("CollectableItemsParent")!;

        static T? Expect<T>(T? part, string message) where T : Component
        {
            if (part is null)
                Log.Error(message);
            return part;
        }
    }

    private void AddToHands(SceneObject go, float spacing)
    {
        go.Transform.SetParent(collectableItemParent);
        // The count is read before the item is added, so the first lies at height 0 and, with a
        // spacing of 0.2, the third at 0.4.
        pickTavioData.StartDoLocal(go.Transform, Vector3.UnitY * spacing * itemsOnHandsList.Count);
        itemsOnHandsList.Add(go);
        onHandCount++;
    }

    private void Arrive()
    {
        universalAnimator.SetWalkSpeed(0);
        // Keeps OnUpdate from arriving again each frame, until NavToPosition switches the agent
        // back on.
        navMeshAgent.Enabled = false;
        Transform.Forward = -Vector3.UnitZ;
        // Customers further back just stand. When the queue moves up they are sent on, and the new
        // head arrives here again at rank 0.
        if (queueRank != 0)
            return;

        if (!HasPutDownDirtyClothes)
        {
            // Set before the routine starts, so another arrival cannot start a second one.
            HasPutDownDirtyClothes = true;
            StartRoutine(PutDown());
        }
        else if (!HasGetCleanClothes)
        {
            // Once both flags are set, arriving at the exit with rank 0 starts nothing more.
            HasGetCleanClothes = true;
            StartRoutine(PickUpAndPay());
        }
    }

    /// <summary>Does <paramref name="step"/> once per interval. The clock stands still while it is blocked.</summary>
    private static IEnumerator<Wait> Paced(float interval, Func<bool> isDone, Func<bool> isBlocked, Action step)
    {
        var clock = 0f;
        while (!isDone())
        {
            // Tested afresh before each step, so TakeCloth runs only while the counter reports a
            // cloth, even when several steps fall in one frame.
            if (isBlocked())
            {
                yield return Wait.Frame;
            }
            else if (clock < interval)
            {
                yield return Wait.Frame;
                clock += Clock.DeltaTime;
            }
            else
            {
                // The remainder is kept, so long frames do not slow the pace: with an interval of
                // 0.1, a first frame of 0.25 gives two steps and leaves 0.05.
                clock -= interval;
                step();
            }
        }
    }

    private IEnumerator<Wait> PutDown()
    {
        var counter = m_targetCounterProducer;
        yield return Wait.For(
            Paced(putTavioData.timeInterval, () => onHandCount <= 0, () => counter.IsOutputAreaFull, ThrowCloth));
        // Removes whoever is first in the list. That is this customer, since only rank 0 starts
        // this routine.
        counter.TurnCustomerToNewCounter();
        FindShortestNewCounter();
        SetCarryAnimation(false);
    }

    private void ThrowCloth()
    {
        var counter = m_targetCounterProducer;
        var cloth = itemsOnHandsList.Pop();
        var colorId = cloth.Item().ItemTypeId;
        onHandCount--;
        // Raises the counter's expected output at once; the landing is reported only when the jump
        // completes, below.
        counter.AddOutPut(cloth, triggerEvent: true, isInit: false);
        // Stops a jump into the hands that may still be running, which would pull against the
        // throw.
        cloth.Transform.KillTweens();
        cloth.Transform.SetParent(Laundry.SpawnRoot);
        putTavioData.StartDo(cloth.Transform, counter.GetEndOutputPosition(-1))
            .OnComplete(() => counter.ForOutputTakeIn(colorId, triggerEvent: true));
        cloth.Transform.TweenRotate(Vector3.Zero, putTavioData.timeInterval).SetEase(putTavioData.ease);
    }

    /// <summary>Joins the shortest open pick-up queue. With none open it says so once, and is asked again each frame.</summary>
    private void FindShortestNewCounter()
    {
        NewCounterProducer? shortest = null;
        foreach (var counter in m_targetCounterProducer.GetNewCounterProducersListFunc())
        {
            // The comparison is strict, so a tie goes to the counter listed first: of queues of 4,
            // 2 and 2, the second is chosen.
            if (counter.SceneObject.IsActive && (shortest is null || counter.EntityCount < shortest.EntityCount))
                shortest = counter;
        }

        if (shortest is null)
        {
            if (queueRank >= 0)
                Log.Error(Messages.NoPickUpCounter);
            queueRank = -1;
            return;
        }

        m_targetNewCounterProducer = shortest;
        // Taken before joining, so with two waiting the rank is 2. After the Add below, the last
        // place is that same rank.
        queueRank = shortest.EntityCount;
        Spawner.SwitchCustomerPick(this);
        shortest.customersList.Add(this);
        NavToPosition(shortest.GetQuenePosition(-1));
        if (m_isNewbieCustomer || IsBeyondShownQueue)
            _hiding = StartRoutine(HideLater());
    }

    /// <summary>Fades the body out over the last moments of the wait, so that it has gone when it is hidden.</summary>
    private IEnumerator<Wait> HideLater()
    {
        // Fixed before the first wait, so both waits together last HideSeconds from here. The tiny
        // margin lets a clock that is a rounding error short still count as due.
        var due = Clock.ExactTime + HideSeconds - 1e-5;
        yield return Wait.Seconds(HideSeconds - CharacterBody.FadeSeconds);
        hideGo?.Get<CharacterBody>()?.FadeOut();
        yield return Wait.Until(() => Clock.ExactTime >= due);
        ShowOrHideThis(false);
    }

    private IEnumerator<Wait> PickUpAndPay()
    {
        var (counter, priceAll) = (PickUp, 0);
        List<CollectableItem> taken = [];
        clothCountUI.clothesCountCanvas.SetActive(true);
        RefreshLabel();
        yield return Wait.For(Paced(
            pickTavioData.timeInterval, () => onHandCount >= clothesCount, () => counter.nowInputAreaCount <= 0, TakeCloth));

        Bill(Money.Multiply(priceAll, priceUpNumber), ChangeTypeFaceSize.Instance.ChangeSize(taken));
        LeaveLaundry();
        Events.Raise(IsVip ? EEventType.Logic_ServeVIPs : EEventType.Logic_ServeCustomers);

        void TakeCloth()
        {
            var cloth = counter.inputAreaItemList.Pop().Item();
            taken.Add(cloth);
            // The extra is added per cloth, before the price factor multiplies the sum.
            priceAll = Money.Add(priceAll, Money.Add(cloth.m_price, Laundry.ExtraPerPiece));
            counter.CustomerGetCloth(cloth.ItemTypeId);
            AddCleanClothesToHands(cloth.SceneObject);
            SetCarryAnimation(true);
            RefreshLabel();
        }
    }

    private void RefreshLabel() => clothCountUI.text.Value = Labels.Plain(clothesCount - onHandCount);

    private void Bill(int priceAll, int fontSize)
    {
        var factor = IsVip ? GameManager.Instance.GoldManager.m_goldBarMul : 1;
        clothCountUI.clothesCountCanvas.SetActive(false);
        // The price per cloth is rounded up before the VIP factor is applied: 100 for three
        // clothes makes 34 each, and a factor of 5 makes that 170.
        Pay(Money.Ceiling((float)priceAll / clothesCount) * factor);
        Events.Raise(EEventType.Logic_counterFlyText, IsVip ? Money.Ceiling(factor * priceAll) : priceAll, fontSize);
    }

    private void Pay(float perPiece)
    {
        // No money is thrown here, so the sale is reported directly; on the normal path GiveMoney
        // raises the same event.
        if (PickUp.MoneyOutOfRange)
        {
            Events.Raise(EEventType.Logic_FactorySellGoods, PickUp.m_facId, clothesCount);
            return;
        }

        if (IsVip)
            m_vipParticleGo?.SetActive(true);
        PickUp.StartGiveMoney(clothesCount, Money.Round(perPiece * (m_bonus + 1)), IsVip);
    }

    private void LeaveLaundry()
    {
        if (IsVip)
            Laundry.RaiseNextFrame(EEventType.Logic_RemoveVip, m_targetCounterProducer.m_facId);
        NavToPosition(Spawner.Transform.Position);
        Spawner.SendAwayOneCustomer(this);
        // Must come before the others move up. Still in the list, this customer would drop to rank
        // -1, and OnUpdate would send it to a pick-up queue again.
        PickUp.customersList.Remove(this);
        foreach (var behind in PickUp.customersList)
            behind.MoveOnNew();
    }

    /// <summary>The label that shows how many clean clothes are still to come.</summary>
    [PlainData]
    public sealed class ClothCountUI
    {
        public SceneObject clothesCountCanvas = null!;
        public Text text = null!;
    }
}

/*
 * Turns a customer's bill, given as a number of clothes and a price for one, into pieces of money
 * that GiveMoney throws one at a time onto a stack or the floor. Track decides at the throw
 * whether a piece is listed, and hooks up its collection. When the flight ends, VanishUnlessListed
 * moves the value of an unlisted piece into m_moneyPoolCnt. OnStart builds the slots of the stack,
 * so it has to run before money is stacked. Customers add and remove themselves in customersList.
 */
namespace Suds.Game.Floor;

/// <summary>
/// The pick-up counter, where clean clothes wait for their customers and payments are thrown out as money. Money beyond
/// its cap vanishes into a pool, which the next piece collected pays out.
/// </summary>
public sealed partial class NewCounterProducer : Producer
{
    public SplashMoneyData splashMoneyData = new();
    public SplashMoneyDataNew splashMoneyDataNew = new();
    public CounterQueueData counterQueueData = new();

    /// <summary>The queue, head first.</summary>
    public List<Customer> customersList = [];

    /// <summary>Pieces of money thrown per cloth.</summary>
    public int bundleMoneyCount;
    /// <summary>
    /// Caps the number of listed pieces, not their value. A piece beyond it is still thrown.
    /// </summary>
    public int m_maxMoneyCount;

    /// <summary>The money that lies here to be collected.</summary>
    public List<CollectableItem> m_moneyList = [];
    /// <summary>
    /// Also feeds MoneyOutOfRange: with a limit of 50 percent, 60 here against 100 ever listed
    /// stops further payments, while 40 does not.
    /// </summary>
    public int m_moneyPoolCnt;

    /// <summary>The value of all money that was ever listed.</summary>
    public long m_moneyInstantiatedCnt;
    public SceneObject m_goldBarGo = null!;
    public WashingMachine? m_washingMachine;
    public WashingMachineWall? m_washingMachineWall;

    public CounterQueueData GetCounterQueueData => counterQueueData;

    public List<Customer> CustomersList => customersList;

    public IReadOnlyList<CollectableItem> MoneyList => m_moneyList;

    public int EntityCount => customersList.Count;

    public bool IsMoneyCountMax => m_moneyList.Count >= m_maxMoneyCount;

    /// <summary>
    /// Too much has vanished uncollected. Never true without money lying here, since only that drains the pool.
    /// </summary>
    public bool MoneyOutOfRange => m_moneyList.Count > 0 && m_moneyInstantiatedCnt > 0
        && (float)m_moneyPoolCnt / m_moneyInstantiatedCnt >= GameManager.Instance.GlobalManager.m_percentForNotPickClean / 100f;

    public void Init(int input)
    {
        nowData.maxInputAreaCount = input;
        Init();
    }

    public override void InitProperties()
    {
        base.InitProperties();
        SetKind(EProducerType.NewCounter, ECollectableItemType.CleanCloth, ECollectableItemType.Money);
        bundleMoneyCount = GameManager.Instance.GoldManager.m_bundleMoneyCount;
    }

    /// <summary>Rebuilds the saved pile of clean clothes.</summary>
    public void LoadInput()
    {
        foreach (var colorId in SavedPiles.inputColorIds)
        {
            // A saved colour without a cloth pool is skipped, so the restored pile can be smaller
            // than the saved one.
            if (GameObjectPoolManager.Instance.GetColorfulClothPool(colorId) is { } pool)
                RestoreInput(GameObjectPoolManager.Take(pool), colorId);
        }
    }

    /// <summary>The place in the queue of rank <paramref name="i"/>; -1 gives the last customer's.</summary>
    public Vector3 GetQuenePosition(int i) =>
        Laundry.QueueSlot(counterQueueData.queueStartPoint, counterQueueData.queueInterval, i == -1 ? EntityCount - 1 : i);

    /// <summary>
    /// The caller has already popped the cloth off inputAreaItemList; only its colour is passed on
    /// here.
    /// </summary>
    public void CustomerGetCloth(int colorId) => ForInputTakeOut(colorId, triggerEvent: true);

    public void StartGiveMoney(int count, int priceForOne, bool isVip) => StartRoutine(GiveMoney(count, priceForOne, isVip));

    /// <summary>
    /// Empties the list only. The pieces keep their listed flag, and the pool and the running total
    /// stay as they are.
    /// </summary>
    public void CleanMoneyList() => m_moneyList.Clear();

    protected override void OnStart()
    {
        base.OnStart();
        splashMoneyDataNew.Init();
    }

    private IEnumerator<Wait> GiveMoney(int count, int priceForOne, bool isVip)
    {
        var (position, rotation) = (finalPart.Transform.Position, finalPart.Transform.Rotation);
        Events.Raise(EEventType.Logic_FactorySellGoods, m_facId, count);
        // Three clothes with a bundle of four make twelve pieces.
        for (var i = 0; i < count * bundleMoneyCount; i++)
        {
            var piece = (isVip ? m_goldBarGo : finalPart).Spawn(position, rotation, Laundry.SpawnRoot).Item();
            piece.CollectableItemType = ECollectableItemType.Money;
            // Each piece is rounded by itself, so a bundle may miss the exact price: 10 split into
            // three equal whole pieces cannot add up to 10.
            piece.m_price = Money.Round((float)priceForOne / bundleMoneyCount);
            // Comes before the throw, because the landing callback goes by IsInMoneyList.
            Track(piece);
            if (splashMoneyDataNew.isStack)
                ThrowOnStack(piece);
            else
                ThrowOnFloor(piece);
            yield return Wait.Seconds(splashMoneyData.splashInterval);
        }
    }

    private void Track(CollectableItem piece)
    {
        if (!IsMoneyCountMax)
        {
            m_moneyList.Add(piece);
            piece.IsInMoneyList = true;
            m_moneyInstantiatedCnt += piece.m_price;
        }

        // Unlisted pieces get this too, as they can be collected before they land. Emptying the
        // pool here pays it out only once: a piece worth 5 with 12 in the pool becomes worth 17,
        // and the next piece keeps its own price.
        piece.onMoneyCollectedAction += () =>
        {
            m_moneyList.Remove(piece);
            piece.m_price = Money.Add(piece.m_price, m_moneyPoolCnt);
            m_moneyPoolCnt = 0;
        };
    }

    private void ThrowOnStack(CollectableItem piece)
    {
        if (Laundry.SweepsMoney)
            MoneyBody.Strip(piece.SceneObject);
        else
            MoneyBody.Settle(piece.SceneObject);
        // The slot is taken at the throw and not at the landing, so pieces in flight together get
        // different slots while any are free.
        splashMoneyDataNew.moneyJumpData
            .DoIntoTruck(piece.Transform, splashMoneyDataNew.GetEndPosition(piece.SceneObject))
            .OnComplete(() => VanishUnlessListed(piece));
    }

    private void ThrowOnFloor(CollectableItem piece)
    {
        var x = splashMoneyData.GetRandomOffsetX();
        var z = Chance.Between(splashMoneyData.miniOffsetZ, splashMoneyData.maxOffsetZ);
        piece.SceneObject.Require<RigidBody>().Velocity += new Vector3(x, 0, -z);
        piece.SceneObject.Add(new MoneyRotate { CollidedWithGroundAction = () => VanishUnlessListed(piece) });
    }

    private void VanishUnlessListed(CollectableItem piece)
    {
        if (piece.IsInMoneyList || piece.IsCollected)
            return;
        // Set before the value is moved, so a repeated landing call returns early and cannot add
        // to the pool twice.
        piece.IsCollected = true;
        m_moneyPoolCnt = Money.Add(m_moneyPoolCnt, piece.m_price);
        piece.m_price = 0;
        piece.SceneObject.Destroy();
    }
}

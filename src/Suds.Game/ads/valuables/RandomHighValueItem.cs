namespace Suds.Game.Ads;

/// <summary>Now and then lets a washer turn up a key, a watch or a ring, which sells for a video or for diamonds.</summary>
public class RandomHighValueItem : Component
{
    public const string TimerId = "RandomHighValueItemTime";

    public int m_diamondNumber = 2;

    /// <summary>One template per <see cref="HighValueItemType"/>.</summary>
    public List<SceneObject> m_randomItemList = [];

    /// <summary>Where the item floats, from its washer.</summary>
    public Vector3 m_position = new(0, 4, 0);

    public SceneObject? m_item;

    private UIHighValueItem m_uiHighValueItem = null!;
    private Action? m_rewardCallBack;
    private List<WashingMachine> RandomList = [];
    private int randomWashingMachine;
    private int itemRandom;

    public IEnumerable<WashingMachine> WashingMachineList =>
        GameManager.Instance.FactoryManager.ActiveFactory?.WashingMachinesList ?? [];

    /// <summary>Binds the price panel.</summary>
    public void Int()
    {
        m_uiHighValueItem.SceneObject.SetActive(false);
        m_uiHighValueItem.m_adButton.OnClick.Add(OnAdClick);
        m_uiHighValueItem.m_diamondBtn.OnClick.Add(OnDiamondClick);
        m_uiHighValueItem.m_clossButton.OnClick.Add(DestroyItem);
    }

    /// <summary>Starts the wait for the next item.</summary>
    public bool RandomItem(IEvent? evt)
    {
        Timer.Start(FirebaseDateManager.Instance.m_randomProduceTime, ProduceItem).SetOwner(SceneObject).SetId(TimerId);
        return true;
    }

    /// <summary>Draws the item and a busy washer for it. If none is busy, the first to finish a wash gets it.</summary>
    public void ProduceItem()
    {
        m_uiHighValueItem.m_type = Chance.Pick(Enum.GetValues<HighValueItemType>());
        itemRandom = (int)m_uiHighValueItem.m_type;
        RandomList = [.. WashingMachineList.Where(washer => washer.SceneObject.IsActive && washer.inputAreaItemList.Count > 0)];
        if (RandomList.Count == 0)
        {
            AllWashiMachineChangeBool(true);
            return;
        }

        randomWashingMachine = Chance.Index(RandomList.Count);
        var chosen = RandomList[randomWashingMachine];
        chosen.isHighValueItem = chosen.outputArea.isHighValueItem = true;
    }

    public void ShowItem(Vector3 point)
    {
        var template = m_randomItemList[itemRandom];
        m_item = template.Spawn(point + m_position, template.Transform.Rotation, parent: null);
    }

    /// <summary>Withdraws the item and its panel, and starts the wait for the next.</summary>
    public void DestroyItem()
    {
        m_item?.Destroy();
        m_item = null;
        m_uiHighValueItem.SceneObject.SetActive(false);
        AllWashiMachineChangeBool(false);
        AllOutputAreaChangeBool(false);
        RandomItem(null);
    }

    public void AllWashiMachineChangeBool(bool judge)
    {
        foreach (var washer in WashingMachineList)
            washer.isHighValueItem = judge;
    }

    public void AllOutputAreaChangeBool(bool judge)
    {
        foreach (var washer in WashingMachineList)
            washer.outputArea.isHighValueItem = judge;
    }

    /// <summary>Reports the click itself, whether or not a video follows.</summary>
    public virtual void OnAdClick()
    {
        Events.Raise(m_uiHighValueItem.m_type switch
        {
            HighValueItemType.KEY => EEventType.Firebase_rv_item_key,
            HighValueItemType.WATCHES => EEventType.Firebase_rv_item_watch,
            _ => EEventType.Firebase_rv_item_ring,
        });
        OfferPayment.ByVideo(m_rewardCallBack);
    }

    public virtual void OnDiamondClick() => OfferPayment.ByDiamonds(m_diamondNumber, m_rewardCallBack);

    protected override void OnStart()
    {
        // Found now, since a short interval can run out before the scene switch ends.
        m_uiHighValueItem = UIManager.Instance.uiHighValueItem;
        if (GameSaver.Instance.Record.firstStart)
            Events.Listen(EEventType.Logic_PassGuide, RandomItem, SceneObject);
        else
            RandomItem(null);
        m_rewardCallBack = PayOut;
        GameManager.LateInit_OnSceneLoaded(Int);
    }

    private void PayOut()
    {
        var wallet = GameManager.Instance.GoldManager;
        wallet.NowMoney = Money.Add(wallet.NowMoney, Money.Clamp(m_uiHighValueItem.ItemPrice));
        DestroyItem();
    }
}

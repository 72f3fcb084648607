namespace Suds.Game.Ads;

/// <summary>The price panel of a valuable item. It starts inactive, and works out the price each time it is shown.</summary>
public sealed class UIHighValueItem : Component
{
    public Button m_adButton = null!;
    public Button m_diamondBtn = null!;
    public Button m_clossButton = null!;

    /// <summary>One picture per <see cref="HighValueItemType"/>, each with its price label.</summary>
    public List<Image> m_imageList = [];

    public float m_keyPriceMultiple;
    public float m_watchesPriceMultiple;
    public float m_ringPriceMultiple;
    public HighValueItemType m_type;

    /// <summary>The price per open washer, before the factors of the laundry and of the item.</summary>
    public int Multiple;

    private float m_itemPrice;

    public float ItemPrice => m_itemPrice;

    private float TypeFactor => m_type switch
    {
        HighValueItemType.KEY => m_keyPriceMultiple,
        HighValueItemType.WATCHES => m_watchesPriceMultiple,
        _ => m_ringPriceMultiple,
    };

    protected override void OnEnable()
    {
        var factory = GameManager.Instance.FactoryManager.ActiveFactory!;
        var basePrice = Money.Multiply(factory.OpenWasherCount, Multiple);
        m_itemPrice = Money.Multiply(basePrice, GameConsts.FactoryMultiple[factory.factoryID]) * TypeFactor;
        m_imageList.ShowOnly((int)m_type);
        m_imageList[(int)m_type].LabelAt().Value = "$" + DoubleHelper.ToString(m_itemPrice);
        Timer.Pause(RandomHighValueItem.TimerId);
    }

    protected override void OnDisable() => Timer.Resume(RandomHighValueItem.TimerId);
}

namespace Suds.Game.Floor;

/// <summary>A thing that is carried or collected: a dirty cloth, a clean cloth or a piece of money.</summary>
public sealed class CollectableItem : Component
{
    private static readonly RunLocal<long> RunTakings = new();

    public CollectableItemData itemData = new();
    public int m_price;
    public bool m_isVipBucket;
    public List<MeshRenderer> clothRenderers = [];
    public bool IsCollected;
    public bool IsCollecting;
    public bool IsInMoneyList;
    public int MoneyListIndex_I;
    public int MoneyListIndex_J;

    /// <summary>Runs when a hand first takes the item. Its station hooks in here to drop it from the pile.</summary>
    public Action? onCollectorEnter;
    public Action? onMoneyTouchedAction;

    /// <summary>Runs before the value is credited, and may still change it.</summary>
    public Action? onMoneyCollectedAction;

    public ECollectableItemType CollectableItemType { get => itemData.itemType; set => itemData.itemType = value; }

    public int ItemTypeId { get => itemData.itemTypeId; set => itemData.itemTypeId = value; }

    public float ItemThickness => itemData.itemThickness;

    public int Price { get => m_price; set => m_price = value; }

    /// <summary>What the customers' money has paid in this run. Every other coin is a reward.</summary>
    public static long Takings => RunTakings.Value;

    public List<MeshRenderer> ClothRenderer => clothRenderers;

    /// <summary>The dirty or the clean material of a clothing colour.</summary>
    public static Material? ClothMaterial(int colorId, ECollectableItemType type)
    {
        var row = DICT_CLOTHING.Para[colorId];
        return ResourceHelper.GetResource<Material>(
            type == ECollectableItemType.DirtyCloth ? row.DIRTY_COLOR : row.CLEAN_COLOR);
    }

    public void OnCollected()
    {
        if (IsCollected)
            return;
        IsCollected = true;
        onCollectorEnter?.Invoke();
    }

    public void OnMoneyCollected(float bonus)
    {
        if (IsCollected)
            return;
        IsCollected = true;
        onMoneyCollectedAction?.Invoke();
        GetMoney(bonus);
    }

    public void GetMoney(float bonus)
    {
        var wallet = GameManager.Instance.GoldManager;
        var worth = Money.Round((double)(bonus + 1) * m_price);
        RunTakings.Value += worth;
        wallet.NowMoney = Money.Add(wallet.NowMoney, worth);
        SceneObject.Destroy();
    }

    public void OnMoneyTouched()
    {
        if (IsCollecting)
            return;
        IsCollecting = true;
        VibrateHelper.SetVibrator(0.1f, true);
        onMoneyTouchedAction?.Invoke();
    }

    /// <summary>Changes the colour and the look, but not the item's own type.</summary>
    public void ChangeClothColor(int colorId, ECollectableItemType type)
    {
        clothRenderers.Paint(ClothMaterial(colorId, type));
        ItemTypeId = colorId;
    }
}

namespace Suds.Game.UI;

/// <summary>A lock that is paid for in one go, once, which also puts the dress on.</summary>
public abstract class UIShopItemPaidLock : UIShopItemLock
{
    public Button? button_Lock;
    public Text? text_Target;

    protected static GoldManager Wallet => GameManager.Instance.GoldManager;

    /// <summary>What the wallet holds of this lock's currency.</summary>
    protected abstract int Funds { get; set; }

    protected bool IsAffordable => data.targetValue <= Funds;

    public override void Init() => button_Lock?.OnClick.Add(Unlock);

    public override void AddListener()
    {
        Events.Listen(EEventType.Logic_AddItem, OnWalletChanged, SceneObject);
        Events.Listen(EEventType.Logic_ReduceItem, OnWalletChanged, SceneObject);
    }

    public override void Unlock()
    {
        if (!data.IsLocked || !IsAffordable)
            return;
        // Spending diamonds saves, and that save must already hold the open lock.
        SetProgress(data.targetValue);
        Funds -= Money.Clamp(data.targetValue);
        Refresh();
        shopItem.Equip();
    }

    private bool OnWalletChanged(IEvent evt)
    {
        // While the scenes change, the wallet can be gone before this lock is.
        if (GameManager.Instance.IsAlive())
            Refresh();
        return true;
    }
}

namespace Suds.Game.UI;

/// <summary>A lock that is paid for in one go, once, which also puts the dress on.</summary>
public abstract class UIShopItemPaidLock : UIShopItemLock
{
    public Button? button_Lock;
    public Text? text_Target;

    // Every coin collected refreshes every lock, so the price is only put into words when it changes.
    private float? _shownPrice;

    protected static GoldManager Wallet => GameManager.Instance.GoldManager;

    /// <summary>What the wallet holds of this lock's currency.</summary>
    protected abstract int Funds { get; set; }

    protected bool IsAffordable => (double)data.targetValue <= Funds;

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
        using var deal = GameSaver.Instance.BeginDeal();
        SetProgress(data.targetValue);
        Funds -= Money.Clamp(data.targetValue);
        Refresh();
        shopItem.Equip();
        GameSaver.Instance.Save();
    }

    public override void Refresh()
    {
        if (_shownPrice != data.targetValue)
            text_Target?.Value = Format(data.targetValue);
        _shownPrice = data.targetValue;
        base.Refresh();
    }

    protected abstract string Format(float price);

    private bool OnWalletChanged(IEvent evt)
    {
        // While the scenes change, the wallet can be gone before this lock is.
        if (GameManager.Instance.IsAlive())
            Refresh();
        return true;
    }
}

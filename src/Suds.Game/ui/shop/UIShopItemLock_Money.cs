namespace Suds.Game.UI;

/// <summary>A lock that costs coins.</summary>
public sealed class UIShopItemLock_Money : UIShopItemPaidLock
{
    // Every coin collected refreshes every lock, so the price is only put into words when it changes.
    private float? _shownPrice;

    protected override int Funds { get => Wallet.NowMoney; set => Wallet.NowMoney = value; }

    public override void Refresh()
    {
        button_Lock?.Interactable = IsAffordable;
        if (_shownPrice != data.targetValue)
            text_Target?.Value = DoubleHelper.ToString(data.targetValue);
        _shownPrice = data.targetValue;
        base.Refresh();
    }
}

namespace Suds.Game.UI;

/// <summary>A lock that costs diamonds.</summary>
public sealed class UIShopItemLock_Dimond : UIShopItemPaidLock
{
    protected override int Funds { get => Wallet.NowDiamond; set => Wallet.NowDiamond = value; }

    public override void Refresh()
    {
        text_Target?.Value = Labels.Plain(data.targetValue);
        base.Refresh();
    }
}

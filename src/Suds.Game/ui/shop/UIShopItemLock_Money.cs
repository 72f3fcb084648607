/*
 * Supplies the coin balance as Funds and disables the button while the price exceeds it.
 */
namespace Suds.Game.UI;

/// <summary>A lock that costs coins.</summary>
public sealed class UIShopItemLock_Money : UIShopItemPaidLock
{
    protected override int Funds { get => Wallet.NowMoney; set => Wallet.NowMoney = value; }

    public override void Refresh()
    {
        // The base class calls Refresh on wallet events, so the button follows the balance.
        button_Lock?.Interactable = IsAffordable;
        base.Refresh();
    }

    protected override string Format(float price) => DoubleHelper.ToString(price);
}

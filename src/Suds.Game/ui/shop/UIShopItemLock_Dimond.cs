/*
 * Supplies the diamond balance as Funds, which the base class checks and lowers in Unlock.
 */
namespace Suds.Game.UI;

/// <summary>A lock that costs diamonds.</summary>
public sealed class UIShopItemLock_Dimond : UIShopItemPaidLock
{
    protected override int Funds { get => Wallet.NowDiamond; set => Wallet.NowDiamond = value; }

    protected override string Format(float price) => Labels.Plain(price);
}

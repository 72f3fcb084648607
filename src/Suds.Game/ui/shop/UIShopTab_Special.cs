namespace Suds.Game.UI;

/// <summary>The tab of special dresses.</summary>
public sealed class UIShopTab_Special : UIShopListTab
{
    public override IReadOnlyList<DressTabRow> Rows => DICT_DRESS_SHOPDAILY.Para.Values;
}

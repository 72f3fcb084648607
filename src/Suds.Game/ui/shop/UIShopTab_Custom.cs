namespace Suds.Game.UI;

/// <summary>The tab of single parts.</summary>
public sealed class UIShopTab_Custom : UIShopListTab
{
    public override IReadOnlyList<DressTabRow> Rows => DICT_DRESS_SHOPPARTS.Para.Values;
}

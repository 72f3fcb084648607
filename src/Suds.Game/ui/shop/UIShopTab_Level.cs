namespace Suds.Game.UI;

/// <summary>The tab of dresses that player levels open.</summary>
public sealed class UIShopTab_Level : UIShopListTab
{
    public override IReadOnlyList<DressTabRow> Rows => DICT_DRESS_SHOPLEVEL.Para.Values;
}

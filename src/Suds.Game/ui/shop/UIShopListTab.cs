namespace Suds.Game.UI;

/// <summary>A tab whose items show, in order, the dresses that a table lists.</summary>
public abstract class UIShopListTab : UIShopTab
{
    /// <summary>The tab's table. It needs a row for every item.</summary>
    public abstract IReadOnlyList<DressTabRow> Rows { get; }

    public override void Init()
    {
        items = SceneObject.GetAllInChildren<UIShopItem>();
        var dresses = items.Cast<UIShopItem_Game>().ToList();
        for (var i = 0; i < dresses.Count; i++)
        {
            dresses[i].data = DICT_DRESS.Para.GetValueOrDefault(Rows[i].DRESS_ID) ?? dresses[i].data;
            dresses[i].Init();
        }

        dresses.ForEach(dress => dress.UpdateState());
    }

    public override void OnToggleChanged(bool isOn)
    {
        base.OnToggleChanged(isOn);
        toggle_Select.SceneObject.Require<Animator>().SetTrigger(isOn ? "Selected" : "Normal");
    }
}

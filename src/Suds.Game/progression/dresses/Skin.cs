namespace Suds.Game.Progression;

/// <summary>The model of one dress on the player, shown while the record says that it is worn.</summary>
public sealed class Skin : Component
{
    /// <summary>The row of the dress table.</summary>
    public int id;

    private DRESS_DATA? _data;

    public DRESS_DATA data => _data ??= DICT_DRESS.Para[id];

    private static ShopRecord Wardrobe => GameSaver.Instance.Record.shopRecord;

    /// <summary>A free dress puts itself on if its slot is empty.</summary>
    public void Init()
    {
        Events.Listen(EEventType.Logic_Shop_SelectItem, Refresh, SceneObject);
        Wardrobe.FillSlotIfFree(data);
        SceneObject.SetActive(Wardrobe.IsWorn(data));
    }

    public void Select() => SceneObject.SetActive(true);

    public void UnSelect() => SceneObject.SetActive(false);

    public bool Refresh(IEvent evt)
    {
        if (evt.GetParam1() is DRESS_DATA chosen)
            SceneObject.SetActive(Wardrobe.ShowsWith(data, chosen));
        return true;
    }
}

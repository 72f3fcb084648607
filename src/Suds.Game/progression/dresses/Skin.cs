namespace Suds.Game.Progression;

/// <summary>The model of one dress on the player, shown while the record says that it is worn.</summary>
public sealed class Skin : Component
{
    private const int SuitType = 0;

    /// <summary>The row of the dress table.</summary>
    public int id;

    private DRESS_DATA? _data;

    public DRESS_DATA data => _data ??= DICT_DRESS.Para[id];

    private static ShopRecord Wardrobe => GameSaver.Instance.Record.shopRecord;

    private bool FillsItsSlot => Wardrobe.type_Id.TryGetValue(data.TYPE, out var worn) && worn == data.ID;

    /// <summary>A free dress puts itself on if its slot is empty.</summary>
    public void Init()
    {
        Events.Listen(EEventType.Logic_Shop_SelectItem, Refresh, SceneObject);
        if (data.COST == 0)
            Wardrobe.type_Id.TryAdd(data.TYPE, data.ID);
        SceneObject.SetActive(FillsItsSlot && Wardrobe.isSuit == (data.TYPE == SuitType));
    }

    public void Select() => SceneObject.SetActive(true);

    public void UnSelect() => SceneObject.SetActive(false);

    public bool Refresh(IEvent evt)
    {
        if (evt.GetParam1() is DRESS_DATA chosen)
            SceneObject.SetActive(chosen.TYPE == SuitType ? chosen.ID == data.ID : data.TYPE != SuitType && FillsItsSlot);
        return true;
    }
}

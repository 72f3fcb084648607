namespace Suds.Game.UI;

/// <summary>One dress in the shop: its icon, its lock, and a frame while it is worn.</summary>
public class UIShopItem_Game : UIShopItem
{
    public DRESS_DATA data = null!;
    public Image image_Icon = null!;

    /// <summary>The frame of a worn dress.</summary>
    public SceneObject select = null!;

    private static ShopRecord Wardrobe => GameSaver.Instance.Record.shopRecord;

    public override void AddListener() => Events.Listen(EEventType.Logic_Shop_SelectItem, Refresh, SceneObject);

    public override void Select() => select.SetActive(true);

    public override void UnSelect() => select.SetActive(false);

    public virtual void Init()
    {
        AddListener();
        button_Click.OnClick.Add(Equip);
        image_Icon.Sprite = ImageHelper.GetSprite(data.ATLAS, data.ICON);
        itemLock = SceneObject.GetInChildren<UIShopItemLock>();
        if (itemLock is null)
            return;

        itemLock.data.targetValue = data.COST;
        if (!Wardrobe.id_Lock.TryAdd(data.ID, 0))
            itemLock.data.currentValue = Wardrobe.id_Lock[data.ID];
        itemLock.Init();
        itemLock.Refresh();
    }

    /// <summary>Lets a free dress fill its empty slot, and announces the dress again if it is the one worn.</summary>
    public void UpdateState()
    {
        UnSelect();
        Wardrobe.FillSlotIfFree(data);
        if (Wardrobe.IsWorn(data))
            TriggerSelect();
    }

    /// <summary>Puts the dress on, locked or not.</summary>
    public void TriggerSelect()
    {
        Wardrobe.PutOn(data);
        Events.Raise(EEventType.Logic_Shop_SelectItem, data);
    }

    /// <summary>Puts the dress on as the player's own choice.</summary>
    public void Equip()
    {
        TriggerSelect();
        Events.Raise(EEventType.Logic_Shop_EquipItem);
    }

    public bool Refresh(IEvent e)
    {
        if (e.GetParam1() is not DRESS_DATA chosen)
            return true;
        if (Wardrobe.ShowsWith(data, chosen))
            Select();
        else
            UnSelect();
        return true;
    }
}

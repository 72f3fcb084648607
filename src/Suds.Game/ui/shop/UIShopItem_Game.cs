namespace Suds.Game.UI;

/// <summary>One dress in the shop: its icon, its lock, and a frame while it is worn.</summary>
public class UIShopItem_Game : UIShopItem
{
    private const int SuitType = 0;

    public DRESS_DATA data = null!;
    public Image image_Icon = null!;

    /// <summary>The frame of a worn dress.</summary>
    public SceneObject select = null!;

    private static ShopRecord Wardrobe => GameSaver.Instance.Record.shopRecord;

    private bool IsSuit => data.TYPE == SuitType;

    private bool FillsItsSlot => Wardrobe.type_Id.TryGetValue(data.TYPE, out var id) && id == data.ID;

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
        if (data.COST == 0)
            Wardrobe.type_Id.TryAdd(data.TYPE, data.ID);
        if (FillsItsSlot && Wardrobe.isSuit == IsSuit)
            TriggerSelect();
    }

    /// <summary>Puts the dress on, locked or not.</summary>
    public void TriggerSelect()
    {
        Wardrobe.isSuit = IsSuit;
        Wardrobe.type_Id[data.TYPE] = data.ID;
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
        if (chosen.TYPE == SuitType ? chosen.ID == data.ID : !IsSuit && FillsItsSlot)
            Select();
        else
            UnSelect();
        return true;
    }
}

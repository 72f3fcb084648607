namespace Suds.Game.UI;

/// <summary>Something in the shop that can be chosen, unless its lock covers it.</summary>
public class UIShopItem : Component
{
    public Button button_Click = null!;
    public UIShopItemLock? itemLock;

    public virtual void AddListener() { }

    public virtual void Select() { }

    public virtual void UnSelect() { }
}

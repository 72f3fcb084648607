/*
 * Offers a newly unlocked shop item for wearing once the level-up panel closes. The unlock event
 * stores the item and sets canShow, and the later close event opens the panel only if that flag is
 * set. Both buttons end in OnCloseClick, which clears the flag, so one unlock is offered once.
 */
namespace Suds.Game.UI;

/// <summary>Offers to wear the dress that a new level has opened, once the level-up panel closes.</summary>
public sealed class UiShopItemPanel : Component
{
    public Text text_Tittle = null!;
    public Image image_Icon = null!;
    public Button button_Get = null!;
    public Button button_Close = null!;
    public UIShopItem_Game? shopItem;

    /// <summary>A dress waits to be offered.</summary>
    public bool canShow;

    public bool SetState(IEvent e)
    {
        shopItem = e.GetParam1() as UIShopItem_Game;
        if (shopItem.IsAlive())
        {
            canShow = true;
            image_Icon.Sprite = shopItem.image_Icon.Sprite;
        }

        return true;
    }

    public bool SetActive(IEvent e)
    {
        if (canShow)
            SceneObject.SetActive(true);
        return true;
    }

    public void OnGetClick()
    {
        // The item may have been destroyed since the unlock, so it is checked again; the panel
        // closes either way.
        if (shopItem.IsAlive())
            shopItem.Equip();
        OnCloseClick();
    }

    public void OnCloseClick()
    {
        SceneObject.SetActive(false);
        canShow = false;
    }

    protected override void OnWake()
    {
        Events.Listen(EEventType.Logic_ClosePlayerLevelUI, SetActive, SceneObject);
        Events.Listen(EEventType.Logic_Shop_UnlockItem, SetState, SceneObject);
        button_Get.OnClick.Add(OnGetClick);
        button_Close.OnClick.Add(OnCloseClick);
        SceneObject.SetActive(false);
    }
}

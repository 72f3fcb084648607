namespace Suds.Game.UI;

/// <summary>Sells a random locked dress for diamonds. The prize is drawn beforehand; the roulette is only a show.</summary>
public sealed class UIShopTab_Lottery : UIShopListTab
{
    private const float RouletteSeconds = 1;

    public Button button_Buy = null!;
    public Text text_Price = null!;

    /// <summary>The frame that jumps between the dresses during the roulette.</summary>
    public RectTransform mask = null!;

    /// <summary>The pool: the locks that are still closed.</summary>
    public List<UIShopItemLock> locks = [];

    /// <summary>The lock of the next prize; null once the pool is empty.</summary>
    public UIShopItemLock? currentItem;

    public override IReadOnlyList<DressTabRow> Rows => DICT_DRESS_SHOPDIAMOND.Para.Values;

    public override void Init()
    {
        base.Init();
        locks = [.. items.Select(item => item.SceneObject.GetInChildren<UIShopItemLock>()).OfType<UIShopItemLock>()];
        button_Buy.OnClick.Add(OnBuyClick);
        DrawPrize();
    }

    public override void AddListener()
    {
        Events.Listen(EEventType.Logic_AddItem, OnWalletChanged, SceneObject);
        Events.Listen(EEventType.Logic_ReduceItem, OnWalletChanged, SceneObject);
    }

    public override void RemoveListener()
    {
        Events.Detach(EEventType.Logic_AddItem, OnWalletChanged);
        Events.Detach(EEventType.Logic_ReduceItem, OnWalletChanged);
    }

    public override void Refresh()
    {
        if (currentItem is not null)
            text_Price.Value = DoubleHelper.ToString(currentItem.data.targetValue);
        if (locks.Count == 0)
            button_Buy.SceneObject.SetActive(false);
        mask.SceneObject.SetActive(false);
    }

    public void OnBuyClick()
    {
        if (currentItem is null || currentItem.data.targetValue > GameManager.Instance.GoldManager.NowDiamond)
            return;
        if (locks.Count < 2)
        {
            OpenPrize();
            return;
        }

        mask.SceneObject.SetActive(true);
        button_Buy.Interactable = false;
        this.StartTimer(RouletteSeconds, OpenPrize, MarkAnyDress);
    }

    private bool OnWalletChanged(IEvent evt)
    {
        // The laundry goes on earning behind the shop, which must not cut the roulette short.
        if (button_Buy.Interactable)
            Refresh();
        return true;
    }

    private void DrawPrize() => currentItem = locks.Count > 0 ? Chance.Pick(locks) : null;

    private void MarkAnyDress(float elapsed)
    {
        mask.SetParent(Chance.Pick(locks).Transform, keepWorldPlacement: false);
        mask.AnchoredPosition = Vector2.Zero;
    }

    private void OpenPrize()
    {
        button_Buy.Interactable = true;
        currentItem!.Unlock();
        // The diamonds may have been spent elsewhere while the roulette ran.
        if (!currentItem.data.IsLocked)
        {
            locks.Remove(currentItem);
            DrawPrize();
        }

        Refresh();
    }
}

/*
 * Base of the locks: UIShopItem_Game fills in the target and the saved progress, then calls Init
 * and Refresh, while subclasses decide how progress grows.
 */
namespace Suds.Game.UI;

/// <summary>The overlay that covers a dress until its progress, which is saved, reaches the dress's cost.</summary>
public class UIShopItemLock : Component
{
    public LockData data = new();

    private UIShopItem_Game? _shopItem;

    public UIShopItem_Game shopItem => _shopItem ??= SceneObject.GetInParents<UIShopItem_Game>()!;

    public virtual void Init() { }

    public virtual void AddListener() { }

    public virtual void Unlock() { }

    public virtual void Refresh() => SceneObject.SetActive(data.IsLocked);

    protected override void OnWake() => AddListener();

    /// <summary>
    /// Writes the record and the live data together, so the two cannot drift apart; saving is left
    /// to the caller.
    /// </summary>
    protected void SetProgress(float value) =>
        GameSaver.Instance.Record.shopRecord.id_Lock[shopItem.data.ID] = data.currentValue = value;

    [PlainData]
    public sealed class LockData
    {
        public float targetValue;
        public float currentValue;

        /// <summary>
        /// Reaching the target opens the lock, so a cost of 0 is open from the start.
        /// </summary>
        public bool IsLocked => currentValue < targetValue;
    }
}

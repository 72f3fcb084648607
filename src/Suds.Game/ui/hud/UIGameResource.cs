/*
 * Shows the bag's count once on start and from then on follows the add and reduce events, without
 * reading the bag again.
 */
namespace Suds.Game.UI;

/// <summary>The counter of one bag item, coins or diamonds.</summary>
public sealed class UIGameResource : Component
{
    public Image m_icon = null!;
    public Text m_count = null!;
    public int m_itemID;

    public bool CountChanged(IEvent evt)
    {
        // Both events arrive for every item, so other ids are passed over. The first number of the
        // array is shown as it is, as the new count and not as a difference.
        if (evt.GetParam2() is int id && id == m_itemID && evt.GetParam1() is int[] change)
            m_count.Value = DoubleHelper.ToString(change[0]);
        return true;
    }

    protected override void OnStart()
    {
        Events.Listen(EEventType.Logic_AddItem, CountChanged, SceneObject);
        Events.Listen(EEventType.Logic_ReduceItem, CountChanged, SceneObject);
        GameItemManager.Instance.SetItemIcon(m_itemID, m_icon);
        m_count.Value = DoubleHelper.ToString(GameSaver.Instance.Record.bag.GetItem(m_itemID)!.count);
    }
}

/*
 * Reveals a sign once, when an item event reports enough coins in the first laundry. OnStart
 * restores the sign from the record and starts listening; UnlockBuyNewArea checks each event and
 * starts waitTime. The saved showArea2Logo flag keeps later events from repeating the reveal.
 */
namespace Suds.Game.Progression;

/// <summary>Shows the sign of the first laundry's second row once the player first holds enough coins.</summary>
public sealed class Unlock_2Area : Component
{
    public SceneObject m_BuyNewArea = null!;
    public int m_buyAreaPrice = GameConsts.BuyAreaPrice;

    private static ObjPlayer Record => GameSaver.Instance.Record;

    public bool UnlockBuyNewArea(IEvent evt)
    {
        if (!Record.factoryWorld.IsInFirstFactory)
            return false;
        // The first parameter must be an int array whose first element is the coin count. At a
        // price of 100, 99 coins do nothing and 100 start the reveal.
        if (!Record.showArea2Logo && evt.GetParam2() is GameConsts.Item_Coin
            && evt.GetParam1() is int[] and [var coins, ..] && coins >= m_buyAreaPrice)
        {
            StartRoutine(waitTime());
            Record.waitList.Add(ArrowTargetType.UnlockArea);
            GameSaver.Instance.Save();
        }

        return true;
    }

    /// <summary>The reveal.</summary>
    public IEnumerator<Wait> waitTime()
    {
        Record.showArea2Logo = true;
        activeBuyNewArea();
        GameManager.Instance.CameraManager
            .SwitchCameraToOther(m_BuyNewArea.Transform, CameraManager.ECMType.BuyNewArea, activeBuyNewArea);
        yield return Wait.Frame;
    }

    public void activeBuyNewArea() => m_BuyNewArea.SetActive(true);

    protected override void OnStart()
    {
        Events.Listen(EEventType.Logic_AddItem, UnlockBuyNewArea, SceneObject);
        m_BuyNewArea.SetActive(Record.showArea2Logo);
    }
}

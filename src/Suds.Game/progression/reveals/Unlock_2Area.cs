namespace Suds.Game.Progression;

/// <summary>Shows the sign of the first laundry's second row once the player first holds enough coins.</summary>
public sealed class Unlock_2Area : Component
{
    public SceneObject m_BuyNewArea = null!;
    public int m_buyAreaPrice = GameConsts.BuyAreaPrice;

    private static ObjPlayer Saved => GameSaver.Instance.Record;

    public bool UnlockBuyNewArea(IEvent evt)
    {
        if (Saved.factoryWorld.curActiveFactoryID != GameConsts.Factory_First)
            return false;
        if (!Saved.showArea2Logo && evt.GetParam2() is GameConsts.Item_Coin
            && evt.GetParam1() is int[] and [var coins, ..] && coins >= m_buyAreaPrice)
        {
            StartRoutine(waitTime());
            Saved.waitList.Add(ArrowTargetType.UnlockArea);
            GameSaver.Instance.Save();
        }

        return true;
    }

    /// <summary>The reveal.</summary>
    public IEnumerator<Wait> waitTime()
    {
        Saved.showArea2Logo = true;
        activeBuyNewArea();
        GameManager.Instance.CameraManager
            .SwitchCameraToOther(m_BuyNewArea.Transform, CameraManager.ECMType.BuyNewArea, activeBuyNewArea);
        yield return Wait.Frame;
    }

    public void activeBuyNewArea() => m_BuyNewArea.SetActive(true);

    protected override void OnStart()
    {
        Events.Listen(EEventType.Logic_AddItem, UnlockBuyNewArea, SceneObject);
        m_BuyNewArea.SetActive(Saved.showArea2Logo);
    }
}

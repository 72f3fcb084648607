namespace Suds.Game.UI;

/// <summary>Flies a picture to the money counter, and says in how many parts the level-up bonus travels.</summary>
public sealed class UIFlyMoney : Component
{
    public Transform? m_moneyTf;
    public float m_flyTime;
    public int m_flyCount;
    public float m_partInterval;

    /// <summary>What becomes of the picture is left to <paramref name="completeAction"/>.</summary>
    public void FlyToMoney(Transform transform, Action? completeAction)
    {
        if (!m_moneyTf.IsAlive())
        {
            Log.Error(Messages.NoFlightDestination);
            return;
        }

        transform.SetParent(m_moneyTf.Parent);
        transform.TweenMove(m_moneyTf.Position, m_flyTime).OnComplete(completeAction);
    }
}

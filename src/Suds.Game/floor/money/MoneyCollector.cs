namespace Suds.Game.Floor;

/// <summary>Credits the money that the player takes, and sends its picture flying to the wallet.</summary>
public sealed class MoneyCollector : Component, ITriggerListener
{
    public Collector collector = null!;

    /// <summary>The fraction added to the worth of every piece.</summary>
    public float m_bonus;

    public float Bonus { get => m_bonus; set => m_bonus = value; }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.CollectableItem
            || other.SceneObject.Get<CollectableItem>() is not { CollectableItemType: ECollectableItemType.Money } money)
            return;
        MoneyBody.Settle(money.SceneObject);
        StartRoutine(MoneyJumpOnPerson_Coroutine(money));
    }

    public IEnumerator<Wait> MoneyJumpOnPerson_Coroutine(CollectableItem money)
    {
        StartRoutine(UIManager.Instance.FlyMoneyImage.FlyImageTotarget(money.Transform));
        money.OnMoneyCollected(m_bonus);
        yield break;
    }

    protected override void OnStart()
    {
        if (Laundry.SweepsMoney && SceneObject.Get<Collider>() is { IsTrigger: true } sensor)
            sensor.Remove();
    }
}

namespace Suds.Content.Templates;

/// <summary>Moves a sale's amount, as it is shown, to the counter where the sale was made.</summary>
public sealed class OverPayingCustomer : Component
{
    public List<NewCounterProducer> Counters = [];
    public Vector3 Offset;

    // The sale is announced without its counter, but while the customer who has all their clothes still heads the queue.
    protected override void OnEnable()
    {
        foreach (var counter in Counters)
        {
            if (counter.customersList is [{ HasGetCleanClothes: true } head, ..] && head.onHandCount >= head.clothesCount)
                Transform.Position = counter.Transform.Position + Offset;
        }
    }
}

/*
 * Shows the table price of the counter's cloth colour plus Laundry.ExtraPerPiece, drawn at start
 * and again on Logic_updateCounterText, so a change to either amount appears only once that event
 * is raised.
 */
namespace Suds.Game.Floor;

/// <summary>The price per cloth written on a drop-off counter.</summary>
public sealed class CounterText : Component
{
    public Text m_counterPriceList = null!;
    public CounterProducer m_counterProducerList = null!;

    protected override void OnStart()
    {
        Redraw();
        Events.Listen(EEventType.Logic_updateCounterText, Redraw, SceneObject);
    }

    private bool Redraw(IEvent? _ = null)
    {
        var price = DICT_CLOTHING.Para[m_counterProducerList.m_dirtyClothID].CLOTHING_PRICE;
        m_counterPriceList.Value = "$" + DoubleHelper.ToString(Money.Add(price, Laundry.ExtraPerPiece));
        return true;
    }
}

/*
 * Writes the amount and font size of a payment event into the first child of "Canvas/NumberFly",
 * then copies that node. The text must be set before the copy is made, because the copy is what
 * rises by NumberHeight over NumberActiveTime and is destroyed at the end.
 */
namespace Suds.Game.Floor;

/// <summary>Lets the amount of every payment in the scene rise, whichever counter it was made at.</summary>
public sealed class CounterFlyText : Component
{
    public float NumberHeight = 10;
    public float NumberActiveTime = 1;

    private Transform? flyrect;

    protected override void OnStart() => Events.Listen(EEventType.Logic_counterFlyText, Show, SceneObject);

    private bool Show(IEvent evt)
    {
        var amount = (int)evt.GetParam1()!;
        if (amount == 0)
            return true;

        flyrect = Transform.Child("Canvas/NumberFly")
            ?? throw new InvalidOperationException($"{this} has no \"Canvas/NumberFly\".");
        var text = flyrect.Children[0].SceneObject.Require<Text>();
        text.FontSize = (int)evt.GetParam2()!;
        text.Value = "$" + DoubleHelper.ToString(amount);

        // Each payment gets its own copy, so an earlier amount keeps rising while the node is
        // rewritten.
        var copy = flyrect.SceneObject.Copy(flyrect.Parent);
        copy.SetActive(true);
        var rect = copy.RectTransform;
        rect.TweenAnchoredPosition(rect.AnchoredPosition + new Vector2(0, NumberHeight), NumberActiveTime)
            .OnComplete(copy.Destroy);
        return true;
    }
}

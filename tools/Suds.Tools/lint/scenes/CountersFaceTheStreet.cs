using Suds.Game.Floor;
using Suds.Game.Progression;

namespace Suds.Tools.Lint;

/// <summary>
/// Queues run along +z, and the first drop-off counter brings back the waiting customers and sends the VIPs.
/// </summary>
public sealed class CountersFaceTheStreet : SceneRule
{
    // What a restored VIP expects on top of the usual load, whatever its spawner says.
    private const int VipExtra = 3;
    private const string QueueMistake = "its queue must start on the +z side of the counter and its zones.";

    protected override IEnumerable<string> Check(BuiltScenes scenes) =>
    [
        .. scenes.Laundries.Each(SellsItsFirstCounterFirst, "its first drop-off counter must be the first one bought."),
        .. scenes.All<CounterProducer>().Each(
            counter => counter.m_customerProducer.IsIn(counter.SceneObject), "its spawner must lie below it."),
        .. scenes.All<CounterProducer>().Each(counter => IsBehind(counter, counter.m_queueStartPoint), QueueMistake),
        .. scenes.All<NewCounterProducer>().Each(
            counter => IsBehind(counter, counter.counterQueueData.queueStartPoint), QueueMistake),
        .. scenes.All<CustomerProducer>().Each(
            spawner => spawner.vipExtraClothCnt == VipExtra, $"vipExtraClothCnt must be {VipExtra}."),
    ];

    private static bool SellsItsFirstCounterFirst(Factory laundry)
    {
        var areas = laundry.All<CounterProducer>().Select(laundry.AreaOf).OfType<UnlockArea>().ToList();
        return areas is [var first, ..]
            && laundry.AreaOf(first) is null
            && first == areas.MinBy(area => area.StartsOpen() ? -1 : area.Block()?.UNLOCK_PRICE);
    }

    private static bool IsBehind(Producer counter, Transform queueStart) =>
        queueStart.Position.Z > counter.Transform.Position.Z
            && counter.Transform.Position.Z > counter.OutputAreaPosition.Z;
}

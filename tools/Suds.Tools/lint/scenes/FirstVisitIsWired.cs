/*
 * Checks the built scenes for what a first visit depends on: a single active tutorial with the
 * right waypoints, enough coins and markers, a pick-up counter open in each laundry, and a sign
 * above the second row. Prices come from DICT_BLOCKS, so a change in that table can break the
 * tutorial's budget here.
 */
using Suds.Game.Data;
using Suds.Game.Floor;
using Suds.Game.Progression;

namespace Suds.Tools.Lint;

/// <summary>The tutorial can be finished with what it hands out, and the second row waits for its sign.</summary>
public sealed class FirstVisitIsWired : SceneRule
{
    private const int Markers = 4;

    /// <summary>
    /// The order counts, because SequenceEqual compares the tutorial's points with it: counter
    /// first, then washing.
    /// </summary>
    private static readonly int[] Waypoints = [GameConsts.Newbie_Counter_Block, GameConsts.Newbie_Washing_Block];

    protected override IEnumerable<string> Check(BuiltScenes scenes)
    {
        // Tutorials that are switched off are ignored, both in the count and in the checks on
        // their contents.
        var tutorials = scenes.All<NewbieManager>().FindAll(tutorial => tutorial.useNewbieMode);
        var signs = scenes.All<Unlock_2Area>();
        var secondRow = scenes.All<UnlockArea>().Find(area => area.id == GameConsts.First_SecondArea_Unlock_Id);
        // The coins must cover the sum of both prices: at 50 and 100, a gift of 149 would be
        // reported. The second row must lie strictly below the sign's object, not be that object.
        return
        [
            .. tutorials.One("The game", "tutorial"),
            .. tutorials.Each(
                tutorial => tutorial.newbeePointsList.Select(point => point.SceneObject.Get<UnlockArea>()?.id ?? 0)
                    .SequenceEqual(Waypoints),
                $"its waypoints must be the areas {string.Join(", then ", Waypoints)}."),
            .. tutorials.Each(
                tutorial => tutorial.giveNewbieMoneyCount >= Waypoints.Sum(id => DICT_BLOCKS.Para[id].UNLOCK_PRICE),
                "its starting coins must pay for both waypoints."),
            .. tutorials.Each(tutorial => tutorial.m_newArrowPoints.Count == Markers, $"needs {Markers} markers."),
            .. scenes.Laundries.Each(HasOpenPickUp, "needs a pick-up counter that is open from the start."),
            .. signs.One("The game"),
            .. signs.Each(
                sign => secondRow.IsIn(sign.m_BuyNewArea) && secondRow!.SceneObject != sign.m_BuyNewArea,
                $"area {GameConsts.First_SecondArea_Unlock_Id} must lie below its sign, or it can be paid too early."),
        ];
    }

    /// <summary>
    /// The counter's area must start open and have no area around it, since an outer one could
    /// still keep the counter locked away.
    /// </summary>
    private static bool HasOpenPickUp(Factory laundry) => laundry.All<NewCounterProducer>()
        .Exists(counter => laundry.AreaOf(counter) is { } area && area.StartsOpen() && laundry.AreaOf(area) is null);
}

/*
 * Examines every moment of the Walkthrough for places that someone needs but cannot walk to. The
 * player is tested with Reach, from where they stand; helpers and customers are tested with
 * NavSurface.CanReach, from where they appear. Complete moments are also searched for areas that
 * were never unlocked. PlayersZones and Sides decide which zones count, and Check joins the
 * findings of all moments.
 */
using Suds.Game.Ads;
using Suds.Game.Floor;
using Suds.Game.Flow;
using Suds.Game.Progression;

namespace Suds.Tools.Lint;

/// <summary>
/// At every stage of building, the player, the helpers and the customers can walk to all that they need.
/// </summary>
public sealed class ZonesCanBeReached : ILintRule
{
    /// <summary>
    /// A blocked zone tends to turn up again at later moments. Comparing the mistake without its
    /// When keeps just the first, which tells at what stage it arose.
    /// </summary>
    public IEnumerable<string> Check() => Walkthrough.Moments()
        .SelectMany(moment => OutOfReach(moment).Select(mistake => (Mistake: mistake, moment.When)))
        .DistinctBy(found => found.Mistake)
        .Select(found => $"{found.Mistake} {found.When}.");

    private static IEnumerable<string> OutOfReach(Moment moment)
    {
        // Walks mean nothing without a surface, so this is reported alone instead of a mistake for
        // each zone.
        if (Find.First<NavSurface>() is null)
            return [$"{moment.Place.SceneObject.Path} has no NavSurface"];
        // The list is used twice, once to test and once to subtract what was reached, so it is
        // fixed before the test.
        var zones = PlayersZones(moment).Select(zone => zone.Require<Collider>()).ToList();
        // The array is filled before returning, while the game still stands at this moment.
        return
        [
            .. zones.Except(Reach.ByPlayer(zones)).Select(zone => $"The player cannot reach {zone.SceneObject.Path}"),
            .. from hr in moment.Shown<HR>()
               from side in moment.Shown<Producer>().SelectMany(Sides)
               where !NavSurface.CanReach(hr.workerPrefab.Transform.Position, side.Transform.Position)
               select $"Helpers cannot reach {side.Path}",
            .. from spawner in moment.Shown<CustomerProducer>()
               from queue in moment.Shown<NewCounterProducer>()
                   .Select(counter => counter.counterQueueData.queueStartPoint)
                   .Append(spawner.m_targetCounterProducer.m_queueStartPoint)
               where !NavSurface.CanReach(spawner.InstantiatePosition, queue.Position)
               select $"Customers cannot reach {queue.SceneObject.Path}",
            .. from area in moment.IsComplete ? moment.Place.All<UnlockArea>() : []
               where !area.hasUnlocked
               select $"{area.SceneObject.Path} is still not on offer",
        ];
    }

    private static IEnumerable<SceneObject> PlayersZones(Moment moment)
    {
        var stations = moment.Shown<Producer>().SelectMany(Sides);
        // During the fenced part only the tutorial's own pads must be reachable; TutorialIsFenced
        // demands the opposite of the rest.
        var pads = moment.Pads.Where(pad => !moment.IsFenced || pad.SceneObject.Get<NewbeePoint>() is not null);
        IEnumerable<Component> others =
        [
            .. moment.Shown<Upgrader>().Select(station => station.showUIZone),
            .. moment.Shown<AdBase>().Select(offer => offer.m_triggerCallBack),
            .. moment.Shown<Portal>().Select(portal => portal.triggerCallBack),
            .. moment.Shown<GroundMoneyArea>().Where(pile => pile.SceneObject.Require<Collider>().Enabled),
        ];
        // Upgraders, ad offers, portals and money piles are likewise left out while the tutorial
        // is fenced.
        return stations.Concat(
            pads.Select(pad => pad.m_triggerCallBack).Concat(moment.IsFenced ? [] : others)
                .Select(zone => zone.SceneObject));
    }

    /// <summary>
    /// A CounterProducer counts with its output side alone; other stations need both sides
    /// reachable, for the player as well as for helpers.
    /// </summary>
    private static SceneObject[] Sides(Producer station) => station is CounterProducer
        ? [station.outputArea.SceneObject]
        : [station.inputArea.SceneObject, station.outputArea.SceneObject];
}

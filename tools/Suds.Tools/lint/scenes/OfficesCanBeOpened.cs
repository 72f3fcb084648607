/*
 * Compares the upgrade stations and the office gate of each laundry with its DICT_FACTORY row and
 * with the areas that unlock them. Check runs Station once for each station type and then tests
 * the HR helpers and the gate itself. The gate must lie inside no area's guarded object, because
 * it has to be visible before anything is opened.
 */
using Suds.Game.Data;
using Suds.Game.Floor;
using Suds.Game.Progression;

namespace Suds.Tools.Lint;

/// <summary>
/// A level-up finds each station's area two levels above it, and the binding finds the station while locked.
/// </summary>
public sealed class OfficesCanBeOpened : SceneRule
{
    protected override IEnumerable<string> Check(BuiltScenes scenes) => scenes.Laundries.SelectMany(Check);

    private static IEnumerable<string> Check(Factory laundry)
    {
        // The indexer throws when the laundry's id has no row, so a laundry needs its row before
        // the rest can be checked.
        var row = DICT_FACTORY.Para[laundry.factoryID];
        var gates = laundry.All<UnlockOffice>();
        return
        [
            .. Station<CEO>(laundry, EUnlockType.CEO, row.CEO),
            .. Station<HR>(laundry, EUnlockType.HR, row.HR),
            .. Station<Marketing>(laundry, EUnlockType.Marketing, row.MARKETING),
            .. Station<Shop_Game>(laundry, EUnlockType.Shop, id: null),
            .. laundry.All<HR>()
                .Each(hr => hr.SceneObject.GetInChildren<Helper>() is not null, "needs a shown helper below it."),
            .. gates.One(laundry.SceneObject.Path),
            .. gates.Each(gate => gate.id == row.OFFICE, $"its id must be {row.OFFICE}."),
            .. gates.Each(
                gate => laundry.AreaOf(gate) is null && gate.SceneObject.StartsShown(), "must be shown from the start."),
        ];
    }

    /// <summary>
    /// A null id, as the shop passes, makes the station's id compare with itself, so that check
    /// passes for any id. The area is the first one found below the station's grandparent; a
    /// station with no grandparent, or none with an area below it, fails the pattern and is
    /// reported.
    /// </summary>
    private static IEnumerable<string> Station<T>(Factory laundry, EUnlockType type, int? id) where T : Upgrader
    {
        var stations = laundry.All<T>();
        return
        [
            .. stations.One(laundry.SceneObject.Path),
            .. stations.Each(station => station.id == (id ?? station.id), $"its id must be {id}."),
            .. stations.Each(
                station => station.Transform.Parent?.Parent?.SceneObject.All<UnlockArea>() is [var area, ..]
                    && area.m_unlockType == type && station.IsIn(area.forUnlockObj),
                $"must lie two levels below the object that holds its {type} area, and inside what that area guards."),
        ];
    }
}

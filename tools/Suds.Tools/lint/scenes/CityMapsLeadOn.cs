/*
 * Checks each city map in the built scenes against its row in DICT_MAP. The public Check hands the
 * maps one by one to the overload, which compares areas with portals in both directions: a portal
 * must lie below the lot of its own laundry, and a laundry's lot must guard a portal. It also
 * looks at where players are put down and at the way to the next map.
 */
using Suds.Game.Data;
using Suds.Game.Flow;
using Suds.Game.Progression;

namespace Suds.Tools.Lint;

/// <summary>
/// Each map sells its laundries, opens their doors only once they are bought, and leads to the next map.
/// </summary>
public sealed class CityMapsLeadOn : SceneRule
{
    protected override IEnumerable<string> Check(BuiltScenes scenes) => scenes.All<UnlockMap>().SelectMany(Check);

    private static IEnumerable<string> Check(UnlockMap map)
    {
        var row = DICT_MAP.Para[map.id];
        var (areas, portals) = (map.All<UnlockArea>(), map.All<Portal>());
        // A NEXT_ID of 0 means that no map follows, so no area of type Map may exist; any other
        // value calls for exactly one.
        var boats = row.NEXT_ID == 0 ? 0 : 1;
        var player = map.SceneObject.Scene.All<CharacterController>()[0].Bounds.Extents;
        // Conditions on the map as a whole go through a one-element array, so that Each can report
        // them like the others. An area without a row passes the ENTITY_TYPE check, as null lies
        // outside the range.
        return
        [
            .. areas.Each(
                area => area.Block()?.ENTITY_TYPE
                    is not (>= GameConsts.EntityType_Counter and <= GameConsts.EntityType_WashingMachineWall),
                "its block's ENTITY_TYPE would count it as a station."),
            .. portals.Each(
                portal => portal.portalType == EPortalType.main2fac
                    && map.AreaOf(portal) is { m_unlockType: EUnlockType.Factory } lot
                    && lot.Block()?.ENTITY_ID == portal.factoryId,
                "checks no lock, so it must be a way in below what its own laundry's lot guards."),
            .. areas.Where(area => area.m_unlockType == EUnlockType.Factory).Each(
                lot => portals.Exists(portal => portal.IsIn(lot.forUnlockObj)), "guards no portal."),
            .. portals.Each(
                portal => IsClear(portal.arrivePos), "needs an arrival point outside every portal's trigger."),
            .. new[] { map }.Each(
                _ => IsClear(map.m_pushOutTf), "needs a push-out point outside every portal's trigger."),
            .. new[] { map }.Each(_ => areas.Exists(area => area.id == row.FACTORY_UNLOCKID), "lacks its free lot."),
            .. new[] { map }.Each(
                _ => areas.Count(area => area.m_unlockType == EUnlockType.Map) == boats,
                "needs one area of type Map if a map follows it, and otherwise none."),
        ];

        // Centres a box made from the player's extents above the point, raised by half the
        // player's height, and wants it to touch no portal's trigger. A missing point fails as
        // well.
        bool IsClear(Transform? place) => place is not null
            && !portals.Exists(portal =>
                portal.triggerCallBack.Collider.Bounds.Intersects(new(place.Position.Flat().AtHeight(player.Y), player)));
    }
}

/*
 * Compares the areas in the built scenes with the BLOCKS table in both directions: a row needs an
 * area, and an area with an id of 0 or more needs a row, a unique id and a place in its laundry's
 * list. It then checks what areas guard, their prices and the use of type Office.
 */
using Suds.Game.Data;
using Suds.Game.Progression;

namespace Suds.Tools.Lint;

/// <summary>Every block is sold by one area, which guards something and asks a price that can be paid.</summary>
public sealed class AreasMatchTheirBlocks : SceneRule
{
    protected override IEnumerable<string> Check(BuiltScenes scenes)
    {
        var areas = scenes.All<UnlockArea>();
        // Areas with a negative id skip the table checks but must still guard an object.
        var saved = areas.FindAll(area => area.id >= 0);
        // In the price check, null passes "is not <= 0", so an area without a row is reported for
        // that and not for its price as well.
        return
        [
            .. DICT_BLOCKS.Para.Values.Must(block => saved.Exists(area => area.id == block.ID), "no scene has its area."),
            .. saved.Each(area => area.Block() is not null, "its id is no BLOCKS row."),
            .. saved.Each(area => saved.Count(other => other.id == area.id) == 1, "another area has the same id."),
            .. scenes.Laundries.SelectMany(laundry => laundry.All<UnlockArea>().Intersect(saved).Each(
                area => DICT_FACTORY.Para[laundry.factoryID].BLOCKS.Contains(area.id),
                "its block is another laundry's.")),
            .. areas.Each(
                area => area.forUnlockObj is not null && !area.forUnlockObj.IsIn(area.SceneObject),
                "needs a forUnlockObj outside the area, which is hidden as it opens."),
            .. saved.Where(IsPaidFor).Each(area => area.Block()?.UNLOCK_PRICE is not <= 0, "needs a price above 0."),
            .. saved.Each(
                area => area.m_unlockType != EUnlockType.Office || area.id == GameConsts.Down_Unlock_Id,
                "an area of type Office takes the first city's price, whatever its block says."),
        ];
    }

    /// <summary>
    /// No price is needed for an area that opens by level, starts open, or is named as a map's
    /// FACTORY_UNLOCKID.
    /// </summary>
    private static bool IsPaidFor(UnlockArea area) => area.OpeningLevel is null && !area.StartsOpen()
        && !DICT_MAP.Para.Values.Any(map => map.FACTORY_UNLOCKID == area.id);
}

/*
 * Groups the areas of each laundry by unlock type and checks that each ProducerA row contains one
 * washer area that is open from the start.
 */
using Suds.Game.Floor;
using Suds.Game.Progression;

namespace Suds.Tools.Lint;

/// <summary>Offline earnings and valuables count the open washer areas less the closed rows.</summary>
public sealed class RowsHideOneOpenWasher : SceneRule
{
    protected override IEnumerable<string> Check(BuiltScenes scenes) => scenes.Laundries.SelectMany(Check);

    private static IEnumerable<string> Check(Factory laundry)
    {
        // A lookup gives an empty group for a missing type, so a row in a laundry without washer
        // areas counts 0 and is reported. AreaOf picks the innermost enclosing area, so a washer
        // area counts only for the row directly around it.
        var areas = laundry.All<UnlockArea>().ToLookup(area => area.m_unlockType);
        return
        [
            .. laundry.All<Washer>().Each(
                washer => laundry.AreaOf(washer)?.m_unlockType == EUnlockType.WashingMacine,
                $"its area must be of type {EUnlockType.WashingMacine}."),
            .. areas[EUnlockType.ProducerA].Each(
                row => areas[EUnlockType.WashingMacine].Count(
                    washer => washer.StartsOpen() && laundry.AreaOf(washer) == row) == 1,
                "its row must hold exactly one washer whose block is open from the start."),
        ];
    }
}

using Suds.Game.Floor;
using Suds.Game.Progression;

namespace Suds.Tools.Lint;

/// <summary>A station takes its block from the area that shares its plot, and saves its piles under that block.</summary>
public sealed class StationsHaveTheirOwnPlot : SceneRule
{
    protected override IEnumerable<string> Check(BuiltScenes scenes) => scenes.Laundries.SelectMany(Check);

    private static IEnumerable<string> Check(Factory laundry)
    {
        var claims = laundry.All<UnlockArea>()
            .ToLookup(area => area.SetProducerBlockId(out var station) ? station : null);
        return laundry.All<Producer>().Each(
            station => claims[station].ToList() is [var area] && station.IsIn(area.forUnlockObj),
            "needs a plot that holds one area, whose forUnlockObj holds this station, and no other station or area.");
    }
}

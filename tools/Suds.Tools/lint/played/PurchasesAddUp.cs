using Suds.Game.Flow;
using Suds.Game.Progression;

namespace Suds.Tools.Lint;

/// <summary>
/// Buying everything gives exactly three stars, also when counted afresh, and the city is sold in order.
/// </summary>
public sealed class PurchasesAddUp : ILintRule
{
    public IEnumerable<string> Check() => Walkthrough.Moments().SelectMany(moment => moment switch
    {
        { Place: UnlockMap } => OutOfTurn(moment),
        { IsComplete: true } => Stars(moment),
        _ => [],
    });

    private static IEnumerable<string> Stars(Moment moment)
    {
        var counters = moment.Shown<UnlockProgress>();
        return counters.One(moment.Place.SceneObject.Path).Concat(
            from stars in counters
            where stars.progress != stars.m_overallNumber
            select $"{stars} has {stars.progress} of {stars.m_overallNumber} points {moment.When}.");
    }

    private static IEnumerable<string> OutOfTurn(Moment moment)
    {
        var next = moment.Place.All<UnlockArea>().Where(area => !area.hasUnlocked).MinBy(area => area.id);
        return Reach.ByPlayer(moment.Pads.Where(pad => pad != next).Select(pad => pad.m_triggerCallBack.Collider))
            .Select(zone => $"{zone.SceneObject.Path} can be bought out of turn {moment.When}.");
    }
}

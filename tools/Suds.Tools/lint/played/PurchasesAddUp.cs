/*
 * Sorts the stops of the Walkthrough by place and progress. On a city map, a pad other than the
 * next in line must be out of the player's reach; in a fully bought laundry, star points and
 * purchase tasks must be complete. Moments are examined as they are yielded, because the checks
 * read the live game, which moves on with the next one.
 */
using Suds.Game.Core;
using Suds.Game.Flow;
using Suds.Game.Progression;
using Suds.Game.Record;

namespace Suds.Tools.Lint;

/// <summary>
/// Buying everything gives exactly three stars, also when counted afresh, and finishes the tasks that count purchases.
/// The city is sold in order.
/// </summary>
public sealed class PurchasesAddUp : ILintRule
{
    /// <summary>
    /// The map case has to come first: a map's last moment is complete too, and Tasks would fail to
    /// cast its place to Factory.
    /// </summary>
    public IEnumerable<string> Check() => Walkthrough.Moments().SelectMany(moment => moment switch
    {
        { Place: UnlockMap } => OutOfTurn(moment),
        { IsComplete: true } => Stars(moment).Concat(Tasks(moment)),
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

    /// <summary>
    /// Other kinds of task are passed over, since the walkthrough washes nothing and would leave
    /// such work undone.
    /// </summary>
    private static IEnumerable<string> Tasks(Moment moment) =>
        from task in GameSaver.Instance.Record.task.taskDatas.Values
        where task.Data.FACTORY_ID == ((Factory)moment.Place).factoryID && !task.IsDone
        where TaskData.KeyNamed(task.Data.TYPE)
            is EEventType.Logic_AreaUnlock or EEventType.Logic_WashingUnlock or EEventType.Logic_OfficeUnlockWithMoney
        select $"{task.Data.Place()}: the task stands at {task.count} of {task.Data.COUNT} {moment.When}.";

    private static IEnumerable<string> OutOfTurn(Moment moment)
    {
        // Next in line is the lowest id still locked, whatever the prices. With all areas sold it
        // is null, and then no pad is excused.
        var next = moment.Place.All<UnlockArea>().Where(area => !area.hasUnlocked).MinBy(area => area.id);
        return Reach.ByPlayer(moment.Pads.Where(pad => pad != next).Select(pad => pad.m_triggerCallBack.Collider))
            .Select(zone => $"{zone.SceneObject.Path} can be bought out of turn {moment.When}.");
    }
}

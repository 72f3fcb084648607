using Suds.Game.Core;
using Suds.Game.Data;
using Suds.Game.Record;
using Suds.Game.UI;

namespace Suds.Tools.Lint;

/// <summary>The tasks that the record seeds exist, each task counts a real event, and each factory has its master task.</summary>
public sealed class TasksCanBeCounted : ILintRule
{
    /// <summary>Thirteen in the first factory, and the last nine of each later factory's sixteen.</summary>
    private static IEnumerable<int> SeededIds => Enumerable.Range(6040104, 13)
        .Concat(Enumerable.Range(0, 7).SelectMany(factory => Enumerable.Range(6040124 + 16 * factory, 9)));

    public IEnumerable<string> Check() =>
    [
        .. DICT_TASKS_DAILY.Para.Lacks("The task record", SeededIds),
        .. DICT_TASKS_DAILY.Para.Values.Must(
            task => TaskData.KeyNamed(task.TYPE) is not null, "TYPE names no event."),
        .. DICT_TASKS_DAILY.Para.Values.Must(task => task.COUNT > 0 && task.COUNT <= MostOf(task), "COUNT cannot be reached."),
        .. DICT_FACTORY.Para.Values.SelectMany(CheckMaster),
    ];

    /// <summary>How often the tables let the task's event happen. What is bought on pads is counted in the scenes.</summary>
    private static int MostOf(TASKS_DAILY_DATA task) => task.TYPE switch
    {
        nameof(EEventType.Logic_PlayerLevelup) => DICT_PLAYER.Para.Count - 1,
        nameof(EEventType.Logic_StaffCountUp) when DICT_FACTORY.Para.TryGetValue(task.FACTORY_ID, out var factory) =>
            Enumerable.Sequence(factory.HR + 1, int.MaxValue, 1)
                .TakeWhile(id => DICT_STAFF_COUNT.Para.GetValueOrDefault(id) is { NEXT_ID: not 0 }).Count(),
        _ => int.MaxValue,
    };

    private static IEnumerable<string> CheckMaster(FACTORY_DATA factory)
    {
        var tasks = DICT_TASKS_DAILY.Para.Values.Where(task => task.FACTORY_ID == factory.ID).ToList();
        if (tasks.FindAll(task => task.NAME == UITask.MasterTaskName) is not [var master])
            yield return $"{factory.Place()}: needs exactly one task named {UITask.MasterTaskName}.";
        else if (master.TYPE != nameof(EEventType.Logic_Task_GetReward))
            yield return $"{master.Place()}: a master task counts claims, since seeded tasks raise no completion.";
        else if (master.COUNT >= tasks.Count)
            yield return $"{master.Place()}: COUNT is above the factory's {tasks.Count - 1} other tasks.";
    }
}

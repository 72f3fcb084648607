namespace Suds.Game.Record;

/// <summary>The one-time tasks of every factory.</summary>
public sealed class ObjTask
{
    // State tasks come in threes of rising target. Each factory's ids lie one stride after those of the one before.
    private const int FirstLevelTask = 6040104;
    private const int OfficeTask = 6040107;
    private const int FirstWallTask = 6040108;
    private const int FirstMachineTask = 6040111;
    private const int FirstWorkerTask = 6040114;
    private const int Tiers = 3;
    private const int FactoryStride = 16;
    private const int FactoryCount = 8;

    /// <summary>Exactly one task per row of the task table, by id.</summary>
    public Dictionary<int, TaskData> taskDatas =
        DICT_TASKS_DAILY.Para.Values.ToDictionary(row => row.ID, row => new TaskData(row.ID));

    public ObjTask() { }

    /// <summary>A row added since the save keeps its fresh task; a saved task whose row is gone is left out.</summary>
    public ObjTask(ObjTask read)
    {
        foreach (var (id, task) in Saved.Present(read.taskDatas))
        {
            if (!taskDatas.TryGetValue(id, out var own))
                continue;
            own.InitCount(Saved.Present(task).count);
            own.isObtained = task.isObtained;
        }
    }

    public void Init()
    {
        foreach (var task in taskDatas.Values)
            task.Init();

        var record = GameSaver.Instance.Record;
        var office = record.factoryWorld.GetFactory(GameConsts.Factory_First)?.office;
        Seed(FirstLevelTask, Tiers, _ => record.lvl - 1);
        Seed(OfficeTask, tiers: 1, _ => office?.officeState == OfficeState.Unlock ? 1 : 0);
        for (var offset = 0; offset < FactoryCount * FactoryStride; offset += FactoryStride)
        {
            Seed(FirstWallTask + offset, Tiers, GetExtendColumnsCount);
            Seed(FirstMachineTask + offset, Tiers, GetMachineCount);
            Seed(FirstWorkerTask + offset, Tiers, GetWorkerCount);
        }
    }

    /// <summary>Pays a finished task's reward, once.</summary>
    public bool GetReward(int id)
    {
        if (!taskDatas.TryGetValue(id, out var task) || !task.IsDone || task.isObtained)
            return false;
        using var deal = GameSaver.Instance.BeginDeal();
        task.isObtained = true;
        Events.Raise(EEventType.Logic_Task_GetReward, id);
        GameManager.Instance.GoldManager.Receive(task.Data.REWARD_MONEY, task.Data.REWARD_DIAMOND);
        return true;
    }

    public void Reset()
    {
        foreach (var task in taskDatas.Values)
            task.Reset();
    }

    /// <summary>The walls of washers that the task's factory has bought.</summary>
    private static int GetExtendColumnsCount(TaskData task) =>
        CountBlocks(task, GameConsts.EntityType_WashingMachineWall, BlockState.Unlock);

    private static int GetMachineCount(TaskData task) =>
        CountBlocks(task, GameConsts.EntityType_WashingMachine, BlockState.Unlock)
        - CountBlocks(task, GameConsts.EntityType_WashingMachineWall, BlockState.Lock);

    private static int GetWorkerCount(TaskData task) => DICT_STAFF_COUNT.Para[FactoryOf(task).hr.staffCountLv].COUNT;

    private static int CountBlocks(TaskData task, int entityType, BlockState state)
    {
        var factory = FactoryOf(task);
        return factory.data.BLOCKS.Count(id =>
            DICT_BLOCKS.Para[id].ENTITY_TYPE == entityType && factory.GetBlock(id)!.blockState == state);
    }

    private static ObjFactory FactoryOf(TaskData task) =>
        GameSaver.Instance.Record.factoryWorld.GetFactory(task.Data.FACTORY_ID)
        ?? throw new InvalidDataException($"Task {task.id} of TASKS_DAILY names no FACTORY row.");

    private void Seed(int firstId, int tiers, Func<TaskData, int> countOf)
    {
        for (var id = firstId; id < firstId + tiers; id++)
        {
            if (taskDatas.TryGetValue(id, out var task))
                task.InitCount(countOf(task));
        }
    }
}

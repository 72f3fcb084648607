namespace Suds.Game.UI;

/// <summary>
/// The tasks of the active laundry, under the bar of its master task, which pays by itself. Its object carries two
/// <see cref="UIFly"/>s, money first, and a dot that wakes before it.
/// </summary>
public sealed class UITask : Component
{
    public const string MasterTaskName = "CompleteTask";
    public const string RowTemplate = "TaskItem";

    public Button button_Open = null!;
    public Button button_Close = null!;
    public SceneObject panel = null!;
    public ScrollList view = null!;
    public Slider slider = null!;
    public Text text_Diamond = null!;

    /// <summary>The master task, or 0 in a laundry that has none.</summary>
    public int completeTaskId;

    /// <summary>The other tasks: those that wait to be claimed first, the claimed ones last.</summary>
    public List<TaskData> currList = [];

    private IEnumerable<TaskData> ie = [];

    private static ObjTask Tasks => GameSaver.Instance.Record.task;

    /// <summary>Whether the task is done and its reward not yet claimed.</summary>
    public static bool Waits(TaskData task) => task.IsDone && !task.isObtained;

    /// <summary>Moves a waiting task to the front and a claimed one to the end.</summary>
    public void Refresh(int id)
    {
        if (currList.Find(task => task.id == id) is not { } moved || !(moved.isObtained || moved.IsDone))
            return;
        currList.Remove(moved);
        currList.Insert(moved.isObtained ? currList.Count : 0, moved);
    }

    public bool Refresh(IEvent e)
    {
        RefreshTask();
        Refresh((int)e.GetParam1()!);
        RefreshDot();
        return true;
    }

    public void RefreshTask()
    {
        var master = Tasks.taskDatas.GetValueOrDefault(completeTaskId);
        slider.Value = master is null ? 0 : (float)master.count / master.Data.COUNT;
        text_Diamond.Value = Labels.Plain(master?.Data.REWARD_DIAMOND ?? 0);
    }

    public bool Complete(IEvent e)
    {
        if ((int)e.GetParam1()! == completeTaskId)
            Tasks.GetReward(completeTaskId);
        RefreshDot();
        return true;
    }

    public bool Init(IEvent e)
    {
        button_Open.SceneObject.SetActive(true);
        return true;
    }

    public SceneObject? OnGetItemByIndex(ScrollList view, int row)
    {
        if (row < 0)
            return null;
        var item = view.TakeRow(RowTemplate).Require<UITaskItem>();
        item.uiTask = this;
        item.Init(currList[row].id);
        return item.SceneObject;
    }

    public void OnOpenClick()
    {
        OrderAll();
        view.RemakeRows();
        panel.SetActive(true);
    }

    public void OnCloseClick()
    {
        panel.SetActive(false);
        RefreshDot();
    }

    /// <summary>The rows in view know only their own tasks, so the list has the last word on its dot.</summary>
    internal void RefreshDot() => RedPoint.Send(SceneObject, currList.Exists(Waits));

    protected override void OnWake()
    {
        var record = GameSaver.Instance.Record;
        var factoryId = record.factoryWorld.curActiveFactoryID;
        var ofFactory = Tasks.taskDatas.Values
            .Where(task => DICT_TASKS_DAILY.Para.GetValueOrDefault(task.id)?.FACTORY_ID == factoryId);
        completeTaskId = ofFactory.FirstOrDefault(task => task.Data.NAME == MasterTaskName)?.id ?? 0;
        ie = ofFactory.Where(task => task.id != completeTaskId);
        currList = [.. ie];
        OrderAll();
        view.SetUp(currList.Count, OnGetItemByIndex);
        SceneObject.GetAllInChildren<UIRedPoint>(includeInactive: true).ForEach(dot => dot.Init());

        button_Open.OnClick.Add(OnOpenClick);
        button_Close.OnClick.Add(OnCloseClick);
        if (record.firstStart)
        {
            button_Open.SceneObject.SetActive(false);
            Events.Listen(EEventType.Logic_PassGuide, Init, SceneObject);
        }

        OnCloseClick();
        RefreshTask();
        Events.Listen(EEventType.Logic_Task_Refresh, Refresh, SceneObject);
        Events.Listen(EEventType.Logic_Task_GetReward, Refresh, SceneObject);
        Events.Listen(EEventType.Logic_Task_Complete, Complete, SceneObject);

        // It may have been finished while no list of this laundry was there to hear it.
        if (Tasks.taskDatas.GetValueOrDefault(completeTaskId) is { } master && Waits(master))
            Tasks.GetReward(completeTaskId);
    }

    private void OrderAll()
    {
        foreach (var task in ie)
            Refresh(task.id);
    }
}

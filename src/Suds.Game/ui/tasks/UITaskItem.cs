/*
 * Draws one task and lets the player claim its reward. UITask hands the row its list and a task id
 * through Init, and Refresh then redraws from the saved task, also on task events and whenever the
 * row is enabled. A successful claim sends the rewards flying, and the end of a flight makes the
 * list rebuild its rows.
 */
namespace Suds.Game.UI;

/// <summary>One row of the task list. Rows are reused for other tasks as the list scrolls.</summary>
public sealed class UITaskItem : Component
{
    public int id;
    public Button button_Get = null!;
    public Text text_Name = null!;
    public Text text_CurrentCount = null!;
    public Text text_AllCount = null!;
    public Text text_Money = null!;
    public Text text_Diamond = null!;
    public Slider slider_Value = null!;

    /// <summary>The mark of a claimed task.</summary>
    public SceneObject get = null!;

    public UITask? uiTask;

    private static ObjTask Tasks => GameSaver.Instance.Record.task;

    public void Init(int id)
    {
        this.id = id;
        Refresh();
    }

    /// <summary>
    /// Sets each part both ways, shown or hidden, because a reused row still carries the look of
    /// its last task.
    /// </summary>
    public void Refresh()
    {
        var task = Tasks.taskDatas[id];
        var row = task.Data;
        button_Get.Interactable = UITask.Waits(task);
        text_Name.Value = row.DESCRIPTION;
        text_Money.SceneObject.SetActive(row.REWARD_MONEY != 0);
        text_Money.Value = DoubleHelper.ToString(row.REWARD_MONEY);
        text_Diamond.SceneObject.SetActive(row.REWARD_DIAMOND != 0);
        text_Diamond.Value = Labels.Plain(row.REWARD_DIAMOND);
        text_CurrentCount.Value = Labels.Plain(task.count);
        text_AllCount.Value = Labels.Plain(row.COUNT);
        // The cast keeps the fraction: a count of 3 out of 12 gives 0.25.
        slider_Value.Value = (float)task.count / row.COUNT;
        ShowDot(UITask.Waits(task) && IsRunning);
        button_Get.SceneObject.SetActive(!task.isObtained);
        get.SetActive(task.isObtained);
    }

    public bool Refresh(IEvent e)
    {
        // A row out of use ignores the event and catches up in OnEnable.
        if (IsRunning && (int)e.GetParam1()! == id)
            Refresh();
        return true;
    }

    public void OnClick()
    {
        if (!Tasks.GetReward(id))
        {
            Refresh();
            return;
        }

        button_Get.Interactable = false;
        ShowDot(false);
        var flights = uiTask!.SceneObject.GetAll<UIFly>();
        FlyReward(flights[0], text_Money);
        FlyReward(flights[1], text_Diamond);
    }

    protected override void OnWake()
    {
        button_Get.OnClick.Add(OnClick);
        Events.Listen(EEventType.Logic_Task_Complete, Refresh, SceneObject);
        Events.Listen(EEventType.Logic_Task_Refresh, Refresh, SceneObject);
    }

    protected override void OnEnable()
    {
        // Until the list has handed over a task, id names none that Refresh could look up.
        if (uiTask is not null)
            Refresh();
    }

    // A spare row must not keep the list's dot lit for a task that another row has claimed since.
    protected override void OnDisable() => ShowDot(false);

    private void ShowDot(bool isLit)
    {
        RedPoint.Send(SceneObject, isLit);
        uiTask?.RefreshDot();
    }

    private void FlyReward(UIFly flight, Text reward)
    {
        // Refresh hides the text of a zero reward, so a task that pays only money starts only the
        // money flight.
        if (reward.SceneObject.ActiveSelf)
            flight.SetFly(reward.Transform, null).OnComplete(uiTask!.view.RemakeRows);
    }
}

using System.Globalization;

namespace Suds.Game.Record;

/// <summary>One task: it counts the events that its row names while the player is in its factory.</summary>
public sealed class TaskData
{
    public int id;
    public int count;

    /// <summary>The reward has been claimed.</summary>
    public bool isObtained;

    /// <summary>What one counted event does.</summary>
    public Action<TaskData, IEvent>? action;

    public TaskData(int id) => this.id = id;

    public TASKS_DAILY_DATA Data => DICT_TASKS_DAILY.Para[id];

    public bool IsDone => count == Data.COUNT;

    private static readonly Dictionary<string, EEventType> KeysByName =
        Enum.GetValues<EEventType>().ToDictionary(key => key.ToString(), StringComparer.Ordinal);

    private EEventType? Key => KeyNamed(Data.TYPE);

    /// <summary>
    /// The event key whose name is <paramref name="type"/> exactly, letter case included; blanks around it or a number
    /// name none.
    /// </summary>
    public static EEventType? KeyNamed(string? type) =>
        type is not null && KeysByName.TryGetValue(type, out var key) ? key : null;

    public void Init()
    {
        if (IsDone)
            return;
        Log.Info(Format(Messages.TaskStarting, id, Data.NAME, Data.TYPE));
        if (Key is not { } key)
        {
            Log.Error(Format(Messages.TaskTypeUnknown, id, Data.TYPE));
            return;
        }

        Events.Listen(key, Execude);
        action = static (task, _) => task.AddCount(1);
    }

    public bool Execude(IEvent heard)
    {
        var row = Data;
        if (count != row.COUNT && GameSaver.Instance.Record.factoryWorld.curActiveFactoryID == row.FACTORY_ID)
            action?.Invoke(this, heard);
        return true;
    }

    public void AddCount(int amount)
    {
        count = Math.Min(Money.Add(count, amount), Data.COUNT);
        Events.Raise(EEventType.Logic_Task_Refresh, id);
        if (!IsDone)
            return;
        if (Key is { } key)
            Events.Detach(key, Execude);
        Events.Raise(EEventType.Logic_Task_Complete, id);
        Log.Info(Format(Messages.TaskComplete, Data.DESCRIPTION));
    }

    /// <summary>Sets the count, within its bounds, and tells nobody.</summary>
    public void InitCount(int value) => count = Math.Max(0, Math.Min(value, Data.COUNT));

    public void Reset()
    {
        count = 0;
        isObtained = false;
        Events.Raise(EEventType.Logic_Task_Refresh, id);
    }

    public int GetCoinNumber() => Data.REWARD_MONEY;

    private static string Format(string pattern, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, pattern, values);
}

namespace Suds.Game.Data;

/// <summary>A task of one laundry. Despite the name, tasks never reset.</summary>
public sealed class TASKS_DAILY_DATA : NamedRow
{
    [Column(4)] public int FACTORY_ID { get; set; }
    [Column(5)] public int COUNT { get; set; }

    /// <summary>Name of the <see cref="EEventType"/> whose events the task counts.</summary>
    [Column(6)] public string TYPE { get; set; } = null!;
    [Column(7)] public int REWARD_MONEY { get; set; }
    [Column(8)] public int REWARD_DIAMOND { get; set; }
    [Column(9)] public string? COMMENT { get; set; }
}

public sealed class TASKS_DAILY : Table<TASKS_DAILY_DATA>;

public sealed class DICT_TASKS_DAILY : TableCache<TASKS_DAILY, TASKS_DAILY_DATA>;

namespace Suds.Game.Data;

/// <summary>A level of how often VIP customers come.</summary>
public sealed class CUSTOMER_BONUS_DATA : UpgradeRow
{
    /// <summary>Not money: the seconds between two VIP customers.</summary>
    [Column(6)] public float BONUS { get; set; }
}

public sealed class CUSTOMER_BONUS : Table<CUSTOMER_BONUS_DATA>;

public sealed class DICT_CUSTOMER_BONUS : TableCache<CUSTOMER_BONUS, CUSTOMER_BONUS_DATA>;

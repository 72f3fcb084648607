namespace Suds.Game.Progression;

/// <summary>
/// A station that sells three upgrade chains. A level is a row id of the chain's table. The office and the record each
/// keep a copy of it, and the record's follows the event that every step raises.
/// </summary>
public abstract class Office : Upgrader
{
    /// <summary>The id under which the record keeps this office. Every chain starts at this id plus 1.</summary>
    protected abstract int SavedId { get; }

    protected abstract int SumOfRowIds { get; }

    protected abstract SceneObject Submenu { get; }

    /// <summary>The sum of the three levels as the panel shows them.</summary>
    public int GetAllLevel() => SumOfRowIds - Rows.Length * SavedId;

    public override void Init()
    {
        base.Init();
        if (!GameSaver.Instance.Record.firstStart)
            ShowArrow(GetAllLevel() == Rows.Length);
    }

    /// <summary>The arrow that hangs over an office until something is bought there.</summary>
    protected abstract void ShowArrow(bool isShow);

    protected override void FindUI()
    {
        base.FindUI();
        if (uiTarget is not null)
            UIList.Add(Submenu);
    }

    protected void Sell(PropertyForUpgrade row, Func<UpgradeRow> level, Action step, EEventType videoKey)
    {
        row.GetGold = () => level().PRICE;
        row.GetFull = () => level().NEXT_ID == 0;
        row.GetSprite = () => ImageHelper.GetSprite(level().ATLAS, level().ICON);
        row.GetLevel = () => level().ID - SavedId;
        row.UpgradeAction = step;
        row.FirebaseAction = () => TriggerFirebaseEvent(videoKey);
    }

    /// <summary>Moves <paramref name="levelId"/> on from <paramref name="level"/>; false at the chain's end.</summary>
    protected bool Step(ref int levelId, UpgradeRow level, EEventType key, string? fullMessage)
    {
        if (level.NEXT_ID == 0)
        {
            if (fullMessage is not null)
                Log.Error(fullMessage);
            return false;
        }

        levelId = level.NEXT_ID;
        Events.Raise(key, id);
        ShowArrow(false);
        return true;
    }
}

/*
 * Gives a hand optional levels: CollectorLevel stores the level and its upgrade price, while only
 * Upgrade also copies the level's capacity into MaxCountInHand.
 */
namespace Suds.Game.Floor;

// A hand's own table of levels. The offices do without it and set the capacity directly.
public sealed partial class Collector
{
    public List<CollectorData> collectorDataList = [];
    public int collectorLevel;

    public List<CollectorData> CollectorDataList => collectorDataList;

    public int GoldForUpdate { get; set; }

    /// <summary>
    /// The highest valid index: three entries give 2, and an empty list gives -1, which makes
    /// IsFullLevel true at level 0.
    /// </summary>
    public int MaxLevel => collectorDataList.Count - 1;

    public bool IsFullLevel => collectorLevel >= MaxLevel;

    public int CollectorLevel
    {
        get => collectorLevel;
        set
        {
            if (value > MaxLevel)
                Log.Error(Messages.HandLevelTooHigh);
            else
                (collectorLevel, GoldForUpdate) = (value, collectorDataList[value].goldForUpdate);
        }
    }

    public void Upgrade()
    {
        if (IsFullLevel)
            Log.Error(Messages.HandAtLastLevel);
        else
            MaxCountInHand = collectorDataList[++CollectorLevel].maxCollectCount;
    }
}

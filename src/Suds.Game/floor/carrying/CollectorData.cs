namespace Suds.Game.Floor;

/// <summary>One level of a carrying hand.</summary>
[PlainData]
public sealed class CollectorData
{
    public int level;
    public int maxCollectCount;
    public int goldForUpdate;
}
